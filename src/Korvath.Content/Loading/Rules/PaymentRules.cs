/*
 * Checks that what pads sell has a template and a currency, and that prices and capacities are in
 * range. Check handles pads, storages and stocks, with HasTemplate looking up a ware in the
 * settings, and ends with CheckLadders for the upgrade ladders and the hero levels that depend on
 * them.
 */
namespace Korvath.Content.Loading.Rules;

/// <summary>The rules of pads, ladders and stocks.</summary>
internal sealed class PaymentRules : IContentRules
{
    private const string AboveZero = "must be above 0";

    public void Check(RuleCheck check)
    {
        check.Require<BuildingPiece>("sells", pad => Wares.IsSold(pad.Sells), "is nothing that a pad can sell");
        check.Require<BuildingPiece>("currency", pad => pad.Currency != CurrencyType.None, "must be Gold or Silver");
        check.Require<CurrencyConverterConfig>("maxCount", converter => converter.MaxCount > 0, AboveZero);
        check.Require<CurrencyStorageConfig>("maxCount", storage => storage.MaxCount > 0, AboveZero);
        check.Require<StockConfigItem>("maxCount", stock => stock.MaxCount > 0, AboveZero);
        check.Require<StockConfigItem>("unlockPrice", stock => stock.UnlockPrice > 0, AboveZero);
        // Wares that cannot be sold pass here, since the first rule reports them.
        check.Require<BuildingPiece>(
            "sells",
            pad =>
                !Wares.IsSold(pad.Sells) || check.All<GameSettings>().All(settings => HasTemplate(settings, pad.Sells)),
            "has no template in the game settings"
        );
        CheckLadders(check);
    }

    /// <summary>
    /// A ware with a unit is looked up among the player's bots by that unit, any other by its
    /// BuildType.
    /// </summary>
    private static bool HasTemplate(GameSettings settings, BuildType ware) =>
        (Wares.Of(ware).Unit is var unit and not BotType.None ? settings.GetPlayerBot(unit) : settings.GetBuild(ware))
            is not null;

    private static void CheckLadders(RuleCheck check)
    {
        check.Require<BaseUpgradeConfig>("items", ladder => ladder.Items().Count > 0, "needs at least one step");
        check.Require<BaseUpgradeConfig>(
            "items",
            ladder => ladder.Items().All(step => step.Price >= 0),
            "must not hold a price below 0"
        );
        // Prices of 0, 50, 80, 0 pass, as only 50 and 80 are looked at. A ladder of one or two
        // steps has no middle and passes.
        check.Require<PlayerLevelUpgradeConfig>(
            "items",
            ladder => ladder.items.Skip(1).SkipLast(1).All(step => step.Price > 0),
            "needs a price on every step but the first and the last"
        );
        // Levels count from 0, so a ladder of five steps ends at level 4. With several ladders a
        // pad must keep within each.
        foreach (var lastLevel in check.All<PlayerLevelUpgradeConfig>().Select(ladder => ladder.items.Length - 1))
            check.Require<PadPiece>(
                "heroLevel",
                pad => pad.HeroLevel <= lastLevel,
                $"must be at most {lastLevel}, the hero's last level"
            );
        check.Require<UpgradeConfigs>(
            "configs",
            list => check.All<BaseUpgradeConfig>().All(list.Configs.Contains),
            "must list every ladder"
        );
    }
}
