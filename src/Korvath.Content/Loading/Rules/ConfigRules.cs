/*
 * Checks values in the shared settings, unit, building and mini-feature records, looking at one
 * record at a time. Check tests the project-wide records itself and then calls CheckUnits,
 * CheckBuildings and CheckFeatures, whose order affects only the order of the reports. A rule
 * applies to its records at any depth in the files, nested ones included.
 */
namespace Korvath.Content.Loading.Rules;

/// <summary>The rules of the configuration records that the whole game shares.</summary>
internal sealed class ConfigRules : IContentRules
{
    private const string AboveZero = "must be above 0";
    private const float ShortestConversion = 0.2f;

    public void Check(RuleCheck check)
    {
        check.Require<ProjectSettings>("targetFps", settings => settings.TargetFps > 0, AboveZero);
        check.Require<RemoteConfigDefaults>(
            "pairs",
            defaults => defaults.Pairs.DistinctBy(pair => pair.Key).Count() == defaults.Pairs.Length,
            "must not hold a key twice"
        );
        check.Require<ColorConfig>("items", HasEachThemeOnce, "must hold the themes from Sand on, each once");
        CheckUnits(check);
        CheckBuildings(check);
        CheckFeatures(check);
    }

    private static void CheckUnits(RuleCheck check)
    {
        check.Require<PlayerConfigs>("health", hero => hero.Health > 0, AboveZero);
        check.Require<PlayerConfigs>("items", hero => hero.Items.Length > 0, "needs at least one weapon");
        check.Require<BotStatParameters>("healthPoint", stats => stats.HealthPoint > 0, AboveZero);
        check.Require<DropCoinItem>("type", drop => drop.Type != CurrencyType.None, "must be Gold or Silver");
        // Both fields must carry the same number; LevelRules relies on Value when it adds up gold.
        check.Require<DropCoinItem>("value", drop => drop.Value == drop.Amount, "must equal amount");
    }

    private static void CheckBuildings(RuleCheck check)
    {
        // Together with the rule in PaymentRules that maxCount is above 0, this keeps coinMaxCount
        // above 0 too.
        check.Require<StockConfigItem>(
            "coinMaxCount",
            stock => stock.CoinMaxCount == stock.MaxCount,
            "must equal maxCount"
        );
        check.Require<StockConfigItem>("rowCount", stock => stock.RowCount > 0, AboveZero);
        check.Require<StockConfigItem>("columnCount", stock => stock.ColumnCount > 0, AboveZero);
        check.Require<CurrencyConverterConfig>(
            "conversionDelay",
            converter => converter.ConversionDelay >= ShortestConversion,
            $"must be at least {ShortestConversion}"
        );
    }

    private static void CheckFeatures(RuleCheck check)
    {
        // RuleCheck selects records with OfType, so those of derived weapon types are tested as
        // well.
        check.Require<BaseMiniFeatureWeaponConfig>(
            "bulletCount",
            weapon => weapon.BulletCount > 0,
            "must be at least 1"
        );
        check.Require<Limits>("max", limits => limits.Max >= limits.Min, "must not be below min");
        check.Require<LootBoxItem>(
            "type",
            box => box.Type is LootBoxType.Silver or LootBoxType.Gold,
            "must be Silver or Gold"
        );
        check.Require<WoundedItem>(
            "botType",
            wounded => wounded.BotType is BotType.Solder or BotType.MachineGun or BotType.Grenadier,
            "must be a kind of soldier that has a camp"
        );
        // A fraction, not a number out of a hundred: 0.25 passes and 25 does not.
        check.Require<WoundedItem>("percent", wounded => wounded.Percent is >= 0 and <= 1, "must lie between 0 and 1");
    }

    /// <summary>
    /// The sorted theme numbers must be exactly 0 to ColorsCount - 1: with a count of 3, themes 2,
    /// 0, 1 pass and 0, 1, 1 fail. The test for a count above 0 is needed because an empty list
    /// would match an empty range.
    /// </summary>
    private static bool HasEachThemeOnce(ColorConfig colors) =>
        colors.ColorsCount > 0
        && colors
            .Items.Select(theme => (int)theme.ColorType)
            .Order()
            .SequenceEqual(Enumerable.Range(0, colors.ColorsCount));
}
