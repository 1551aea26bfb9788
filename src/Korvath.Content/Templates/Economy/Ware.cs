namespace Korvath.Content.Templates.Economy;

/// <summary>What a pad needs to know of the thing it sells.</summary>
/// <param name="Plot">The ground that it and its pad take, around its origin.</param>
public sealed record Ware(Sprite Icon, Plot Plot)
{
    /// <summary>A camp or a station, whose own record goes from stage to stage with its pad's.</summary>
    public bool HasRecord { get; init; }

    /// <summary>Ground beside <see cref="Plot"/> that it also takes, where a rectangle alone would take too much.</summary>
    public Plot? Annex { get; init; }

    /// <summary>The unit that is placed instead of a building.</summary>
    public BotType Unit { get; init; }
}
