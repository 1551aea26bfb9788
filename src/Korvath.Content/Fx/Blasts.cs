/*
 * Builds explosions of three sizes from one recipe. Each template calls Explode with its own scale
 * and richness: scale enlarges the whole effect, richness changes how many particles most layers
 * get. Explode stacks the layers at rising heights on the effect's node and puts the flat ones on
 * a child of their own. The settings properties and Fire describe single layers.
 */
using static Korvath.Content.Fx.Sprays;

namespace Korvath.Content.Fx;

/// <summary>Explosions: a white-hot heart in a heap of fire, a shock wave, then smoke and a scorch mark.</summary>
public static class Blasts
{
    /// <summary>A grenade or a mine.</summary>
    public static readonly Template Small = Effect.Once(fx => Explode(fx, 0.78f, richness: 0.6f), "SmallBlast");

    /// <summary>A shell or a rocket.</summary>
    public static readonly Template Medium = Effect.Once(fx => Explode(fx, 1.12f, richness: 1), "MediumBlast");

    /// <summary>The artillery, or the end of a tank or a bunker.</summary>
    public static readonly Template Big = Effect.Once(fx => Explode(fx, 1.55f, richness: 1.4f), "BigBlast");

    /// <summary>
    /// The balls overshoot to 1.05 and then shrink to nothing, so they need no fading out. Static
    /// fields are set in the order of the text, after the templates above, so Explode must not run
    /// before the class is initialized.
    /// </summary>
    private static readonly Ramp Swell = new(0.35f, 0.95f, 1.05f, 1, 0.92f, 0.72f, 0.4f, 0);
    /// <summary>
    /// Three of the four entries are white, so the orange comes in only late in a ball's life.
    /// </summary>
    private static readonly ColorRamp Cooling = new(Color.White, Color.White, Color.White, Color.Hex(0xFFA040));

    /// <summary>
    /// Sets no Count; Explode adds it, scaled by richness. The delay lets the fire show first, and
    /// the negative gravity makes the smoke rise.
    /// </summary>
    private static ParticleSettings Smoke =>
        new()
        {
            Delay = 0.1f,
            Mesh = Specks.SmokeBall,
            Shape = EmitterShape.Cone(new Vector3(0, 1, 0.35f), 62, 0.7f),
            Speed = (3.5f, 7),
            Drag = 4,
            Gravity = -4,
            Size = (0.75f, 1.35f),
            SizeOverLife = Ramp.Puff,
            Lifetime = (0.7f, 0.95f),
            Colors = [Specks.Soot, Specks.Ash, Color.Mix(Specks.Soot, Specks.Ash, 0.5f)],
        };

    private static ParticleSettings Scorch =>
        new()
        {
            Count = 1,
            Sprite = Specks.Scorch,
            Facing = ParticleFacing.Ground,
            Angle = (0, 360),
            Size = 2.8f,
            Lifetime = 3,
            ColorOverLife = ColorRamp.FadeLate,
        };

    /// <summary>
    /// Takes the single particle, the random angle and the ground facing from Scorch, so changes
    /// there reach this short glow too.
    /// </summary>
    private static ParticleSettings Firelight =>
        Scorch with
        {
            Sprite = Specks.Glow,
            Size = 6,
            Lifetime = 0.5f,
            Colors = [Specks.Amber],
            ColorOverLife = ColorRamp.Fade,
        };

    /// <param name="richness">Multiplies the number of particles.</param>
    private static void Explode(Node fx, float scale, float richness)
    {
        // The sizes and heights below are written for a scale of 1. At 1.55 the heart, placed at y
        // 1, sits 1.55 up.
        fx.Scale = new Vector3(scale);
        fx.Add(new Explosion_Randomizer());
        fx.Add(new Upright());
        // The fire gets hotter with height: ember and orange at 0.45, yellow and amber at 0.75,
        // white at 0.9. The heart and the two white balls keep their number at any richness.
        fx.Emits(Burst(4, 0.12f), y: 1)
            .Emits(
                Fire(
                    Many(15),
                    EmitterShape.Ring(0.45f, 8),
                    speed: 7.5f,
                    size: 1.35f,
                    Specks.Ember,
                    Palette.Orange,
                    Palette.Orange
                ),
                y: 0.45f
            )
            .Emits(
                Fire(
                    Many(11),
                    EmitterShape.Ring(0.3f, 45),
                    speed: 8,
                    size: 1.35f,
                    Specks.Yellow,
                    Specks.Amber,
                    Specks.Yellow
                ),
                y: 0.75f
            )
            .Emits(
                Fire(2, EmitterShape.Cone(new Vector3(0, 1, -0.3f), 12), speed: 10, size: 1.35f, Specks.WhiteHot),
                y: 0.9f
            )
            .Emits(Smoke with { Count = Many(8) }, y: 1.4f, z: 0.7f)
            .Emits(
                Sparks(Many(11), 19, 0.36f) with
                {
                    Shape = EmitterShape.Dome(1.2f),
                    Lifetime = (0.3f, 0.45f),
                },
                y: 0.6f
            )
            .Emits(Debris(Many(7), 13, 0.36f, Palette.Gunmetal, Palette.Brick, Palette.DarkWood), y: 0.5f)
            .Emits(Wave(3, 0.45f, Color.White));
        // The flat layers have their own node so that the decal component sits on it and not on
        // the fire's.
        fx.Child("Ground").With(new DecalInZeroY()).Emits(Scorch).Emits(Firelight);

        // The floor of 0.75 keeps a small blast from looking thin: its richness of 0.6 counts as
        // 0.75, so 15 becomes 11, while 1.4 gives 21.
        int Many(int count) => Maths.Round(count * MathF.Max(richness, 0.75f));
    }

    /// <summary>
    /// Speed and size are upper limits, and the lower ones are 80 percent of them: a speed of 7.5
    /// gives 6 to 7.5.
    /// </summary>
    private static ParticleSettings Fire(
        int count,
        EmitterShape shape,
        float speed,
        float size,
        params Color[] colors
    ) =>
        new()
        {
            Count = count,
            Mesh = Specks.FireBall,
            Shape = shape,
            Speed = (speed * 0.8f, speed),
            Drag = 9,
            Gravity = -5,
            Size = (size * 0.8f, size),
            SizeOverLife = Swell,
            Lifetime = (0.55f, 0.7f),
            Colors = colors,
            ColorOverLife = Cooling,
        };
}
