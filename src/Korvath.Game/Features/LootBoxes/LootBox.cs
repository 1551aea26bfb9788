namespace Korvath.Features.LootBoxes;

/// <summary>A box of coins that comes down under a parachute and opens for a video.</summary>
public sealed class LootBox : Component, IRewardPlatform
{
    private const float CollapseSeconds = 1;
    private const float BurstDelay = 0.1f;

    private static readonly int Fly = ClipPlayer.Id("Fly");
    private static readonly int Ground = ClipPlayer.Id("Ground");
    private static readonly int Open = ClipPlayer.Id("Open");

    public required Node parachute;
    public required Node freeIcon;
    public required Node silver;
    public required Node silverLid;
    public required Node gold;
    public required Node goldLid;

    /// <summary>Its children are the coins seen inside the box.</summary>
    public required Node coins;

    private SignalBus _signalBus = null!;
    private FeatureGate _gate = null!;
    private ClipPlayer _animator = null!;
    private Hull _collider = null!;
    private LootBox_Anim _lootBoxAnim = null!;
    private LootBoxType _lootBoxType;
    private int _coinsCount;
    private bool _isOnOffer;

    public bool IsUsable => _collider.Enabled;

    private bool IsGold => _lootBoxType == LootBoxType.Gold;

    public void Construct(SignalBus signalBus, FeatureGate gate) => (_signalBus, _gate) = (signalBus, gate);

    public void ShowReward() => _signalBus.Fire<ShowRewardLootBoxSignal>();

    public void OnReward() => Run(Burst());

    public void StartFly()
    {
        gold.Active = goldLid.Active = IsGold;
        silver.Active = silverLid.Active = _lootBoxType == LootBoxType.Silver;
        foreach (var coin in coins.Children)
            coin.Get<Coin>().Setup(IsGold);
        _animator.Trigger(Fly);
        parachute.Active = true;
    }

    public async Routine TurnOffParachute()
    {
        _animator.Trigger(Ground);
        await Wait.Seconds(CollapseSeconds);
        parachute.Active = false;
    }

    public void SetState(bool isOn)
    {
        _isOnOffer = isOn;
        ShowState();
    }

    public void SetCount(int coinsCount) => _coinsCount = coinsCount;

    protected override void OnCreate()
    {
        _animator = Node.GetBelow<ClipPlayer>();
        _collider = Node.GetBelow<Hull>();
        _lootBoxAnim = Node.GetBelow<LootBox_Anim>();
        _signalBus.Subscribe<PlatformUseSignal>(this, Action);
        _signalBus.Subscribe<MiniFeatureUsedSignal>(this, ShowState);
        _signalBus.Subscribe<MiniFeatureEndSignal>(this, ShowState);
    }

    // While a mini-feature runs, a press on the box is meant to aim or to steer, not to ask for a video.
    private void ShowState() => _collider.Enabled = freeIcon.Active = _isOnOffer && !_gate.IsBusy;

    // A hull that is switched off sends no exit, so the hero may still report the pad of an opened box.
    private void Action(PlatformUseSignal signal)
    {
        if (signal.Platform == this && IsUsable)
            ShowReward();
    }

    private async Routine Burst()
    {
        _animator.Trigger(Open);
        await Wait.Seconds(BurstDelay);
        _lootBoxAnim.Open(_coinsCount, IsGold);
    }

    public sealed class Factory(Template template)
    {
        public LootBox Create(LootBoxType lootBoxType)
        {
            var box = template.Spawn<LootBox>();
            box._lootBoxType = lootBoxType;
            return box;
        }
    }
}
