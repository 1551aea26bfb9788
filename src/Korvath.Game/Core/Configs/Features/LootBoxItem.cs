/*
 * Pairs a kind of box with its weight in the draw of LootBoxesConfig.
 */
namespace Korvath.Core.Configs.Features;

public sealed class LootBoxItem
{
    public LootBoxType Type { get; init; }
    /// <summary>
    /// Counts relative to the sum of all weights, which need not be 1: weights 1 and 3 give chances
    /// of 25% and 75%.
    /// </summary>
    public float Weight { get; init; }
}
