using Korvath.Engine.Graphics;

namespace Korvath.Engine.Particles;

/// <summary>
/// How an emitter's particles are born, move and look. One instance serves every copy of an effect. Lengths and
/// speeds are multiplied by the emitter's scale.
/// </summary>
public sealed record ParticleSettings
{
    /// <summary>Emits nothing: for the root of an effect whose children do the emitting.</summary>
    public static readonly ParticleSettings None = new() { Duration = 0 };

    /// <summary>Seconds from being played to the start of the first cycle.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds of one cycle. An emitter that neither loops nor has a rate ends with its last burst.</summary>
    public float Duration { get; init; } = 1;

    public bool Loop { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the emitter travels.</summary>
    public float RateByWay { get; init; }

    /// <summary>Particles at the very start of each cycle.</summary>
    public int Count { get; init; }

    /// <summary>Further bursts within each cycle.</summary>
    public IReadOnlyList<Burst> Bursts { get; init; } = [];

    public int MostAlive { get; init; } = 200;
    public EmitterShape Shape { get; init; } = EmitterShape.Sphere();

    /// <summary>Whether particles move with their emitter rather than stay where they were born.</summary>
    public bool LocalSpace { get; init; }

    /// <summary>Whether the effect goes on while the game's clock is stopped or slowed.</summary>
    public bool RealTime { get; init; }

    public Between Lifetime { get; init; } = 1;
    public Between Speed { get; init; }

    /// <summary>Downward acceleration; a negative one makes smoke rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate, a second, at which speed is lost.</summary>
    public float Drag { get; init; }

    /// <summary>If set, world-space particles land on the ground and keep this share of their speed.</summary>
    public float? Bounce { get; init; }

    /// <summary>Degrees turned at birth.</summary>
    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>A sprite's width, or a mesh's scale.</summary>
    public Between Size { get; init; } = 1;

    public Ramp SizeOverLife { get; init; } = Ramp.Steady;

    /// <summary>Each particle is given one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public ColorRamp ColorOverLife { get; init; } = ColorRamp.White;

    /// <summary>Drawn opaque, and lit unless its vertices glow. Without one, a particle is its <see cref="Sprite"/>.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Drawn unlit; a plain square if there is none.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Whether a sprite adds its light to what lies behind it.</summary>
    public bool Additive { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Length against width of a particle that faces its velocity.</summary>
    public float Stretch { get; init; } = 1;
}
