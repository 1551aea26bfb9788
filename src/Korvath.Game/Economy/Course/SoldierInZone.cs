/*
 * Walks a figure along its path by one tween sequence that is planned in full at the start. The
 * course calls Enrol, then CountOff if it numbers its trainees, then Play, which settles where he
 * dies, builds the walk and ends it with Finish. Meanwhile OnFrame moves the bar and turns the
 * model. Death marks, the trainee count and the bar's fill are kept on the path and its points, so
 * they outlast him.
 */
namespace Korvath.Economy.Course;

/// <summary>A trainee: the figure that walks one path of a course in place of the recruit who went in.</summary>
public sealed partial class SoldierInZone : Component
{
    private const float TurnRate = 10;

    public required ClipPlayer anim;
    public required Slider slider;

    /// <summary>His look once he has been to the locker.</summary>
    public required Mesh gunner;
    public required MeshView smr;
    public required Template LevelUpFX;

    public PointsPath pointsPath = null!;
    public Point[] points = [];
    public BaseZone zone = null!;
    public float speed = 1;
    public int everyNIsALive;

    /// <summary>He may die at a death point.</summary>
    public bool isDeadReady;
    public bool isDead;

    /// <summary>Seconds to his death or the end of the path, at speed 1.</summary>
    public float liveTime;

    private Sequence mySequence;
    private bool isLookForward;
    private Vector3 forward;
    private Vector3 posOld;
    private Quaternion smoothRot;

    /// <summary>The output slot that he trains for.</summary>
    public BotPlaceSlot? BotPlaceSlot { get; private set; }

    private Node Model => anim.Node;

    public void Enrol(BaseZone course, PointsPath path, BotPlaceSlot? slot, float courseSpeed)
    {
        zone = course;
        pointsPath = path;
        points = path.points;
        BotPlaceSlot = slot;
        speed = courseSpeed;
    }

    /// <summary>Gives him the next number on his path, which decides whether he is mortal.</summary>
    public void CountOff(int survivorPeriod)
    {
        everyNIsALive = survivorPeriod;
        pointsPath.count++;
        // With a period of 3, numbers 1 and 2 are mortal and number 3 is not. A period of 0 makes
        // nobody mortal.
        isDeadReady = survivorPeriod != 0 && pointsPath.count % survivorPeriod != 0;
    }

    public void Play()
    {
        ChooseFate();
        // Snaps the fill to whole shares, so that frame errors do not add up: with a period of 3,
        // 0.34 becomes 1/3.
        if (everyNIsALive != 0)
            pointsPath.progress = MathF.Round(pointsPath.progress * everyNIsALive) / everyNIsALive;
        ShowBar(zone is HazardZone);

        anim.Speed = speed;
        posOld = Node.Position;
        smoothRot = Model.Rotation;
        mySequence = PlanWalk().Then(Finish);
    }

    protected override void OnFrame()
    {
        if (isDead || zone is null)
            return;

        // Each trainee adds one share of the bar over his liveTime. With a liveTime of 6, speed 2
        // and a period of 3, he adds 1/3 in 3 s, and a full bar starts again from 0. A liveTime of
        // 0 would divide by zero.
        if (zone is HazardZone && liveTime > 0 && everyNIsALive != 0)
            pointsPath.progress = Maths.Wrap(pointsPath.progress + Clock.Delta * speed / liveTime / everyNIsALive, 1);
        slider.Value = pointsPath.progress;
        TurnModel();
    }

    private void ChooseFate()
    {
        var walked = points.AsSpan(..^1);
        // All marks are cleared first, because the loop below returns at the first death and would
        // leave an earlier trainee's marks further on. The last point is left out, so nobody dies
        // there.
        foreach (var point in walked)
            point.isDeath = false;

        liveTime = 0;
        foreach (var point in walked)
        {
            point.isDeath = point.deathProbability > Dice.Play.Whole(0, 100) && isDeadReady;
            if (point.isDeath)
                return;
            liveTime += point.time1 + point.time2;
        }
    }

    private Sequence PlanWalk()
    {
        var walk = Tween.Sequence(this);
        for (var i = 0; i < points.Length; i++)
        {
            var point = points[i];
            // A phase of no time loses its callback too: a death, tank, gate or locker needs a
            // time2 other than 0 to take effect. Speed is fixed here for the whole walk.
            if (point.time1 != 0)
                walk.Call(point, Approach).Append(Node.MoveTo(point.Node.Position, point.time1 / speed));
            if (point.time2 != 0 && i < points.Length - 1)
                walk.Call(point, Leave)
                    .Append(Node.MoveTo(points[i + 1].Node.Position, point.time2 / speed).Eased(Ease.Linear));
        }
        return walk;
    }

    private void Finish()
    {
        zone.Exit(this);
        // HazardZone.Exit has just freed the path, so the invitation finds room. Other courses
        // invite earlier, at the locker or the tank.
        if (zone is HazardZone)
            zone.Invite();
    }

    private void TurnModel()
    {
        // Faces the way he moved since the last frame, blended with the node's own forward;
        // otherwise the direction set at the waypoint holds.
        if (isLookForward)
            forward = ((Node.Position - posOld).Unit() + Node.Forward).Unit();
        posOld = Node.Position;

        if (forward.IsZero())
            return;
        smoothRot = Rotations.Blend(smoothRot, Rotations.Look(forward), Clock.Delta * TurnRate * speed);
        Model.Rotation = smoothRot;
    }

    private void ShowBar(bool isShown)
    {
        slider.Value = pointsPath.progress;
        slider.Node.Active = isShown;
    }
}
