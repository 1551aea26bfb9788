/*
 * Supplies the wheel's prize entries, an empty array unless others are set.
 */
namespace Korvath.Daily.Wheel;

[Config]
public sealed class WheelOfFortuneConfig
{
    public WheelOfFortuneConfigEntry[] ConfigEntry { get; init; } = [];
}
