/*
 * Supplies two graphs and a looping clip, each built once, for things that blink, recoil or are
 * blown up. Masonry stands still until "Play" starts its collapse; a mortar comes back to "Idle"
 * after each shot, but "Explosion" leads to a final state. Dial keys hand their value to Glow or
 * Char, which write it to the part's mesh view.
 */
namespace Korvath.Content.Clips;

/// <summary>The clips of masonry, mortars and mines, and the names of the parts that they move.</summary>
internal static class DefenceClips
{
    /// <summary>
    /// Collapse needs Parts and Rubble in its model; the mortar's clips need Mount and Tube
    /// instead.
    /// </summary>
    public const string Parts = "Parts";
    public const string Rubble = "Rubble";
    public const string Mount = "Mount";
    public const string Tube = "Tube";

    // csharpier-ignore
    public static ClipGraph Masonry => field ??= new ClipGraph()
        .State("Standing", Clip.Still)
        .State("Collapse", Collapse, fade: 0).On("Play").Final();

    // csharpier-ignore
    public static ClipGraph Mortar => field ??= new ClipGraph()
        .State("Idle", Clip.Still)
        .State("Shoot", Thump, fade: 0).On("Shoot").Then("Idle")
        .State("Explosion", Topple, fade: 0).On("Explosion").Final();

    // csharpier-ignore
    public static Clip Blink => field ??= Clip.Looping(1.1f)
        .At(0).Dial(Clip.Root, Glow, 0).Scale(Clip.Root, 1)
        .At(0.8f).Dial(Clip.Root, Glow, 0).Scale(Clip.Root, 1)
        .At(0.9f).Dial(Clip.Root, Glow, 0.55f).Scale(Clip.Root, 1.25f);

    // csharpier-ignore
    private static Clip Collapse => Clip.Once(0.6f)
        .At(0).Show(Rubble).Scale(Rubble, 0.3f).Scale(Parts, 1).Move(Parts)
        .At(0.22f, Ease.OutQuad).Move(Parts, y: 1.1f).Scale(Parts, 1.35f).Scale(Rubble, 1)
        .At(0.6f, Ease.InQuad).Move(Parts, y: -0.1f).Scale(Parts, 1.6f, 0.5f, 1.6f);

    // csharpier-ignore
    private static Clip Thump => Clip.Once(0.45f)
        .At(0).Scale(Tube, 1.25f, 0.72f, 1.25f)
        .At(0.14f, Ease.OutQuad).Scale(Tube, 0.92f, 1.12f, 0.92f)
        .At(0.45f, Ease.OutBack).Scale(Tube, 1);

    // csharpier-ignore
    private static Clip Topple => Clip.Once(0.7f)
        .At(0).Move(Tube).Turn(Tube).Dial(Tube, Char, 0).Dial(Mount, Char, 0)
        .At(0.3f, Ease.OutQuad).Move(Tube, 0.2f, 1.6f).Turn(Tube, 30, 0, -60).Dial(Tube, Char, 0.6f).Dial(Mount, Char, 0.6f)
        .At(0.7f, Ease.InQuad).Move(Tube, 0.3f, -0.05f).Turn(Tube, 55, 0, -110);

    /// <summary>
    /// Blink keeps the value at 0 until 0.8 s and raises it to 0.55 at 0.9 s.
    /// </summary>
    private static void Glow(Node part, float value) => part.Get<MeshView>().Flash = value;

    /// <summary>
    /// The tint is worked out from white at each call, so darkening does not build up from frame to
    /// frame, and any other tint is overwritten.
    /// </summary>
    private static void Char(Node part, float value) => part.Get<MeshView>().Tint = Color.White.Darker(value);
}
