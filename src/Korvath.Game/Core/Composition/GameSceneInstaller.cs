namespace Korvath.Core.Composition;

/// <summary>
/// The factories and services that are made anew at every load of the game scene. Their order matters: it is the order
/// in which they are initialised, and so in which they hear a signal.
/// </summary>
public static class GameSceneInstaller
{
    /// <param name="testLevel">Played in place of the configured level, unless it has no stages.</param>
    public static void InstallBindings(Bindings bindings, IConfigSource configs, Level testLevel)
    {
        SharedContext.Clear();
        BindSceneObjects(bindings);
        BindFactories(bindings, configs);
        BindServices(bindings, testLevel);
        BindAdditionalFeatures(bindings);
    }

    private static void BindSceneObjects(Bindings bindings)
    {
        bindings.FromScene<Camera>().FromScene<CameraController>();
        bindings.FromScene<UiController>().FromScene<Joystick>();
        bindings.FromScene<MagnetUi>().FromScene<MagnetTimer>();
        bindings.FromScene<ArtyUi>().FromScene<SniperUi>().FromScene<BazookaUi>();
        bindings.FromScene<HammerUi>().FromScene<NukeRocketUi>();
    }

    private static void BindFactories(Bindings bindings, IConfigSource configs)
    {
        var settings = configs.Get<GameSettings>();
        bindings.Single<Currency.Factory>(configs.Get<CurrencyDataSettings>().CoinPrefab);
        bindings.Instance(new Player.Factory(settings.Player));
        bindings.Instance(new ComingTransport.Factory(settings.TransportPrefab));
        bindings.Instance(new Stock.Factory(settings.Stock));
        bindings.Instance(new LootBox.Factory(settings.LootBox));
    }

    private static void BindServices(Bindings bindings, Level testLevel)
    {
        bindings.Single<ColorController>();
        bindings.Single<LevelManager>();
        bindings.Lazy<LevelCreator>(testLevel);
        bindings.Single<GameManager>();
        bindings.Single<CrowdManager>();
        bindings.Single<CurrencyManager>();
        bindings.Single<ComingController>();
        bindings.Single<ZonesController>();
        bindings.Single<PlayerArmy>();
        bindings.Single<SaveSystem>();
    }

    private static void BindAdditionalFeatures(Bindings bindings)
    {
        bindings.Single<FeatureGate>();
        bindings.Single<MagnetController>();
        bindings.Single<LootBoxesController>();
        bindings.Single<ArtyController>();
        bindings.Single<HammerController>();
        bindings.Single<NukeRocketController>();
        bindings.Single<SniperController>();
        bindings.Single<BazookaController>();
        bindings.Single<OffersController>();
        bindings.Single<MedicController>();
    }
}
