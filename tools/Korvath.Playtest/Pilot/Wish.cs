namespace Korvath.Playtest.Pilot;

/// <summary>Something that silver can buy now.</summary>
/// <param name="Seller">The pad, or the spot that opens the upgrade popup.</param>
/// <param name="Worth">How much the autopilot wants it, on a scale on which a camp is worth most.</param>
/// <param name="Ladder">The popup's row, if it is an upgrade.</param>
internal sealed record Wish(Component Seller, int Price, float Worth, BaseUpgradeConfig? Ladder = null);
