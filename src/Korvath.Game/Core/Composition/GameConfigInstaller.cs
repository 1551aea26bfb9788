/*
 * Binds the game scene's configuration records as ready instances, so that the scene's services
 * can take them as constructor parameters, as ColorController takes ColorConfig. A new record that
 * such a service asks for needs its own line here. The project-wide records are bound by
 * ProjectConfigsInstaller instead.
 */
namespace Korvath.Core.Composition;

/// <summary>The configuration records of the game scene's container.</summary>
public static class GameConfigInstaller
{
    public static void InstallBindings(Bindings bindings, IConfigSource configs)
    {
        bindings.Instance(configs.Get<GameSettings>());
        bindings.Instance(configs.Get<CurrencyDataSettings>());
        bindings.Instance(configs.Get<TransportConfig>());
        bindings.Instance(configs.Get<CrownSettings>());
        bindings.Instance(configs.Get<PlayerConfigs>());
        bindings.Instance(configs.Get<ExtraRecruitsConfig>());
        bindings.Instance(configs.Get<LevelsConfig>());
        bindings.Instance(configs.Get<StockConfig>());
        bindings.Instance(configs.Get<ColorConfig>());
        bindings.Instance(configs.Get<NukeRocketConfig>());
        bindings.Instance(configs.Get<MagnetConfig>());
        bindings.Instance(configs.Get<LootBoxesConfig>());
        bindings.Instance(configs.Get<ArtyConfig>());
        bindings.Instance(configs.Get<HammerConfig>());
        bindings.Instance(configs.Get<OffersConfigs>());
        bindings.Instance(configs.Get<SniperConfig>());
        bindings.Instance(configs.Get<BazookaConfig>());
        bindings.Instance(configs.Get<MineConfig>());
        bindings.Instance(configs.Get<CurrencyConverterConfig>());
        bindings.Instance(configs.Get<CurrencyStorageConfig>());
        bindings.Instance(configs.Get<MedicConfig>());
        bindings.Instance(configs.Get<DailyBonusConfig>());
        bindings.Instance(configs.Get<WheelOfFortuneConfig>());
        bindings.Instance(configs.Get<DailyTaskConfig>());

        bindings.Instance(configs.Get<UpgradeConfigs>());
        // Each upgrade ladder is bound singly as well as within UpgradeConfigs, so the number of
        // bindings follows the length of Configs; an empty list adds none.
        foreach (var ladder in configs.Get<UpgradeConfigs>().Configs)
            bindings.Instance(ladder);
        // The one entry here that is not a record read from the configs but a type handed to the
        // container.
        bindings.Single<LadderKeeper>();
    }
}
