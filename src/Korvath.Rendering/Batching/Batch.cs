namespace Korvath.Rendering.Batching;

/// <summary>One draw call: the copies of a mesh that share a look or, without a mesh, the loose triangles that do.</summary>
internal sealed class Batch(Mesh? mesh, Look look)
{
    public Mesh? Mesh => mesh;
    public Look Look => look;
    public List<Instance> Instances { get; } = [];
    public List<Vertex> LooseVertices { get; } = [];
    public List<int> LooseIndices { get; } = [];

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
            var index = LooseVertices.Count;
            LooseVertices.Add(strip[i] with { Color = strip[i].Color * tint });
            if (i >= 2)
                LooseIndices.AddRange(index - 2, index - 1, index);
        }
    }

    /// <summary>Takes over the shapes of another batch's copies, as loose triangles in world space.</summary>
    public void Absorb(Batch other)
    {
        var mesh = other.Mesh!;
        // A reversed batch draws the faces that wind the other way.
        var (second, third) = other.Look.IsReversed ? (2, 1) : (1, 2);
        foreach (var instance in other.Instances)
        {
            var first = LooseVertices.Count;
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                var vertex = mesh.VertexAt(i);
                LooseVertices.Add(vertex with { Position = instance.Place(vertex.Position) });
            }
            for (var i = 0; i < mesh.IndexCount; i += 3)
                LooseIndices.AddRange(
                    first + mesh.IndexAt(i),
                    first + mesh.IndexAt(i + second),
                    first + mesh.IndexAt(i + third)
                );
        }
        other.Clear();
    }

    public void Clear()
    {
        Instances.Clear();
        LooseVertices.Clear();
        LooseIndices.Clear();
    }
}
