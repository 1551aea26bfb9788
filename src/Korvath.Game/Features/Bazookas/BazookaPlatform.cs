/*
 * Gives the shared weapon platform its bazooka config, controller and signals. The inherited code
 * decides when the countdown starts, when the platform is ready and when it is used, and calls the
 * Fire methods here at those moments. In the other direction, Build subscribes to the reward and
 * return signals and hands them to the inherited handlers.
 */
namespace Korvath.Features.Bazookas;

public sealed class BazookaPlatform : BasePlatformWithReturn
{
    private static readonly int IdleBazooka = ClipPlayer.Id("Idle_Bazooka");

    private BazookaConfig _config = null!;
    private BazookaController _controller = null!;

    protected override BaseMiniFeatureConfig Config => _config;

    protected override BaseControllerWithTimer Controller => _controller;

    protected override FeaturesTypes Kind => FeaturesTypes.Bazooka;

    protected override DailyTaskType Task => DailyTaskType.UseBazooka;

    public void Construct(BazookaConfig config, BazookaController controller) =>
        (_config, _controller) = (config, controller);

    public override void Build(BuildData data)
    {
        // Reads Config and Controller, so Construct must have run before Build.
        base.Build(data);
        _signalBus.Fire<BazookaActiveSignal>();
        _signalBus.Subscribe<RewardBazookaSignal>(this, OnReward);
        // With 0 bullets the countdown starts over; with 2 left, for instance, the platform stays
        // ready.
        _signalBus.Subscribe<BazookaReturnSignal>(this, signal => OnReturn(signal.BulletCount));
    }

    protected override void OnStart()
    {
        base.OnStart();
        Node.FindBelow<ClipPlayer>()?.Trigger(IdleBazooka);
    }

    protected override void FireTimerStart() => _signalBus.Fire<BazookaTimerStartSignal>();

    protected override void FireReady() => _signalBus.Fire<BazookaReadySignal>();

    protected override void FireUse() => _signalBus.Fire<BazookaUseSignal>();

    protected override void FireShow() => _signalBus.Fire<BazookaShowSignal>();

    protected override void FireRewardRequest() => _signalBus.Fire(new ShowRewardBazookaSignal(IsBanner: false));
}
