using System.Text.Json.Serialization;

namespace Korvath.Content.Stages.Pieces;

/// <summary>The site of a building or a mortar, with the pad that sells it.</summary>
public sealed class BuildingPiece : PadPiece
{
    [JsonPropertyName("sells")]
    public required BuildType Building { get; init; }

    public CurrencyType Currency { get; init; } = CurrencyType.Silver;

    public override BuildType Sells => Building;

    public override Plot? Plot => Wares.IsSold(Building) ? Wares.Of(Building).Plot : null;

    public override IEnumerable<Plot> Plots =>
        Wares.IsSold(Building) && Wares.Of(Building).Annex is { } annex ? [.. base.Plots, annex] : base.Plots;

    internal override Node Build() => Pads.Selling(Building, Currency);
}
