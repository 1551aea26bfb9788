/*
 * Rotates offers through one timer that measures by turns the pause between offers and the time an
 * offer stays up. A feature's timer-start signal puts it into _list and its ready signal takes it
 * out. Tick counts only between StartGameSignal and AllEnemyDeadSignal, and calls ShowOffer or
 * CloseOffer when _targetTime is reached. _isOffer tells which of the two spans is running.
 */
namespace Korvath.Features.Offers;

/// <summary>Advertises the counting features in turn, each with a video that ends its wait.</summary>
public sealed class OffersController(
    ArtyUi artyUi,
    HammerUi hammerUi,
    NukeRocketUi nukeRocketUi,
    SniperUi sniperUi,
    BazookaUi bazookaUi,
    SignalBus signalBus,
    ArtyController artyController,
    HammerController hammerController,
    NukeRocketController nukeRocketController,
    SniperController sniperController,
    BazookaController bazookaController,
    OffersConfigs configs
) : Service
{
    private readonly Offer _arty = new(artyUi, artyController);
    private readonly Offer _hammer = new(hammerUi, hammerController);
    private readonly Offer _nukeRocket = new(nukeRocketUi, nukeRocketController);
    private readonly Offer _sniper = new(sniperUi, sniperController);
    private readonly Offer _bazooka = new(bazookaUi, bazookaController);
    /// <summary>
    /// Features that are counting down, in the order of their turns; the first is offered next.
    /// </summary>
    private readonly List<Offer> _list = [];
    /// <summary>
    /// The last offer shown. It stays set after closing, so _isOffer tells whether it is still up.
    /// </summary>
    private Offer? _currentOffer;
    private bool _isActive;
    private bool _isOffer;
    private float _timer;
    private float _targetTime;

    public override void Initialize()
    {
        signalBus.Subscribe<ArtyTimerStartSignal>(this, OnArtyActive);
        signalBus.Subscribe<HammerTimerStartSignal>(this, OnHammerActive);
        signalBus.Subscribe<NukeRocketTimerStartSignal>(this, OnNukeRocketActive);
        signalBus.Subscribe<SniperTimerStartSignal>(this, OnSniperActive);
        signalBus.Subscribe<BazookaTimerStartSignal>(this, OnBazookaActive);
        signalBus.Subscribe<ArtyReadySignal>(this, OnArtyReady);
        signalBus.Subscribe<HammerReadySignal>(this, OnHammerReady);
        signalBus.Subscribe<NukeRocketReadySignal>(this, OnNukeRocketReady);
        signalBus.Subscribe<SniperReadySignal>(this, OnSniperReady);
        signalBus.Subscribe<BazookaReadySignal>(this, OnBazookaReady);
        signalBus.Subscribe<StartGameSignal>(this, OnGameStart);
        signalBus.Subscribe<AllEnemyDeadSignal>(this, OnEnemyDead);
        _targetTime = configs.Delay;
    }

    public override void Tick()
    {
        // Outside the fight, or with nothing to offer, the timer keeps its value and later goes on
        // from there.
        if (!_isActive || _list.Count == 0)
            return;

        _timer += Clock.Delta;
        if (_timer < _targetTime)
            return;

        if (_isOffer)
            CloseOffer();
        else
            ShowOffer();
    }

    private void OnArtyActive() => OnActive(_arty);

    private void OnHammerActive() => OnActive(_hammer);

    private void OnNukeRocketActive() => OnActive(_nukeRocket);

    private void OnSniperActive() => OnActive(_sniper);

    private void OnBazookaActive() => OnActive(_bazooka);

    private void OnArtyReady() => OnReady(_arty);

    private void OnHammerReady() => OnReady(_hammer);

    private void OnNukeRocketReady() => OnReady(_nukeRocket);

    private void OnSniperReady() => OnReady(_sniper);

    private void OnBazookaReady() => OnReady(_bazooka);

    private void OnGameStart() => _isActive = true;

    private void OnEnemyDead() => _isActive = false;

    private void OnActive(Offer offer)
    {
        // A feature never used gets no offer, and the second test keeps a repeated start signal
        // from giving one feature two turns.
        if (offer.Controller.WasEverUsed && !_list.Contains(offer))
            _list.Add(offer);
    }

    private void OnReady(Offer offer)
    {
        // Closing at once spares the player a video for a wait that is already over, and starts
        // the pause before the next offer.
        if (_currentOffer == offer)
            CloseOffer();
        _list.Remove(offer);
    }

    private void ShowOffer()
    {
        // A platform may have gone since its feature was listed, so such entries are dropped
        // before a turn is given.
        _list.RemoveAll(static offer => !offer.Controller.HasPlatform);
        if (_list is not [var next, ..])
        {
            // Nothing was left to show, so the pause begins anew; _targetTime still holds the
            // delay.
            _timer = 0;
            return;
        }

        (_isOffer, _timer, _currentOffer) = (true, 0, next);
        // An offer does not outlast the feature's TimerTime: with a Duration of 30 and a TimerTime
        // of 20 it stays up 20 seconds.
        _targetTime = Math.Min(configs.Duration, next.Controller.TimerTime);
        next.Panel.StartTimer(_targetTime);
        // The offered feature moves to the back: from arty, hammer the list becomes hammer, arty.
        // A lone feature simply comes round again.
        _list.RemoveAt(0);
        _list.Add(next);
    }

    private void CloseOffer()
    {
        // Never null here: Tick closes only while _isOffer is true, and OnReady only when
        // _currentOffer equals the offer at hand.
        _currentOffer!.Panel.StopTimer();
        (_isOffer, _timer, _targetTime) = (false, 0, configs.Delay);
    }

    private sealed record Offer(BaseMiniFeatureUi Panel, BaseControllerWithTimer Controller);
}
