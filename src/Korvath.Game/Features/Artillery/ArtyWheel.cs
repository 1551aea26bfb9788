namespace Korvath.Features.Artillery;

/// <summary>A hand wheel that turns about the world's forward axis, keeping the grabbed point under the pointer.</summary>
public sealed class ArtyWheel : Component
{
    // A held wheel covers the whole screen, so that the pointer may circle it at any distance.
    private static readonly Vector3 HeldScale = new(100, 100, 2);

    /// <summary>The wheel that is seen.</summary>
    public required Node target;

    private Camera _camera = null!;
    private Vector3 _startScale;
    private float _offset;
    private float _angle;
    private bool _used;

    /// <summary>The degrees it turned clockwise in this frame.</summary>
    public float Angle => -_angle;

    public void Construct(Camera camera) => _camera = camera;

    protected override void OnCreate()
    {
        Node.Euler = Node.Euler with { Z = target.Euler.Z };
        _startScale = Node.Scale;
    }

    protected override void OnDeactivate() => LetGo();

    protected override void OnFrame()
    {
        if (!_used)
            _angle = 0;
        if (Pointer.WasPressed && !Pointer.BeganOnWidget && IsUnder(Pointer.PressPosition, out var grabbed))
        {
            Node.Scale = _startScale * HeldScale;
            _used = true;
            _offset = grabbed - Node.Euler.Z;
        }

        if (!_used)
            return;

        _angle = 0;
        if (Pointer.IsHeld && IsUnder(Pointer.Position, out var bearing))
            TurnTo(bearing - _offset);
        if (Pointer.WasReleased)
            LetGo();
    }

    /// <param name="bearing">Of the point under the pixel, in degrees anticlockwise from straight above the hub.</param>
    private bool IsUnder(Vector2 pixel, out float bearing)
    {
        var isHit = Rays.Cast(_camera.RayThrough(pixel), out var hit, layers: Node.Layer);
        var spoke = hit.Point - Node.Position;
        bearing = float.RadiansToDegrees(MathF.Atan2(-spoke.X, spoke.Y));
        return isHit && hit.Hull.Node.IsWithin(Node);
    }

    private void TurnTo(float roll)
    {
        _angle = Maths.Signed(roll - Node.Euler.Z);
        Node.Euler = Node.Euler with { Z = roll };
        target.Euler = target.Euler with { Z = roll };
    }

    private void LetGo()
    {
        Node.Scale = _startScale;
        _used = false;
    }
}
