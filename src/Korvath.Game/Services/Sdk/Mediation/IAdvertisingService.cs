namespace Korvath.Services.Sdk.Mediation;

/// <summary>A mediation service as the SDK sees it: a module for each enabled ad type.</summary>
public interface IAdvertisingService
{
    IAdMediation Mediation { get; }
    IReadOnlyList<EventAdsImplementor> Modules { get; }
}

/// <summary>A module that gets going once its mediation service has started.</summary>
public interface IAdsInitializer
{
    void Initialize();
}
