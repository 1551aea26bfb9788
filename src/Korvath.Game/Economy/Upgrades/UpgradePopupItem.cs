/*
 * Shows one ladder's step for one building and sells the next. Setup fills in the labels and ends
 * in OnChange, which picks the silver or the video button and runs again whenever the silver
 * changes. Both ways to buy meet in DoUpgrade, which starts Sell: it charges, animates, moves the
 * ladder up and calls Setup again. Offer is the common gate, since it is empty at the top of the
 * ladder and while _isSelling holds.
 */
using System.Globalization;

namespace Korvath.Economy.Upgrades;

/// <summary>A row of the upgrade popup. It sells the next step of one ladder, for silver or for a video.</summary>
public sealed partial class UpgradePopupItem : Component
{
    public required Label subTitles;
    public required Image icons;
    public required Node maxText;
    public required Label buttonPriceText;
    public required Button coinButton;

    public required Node progressPlace;
    public required Node progressPlaceActive;
    public required Node progressPlaceCompleted;
    public required Label placeCurrentText;
    public required Label placeAddText;
    public required Label placeCompletedText;

    public required Node progressSpeed;
    public required Node progressSpeedActive;
    public required Node progressSpeedCompleted;
    public required Label speedAddText;
    public required Label speedCompletedText;

    private CurrencyManager _currencyManager = null!;
    private SignalBus _signalBus = null!;
    private CustomAnalytics _analytics = null!;
    private ShowRewardUpgradeButton _rewardButton = null!;
    private BaseUpgradeConfig _config = null!;
    private UpgradeObject? _upgradeObject;
    /// <summary>
    /// Holds from the charge until the animation ends. It blocks a second sale and keeps a change
    /// of silver from redrawing the buttons meanwhile.
    /// </summary>
    private bool _isSelling;

    /// <summary>Raised whenever the row is filled in, with its ladder's level for the building.</summary>
    public Notice<(int Level, int Levels)> LevelShown { get; } = new();

    /// <summary>Tells the reward for this row from those for the rows beside it. Zero would mean none.</summary>
    private long RewardId => Node.PlaceAmongSiblings + 1;

    /// <summary>The step on offer; none at the top of the ladder, and while a step is being sold.</summary>
    private IUpgradeItem? Offer =>
        !_isSelling && _upgradeObject.Exists() && _config.HasUpgrade(_upgradeObject)
            ? _config.GetNextItem(_upgradeObject)
            : null;

    public void Construct(CurrencyManager currencyManager, SignalBus signalBus, CustomAnalytics analytics)
    {
        _currencyManager = currencyManager;
        _signalBus = signalBus;
        _analytics = analytics;
    }

    /// <summary>
    /// Needs OnCreate to have found the reward button. It runs when the popup opens and again after
    /// a sale.
    /// </summary>
    public void Setup(BaseUpgradeConfig item, UpgradeObject upgradeObject)
    {
        _config = item;
        _upgradeObject = upgradeObject;
        _rewardButton.Setup(RewardId, item.IsCamp);
        subTitles.Text = item.SubTitleText;
        icons.Sprite = item.Icon;

        var hasUpgrade = item.HasUpgrade(upgradeObject);
        // Both buttons start hidden and OnChange brings one back. At the top of the ladder there
        // is no offer, so both stay hidden and only the max text shows.
        coinButton.Node.Active = false;
        _rewardButton.Node.Active = false;
        maxText.Active = !hasUpgrade;
        if (hasUpgrade)
            buttonPriceText.Show(item.GetNextItem(upgradeObject).Price);
        ShowStep(item.GetCurrentItem(upgradeObject), hasUpgrade);
        LevelShown.Raise((item.Level(upgradeObject), item.Items().Count));
        OnChange(Saves.SoftCurrency.Value);
    }

    public void OnChange(int value)
    {
        // Hidden rows ignore changes of silver; they catch up when Setup calls this on opening.
        if (!Node.ActiveInTree || Offer is not { } offer)
            return;

        var isAffordable = value >= offer.Price;
        // With a price of 100 and 60 silver the video is offered, but only once LevelComplete is
        // above zero; until then the silver button stays in view, disabled. With 100 silver it is
        // usable.
        var offersVideo = !isAffordable && Saves.LevelComplete.Value > 0;
        coinButton.IsUsable = isAffordable;
        coinButton.Node.Active = !offersVideo;
        _rewardButton.Node.Active = offersVideo;
    }

    public void OnUpgrade(RewardUpgradeSignal signal)
    {
        // Every row hears the signal, so the id picks out the one whose video was watched. A row
        // that was never set up has no building to upgrade.
        if (signal.UpgradeTargetId == RewardId && _upgradeObject is not null)
            DoUpgrade(_upgradeObject, isPaid: false);
    }

    public void DoUpgrade(UpgradeObject upgradeObject, bool isPaid)
    {
        // The price is checked again here and not left to the button's state. A reward skips that
        // check but still needs an offer.
        if (Offer is { } offer && (!isPaid || Saves.SoftCurrency.Value >= offer.Price))
            Run(Sell(_config, upgradeObject, isPaid));
    }

    protected override void OnCreate()
    {
        // The search includes inactive nodes because the button may be hidden at this point.
        _rewardButton = Node.GetBelow<ShowRewardUpgradeButton>(evenInactive: true);
        // The building is read at the click, not when the handler is added, as the row is reused
        // for other buildings.
        coinButton.Clicked.Add(this, () => DoUpgrade(_upgradeObject!, isPaid: true));
        _signalBus.Subscribe<RewardUpgradeSignal>(this, OnUpgrade);
        Saves.SoftCurrency.OnChanged.Add(this, OnChange);
    }

    /// <summary>
    /// A fixed culture keeps the decimal point: 1.5 never turns into 1,5.
    /// </summary>
    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Fills both the capacity and the speed layout, then shows only the one that suits the ladder.
    /// Within it, the active node carries the increment and the completed one the final value.
    /// </summary>
    private void ShowStep(IUpgradeItem step, bool hasUpgrade)
    {
        progressPlace.Active = _config.IsCapacity;
        progressPlaceActive.Active = hasUpgrade;
        progressPlaceCompleted.Active = !hasUpgrade;
        placeCurrentText.Text = placeCompletedText.Text = Number(step.GetValue());
        placeAddText.Text = $"+{Number(step.GetAddValue())}";

        progressSpeed.Active = !_config.IsCapacity;
        progressSpeedActive.Active = hasUpgrade;
        progressSpeedCompleted.Active = !hasUpgrade;
        speedAddText.Text = $"x{Number(step.GetAddValue())}";
        speedCompletedText.Text = $"x{Number(step.GetValue())}";
    }

    /// <summary>
    /// Until ladder.DoUpgrade runs, the current and next step stay the same, so the price charged
    /// and the numbers animated belong to one step.
    /// </summary>
    private async Routine Sell(BaseUpgradeConfig ladder, UpgradeObject upgradeObject, bool isPaid)
    {
        // Set before silver is spent, so that a change of balance finds no offer and leaves the
        // buttons alone.
        _isSelling = true;
        _signalBus.Fire(new OnUpgradeSignal(ladder.IsCamp, IsArea: ladder.IsCapacity));
        _analytics.UpgradeCompleted(isStation: !ladder.IsCamp, isArea: ladder.IsCapacity, isPaid);
        if (isPaid)
            _currencyManager.SpendSilver(ladder.GetNextItem(upgradeObject).Price);
        else
            _analytics.RewardCompleted(ladder.IsCamp ? RewardType.CAMP_UPGRADE : RewardType.BUS_STATION_UPGRADE);
        // Nothing can be bought during the animation; the Setup at the end chooses the button
        // again.
        coinButton.IsUsable = false;

        await PlayAnimation(ladder.GetCurrentItem(upgradeObject), ladder.GetNextItem(upgradeObject));

        // Cleared before the early return, or the row could never sell again, and before Setup,
        // which would otherwise find no offer and leave both buttons hidden.
        _isSelling = false;
        // A destroyed building has removed itself from its ladders, and stepping it up would throw
        // on the missing key.
        if (upgradeObject.IsDestroyed)
            return;

        ladder.DoUpgrade(upgradeObject);
        // Uses the fields and not the parameters, since the row may have been given another
        // building during the animation; the sale still goes to the one it began with.
        Setup(_config, _upgradeObject!);
    }
}
