/*
 * Fits the shared platform with a return to the artillery, supplying its config, controller, kind
 * and daily task. The Fire overrides turn the platform's steps into artillery signals, which the
 * controller, gun and button listen for.
 */
namespace Korvath.Features.Artillery;

public class ArtyPlatform : BasePlatformWithReturn
{
    private ArtyConfig _config = null!;
    private ArtyController _controller = null!;

    protected override BaseMiniFeatureConfig Config => _config;

    protected override BaseControllerWithTimer Controller => _controller;

    protected override FeaturesTypes Kind => FeaturesTypes.Arty;

    protected override DailyTaskType Task => DailyTaskType.UseArtillery;

    public void Construct(ArtyConfig config, ArtyController controller) =>
        (_config, _controller) = (config, controller);

    public override void Build(BuildData data)
    {
        base.Build(data);
        _signalBus.Fire<ArtyActiveSignal>();
        // Subscribed here and not at creation, so a reward or a return is heard only once the
        // platform has been built.
        _signalBus.Subscribe<RewardArtySignal>(this, OnReward);
        // The signal carries the bullet count that the controller gave on return, and only that
        // number is passed on.
        _signalBus.Subscribe<ArtyReturnSignal>(this, signal => OnReturn(signal.BulletCount));
    }

    public void MakeActiveFalse() => MakeActive(fromReward: false);

    public void MakeActiveTrue() => MakeActive(fromReward: true);

    protected override void FireTimerStart() => _signalBus.Fire<ArtyTimerStartSignal>();

    protected override void FireReady() => _signalBus.Fire<ArtyReadySignal>();

    /// <summary>
    /// The same signal as ArtyController.Activation fires, so listeners treat both ways into a use
    /// alike.
    /// </summary>
    protected override void FireUse() => _signalBus.Fire<ArtyUseSignal>();

    protected override void FireShow() => _signalBus.Fire<ArtyShowSignal>();

    protected override void FireRewardRequest() => _signalBus.Fire(new ShowRewardArtySignal(IsBanner: false));
}
