/*
 * Builds the nuke's blast as one node tree with three branches: a cloud whose cap is animated, a
 * blast of rings, sparks and debris, and marks on the ground. AddLayers assembles it, and the
 * helpers below supply the particle settings. Most of the smoke goes through Heap, which fills in
 * the shared Billows with count, shape, speed, size and colours; Stem, Collar and DustRing then
 * override parts of that result. The lifetimes are tied to Seconds, so the clip and the smoke end
 * together.
 */
using static Korvath.Content.Fx.Sprays;

namespace Korvath.Content.Fx;

/// <summary>The nuke's blast: a fireball that climbs into a cap on a stem, over a ring of dust.</summary>
public static class MushroomCloud
{
    /// <summary>
    /// How high the cap rests above the ground. Climbing and Stem both derive from it, so a new
    /// value moves cap and stem together.
    /// </summary>
    private const float Height = 10.5f;
    private const float Seconds = 4.2f;

    /// <summary>
    /// Static fields are set in the order they are written, so Billow and Climbing are still unset
    /// while this line runs. AddLayers reads both, and relies on being called later.
    /// </summary>
    public static readonly Template Template = Effect.Once(AddLayers, nameof(MushroomCloud));

    private static readonly Ramp Billow = new(0.45f, 0.95f, 1, 1.05f, 1.05f, 1.05f, 1, 0.85f, 0.5f, 0);

    /// <summary>
    /// Moves are offsets from the cap's resting place at Height. It starts at 10.5 - 9 = 1.5,
    /// reaches 10.5 after 1.3 seconds, then drifts to 12.5 by the end. The name must match the
    /// child that AddLayers creates.
    /// </summary>
    private static readonly Clip Climbing = Clip.Once(Seconds)
        .At(0)
        .Move("Cap", y: 1.5f - Height)
        .Scale("Cap", 0.6f)
        .At(1.3f, Ease.OutCubic)
        .Rest()
        .At(Seconds, Ease.Linear)
        .Move("Cap", y: 2)
        .Scale("Cap", 1.15f);

    /// <summary>Takes more shade than a small fire does, or so large a heap would look flat.</summary>
    private static Mesh Ball =>
        field ??= Shapes.Sphere(0.5f, 10, 6).Paint(Color.Hex(0xF5A070), Color.White).Glowing(0.72f).ToMesh();

    /// <summary>
    /// In local space the balls ride along with the climbing cap instead of being left behind. They
    /// live 3.6 to 4.2 seconds, so none born at the start outlasts the clip.
    /// </summary>
    private static ParticleSettings Billows =>
        new()
        {
            Mesh = Ball,
            LocalSpace = true,
            Drag = 3,
            SizeOverLife = Billow,
            Lifetime = (Seconds - 0.6f, Seconds),
        };

    // The white flash blanks the view for a moment, and the cloud and the blast come out of it. The scorch on the
    // ground is there from the start, and keeps the effect alive until they do.
    private static void AddLayers(Node fx)
    {
        fx.Add(new Upright());
        var cloud = fx.Child("Cloud").With(new ClipPlayer(Climbing));
        cloud
            .Emits(Burst(15, 0.25f), y: 6)
            .Emits(Heap(12, EmitterShape.Ring(1.2f, 8), speed: 4, size: 2.8f, Cooling(Specks.Amber)), y: 0.6f)
            .Emits(Stem());
        // The rings get narrower, higher and paler toward the top, which rounds the cap and leaves
        // its crown the hottest. The collar hangs below and climbs with it.
        cloud
            .Child("Cap", Vector3.UnitY * Height)
            .Emits(Heap(22, EmitterShape.Ring(2.2f), speed: 6, size: 3.6f, Cooling(Palette.Orange)), y: -0.6f)
            .Emits(Heap(14, EmitterShape.Ring(1.3f, 20), speed: 4, size: 3.9f, Cooling(Specks.Yellow)), y: 0.6f)
            .Emits(Heap(5, EmitterShape.Ring(0.6f, 50), speed: 2.5f, size: 3.6f, Cooling(Specks.WhiteHot)), y: 1.4f)
            .Emits(Collar(), y: -4.6f);
        var blast = fx.Child("Blast")
            .Emits(Wave(17, 0.9f, Color.White))
            .Emits(Wave(12, 1.3f, Specks.Yellow))
            .Emits(Sparks(30, 42, 0.9f) with { Shape = EmitterShape.Dome(2), Lifetime = (0.5f, 0.8f) }, y: 1)
            .Emits(Debris(26, 24, 0.6f, Palette.Gunmetal, Palette.Brick, Palette.DarkWood), y: 1)
            .Emits(DustRing(), y: 0.4f);
        // The scorch lasts 9 seconds, well past the cloud's 4.2, while the glow is gone after 2.5.
        fx.Child("Ground")
            .With(new DecalInZeroY())
            .Emits(Mark(Specks.Scorch, 17, 9, Color.White))
            .Emits(Mark(Specks.Glow, 26, 2.5f, Specks.Amber));
        fx.Add(new Nuke { nuke = cloud, fx = blast });
    }

    /// <summary>
    /// White heat turns to the fire's colour, then to a mix that is 60% soot, then to ash. The
    /// repeated entries hold a colour for longer.
    /// </summary>
    private static ColorRamp Cooling(Color fire) =>
        new(Specks.WhiteHot, fire, fire, Color.Mix(fire, Specks.Soot, 0.6f), Specks.Ash, Specks.Ash);

    private static ParticleSettings Heap(int count, EmitterShape shape, float speed, float size, ColorRamp colors) =>
        Billows with
        {
            Count = count,
            Shape = shape,
            Speed = (speed * 0.8f, speed),
            Size = (size * 0.8f, size),
            ColorOverLife = colors,
        };

    /// <summary>
    /// Under drag in proportion to speed, a particle travels its speed divided by its drag: the
    /// fastest, 23.1 / 2.2, gets just as far as Height, and slower ones fill the stem below. Change
    /// both 2.2s together. The speed of 0 given to Heap is overwritten.
    /// </summary>
    private static ParticleSettings Stem() =>
        Heap(30, EmitterShape.Cone(Vector3.UnitY, 2, 0.5f), speed: 0, size: 2.4f, Cooling(Palette.Orange)) with
        {
            Speed = (2, 2.2f * Height),
            Drag = 2.2f,
        };

    private static ParticleSettings Collar() =>
        Heap(26, EmitterShape.Ring(1.5f), speed: 4, size: 1.2f, ColorRamp.White) with
        {
            Delay = 0.5f,
            Mesh = Specks.Cloud,
            Lifetime = (2.4f, 2.8f),
        };

    /// <summary>
    /// Heap would spread the speeds from 16 to 20. The narrower range keeps the dust together as a
    /// ring.
    /// </summary>
    private static ParticleSettings DustRing() =>
        Heap(44, EmitterShape.Ring(2), speed: 20, size: 2.3f, new ColorRamp(Specks.Sand, Specks.Sand, Specks.Ash)) with
        {
            Mesh = Specks.Cloud,
            Speed = (19, 20),
            Lifetime = (1.8f, 2.4f),
        };

    private static ParticleSettings Mark(Sprite sprite, float size, float seconds, Color color) =>
        new()
        {
            Count = 1,
            Sprite = sprite,
            Facing = ParticleFacing.Ground,
            Size = size,
            Lifetime = seconds,
            Colors = [color],
            ColorOverLife = ColorRamp.FadeLate,
        };
}
