/*
 * Builds one animator graph for each stance and pair of callbacks, and keeps it for the next
 * request with the same key. Graph only looks up the shelf, which calls Make for a key it lacks.
 * Make lays the stance's poses into the clips, and the grenade stance alone gets its shots from
 * AddThrows, where a callback marks the release.
 */
namespace Korvath.Content.Clips.People;

/// <summary>The animator graph of soldiers, enemies and recruits.</summary>
public static class SoldierClips
{
    public const string IdleState = "Idle";

    private const float DeathFade = 0.05f;

    /// <summary>
    /// The delegates are part of the key. A lambda that captures nothing is a single cached
    /// delegate, so its key repeats, while a capturing one is a new delegate, and a new key, each
    /// time.
    /// </summary>
    private static readonly Shelf<(Stance, Action<Node>?, Action<Node>?), ClipGraph> Graphs = new(
        Make,
        isForStages: true
    );

    /// <summary>The callbacks get the animator's node. Only if they capture nothing is the graph shared.</summary>
    /// <param name="atRelease">When a grenadier's grenade or rocket leaves him.</param>
    public static ClipGraph Graph(Stance stance, Action<Node>? atIdleLoopEnd = null, Action<Node>? atRelease = null) =>
        Graphs[(stance, atIdleLoopEnd, atRelease)];

    // csharpier-ignore
    private static ClipGraph Make((Stance, Action<Node>?, Action<Node>?) key)
    {
        var (stance, atIdleLoopEnd, atRelease) = key;
        var (carry, atEase) = (stance.Carry, stance.AtEase);
        var graph = new ClipGraph();
        graph.State(IdleState, Idling.Breathe(atEase, atIdleLoopEnd), fade: 0.18f).On("Idle").On("Idle_Extra");
        graph.State("Idle_Aim", Idling.Ready(stance.Aim)).On("Idle_Aim");
        graph.State("Idle_Lazy", Idling.Loiter(carry), fade: 0.25f).On("Idle_Lazy");
        graph.State("Idle_Stock", Gestures.TakeUp(stance)).On("Idle_Stock").Then(IdleState);
        graph.State("Walk", Gaits.Walk(carry)).On("Walk").On("Walk_Extra").On("Agressive_Walk");
        graph.State("Run", Gaits.Run(carry)).On("Run").On("Run_Extra");
        graph.State("Agressive_Run", Gaits.Scamper(carry)).On("Agressive_Run");
        graph.State("Win", Gestures.Cheer(stance.Raised)).On("Win");

        // Records compare by value, not by reference. In the other stances atRelease has no effect
        // on the clips, though it still counts in the key.
        if (stance == Stance.Grenade)
            AddThrows(graph, atRelease ?? (_ => { }));
        else
            graph.State("Shoot", Gestures.Recoil(stance), fade: 0.04f).On("Shoot").On("Shoot_Extra").Then("Idle_Aim");

        // DeathId picks the fall on "Dead": 1, for example, leads to Dead_1, forward. "Dead_Extra"
        // ignores it and falls backward.
        graph.State("Dead_0", Falls.Backward(atEase), DeathFade).On("Dead", Condition.Is("DeathId", 0)).On("Dead_Extra")
            .Final();
        graph.State("Dead_1", Falls.Forward(atEase), DeathFade).On("Dead", Condition.Is("DeathId", 1)).Final();
        graph.State("Dead_2", Falls.Spinning(atEase), DeathFade).On("Dead", Condition.Is("DeathId", 2)).Final();
        graph.State("DeathBomb", Falls.Blasted(atEase), DeathFade).On("DeathBomb").Final();
        graph.State("Death_Tower", Falls.OffTower(atEase), DeathFade).On("Death_Tower").Final();
        return graph;
    }

    private static void AddThrows(ClipGraph graph, Action<Node> atRelease)
    {
        // The wind-up cannot be interrupted: the shot has been counted, and only the clip lets the grenade go.
        graph
            .State("Shoot", Gestures.WindUp().Call(atRelease), fade: 0.05f)
            .On("Shoot")
            .Final()
            .Then("Follow_Through");
        // No trigger leads here, only the end of the wind-up, and with no fade the arm's swing is
        // not blurred.
        graph.State("Follow_Through", Gestures.FollowThrough(), fade: 0).Then("Idle_Aim");

        // At(0) puts the release at the very start of the recoil, so this shot leaves without a
        // wind-up.
        var launch = Gestures.Recoil(Stance.Grenade).At(0).Call(atRelease);
        graph.State("Shoot_Extra", launch, fade: 0.04f).On("Shoot_Extra").Then("Idle_Aim");
    }
}
