/*
 * Handles what interrupts play, in a fixed order: a pending ad, the revival panel, the upgrade
 * popup, then the buttons for resuming, bonuses and the next level. Each call does the first thing
 * that applies and returns whether it used the frame. Chains of hand.Tap joined by || serve as
 * lists of preference, where a later button is tried only if the earlier tap returned false.
 */
namespace Korvath.Playtest.Pilot.Skills;

/// <summary>Sits through ads, and answers the windows that stop play.</summary>
internal sealed class PopupSkill(PilotHabits habits, Sight sight) : ISkill
{
    /// <summary>How long a row takes to show its next step.</summary>
    private const float SaleSeconds = 0.4f;

    private readonly ShoppingList _shopping = new(sight);
    private readonly AdvertisingAdapter _ads = Scenes.Container.Resolve<AdvertisingAdapter>();
    private readonly PlayerSaveLivePanel _revival = World.Find<PlayerSaveLivePanel>(evenInactive: true)!;
    private readonly UpgradePopup _upgrades = World.Find<UpgradePopup>(evenInactive: true)!;
    private readonly Button? _revive = Sight.ButtonOf<ShowRewardPlayerButton>();
    private readonly Button? _resume = Sight.ButtonOf<ContinuePlayButton>();
    private readonly Button? _freeBonus = Sight.ButtonOf<FreeWinRewardButton>();
    private readonly Button? _videoBonus = Sight.ButtonOf<ShowRewardWinButton>();
    private readonly Button? _nextLevel = Sight.ButtonOf<NextLevelButton>();
    /// <summary>
    /// Allows one video per opening of the upgrade popup. It is set while an ad is pending over the
    /// popup, and cleared once no ad is pending and neither panel runs.
    /// </summary>
    private bool _hasWatchedInPopup;
    private double _saleEnd;

    public bool Act(Hand hand)
    {
        var wantsVideo = habits.WatchesVideos && _ads.IsRewardedVideoAvailable();
        if (_ads.IsAdPending)
        {
            // Must be noted before returning, since this is the only branch that sees the ad and
            // the popup together.
            _hasWatchedInPopup = _upgrades.IsRunning;
            hand.Release();
            return true;
        }
        // If no video is wanted, or the revive button cannot be tapped, the panel is skipped so
        // that play goes on.
        if (_revival.IsRunning)
            return (wantsVideo && hand.Tap(_revive)) || hand.Tap(_revival.skipButton);
        if (_upgrades.IsRunning)
            return Shop(hand, wantsVideo && !_hasWatchedInPopup);

        _hasWatchedInPopup = false;
        return hand.Tap(_resume)
            || hand.Tap(_freeBonus)
            || (wantsVideo && hand.Tap(_videoBonus))
            || hand.Tap(_nextLevel);
    }

    private bool Shop(Hand hand, bool wantsVideo)
    {
        var spot = sight.Nearest(sight.InStage<UpgradeCollider>());
        // The ladder's index among the seller's configs also picks the popup's row, so both must
        // keep the same order.
        if (
            _shopping.Affordable().Find(wish => wish.Seller == spot) is { Ladder: { } ladder }
            && hand.Tap(_upgrades.items[Array.IndexOf(spot!.GetConfigs(), ladder)].coinButton)
        )
            _saleEnd = Clock.RealNow + SaleSeconds;
        // For 0.4 seconds after a sale this returns true without trying the video or the close
        // button. Otherwise the popup could be closed before the row shows a next step that is
        // affordable too.
        return Clock.RealNow < _saleEnd
            || (wantsVideo && hand.Tap(_upgrades.Node.FindBelow<ShowRewardUpgradeButton>()?.Node.FindBelow<Button>()))
            || hand.Tap(_upgrades.closeButton);
    }
}
