/*
 * Set operations on a 32-bit mask in which the layer of index n owns bit n, so Layer.Capacity may
 * not outgrow the 32 bits of a uint; each operation returns a new set.
 */
namespace Korvath.Engine;

/// <summary>Any number of layers, one bit each.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet None => default;
    public static LayerSet All => new(uint.MaxValue);

    public static implicit operator LayerSet(Layer layer) => None.With(layer);

    public static LayerSet Of(params ReadOnlySpan<Layer> layers)
    {
        var set = None;
        foreach (var layer in layers)
            set = set.With(layer);
        return set;
    }

    /// <summary>
    /// The shift binds tighter than the mask, so index 3 tests Bits &amp; 8.
    /// </summary>
    public bool Contains(Layer layer) => (Bits & 1u << layer.Index) != 0;

    public LayerSet With(Layer layer) => new(Bits | 1u << layer.Index);

    public LayerSet With(LayerSet layers) => new(Bits | layers.Bits);

    public LayerSet Without(Layer layer) => new(Bits & ~(1u << layer.Index));
}
