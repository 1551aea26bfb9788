namespace Korvath.Content.Clips.People;

/// <summary>The animator graph of the man who sells upgrades.</summary>
public static class VendorClips
{
    public const string WaveState = "Idle_Wave_Hand";

    private static readonly Shelf<Action<Node>, ClipGraph> Graphs = new(Make, isForStages: true);

    /// <param name="atWaveEnd">Gets the animator's node. Only if it captures nothing is the graph shared.</param>
    public static ClipGraph Graph(Action<Node>? atWaveEnd = null) => Graphs[atWaveEnd ?? (_ => { })];

    private static ClipGraph Make(Action<Node> atWaveEnd)
    {
        var graph = new ClipGraph();
        graph.State("Idle", Idling.Breathe(Poses.Standing));
        graph.State(WaveState, Gestures.Wave().Call(atWaveEnd)).On(WaveState).Then("Idle");
        return graph;
    }
}
