/*
 * Taps the buttons of ready features, and failing that one of the video offers. The buttons are
 * looked up once, at construction, and tried at each call in the order of the arrays. Act returns
 * false when it found nothing to tap, or when the hero is not free to act at a front.
 */
namespace Korvath.Playtest.Pilot.Skills;

/// <summary>Starts the mini-features that are ready, and now and then takes up an offer for a video.</summary>
internal sealed class OfferSkill(PilotHabits habits, Sight sight) : ISkill
{
    private const float SecondsBetweenVideos = 75;

    private readonly AdvertisingAdapter _ads = Scenes.Container.Resolve<AdvertisingAdapter>();

    private readonly Button?[] _ready =
    [
        Sight.ButtonOf<SniperUseButton>(),
        Sight.ButtonOf<BazookaUseButton>(),
        Sight.ButtonOf<ArtyUseButton>(),
        Sight.ButtonOf<HammerUseButton>(),
        Sight.ButtonOf<NukeRocketAttackButton>(),
    ];

    private readonly Button?[] _offers =
    [
        Sight.ButtonOf<ShowRewardSniperButton>(),
        Sight.ButtonOf<ShowRewardBazookaButton>(),
        Sight.ButtonOf<ShowRewardArtyButton>(),
        Sight.ButtonOf<ShowRewardHammerButton>(),
        Sight.ButtonOf<ShowRewardNukeRocketButton>(),
        Sight.ButtonOf<ShowRewardLootBoxButton>(),
        Sight.ButtonOf<ShowRewardMagnetButton>(),
    ];

    private double _nextVideo;

    public bool Act(Hand hand)
    {
        if (habits.RecruitsOnly || !sight.IsPlayOn || !sight.Hero.IsInControl || sight.Front is null)
            return false;
        // Any stops at the first tap that succeeds, so an earlier entry goes before a later one
        // and at most one succeeds per call.
        if (_ready.Any(hand.Tap))
            return true;
        if (!habits.WatchesVideos || Clock.Now < _nextVideo || !_ads.IsRewardedVideoAvailable())
            return false;

        // The pause between videos starts only if the hand's count of taps has risen, not merely
        // because Tap returned true.
        var taps = hand.Taps;
        var isTapping = _offers.Any(hand.Tap);
        if (hand.Taps > taps)
            _nextVideo = Clock.Now + SecondsBetweenVideos;
        return isTapping;
    }
}
