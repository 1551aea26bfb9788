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
    OffersConfigs configs,
    FeatureGate gate
) : Service
{
    private readonly List<Offer> _list = [];
    private Offer? _currentOffer;
    private bool _isActive;
    private bool _isOffer;
    private float _timer;
    private float _targetTime;

    public override void Initialize()
    {
        Watch<ArtyTimerStartSignal, ArtyReadySignal>(new(artyUi, artyController));
        Watch<HammerTimerStartSignal, HammerReadySignal>(new(hammerUi, hammerController));
        Watch<NukeRocketTimerStartSignal, NukeRocketReadySignal>(new(nukeRocketUi, nukeRocketController));
        Watch<SniperTimerStartSignal, SniperReadySignal>(new(sniperUi, sniperController));
        Watch<BazookaTimerStartSignal, BazookaReadySignal>(new(bazookaUi, bazookaController));
        signalBus.Subscribe<StartGameSignal>(this, OnGameStart);
        signalBus.Subscribe<AllEnemyDeadSignal>(this, OnEnemyDead);
        _targetTime = configs.Delay;
    }

    public override void Tick()
    {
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

    private void Watch<TTimerStart, TReady>(Offer offer)
        where TTimerStart : struct
        where TReady : struct
    {
        signalBus.Subscribe<TTimerStart>(this, () => OnActive(offer));
        signalBus.Subscribe<TReady>(this, () => OnReady(offer));
    }

    private void OnGameStart() => _isActive = !gate.IsFightOver;

    private void OnEnemyDead() => _isActive = false;

    private void OnActive(Offer offer)
    {
        if (offer.Controller.WasEverUsed && !_list.Contains(offer))
            _list.Add(offer);
    }

    private void OnReady(Offer offer)
    {
        if (_currentOffer == offer)
            CloseOffer();
        _list.Remove(offer);
    }

    private void ShowOffer()
    {
        _list.RemoveAll(static offer => !offer.Controller.HasPlatform);
        if (_list is not [var next, ..])
        {
            _timer = 0;
            return;
        }

        (_isOffer, _timer, _currentOffer) = (true, 0, next);
        _targetTime = Math.Min(configs.Duration, next.Controller.TimerTime);
        next.Panel.StartTimer(_targetTime);
        _list.RemoveAt(0);
        _list.Add(next);
    }

    private void CloseOffer()
    {
        _currentOffer!.Panel.StopTimer();
        (_isOffer, _timer, _targetTime) = (false, 0, configs.Delay);
    }

    private sealed record Offer(BaseMiniFeatureUi Panel, BaseControllerWithTimer Controller);
}
