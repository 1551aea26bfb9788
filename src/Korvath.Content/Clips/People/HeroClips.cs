/*
 * Makes one animator graph, once, from the sidearm stance and the clips of Gaits, Gestures, Idling
 * and Falls. Triggers such as "RunStart" and "Shoot" and the values "Move", "Speed" and
 * "Direction" choose among standing, moving, shooting and dying. OnHalt and OnShot add the same
 * ways out to several states. Both deaths are final until "Alive", which leads back to "Idle".
 */
using static Korvath.Content.Models.People.Joint;

namespace Korvath.Content.Clips.People;

/// <summary>The hero's animator graph.</summary>
public static class HeroClips
{
    /// <summary>How long the pistol stays up after a shot, so that it does not bob between shots.</summary>
    private const float AimHeld = 0.9f;

    public static ClipGraph Graph => field ??= Make();

    // csharpier-ignore
    private static ClipGraph Make()
    {
        var stance = Stance.Sidearm;
        // The torso's -12 and the head's 12 cancel, so he looks ahead. March lays this pose over
        // its stride, which keeps the right arm on aim while the legs run.
        var pointing = new Pose().Turn(Torso, 0, -12).Turn(Head, 0, 12).Turn(RightArm, -92, 12);
        var mayMove = Condition.Is("Move", true);
        Condition[] isSlow =
        [
            Condition.Above("Speed", 0.02f),
            Condition.Below("Speed", 0.4f),
            Condition.Above("Direction", -0.3f),
            Condition.Below("Direction", 0.3f),
        ];

        var graph = new ClipGraph();
        graph.State("Idle", Idling.Breathe(stance.AtEase), fade: 0.16f)
            .To("Run", "RunStart", mayMove).OnShot("Shoot");
        // Walking begins below 0.4 and running resumes above 0.5, so a speed of 0.45 keeps
        // whichever gait is playing and does not flicker between them.
        graph.State("Run", Gaits.March(stance.Carry), fade: 0.1f)
            .OnHalt().OnShot("ShootRun").To("Walk", isSlow);
        graph.State("Walk", Gaits.Walk(stance.Carry))
            .OnHalt().OnShot("ShootRun").To("Run", Condition.Above("Speed", 0.5f));
        graph.State("Shoot", Gestures.Recoil(stance, AimHeld), fade: 0.04f)
            .OnShot("Shoot").To("ShootRun", "RunStart", mayMove).Then("Idle");
        graph.State("ShootRun", Gaits.March(pointing), fade: 0.08f)
            .OnHalt().OnShot("ShootRun").Then("Run", "Idle");
        graph.State("Death", Falls.Forward(stance.AtEase), fade: 0.06f)
            .On("Death").Final().To("Alive", "Alive");
        graph.State("DeathBomb", Falls.Blasted(stance.AtEase), fade: 0.04f)
            .On("DeathBomb").Final().To("Alive", "Alive");
        graph.State("Alive", Clip.Holding(stance.AtEase), fade: 0).Then("Idle");
        return graph;
    }

    /// <summary>
    /// Either the trigger or a false "Move" is enough, so he stops even when no "RunStop" comes.
    /// </summary>
    private static ClipGraph OnHalt(this ClipGraph graph) =>
        graph.To("Idle", "RunStop").To("Idle", Condition.Is("Move", false));

    /// <summary>A new shot also spends the "Idle" that ended the last one.</summary>
    private static ClipGraph OnShot(this ClipGraph graph, string state) =>
        graph.To(state, "Shoot", "Idle").To(state, "Shoot");
}
