namespace Korvath.Engine.Physics;

/// <summary>
/// Moves its node by a velocity, in physics steps, and shows it between the last two so that it glides at any frame
/// rate. It rests on the ground, and with a solid hull on its node it stops at walls and makes room for other bodies.
/// Setting the node's position places it.
/// </summary>
public sealed class Body : Component
{
    private const float Gravity = 9.81f;

    /// <summary>The share of its speed and spin that a falling body loses in a second on the ground.</summary>
    private const float GroundFriction = 8;

    private Vector3 _position;
    private Vector3 _previous;
    private Vector3 _shown;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 Spin { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>How fast the velocity dies away: a steady push settles at about its acceleration over this.</summary>
    public float Drag { get; set; }

    public bool UsesGravity { get; set; }

    /// <summary>A carried body goes only where its node is put, and gives way to nothing.</summary>
    public bool IsCarried
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Velocity = Spin = default;
            if (IsRunning)
                Settle();
        }
    }

    /// <summary>Where the last physics step left it. Its node trails this by less than a step.</summary>
    public Vector3 Position => IsRunning && Node.Position == _shown ? _position : Node.Position;

    /// <summary>Its solid hull in this step, if it has one.</summary>
    internal Hull? Hull { get; private set; }

    public void Push(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Puts the node where the body really is, and applies gravity and drag.</summary>
    internal void BeginStep(float seconds)
    {
        _previous = _position = Position;
        Show(_position);
        Hull = Hull.SolidOn(Node);
        Hull?.Body = this;
        Velocity /= 1 + Drag * seconds;
        if (UsesGravity)
            Velocity -= Vector3.UnitY * (Gravity * seconds);
    }

    internal void Shift(Vector3 offset, float seconds)
    {
        var floor = Hull is null ? 0 : _position.Y - Hull.Volume.Bottom;
        _position += offset;
        if (UsesGravity && _position.Y < floor)
        {
            var grip = 1 + GroundFriction * seconds;
            _position.Y = floor;
            Velocity = Velocity with { Y = 0 } / grip;
            Spin /= grip;
        }

        Show(_position);
    }

    /// <summary>Shows the body a share of the way through its last step, and turns it by a frame's spin.</summary>
    internal void Present(float share, float seconds)
    {
        if (Node.Position != _shown)
            Settle();
        Show(_previous + (_position - _previous) * share);

        var rate = Spin.Length();
        if (rate * seconds > 1e-5f)
            Node.Rotation = Quaternion.Normalize(
                Quaternion.CreateFromAxisAngle(Spin / rate, rate * seconds) * Node.Rotation
            );
    }

    private protected override void Enlist()
    {
        Settle();
        Simulation.Current.Add(this);
    }

    private protected override void Delist() => Simulation.Current.Remove(this);

    private void Settle() => _position = _previous = _shown = Node.Position;

    private void Show(Vector3 position)
    {
        if (position != Node.Position)
            Node.Position = position;

        // Read back: under a parent the node's position is rounded, which must not pass for a placement.
        _shown = Node.Position;
    }
}
