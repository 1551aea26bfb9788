using Korvath.Engine.Graphics;

namespace Korvath.Engine.Particles;

/// <summary>One live particle, in world space or in its emitter's own, as the emitter's settings say.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Seconds left to live. Setting it to zero removes the particle.</summary>
    public float Remaining;

    /// <summary>Seconds that it had to live at its birth.</summary>
    public float Lifetime;

    public float Size;
    public Color Color;

    /// <summary>Degrees turned about <see cref="Axis"/>, or in its own plane for a sprite.</summary>
    public float Angle;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    public Vector3 Axis;

    /// <summary>The share of its life that has passed.</summary>
    public readonly float Age => Lifetime > 0 ? 1 - Remaining / Lifetime : 1;
}
