namespace Korvath.Content.Templates.Economy;

/// <summary>Lays out one path of a course, move by move. Each move sets off from the last waypoint and adds the next.</summary>
internal sealed class Route
{
    private const float RunPace = 4.2f;
    private const float CrawlPace = 2;

    /// <summary>The length of the trainee's jump clip.</summary>
    private const float JumpTime = 0.55f;

    private readonly List<Point> _points = [];
    private string _gait = "Run";

    public Route(Node course, Vector3 start)
    {
        Node = course.Child("Path").Hidden();
        AddPoint(start);
    }

    public Node Node { get; }

    /// <summary>The last waypoint so far.</summary>
    public Point Here => _points[^1];

    public Route RunTo(float x, float z, float y = 0) => Go("Run", new(x, y, z), RunPace);

    public Route CrawlTo(float x, float z) => Go("Crawl", new(x, 0, z), CrawlPace);

    public Route JumpTo(float x, float z, float y = 0)
    {
        Leave("Jump", JumpTime).AddPoint(new(x, y, z));
        _gait = "Run";
        return this;
    }

    /// <summary>Stays at the last waypoint, doing something.</summary>
    public Route Pause(string activity, float seconds, float yaw = 0)
    {
        (Here.animTriger1, Here.time1, _gait) = (activity, seconds, activity);
        Here.Node.LocalRotation = Rotations.Yaw(yaw);
        return this;
    }

    /// <summary>Drops straight down into the tank.</summary>
    public Route Board(float floor)
    {
        Here.isTank = true;
        Leave("Idle", 0.2f).AddPoint(Here.Node.LocalPosition with { Y = floor });
        return this;
    }

    /// <summary>Gives the last waypoint a prop or a danger.</summary>
    public Route Where(Action<Point> furnish)
    {
        furnish(Here);
        return this;
    }

    public PointsPath End() => Node.Add(new PointsPath { points = [.. _points] });

    private Route Go(string gait, Vector3 to, float pace)
    {
        var way = to - Here.Node.LocalPosition;
        if (Here.time1 == 0)
            Here.Node.LookAlong(way.Flat());
        else
            Here.isLookForward = true;

        // Setting off the same clip again would make it stutter.
        Leave(gait == _gait ? "" : gait, way.Length() / pace).AddPoint(to);
        _gait = gait;
        return this;
    }

    private Route Leave(string trigger, float seconds)
    {
        (Here.animTriger2, Here.time2) = (trigger, seconds);
        return this;
    }

    private void AddPoint(Vector3 at) => _points.Add(Node.Child("Point", at).Add(new Point()));
}
