/*
 * Builds a module for each ad type, keeps the enabled ones and starts mediation with their ad
 * units. Listeners belong between construction and Start, because the modules begin to request ads
 * once the mediation service reports that it is initialized.
 */
namespace Korvath.Services.Sdk.Mediation;

/// <summary>Makes the modules of the enabled ad types and starts the mediation service for them.</summary>
public sealed class MediationAdvertisingService : IAdvertisingService
{
    private readonly Settings _settings;
    private readonly Owner _host;

    public MediationAdvertisingService(IAdMediation mediation, Settings settings, Owner host)
    {
        (Mediation, _settings, _host) = (mediation, settings, host);
        EventAdsImplementor[] modules =
        [
            new MediationRewardedVideoModuleImplementor(this, settings.Mediation, host),
            new MediationInterstitialModuleImplementor(this, settings.Mediation, host),
            new MediationBannerModuleImplementor(this, settings.Mediation, host),
        ];
        // All three are built, but those left out here are never initialized, so they load
        // nothing. With only Banner enabled, Modules holds one entry.
        Modules = Array.FindAll(modules, module => settings.Advertising.EnabledAdTypes.Contains(module.AdType));
    }

    public IAdMediation Mediation { get; }
    public IReadOnlyList<EventAdsImplementor> Modules { get; }

    public void Start()
    {
        // Hooked up before the mediation service starts, so that the modules can't miss the signal
        // even if it comes during the call below.
        foreach (var module in Modules.OfType<IAdsInitializer>())
            Mediation.Initialized.Add(_host, module.Initialize);
        // PlayerHasConsented is a constant here, so call Start only after the player has agreed.
        Mediation.Start(
            new MediationStart
            {
                SdkKey = _settings.Mediation.SdkKey,
                AdUnitIds = [.. Modules.Select(module => _settings.Mediation.AdUnitId(module.AdType))],
                PlayerHasConsented = true,
                LogsEverything = _settings.Logging.IsExternalSdkLoggingEnabled,
            }
        );
    }
}
