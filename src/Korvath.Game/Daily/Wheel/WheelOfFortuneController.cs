namespace Korvath.Daily.Wheel;

/// <summary>Holds the wheel's prizes. The wheel has no rules, so no screen offers it.</summary>
public sealed class WheelOfFortuneController : Component
{
    public WheelOfFortuneConfig Config { get; private set; } = null!;

    public void Construct(WheelOfFortuneConfig config) => Config = config;
}
