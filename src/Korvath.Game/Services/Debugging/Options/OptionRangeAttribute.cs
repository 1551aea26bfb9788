namespace Korvath.Services.Debugging.Options;

/// <summary>What a number field accepts, and how far its two buttons move it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class OptionRangeAttribute(int min, int max, int step) : Attribute
{
    public int Min => min;
    public int Max => max;
    public int Step => step;
}
