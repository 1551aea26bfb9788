/*
 * Pairs a kind of wheel prize with a number.
 */
namespace Korvath.Daily.Wheel;

public sealed class WheelOfFortuneConfigEntry
{
    public WheelOfFortuneType type;
    public int value;
}
