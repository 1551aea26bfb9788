using Korvath.Engine.Graphics;

namespace Korvath.Engine.Cameras;

/// <summary>
/// A point of view for the <see cref="CameraDirector"/> to show. It moves its node after <see cref="Follow"/> and
/// turns it to <see cref="LookAt"/>; without one of them, that half of the pose is left to other code. It starts right
/// on its targets when it is switched on.
/// </summary>
public sealed class Vantage : Component
{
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

    /// <summary>How far to either side of x = 0 the view reaches at most. It eases to a stop short of its target.</summary>
    public float? SideLimit { get; set; }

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

    private Vector3 Confined(Vector3 target)
    {
        if (SideLimit is not { } limit)
            return target;
        var play = limit - Camera.SpreadAt(FieldOfView).X * (Standoff - AimOffset).Length();
        return target with { X = play > 0 ? play * MathF.Tanh(target.X / play) : 0 };
    }

    private void Track(float seconds)
    {
        if (Follow is { IsDestroyed: false } leader)
        {
            var offset = TurnsWithTarget ? Rotations.Yaw(leader.Forward.Heading()).Turn(Standoff) : Standoff;
            Node.Position = _anchor.Chase(Confined(leader.Position), FollowDamping, seconds) + offset;
        }
        else
            _anchor.Forget();

        if (LookAt is { IsDestroyed: false } subject)
            Node.LookAt(_focus.Chase(Confined(subject.Position), new(AimDamping, AimDamping.X), seconds) + AimOffset);
        else
            _focus.Forget();

        Noise?.Advance(seconds);
    }
}
