/*
 * Lets one set of test steps serve the sniper, the bazooka and the artillery. Enter stores the
 * kind, starts a session on the firing range and walks the hero into the stage; from then on the
 * properties pick the controller, config, platform and buttons of that kind through Of. TakeUp
 * goes on until the weapon can be aimed, and ShootUntil hands the pointer to the matching skill.
 * Enter has to come first, directly or through TakeUp, since Hand, Gunner and the recorders are
 * made there.
 */
using Korvath.Playtest.Pilot;
using Korvath.Playtest.Pilot.Weapons;

namespace Korvath.Game.Tests.Features;

/// <summary>Plays one of the aimed weapons on the <see cref="FiringRange"/>, through the pointer.</summary>
public abstract class WeaponTest : GameTest
{
    private FeaturesTypes _kind;

    protected Hand Hand { get; private set; } = null!;
    protected ISkill Gunner { get; private set; } = null!;
    protected List<MiniFeatureUsedSignal> Starts { get; private set; } = [];
    protected List<MiniFeatureEndSignal> Ends { get; private set; } = [];

    protected static Player Hero => World.Find<Player>()!;

    protected static Node View => Camera.Main!.Node;

    protected IReadOnlyList<BaseBot> Enemies => Game.Resolve<LevelManager>().EnemyBots;

    /// <summary>
    /// Resolved on each read, so after a restart it belongs to the running session.
    /// </summary>
    protected BaseControllerWithBullet Controller =>
        Of<BaseControllerWithBullet>(
            Game.Resolve<SniperController>(),
            Game.Resolve<BazookaController>(),
            Game.Resolve<ArtyController>()
        );

    protected BaseMiniFeatureWeaponConfig Config =>
        Of<BaseMiniFeatureWeaponConfig>(
            Game.Resolve<SniperConfig>(),
            Game.Resolve<BazookaConfig>(),
            Game.Resolve<ArtyConfig>()
        );

    /// <summary>
    /// Only platforms that are shown are found, and the null check is silenced, so this is for use
    /// while the platform stands.
    /// </summary>
    protected BasePlatformWithReturn Platform =>
        Find<BasePlatformWithReturn, SniperPlatform, BazookaPlatform, ArtyPlatform>()!;

    protected string Countdown => Platform.Node.GetBelow<TimerUi>(evenInactive: true).Text;

    // Each of these is null while it is hidden.
    protected Button? UseButton => ButtonOf<SniperUseButton, BazookaUseButton, ArtyUseButton>();

    protected Button? OfferButton => ButtonOf<ShowRewardSniperButton, ShowRewardBazookaButton, ShowRewardArtyButton>();

    protected Button? ReturnButton => ButtonOf<SniperReturnButton, BazookaReturnButton, ArtyReturnButton>();

    /// <summary>Starts the game and its first stage, in which all three platforms begin to count.</summary>
    protected void Enter(FeaturesTypes kind, bool usedBefore = false, SessionOptions? options = null)
    {
        // Must be set before Start, because the save is filled through Of, which reads it.
        _kind = kind;
        Start(
            (options ?? new SessionOptions()) with
            {
                Level = 1,
                Content = FiringRange.Content,
                TestLevel = FiringRange.Level,
                FillSave = store =>
                    store.SetInt(Of(Saves.SNIPER_USED, Saves.BAZOOKA_USED, Saves.ARTY_USED), usedBefore ? 1 : 0),
            }
        );
        (Hand, Gunner) = (new Hand(), Of<ISkill>(new SniperSkill(), new BazookaSkill(), new ArtySkill()));
        (Starts, Ends) = (Record<MiniFeatureUsedSignal>(), Record<MiniFeatureEndSignal>());
        // Holds the stick forward until the game is active; the hero would keep walking without
        // the release that follows.
        Until(() => Game.Resolve<GameManager>().IsGameActive, () => Hand.Steer(Vector2.UnitY));
        Hand.Release();
        Game.Step();
    }

    /// <summary>Ends the countdown and starts the weapon from its card, up to the moment when it can be aimed.</summary>
    protected void TakeUp(FeaturesTypes kind, SessionOptions? options = null)
    {
        Enter(kind, options: options);
        // Skips the countdown, and does so as if it had run out rather than as a video's reward.
        Platform.MakeActive(fromReward: false);
        Tap(() => UseButton);
        Expect(() => Controller.IsInUse);
        Game.RunFor(2.2f);
    }

    /// <summary>
    /// Asks the condition before acting in each round, so nothing more is done once it holds.
    /// Whatever the last act left pressed or tilted is for the caller to release.
    /// </summary>
    protected void Until(Func<bool> condition, Action act, float withinSeconds = 40) =>
        Expect(
            () =>
            {
                if (condition())
                    return true;
                act();
                return false;
            },
            withinSeconds
        );

    protected void ShootUntil(Func<bool> condition)
    {
        Until(condition, () => Gunner.Act(Hand));
        Hand.Release();
    }

    /// <summary>
    /// Takes a function and not a button, because the button is null while hidden and has to be
    /// looked up again in each round. It must still be shown after the extra frame, when it is
    /// clicked.
    /// </summary>
    protected void Tap(Func<Button?> button)
    {
        Expect(() => button() is { } shown && Hand.CanReach(shown), 20);
        Game.Step();
        Input.Click(button()!.Node.Get<Widget>().ScreenRect.Centre);
        Game.Step();
    }

    /// <summary>Walks up the path and across onto the use pad, and lets go there.</summary>
    protected void StandOnPad()
    {
        var pad = Platform.Node.GetBelow<PlatformUseButton>().Node.Position;
        // First level with the pad in the middle of the path, then straight across.
        WalkTo(pad with { X = 0 });
        WalkTo(pad);
    }

    protected void WalkTo(Vector3 point)
    {
        Until(
            () => Vector3.Distance(Hero.Position, point) < 0.3f,
            () => Hand.Steer((point - Hero.Position).OnMap().Unit())
        );
        Hand.Release();
        Game.Step(2);
    }

    protected void WatchVideo()
    {
        var ads = Game.Resolve<LocalAdMediation>();
        Expect(() => ads.Showing == AdType.RewardedVideo);
        // Waits out the full length before closing, and also accepts a video that has gone by
        // itself.
        Expect(() => ads.Elapsed >= ads.Duration || ads.Showing != AdType.RewardedVideo);
        ads.Close();
    }

    protected void KillAllEnemies()
    {
        // Walks a copy, since the list of enemies may change as they die.
        foreach (var enemy in Enemies.ToList())
            enemy.ChangeHealth(-enemy.BaseHealth, isBomb: true);
    }

    /// <summary>The hero answers to the stick, the play camera is on him, and time runs at its usual pace.</summary>
    protected void ExpectPlayBack()
    {
        var rig = Game.Resolve<CameraController>();
        Expect(() => Hero.IsInControl && View.Get<CameraDirector>().Live == rig.gameCamera, 15);
        Assert.Equal(Hero.Node, rig.gameCamera.Follow);
        Assert.Equal(1, Clock.Scale);
        Assert.False(Atmosphere.Current.Fog);
        Assert.True(View.Children[0].Active);
        Assert.Equal(UiState.Game, Game.Resolve<UiController>().UiState);

        var from = Hero.Position;
        // Flags may be right while the stick is dead, so he must also move more than 1 unit within
        // 6 s.
        Until(() => Vector3.Distance(Hero.Position, from) > 1, () => Hand.Steer(Vector2.UnitX), 6);
        Hand.Release();
    }

    /// <summary>
    /// The arguments are worked out before the choice, so all three lookups run each time. Any kind
    /// but sniper and bazooka counts as artillery.
    /// </summary>
    private T Of<T>(T sniper, T bazooka, T arty) =>
        _kind switch
        {
            FeaturesTypes.Sniper => sniper,
            FeaturesTypes.Bazooka => bazooka,
            _ => arty,
        };

    private T? Find<T, TSniper, TBazooka, TArty>()
        where T : class
        where TSniper : class, T
        where TBazooka : class, T
        where TArty : class, T => Of<T?>(World.Find<TSniper>(), World.Find<TBazooka>(), World.Find<TArty>());

    /// <summary>
    /// The button sits on the same node as the component that marks it; no marker found gives null.
    /// </summary>
    private Button? ButtonOf<TSniper, TBazooka, TArty>()
        where TSniper : Component
        where TBazooka : Component
        where TArty : Component => Find<Component, TSniper, TBazooka, TArty>()?.Node.Get<Button>();
}
