/*
 * Replaces both currencies with the level's reward, then offers a bonus button at once and the
 * next-level button after a delay. Either bonus signal leads through OnReward to PayBonus, which
 * sets the larger sum, counts the label up to it and fires NextLevelSignal. DoWinAction has to run
 * first, since it stores the level whose reward is paid. HideButtons runs at the start of both
 * steps and also cancels the delayed button.
 */
namespace Korvath.Ui.Screens;

/// <summary>Settles the coins that the next level starts with, offers a bonus and leads on.</summary>
public sealed class WinPanel : BaseUiPanel
{
    private const float NextButtonDelay = 3;
    private const float FadeSeconds = 0.5f;
    private const float CountDelay = 1;
    private const float CountSeconds = 0.5f;

    public required Label goldRewardText;
    public required Label silverRewardText;
    public required Node winFx;

    private Label _buttonRewardText = null!;
    private Label _freeButtonRewardText = null!;
    private NextLevelButton _nextLevelButton = null!;
    private ShowRewardWinButton _rewardWinButton = null!;
    private FreeWinRewardButton _freeReward = null!;
    private LevelsConfig _levelsConfig = null!;
    /// <summary>
    /// Null until DoWinAction has run on this panel, and until then a reward signal pays nothing.
    /// </summary>
    private Level? _level;
    private Tween _sequence;
    /// <summary>
    /// Belongs to the next-level button, not to the whole panel.
    /// </summary>
    private FadeGroup _canvasGroup = null!;

    public void Construct(LevelsConfig levelsConfig) => _levelsConfig = levelsConfig;

    /// <summary>
    /// Offers the free bonus while LevelComplete is 0 and the rewarded one after that. Both buttons
    /// were hidden just before, so only one of them shows.
    /// </summary>
    public void DoWinAction()
    {
        Saves.SoftCurrency.Value = 0;
        Saves.HardCurrency.Value = 0;
        HideButtons();

        _level = _levelsConfig.GetCurrentLevel();
        var reward = _level.WinReward;
        goldRewardText.Show(reward.GoldCount);
        silverRewardText.Show(reward.SilverCount);
        _buttonRewardText.Show(reward.RewardCount, "+");
        _freeButtonRewardText.Show(reward.RewardCount, "+");
        (Saves.LevelComplete.Value != 0 ? _rewardWinButton.Node : _freeReward.Node).Active = true;

        // Sets the balance rather than adding to it, so coins left over from the level are not
        // carried on.
        Saves.SoftCurrency.Value = reward.SilverCount;
        Saves.HardCurrency.Value = reward.GoldCount;
        // FadeIn activates the button only when the wait is over, so it cannot be pressed during
        // the first 3 seconds.
        _sequence = Tween.Sequence(this).Wait(NextButtonDelay).FadeIn(_canvasGroup, FadeSeconds);
    }

    public void OnReward()
    {
        // A video may pay so late that the next level has begun.
        if (_level != null)
            Run(PayBonus(_level.WinReward));
    }

    protected override void OnCreate()
    {
        _nextLevelButton = Node.GetBelow<NextLevelButton>(evenInactive: true);
        _rewardWinButton = Node.GetBelow<ShowRewardWinButton>(evenInactive: true);
        _freeReward = Node.GetBelow<FreeWinRewardButton>();
        _buttonRewardText = _rewardWinButton.Node.GetBelow<Label>();
        _freeButtonRewardText = _freeReward.Node.GetBelow<Label>();
        _canvasGroup = _nextLevelButton.Node.Get<FadeGroup>();
        _signalBus.Subscribe<RewardWinSignal>(this, OnReward);
        _signalBus.Subscribe<FreeWinRewardSignal>(this, OnReward);
        winFx.Active = false;
    }

    private async Routine PayBonus(WinReward reward)
    {
        // Replaces the silver already given: with a SilverCount of 50 and a RewardCount of 200 the
        // balance becomes 200, not 250, and the label counts from 50 to 200. It is set before the
        // waits, so the balance does not depend on the count finishing.
        Saves.SoftCurrency.Value = reward.RewardCount;
        HideButtons();
        winFx.Active = true;
        await Wait.Seconds(CountDelay);
        await Tween
            .Value(this, reward.SilverCount, reward.RewardCount, CountSeconds, static (panel, count) =>
                panel.silverRewardText.Show(Maths.Round(count))
            )
            .Done;
        _signalBus.Fire<NextLevelSignal>();
    }

    private void HideButtons()
    {
        _nextLevelButton.Node.Active = _rewardWinButton.Node.Active = _freeReward.Node.Active = false;
        // Without this, a bonus taken within the delay would still see the next-level button fade
        // in during the count.
        _sequence.Stop();
    }
}
