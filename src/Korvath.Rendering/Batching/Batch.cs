namespace Korvath.Rendering.Batching;

/// <summary>One draw call: the copies of a mesh that share a look or, without a mesh, the strips that do.</summary>
internal sealed class Batch(Mesh? mesh, Look look)
{
    public Mesh? Mesh => mesh;
    public Look Look => look;
    public List<Instance> Instances { get; } = [];
    public List<Vertex> StripVertices { get; } = [];
    public List<int> StripIndices { get; } = [];

    /// <summary>Among batches of one pass and order, lower ranks are drawn first.</summary>
    public float Rank { get; set; }

    /// <summary>Where this batch's instances start in the frame's buffer.</summary>
    public int FirstInstance { get; set; }

    public static int InDrawingOrder(Batch a, Batch b) =>
        (a.Look.Pass - b.Look.Pass, a.Look.Order.CompareTo(b.Look.Order)) switch
        {
            (not 0 and var byPass, _) => byPass,
            (_, not 0 and var byOrder) => byOrder,
            _ => a.Rank.CompareTo(b.Rank),
        };

    public void AddStrip(ReadOnlySpan<Vertex> strip, Color tint)
    {
        for (var i = 0; i < strip.Length; i++)
        {
            var index = StripVertices.Count;
            StripVertices.Add(strip[i] with { Color = strip[i].Color * tint });
            if (i >= 2)
                StripIndices.AddRange([index - 2, index - 1, index]);
        }
    }

    public void Clear()
    {
        Instances.Clear();
        StripVertices.Clear();
        StripIndices.Clear();
    }
}
