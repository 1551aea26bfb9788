/*
 * Describes the stages of a supply drop as a graph of four clips over named parts. "Fly" loops
 * until "Ground"; the landing plays once and passes by itself to "Wait", whose loop lasts until
 * "Open" leads to the final state. The landing shrinks the parachute to nothing by 0.95 s and
 * holds that to 1.1 s, so the wait need only move the crate and its lid. The graph is built when
 * first read and then kept.
 */
namespace Korvath.Content.Clips;

/// <summary>A loot box swings under its parachute, lands with a squash, begs to be opened, and flings its lid back.</summary>
internal static class AirdropClips
{
    /// <summary>
    /// The clips address the parts of the model by these strings, so a renamed node needs its
    /// constant changed as well.
    /// </summary>
    public const string Load = "Load";
    public const string Crate = "Crate";
    public const string Lid = "Lid";
    public const string Parachute = "Parachute";

    // csharpier-ignore
    public static ClipGraph Graph => field ??= new ClipGraph()
        .State("Fly", Swinging).On("Fly")
        .State("Ground", Landing, fade: 0.08f).On("Ground").Then("Wait")
        .State("Wait", Rattling, fade: 0)
        .State("Open", Opening, fade: 0).On("Open").Final();

    // csharpier-ignore
    private static Clip Swinging =>
        Clip.Looping(1.3f)
            .At(0).Turn(Load, 0, -12, 11).Move(Load, x: 0.6f)
            .At(0.65f).Turn(Load, 0, 12, -11).Move(Load, x: -0.6f).Scale(Parachute, 1.06f, 0.95f, 1.06f);

    // csharpier-ignore
    private static Clip Landing =>
        Clip.Once(1.1f)
            .At(0).Rest()
            .At(0.1f).Scale(Crate, 1.25f, 0.7f, 1.25f).Scale(Parachute, 1.1f, 0.85f, 1.1f)
            .At(0.3f).Scale(Crate, 0.95f, 1.1f, 0.95f).Turn(Parachute, 14, 0, -12).Scale(Parachute, 1.05f, 0.7f, 1.05f)
            .At(0.7f).Turn(Parachute, 8, 0, -8).Move(Parachute, 1, -0.8f, 1.2f).Scale(Parachute, 0.9f, 0.12f, 0.9f)
            .At(0.95f).Move(Parachute, 1.3f, -0.9f, 1.5f).Scale(Parachute, 0)
            .At(1.1f).Hold();

    // csharpier-ignore
    private static Clip Rattling =>
        Clip.Looping(1.6f)
            .At(0).Rest()
            .At(1).Rest()
            .At(1.12f).Turn(Crate, roll: 6).Move(Crate, y: 0.18f).Turn(Lid, 14)
            .At(1.26f).Turn(Crate, roll: -6).Move(Crate, y: 0.12f).Turn(Lid, 8)
            .At(1.4f).Rest();

    // csharpier-ignore
    private static Clip Opening =>
        Clip.Once(0.4f)
            .At(0).Scale(Crate, 1.2f, 0.75f, 1.2f)
            .At(0.14f).Scale(Crate, 0.92f, 1.25f, 0.92f).Turn(Lid, 135)
            .At(0.4f, Ease.OutBack).Turn(Lid, 115);
}
