/*
 * Holds the medic's movement and healing figures, with the chances of being wounded listed per
 * kind of unit.
 */
namespace Korvath.Core.Configs.Features;

[Config]
public sealed class MedicConfig
{
    public float Speed { get; init; }
    public float StopDistance { get; init; } = 1;
    public float HealTime { get; init; }
    public WoundedItem[] WoundedItems { get; init; } = [];
}
