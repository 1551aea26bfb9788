/*
 * Builds the trainee's graph when it is first read and then hands the same one to every reader.
 * Each state answers to a trigger of its own name; only the jump goes on by itself, into the run,
 * and the two deaths are final.
 */
namespace Korvath.Content.Clips.People;

/// <summary>The trainee's animator graph. A course's waypoints name its triggers.</summary>
public static class TraineeClips
{
    public static ClipGraph Graph => field ??= Make();

    private static ClipGraph Make()
    {
        var graph = new ClipGraph();
        // The empty pose stands where a soldier's weapon pose would go: it claims no joints, so
        // both arms swing.
        graph.State("Run", Gaits.Scamper(new Pose())).On("Run");
        graph.State("Walk", Gaits.Walk(new Pose())).On("Walk");
        graph.State("Idle", Idling.Breathe(Poses.Standing)).On("Idle");
        graph.State("Jump", Gaits.Hurdle(), fade: 0.05f).On("Jump").Then("Run");
        graph.State("Crawl", Gaits.Crawl(), fade: 0.18f).On("Crawl");
        graph.State("Climb", Gaits.Climb()).On("Climb");
        graph.State("Exercise", Gestures.JumpingJacks()).On("Exercise");
        graph.State("Dress", Gestures.Rummage()).On("Dress");
        graph.State("Win", Gestures.Cheer(new Pose())).On("Win");
        // He begins to sink half a second after he is hit.
        graph.State("Death", Falls.Backward(Poses.Standing), fade: 0.05f, speed: 1.3f).On("Death").Final();
        graph.State("DeathBomb", Falls.Blasted(Poses.Standing), fade: 0.04f, speed: 1.3f).On("DeathBomb").Final();
        return graph;
    }
}
