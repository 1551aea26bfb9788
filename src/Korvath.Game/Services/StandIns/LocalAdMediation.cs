namespace Korvath.Services.StandIns;

/// <summary>
/// Serves the game's own house ads. While a full-screen one shows, play is suspended as it would be under another
/// program's window. This class keeps the state and the timing; the cards on screen only read it.
/// </summary>
public sealed class LocalAdMediation(INetwork network) : IAdMediation
{
    public const float RewardedSeconds = 3;
    public const float InterstitialSeconds = 2;

    /// <summary>How long a banner stays on screen before it fetches its next ad.</summary>
    public const float BannerRefreshSeconds = 30;

    private const string NetworkName = "House";

    private static readonly AdFault NoFillError = new(204, "No fill");
    private static readonly AdFault DisplayError = new(500, "The ad could not be displayed", NetworkName);

    // Each answer waits at least for the next frame, as it would from a service in another process.
    private readonly List<(long Frame, float Due, Action Raise)> _callbacks = [];
    private readonly HashSet<AdType> _loaded = [];
    private bool _isBannerWanted;
    private bool _isAnnouncingBanner;
    private string _bannerAdUnitId = "";
    private float _bannerRefreshDue;
    private float _time;

    public bool IsInitialized { get; private set; }
    public Notice Initialized { get; } = new();
    public AdCallbacks Rewarded { get; } = new();
    public AdCallbacks Interstitial { get; } = new();
    public AdCallbacks Banner { get; } = new();
    public IReadOnlyList<(string Name, string Version)> Networks => [(NetworkName, Host.Version)];

    /// <summary>The full-screen ad that shows now, or none.</summary>
    public AdType Showing { get; private set; }

    public float Elapsed { get; private set; }
    public float Duration => Showing == AdType.RewardedVideo ? RewardedSeconds : InterstitialSeconds;
    public bool IsBannerShown => _isBannerWanted && _loaded.Contains(AdType.Banner);
    public Color BannerBackgroundColor { get; private set; }

    // The ways in which a real service lets a game down.
    public bool HasNoFill { get; set; }
    public bool FailsToDisplay { get; set; }

    /// <summary>When above 0, the reward comes that many seconds after the video is hidden instead of before.</summary>
    public float RewardDelay { get; set; }

    public void Start(MediationStart start) =>
        Later(() =>
        {
            IsInitialized = true;
            Initialized.Raise();
        });

    public void Load(AdType adType, string adUnitId) =>
        Later(() =>
        {
            if (HasNoFill || !network.IsReachable)
            {
                CallbacksOf(adType).LoadFailed.Raise(NoFillError);
                return;
            }
            _loaded.Add(adType);
            _isAnnouncingBanner = adType == AdType.Banner;
            CallbacksOf(adType).Loaded.Raise(InfoOf(adType));
            _isAnnouncingBanner = false;
        });

    public bool IsReady(AdType adType, string adUnitId) => _loaded.Contains(adType);

    public void Show(AdType adType, string adUnitId)
    {
        var callbacks = CallbacksOf(adType);
        if (!_loaded.Remove(adType) || FailsToDisplay || Showing != AdType.None)
        {
            Later(() => callbacks.DisplayFailed.Raise(DisplayError));
            return;
        }
        (Showing, Elapsed, Clock.IsSuspended) = (adType, 0, true);
        Later(() => callbacks.Displayed.Raise(InfoOf(adType)));
        Later(() => callbacks.Earned.Raise(InfoOf(adType)));
    }

    /// <summary>Ends the full-screen ad. A video pays only if it has run to its end.</summary>
    public void Close()
    {
        if (Showing == AdType.None)
            return;
        var (callbacks, info) = (CallbacksOf(Showing), InfoOf(Showing));
        if (Showing == AdType.RewardedVideo && Elapsed >= Duration)
            Later(() => callbacks.PaidOut.Raise(info), RewardDelay);
        Later(() => callbacks.Hidden.Raise(info));
        (Showing, Clock.IsSuspended) = (AdType.None, false);
    }

    public void PrepareBanner(string adUnitId, BannerPosition position)
    {
        _bannerAdUnitId = adUnitId;
        if (!_loaded.Contains(AdType.Banner))
            RefreshBanner();
    }

    public void NameBannerPlace(string adUnitId, string placement) { }

    public void TintBanner(string adUnitId, Color color) => BannerBackgroundColor = color;

    /// <summary>
    /// A banner that is asked to show fetches a fresh ad, and says so, as every refresh does; so a new scene hears of
    /// the banner that an earlier one left up. The show that answers a fresh ad's news fetches none.
    /// </summary>
    public void ShowBanner(string adUnitId)
    {
        _isBannerWanted = true;
        if (IsBannerShown && !_isAnnouncingBanner)
            RefreshBanner();
    }

    public void HideBanner(string adUnitId) => _isBannerWanted = false;

    private static ServedAd InfoOf(AdType adType) => new(NetworkName, Zindle.AdTypeName(adType), Revenue: 0);

    private AdCallbacks CallbacksOf(AdType adType) =>
        adType switch
        {
            AdType.RewardedVideo => Rewarded,
            AdType.Interstitial => Interstitial,
            _ => Banner,
        };

    private void RefreshBanner()
    {
        _bannerRefreshDue = _time + BannerRefreshSeconds;
        Load(AdType.Banner, _bannerAdUnitId);
    }

    private void Later(Action raise, float delay = 0) => _callbacks.Add((Clock.Frame, _time + delay, raise));

    private void Step()
    {
        _time += Clock.HostDelta;
        var waiting = _callbacks.Count;
        for (var i = 0; i < waiting; i++)
        {
            var (frame, due, raise) = _callbacks[i];
            if (frame == Clock.Frame || due > _time)
                continue;
            _callbacks.RemoveAt(i--);
            waiting--;
            raise();
        }

        if (IsBannerShown && _time >= _bannerRefreshDue)
            RefreshBanner();

        if (Showing == AdType.None || !Host.HasFocus)
            return;
        Elapsed += Clock.HostDelta;
        if (Elapsed >= Duration)
            Close();
    }

    /// <summary>Gives the stand-in its frames.</summary>
    public sealed class Pump(LocalAdMediation mediation) : Service
    {
        public override void Tick() => mediation.Step();
    }
}
