/*
 * Switches one card between two looks, the video button during an offer and the use button once
 * ready. OffersController calls StartTimer and StopTimer, while subclasses route their feature's
 * signals to OnReady and Hide. A subclass must call FindButtons before any of these run.
 */
namespace Korvath.Features.Panels;

/// <summary>A feature's card: it offers a video while the feature counts, and starts the feature once it is ready.</summary>
public abstract class BaseMiniFeatureUi : Component
{
    protected SignalBus _signalBus = null!;

    private Slider _slider = null!;
    private Node _showRewardButton = null!;
    private Node _useButton = null!;
    private Tween _tween;
    /// <summary>
    /// True from StartTimer until StopTimer or the end of the level part, even if the card could
    /// not be shown.
    /// </summary>
    private bool _isActive;
    /// <summary>
    /// True from the death of all enemies until the level part is completed; no offer appears
    /// meanwhile.
    /// </summary>
    private bool _isCompleted;
    private bool _isReady;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    /// <summary>Starts an offer.</summary>
    public void StartTimer(float configDuration)
    {
        _isActive = true;
        if (_isCompleted)
            return;

        _isReady = false;
        Show(asOffer: true);
        _tween.Stop();
        _slider.Value = 1;
        // The slider runs evenly from full to empty: in a 20 second offer it stands at half after
        // 10.
        _tween = _slider.SlideTo(0, configDuration).Eased(Ease.Linear);
    }

    public void StopTimer()
    {
        // The ready signal reaches both this card and OffersController, which may call StopTimer
        // in response. If OnReady came first, the card must stay up for its use button; if it
        // comes second, it shows the card again.
        if (!_isReady)
            Node.Active = false;
        EmptySlider();
        _isActive = false;
        _showRewardButton.Active = false;
    }

    protected override void OnCreate()
    {
        _slider = Node.GetBelow<Slider>();
        _signalBus.Subscribe<AllEnemyDeadSignal>(this, Completed);
        _signalBus.Subscribe<LevelPartCompletedSignal>(this, Refresh);
        _signalBus.Subscribe<StartGameSignal>(this, OnGameStart);
        Node.Active = false;
    }

    protected void FindButtons<TReward, TUse>()
        where TReward : Component
        where TUse : Component
    {
        // The buttons may be switched off at this point, so the search includes inactive nodes.
        _showRewardButton = Node.GetBelow<TReward>(evenInactive: true).Node;
        _useButton = Node.GetBelow<TUse>(evenInactive: true).Node;
    }

    protected void OnReady()
    {
        EmptySlider();
        _isReady = true;
        Show(asOffer: false);
    }

    protected void Hide() => Node.Active = _showRewardButton.Active = _useButton.Active = false;

    private void Show(bool asOffer)
    {
        _showRewardButton.Active = asOffer;
        _useButton.Active = !asOffer;
        Node.Active = true;
    }

    private void EmptySlider()
    {
        _tween.Stop();
        _slider.Value = 0;
    }

    private void OnGameStart()
    {
        // Brings back the video look for an offer that is still open when the fight starts.
        if (_isActive && !_isCompleted)
            Show(asOffer: true);
    }

    private void Completed()
    {
        _isCompleted = true;
        Node.Active = false;
    }

    private void Refresh() => Node.Active = _isCompleted = _isActive = false;
}
