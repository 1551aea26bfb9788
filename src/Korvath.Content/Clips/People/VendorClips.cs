namespace Korvath.Content.Clips.People;

/// <summary>The animator graph of the man who sells upgrades.</summary>
// csharpier-ignore
public static class VendorClips
{
    private static readonly Shelf<Action<Node>, ClipGraph> Graphs = new(Make);

    /// <param name="atWaveEnd">Gets the animator's node. It must capture nothing, or the graph cannot be shared.</param>
    public static ClipGraph Graph(Action<Node>? atWaveEnd = null) => Graphs[atWaveEnd ?? (_ => { })];

    private static ClipGraph Make(Action<Node> atWaveEnd)
    {
        var graph = new ClipGraph();
        graph.State("Idle", Idling.Breathe(Poses.Standing));
        graph.State("Idle_Wave_Hand", Gestures.Wave().Call(atWaveEnd)).On("Idle_Wave_Hand").Then("Idle");
        return graph;
    }
}
