/*
 * Builds two separate graphs, each once: one for a tied hostage and one for his help bubble. The
 * hostage has two idle loops, and "StandUp" plays a leap that leads to one of two celebrations
 * from Gestures. The bubble pops up on "Play", wobbles and shrinks within 2.2 s, and then passes
 * to "Stop", which hides it.
 */
using static Korvath.Content.Models.People.Joint;

namespace Korvath.Content.Clips.People;

/// <summary>The animator graphs of a hostage and of the bubble in which he calls for help.</summary>
public static class HostageClips
{
    /// <summary>
    /// The string follows the constant's own name, so renaming the constant also changes the node
    /// name that the clips ask for.
    /// </summary>
    public const string Bubble = nameof(Bubble);

    /// <summary>
    /// Both idle loops build their keys on this pose and SpringUp starts from it, so a change to
    /// how he sits reaches all three.
    /// </summary>
    private static readonly Pose Tied = Poses
        .Standing.Body(up: -0.3f, pitch: -16)
        .Legs(72, 72, spread: 20)
        .Arms(-25, -25, spread: 4);

    public static ClipGraph Graph => field ??= Make();

    // csharpier-ignore
    public static ClipGraph HelpGraph =>
        field ??= new ClipGraph()
            .State("Stop", Clip.Holding(new Pose().Hide(Bubble)), fade: 0).On("Stop")
            .State("Play", CallForHelp, fade: 0).On("Play").Then("Stop");

    /// <summary>
    /// He twists four times to alternate sides, the last time more weakly (16 against 22), and then
    /// slumps by 1.2 s.
    /// </summary>
    private static Clip Struggle =>
        Clip.Looping(1.8f)
            .At(0, Tied)
            .At(0.2f, Tied.Turn(Torso, 0, 22, 9).Legs(98, 72, spread: 20))
            .At(0.4f, Tied.Turn(Torso, 0, -22, -9).Legs(72, 98, spread: 20))
            .At(0.6f, Tied.Turn(Torso, 0, 22, 9).Legs(98, 72, spread: 20))
            .At(0.8f, Tied.Turn(Torso, 0, -16, -6).Legs(72, 90, spread: 20))
            .At(1.2f, Tied.Turn(Torso, 8).Turn(Head, 2));

    private static Clip Mope =>
        Clip.Looping(3)
            .At(0, Tied.Turn(Torso, 9).Turn(Head, 4))
            .At(0.9f, Tied.Turn(Torso, -4, 0, 4).Turn(Head, -8, 32))
            .At(1.7f, Tied.Turn(Torso, -4, 0, -4).Turn(Head, -8, -32))
            .At(2.4f, Tied.Turn(Torso, 6).Turn(Head, 2));

    private static Clip SpringUp =>
        Clip.Once(0.5f)
            .At(0, Tied)
            .At(0.1f, Tied.Turn(Torso, 22))
            .At(0.32f, Poses.Standing.Body(up: 0.4f).Arms(0, 0, spread: 120), Ease.OutQuad)
            .At(0.5f, Poses.Standing.Arms(0, 0, spread: 70), Ease.InQuad);

    // csharpier-ignore
    private static Clip CallForHelp =>
        Clip.Once(2.2f)
            .At(0).Scale(Bubble, 0)
            .At(0.3f, Ease.OutBack).Scale(Bubble, 1)
            .At(0.5f).Turn(Bubble, roll: 10)
            .At(0.7f).Turn(Bubble, roll: -10)
            .At(0.9f).Turn(Bubble, roll: 6)
            .At(1.2f).Turn(Bubble)
            .At(1.95f).Scale(Bubble, 1)
            .At(2.2f, Ease.InBack).Scale(Bubble, 0);

    private static ClipGraph Make()
    {
        var graph = new ClipGraph();
        graph.State("Hostage_Idle", Struggle);
        graph.State("Hostage_Idle_2", Mope);
        // The plain Then comes after the conditional one and takes what it leaves: Win 0 leads to
        // the cheer, Win 1 or 2 to the jig.
        graph.State("StandUp", SpringUp).On("StandUp").Then("Win_0", Condition.Is("Win", 0)).Then("Win_1");
        graph.State("Win_0", Gestures.Cheer(new Pose()));
        graph.State("Win_1", Gestures.Jig());
        return graph;
    }
}
