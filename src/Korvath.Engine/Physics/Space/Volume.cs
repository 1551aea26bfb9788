namespace Korvath.Engine.Physics.Space;

/// <summary>
/// A shape as it stands in the world. With no radius it is a box; with one it is a capsule round its own y axis, and
/// a sphere when that axis has no length.
/// </summary>
internal readonly partial struct Volume
{
    private readonly Vector3 _right;
    private readonly Vector3 _up;
    private readonly Vector3 _forward;
    private readonly Vector3 _half;
    private readonly float _radius;

    /// <summary>Half the size of the axis-aligned box round it.</summary>
    private readonly Vector3 _reach;

    private Volume(Vector3 centre, Quaternion rotation, Vector3 half, float radius)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        _right = new Vector3(axes.M11, axes.M12, axes.M13);
        _up = new Vector3(axes.M21, axes.M22, axes.M23);
        _forward = new Vector3(axes.M31, axes.M32, axes.M33);
        _half = half;
        _radius = radius;
        _reach =
            Vector3.Abs(_right) * half.X
            + Vector3.Abs(_up) * half.Y
            + Vector3.Abs(_forward) * half.Z
            + new Vector3(radius);
        Centre = centre;
    }

    public Vector3 Centre { get; }

    public float Bottom => Centre.Y - _reach.Y;

    public float Top => Centre.Y + _reach.Y;

    public Area Area => Area.Around(Centre.OnMap(), _reach.OnMap());

    /// <summary>Scaled to nothing, as a vanished head is: it meets nothing.</summary>
    public bool IsEmpty => _reach == Vector3.Zero;

    /// <summary>Exact for anything upright or lying flat; a tilted shape gets the rectangle round its shadow.</summary>
    public Footprint Footprint
    {
        get
        {
            var level = MathF.Abs(_right.Y) < MathF.Abs(_forward.Y) ? _right : _forward;
            var across = Vector2.Normalize(level.OnMap());
            var half = new Vector2(ReachAlong(across.OnGround()), ReachAlong(across.Rightward().OnGround()));
            return new Footprint(Centre.OnMap(), across, half, _radius);
        }
    }

    private bool IsBox => _radius == 0;

    private Vector3 Spine => _up * _half.Y;

    public static Volume Box(Vector3 centre, Quaternion rotation, Vector3 size) =>
        new(centre, rotation, Vector3.Abs(size) / 2, 0);

    public static Volume Capsule(Vector3 centre, Quaternion rotation, float radius, float height) =>
        new(centre, rotation, new Vector3(0, MathF.Max(0, height / 2 - radius), 0), radius);

    private float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), _half);

    private Vector3 ToLocal(Vector3 direction) =>
        new(Vector3.Dot(direction, _right), Vector3.Dot(direction, _up), Vector3.Dot(direction, _forward));

    private Vector3 Axis(int index) =>
        index switch
        {
            0 => _right,
            1 => _up,
            _ => _forward,
        };
}
