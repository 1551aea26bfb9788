/*
 * Rocks a single part, the body, through two loops and two one-shot clips that join them. "Arrive"
 * starts the brake, which passes to "Idle", and "Start" starts the pull away, which passes to
 * "Drive". Both one-shot clips end at rest, so the next loop takes over from a level body.
 */
namespace Korvath.Content.Clips;

/// <summary>How the body of a bus rides on its springs.</summary>
internal static class BusClips
{
    public const string Body = "Body";

    // csharpier-ignore
    public static ClipGraph Graph => field ??= new ClipGraph()
        .State("Drive", Drive)
        .State("Brake", Brake).On("Arrive").Then("Idle")
        .State("Idle", Idle)
        .State("Pull away", PullAway).On("Start").Then("Drive");

    // csharpier-ignore
    private static Clip Drive => Clip.Looping(0.5f)
        .At(0).Move(Body).Turn(Body, roll: -0.7f)
        .At(0.125f).Move(Body, y: 0.05f)
        .At(0.25f).Move(Body).Turn(Body, roll: 0.7f)
        .At(0.375f).Move(Body, y: 0.04f);

    // csharpier-ignore
    private static Clip Brake => Clip.Once(1)
        .At(0.2f).Turn(Body, pitch: 3)
        .At(0.6f).Turn(Body, pitch: 4)
        .At(0.8f).Turn(Body, pitch: -1.6f)
        .At(1).Rest();

    /// <summary>
    /// One tremble lasts 0.16 s, about six a second, and lifts the body by only 0.018.
    /// </summary>
    private static Clip Idle => Clip.Looping(0.16f).At(0).Move(Body).At(0.08f).Move(Body, y: 0.018f);

    private static Clip PullAway => Clip.Once(0.8f).At(0.22f).Turn(Body, pitch: -4).At(0.8f).Rest();
}
