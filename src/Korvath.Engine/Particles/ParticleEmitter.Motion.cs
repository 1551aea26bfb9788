/*
 * Moves live particles on by one step, bounces them and drops the expired. Step calls Move before
 * Emit, so a newborn first moves a step later. Survivors are packed to the front of the array that
 * Spawn appends to.
 */
namespace Korvath.Engine.Particles;

public sealed partial class ParticleEmitter
{
    /// <summary>The share of its speed along the ground, and of its spin, that a particle keeps at a bounce.</summary>
    private const float GroundGrip = 0.6f;

    /// <summary>One factor for sizes, even where the object is scaled unevenly.</summary>
    internal float Scale => MathF.Abs(Node.WorldScale.X);

    private void Move(float seconds)
    {
        if (_count == 0)
            return;

        // Drawing later applies the emitter's rotation and scale to local particles, so world down
        // is turned into their space and left unscaled.
        var down = Settings.LocalSpace
            ? Vector3.Transform(-Vector3.UnitY, Quaternion.Conjugate(Node.Rotation))
            : -Vector3.UnitY * Scale;
        var fall = down * Settings.Gravity * seconds;
        var kept = MathF.Exp(-Settings.Drag * seconds);
        var survivors = 0;
        foreach (ref var particle in Particles)
        {
            particle.Remaining -= seconds;
            if (particle.Remaining <= 0)
                continue;

            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (Settings is { Bounce: { } bounce, LocalSpace: false })
                Land(ref particle, bounce);
            // The write index never passes the read index, so no unread particle is overwritten.
            _particles[survivors++] = particle;
        }
        _count = survivors;
    }

    private static void Land(ref Particle particle, float bounce)
    {
        var restHeight = particle.Size / 2;
        // A particle already rising is left alone, or its bounce would be flipped downward again.
        if (particle.Position.Y >= restHeight || particle.Velocity.Y >= 0)
            return;

        particle.Position.Y = restHeight;
        particle.Velocity *= new Vector3(GroundGrip, -bounce, GroundGrip);
        particle.Spin *= GroundGrip;
    }
}
