using Korvath.Engine.Graphics;

namespace Korvath.Engine.Cameras;

/// <summary>
/// A point of view for the <see cref="CameraDirector"/> to show. It moves its node after <see cref="Follow"/> and
/// turns it to <see cref="LookAt"/>; without one of them, that half of the pose is left to other code. It starts right
/// on its targets when it is switched on.
/// </summary>
public sealed class Vantage : Component
{
    /// <summary>The share of the picture's half width, at the target, kept between the target and the window's edge.</summary>
    private const float SideMargin = 0.2f;

    private static readonly List<Vantage> Running = [];

    private TrailingPoint _anchor;
    private TrailingPoint _focus;

    public Node? Follow { get; set; }
    public Node? LookAt { get; set; }

    /// <summary>From the followed node to the camera, along the world's axes.</summary>
    public Vector3 Standoff { get; set; }

    /// <summary>From the node looked at to the centre of the view, along the world's axes.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>Swings the standoff round with the heading of the followed node, to stay behind it.</summary>
    public bool TurnsWithTarget { get; set; }

    /// <summary>The seconds it takes to catch up along x, y and z.</summary>
    public Vector3 FollowDamping { get; set; }

    /// <summary>The seconds the aim takes to catch up over the ground (x) and in height (y).</summary>
    public Vector2 AimDamping { get; set; }

    /// <summary>
    /// How far to either side of x = 0 the view reaches at most. Within it the view stays over the middle while its
    /// target is well inside the picture, and moves aside only as far as it takes to keep the target clear of the
    /// window's edge, so that a narrow window still shows both sides of the middle.
    /// </summary>
    public float? SideLimit { get; set; }

    /// <summary>
    /// The least half width of ground, across the point looked at, that the view takes in. In a window too narrow for
    /// it, the camera draws back along its standoff until it does.
    /// </summary>
    public float? LeastHalfWidth { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 32;

    public CameraNoise? Noise { get; set; }

    /// <summary>The seconds of the blend to this camera, in place of the director's.</summary>
    public float? BlendIn { get; set; }

    /// <summary>The seconds of the blend away from this camera, in place of any other.</summary>
    public float? BlendOut { get; set; }

    internal static Vantage? Latest => Running is [.., var last] ? last : null;

    internal Framing Framing => new(Node.Position, Node.Rotation * (Noise?.Turn ?? Quaternion.Identity), FieldOfView);

    /// <summary>Those beneath the live one keep up too, so that falling back finds them in place.</summary>
    internal static void StepAll()
    {
        foreach (var camera in Running)
            Log.Guard(static camera => camera.Track(Clock.Delta), camera);
    }

    private protected override void Enlist()
    {
        _anchor.Forget();
        _focus.Forget();
        Running.Add(this);
    }

    private protected override void Delist() => Running.Remove(this);

    /// <summary>From the followed node to the camera, drawn back as far as <see cref="LeastHalfWidth"/> asks.</summary>
    private Vector3 Reach()
    {
        var sight = Standoff - AimOffset;
        var across = Camera.SpreadAt(FieldOfView).X * sight.Length();
        return LeastHalfWidth is { } least && across > 0 && across < least
            ? AimOffset + sight * (least / across)
            : Standoff;
    }

    private Vector3 Confined(Vector3 target, Vector3 reach)
    {
        if (SideLimit is not { } limit)
            return target;
        var spread = Camera.SpreadAt(FieldOfView).X;
        var play = limit - spread * (reach - AimOffset).Length();
        var aside = Math.Max(0, Math.Abs(target.X) - spread * reach.Length() * (1 - SideMargin));
        return target with { X = MathF.CopySign(Math.Clamp(aside, 0, Math.Max(play, 0)), target.X) };
    }

    private void Track(float seconds)
    {
        var reach = Reach();
        if (Follow is { IsDestroyed: false } leader)
        {
            var offset = TurnsWithTarget ? Rotations.Yaw(leader.Forward.Heading()).Turn(reach) : reach;
            Node.Position = _anchor.Chase(Confined(leader.Position, reach), FollowDamping, seconds) + offset;
        }
        else
            _anchor.Forget();

        if (LookAt is { IsDestroyed: false } subject)
            Node.LookAt(
                _focus.Chase(Confined(subject.Position, reach), new(AimDamping, AimDamping.X), seconds) + AimOffset
            );
        else
            _focus.Forget();

        Noise?.Advance(seconds);
    }
}
