namespace Korvath.Daily.Wheel;

public sealed class WheelOfFortuneConfigEntry
{
    public WheelOfFortuneType Type { get; init; }
    public int Value { get; init; }
}
