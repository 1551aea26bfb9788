namespace Korvath.Core.Configs.Features;

/// <summary>How likely a falling unit of one kind is to be only wounded.</summary>
public sealed class WoundedItem
{
    public BotType BotType { get; init; }

    /// <summary>A chance from 0 to 1.</summary>
    public float Percent { get; init; }
}
