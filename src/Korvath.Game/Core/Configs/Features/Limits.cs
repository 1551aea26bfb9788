namespace Korvath.Core.Configs.Features;

/// <summary>The two ends of a range of aim.</summary>
public sealed class Limits
{
    public float Min { get; set; }
    public float Max { get; set; }

    public void Setup(float min, float max) => (Min, Max) = (min, max);
}
