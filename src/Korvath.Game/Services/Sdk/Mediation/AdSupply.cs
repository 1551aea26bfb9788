/*
 * Runs a loading cycle on behalf of a full-screen module. Start hooks the mediation callbacks and
 * asks for the first ad; a hidden or undisplayable ad leads to a new load at once, and a failed
 * load to one after a growing delay. What happens is reported through the module's Invoke methods,
 * which raise the SDK's events.
 */
namespace Korvath.Services.Sdk.Mediation;

/// <summary>Keeps one full-screen ad loaded for a module: anew after every use, and with a back-off after a failure.</summary>
internal sealed class AdSupply(EventAdsImplementor module, string adUnitId, Owner host)
{
    private const int LongestBackOffExponent = 6;

    private bool _isLoaded;
    private int _retryAttempt;
    private RoutineHandle _loadRoutine;

    /// <summary>
    /// Both are needed: the flag falls as soon as a new load is asked for, while IsReady gives the
    /// mediation service's own answer at this moment.
    /// </summary>
    public bool IsAvailable => _isLoaded && module.Mediation.IsReady(module.AdType, adUnitId);

    public void Start(AdCallbacks callbacks)
    {
        callbacks.Loaded.Add(host, () => (_isLoaded, _retryAttempt) = (true, 0));
        callbacks.LoadFailed.Add(host, OnLoadFailed);
        module.Relay(callbacks, host);
        callbacks.Displayed.Add(host, ad => module.Invoke_OnAdShow(AdActionResultType.Success, 0, "", ad.NetworkName));
        callbacks.Hidden.Add(host, OnHidden);
        callbacks.DisplayFailed.Add(host, OnDisplayFailed);
        Load();
    }

    public void Show() => module.Mediation.Show(module.AdType, adUnitId);

    private void Load()
    {
        _isLoaded = false;
        module.Mediation.Load(module.AdType, adUnitId);
        module.Invoke_OnAdRequested();
    }

    private void OnLoadFailed()
    {
        _isLoaded = false;
        // Stops a retry that is still waiting, so that no two loads are queued.
        _loadRoutine.Stop();
        // The count rises before the shift, so failures in a row wait 2, 4, 8, 16, 32 and then 64
        // seconds, where the cap holds it. A successful load sets the count back to 0.
        _loadRoutine = host.Run(LoadAfter(1 << Math.Min(LongestBackOffExponent, ++_retryAttempt)));
    }

    private void OnHidden(ServedAd ad)
    {
        // A rewarded video's module may hold the close event back, so the next load can begin
        // before listeners hear of the close.
        module.Invoke_OnAdHide(ad.NetworkName);
        Load();
    }

    private void OnDisplayFailed(AdFault error)
    {
        // A failed display is reported as an open event with an Error result, and no close event
        // follows it.
        module.Invoke_OnAdShow(AdActionResultType.Error, error.Code, error.Message, error.NetworkName);
        Load();
    }

    private async Routine LoadAfter(float seconds)
    {
        await Wait.Seconds(seconds);
        Load();
    }
}
