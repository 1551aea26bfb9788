namespace Korvath.Engine.Physics;

/// <summary>Which layers meet which, as solids and as triggers. When a world starts, all meet all.</summary>
public static class Collisions
{
    private static readonly PerRun<LayerSet[]> Matrix = new(() => [.. Enumerable.Repeat(LayerSet.All, Layer.Capacity)]);

    public static LayerSet MetBy(Layer layer) => Matrix.Value[layer.Index];

    public static void SetMeeting(Layer first, Layer second, bool meet) =>
        MeetOnly(first, meet ? MetBy(first).With(second) : MetBy(first).Without(second));

    /// <summary>Lets a layer meet these and no others. Meeting is always mutual.</summary>
    public static void MeetOnly(Layer layer, LayerSet others)
    {
        var matrix = Matrix.Value;
        for (var i = 0; i < matrix.Length; i++)
            matrix[i] = (others.Bits & 1u << i) != 0 ? matrix[i].With(layer) : matrix[i].Without(layer);
        matrix[layer.Index] = others;
    }
}
