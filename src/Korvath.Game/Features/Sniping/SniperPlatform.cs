/*
 * Supplies the shared platform with the sniper's config, controller, task and signals. The base
 * decides when each Fire override runs; Build adds the replies to a granted reward and to a weapon
 * that comes back with its remaining bullets.
 */
namespace Korvath.Features.Sniping;

public sealed class SniperPlatform : BasePlatformWithReturn
{
    private SniperConfig _config = null!;
    private SniperController _controller = null!;

    protected override BaseMiniFeatureConfig Config => _config;

    protected override BaseControllerWithTimer Controller => _controller;

    protected override FeaturesTypes Kind => FeaturesTypes.Sniper;

    protected override DailyTaskType Task => DailyTaskType.UseSniper;

    public void Construct(SniperConfig config, SniperController controller) =>
        (_config, _controller) = (config, controller);

    public override void Build(BuildData data)
    {
        base.Build(data);
        // Announced after the base has been built and before this platform listens for rewards and
        // returns.
        _signalBus.Fire<SniperActiveSignal>();
        _signalBus.Subscribe<RewardSniperSignal>(this, OnReward);
        _signalBus.Subscribe<SniperReturnSignal>(this, signal => OnReturn(signal.BulletCount));
    }

    protected override void FireTimerStart() => _signalBus.Fire<SniperTimerStartSignal>();

    protected override void FireReady() => _signalBus.Fire<SniperReadySignal>();

    protected override void FireUse() => _signalBus.Fire<SniperUseSignal>();

    protected override void FireShow() => _signalBus.Fire<SniperShowSignal>();

    /// <summary>
    /// The false flag marks the request as coming from the platform and not from a banner.
    /// </summary>
    protected override void FireRewardRequest() => _signalBus.Fire(new ShowRewardSniperSignal(IsBanner: false));
}
