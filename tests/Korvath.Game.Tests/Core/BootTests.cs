/*
 * Verifies the state in which a started game leaves its signals, services, coin pool and scene.
 * The tests open a session with Start or use the Game they are given, then step it and compare
 * what was recorded or resolved. Where a signal is awaited, Record is called before the step that
 * should cause it, since a later recorder would miss it.
 */
namespace Korvath.Game.Tests.Core;

public sealed class BootTests : GameTest
{
    [Fact]
    public void Every_signal_is_declared()
    {
        var signals = typeof(StartGameSignal)
            .Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(StartGameSignal).Namespace);

        Assert.Equal(signals.ToHashSet(), Game.Signals.Declared.ToHashSet());
        // The sets above ignore order, so the count pins the total as well: a new signal type
        // needs both its declaration and a new number here.
        Assert.Equal(144, Game.Signals.Declared.Count);
    }

    [Fact]
    public void Services_hear_a_signal_in_the_order_that_the_level_relies_on()
    {
        Type[] order =
        [
            typeof(ColorController),
            typeof(LevelManager),
            typeof(GameManager),
            typeof(CrowdManager),
            typeof(CurrencyManager),
            typeof(ComingController),
            typeof(ZonesController),
            typeof(PlayerArmy),
            typeof(SaveSystem),
            typeof(MagnetController),
            typeof(LootBoxesController),
            typeof(ArtyController),
            typeof(HammerController),
            typeof(NukeRocketController),
            typeof(SniperController),
            typeof(BazookaController),
            typeof(OffersController),
            typeof(MedicController),
        ];
        Start();

        var bound = Scenes.Container.Services.Select(service => service.GetType());

        // Listed types that are not a Service are dropped from the expected side, and Intersect
        // keeps the order of the bound services, so unlisted ones may stand in between.
        Assert.Equal(order.Where(type => type.IsAssignableTo(typeof(Service))), bound.Intersect(order));
    }

    [Fact]
    public void The_coin_pool_is_full_before_play_begins()
    {
        Start(new SessionOptions { Level = 1 });

        Assert.Equal(100, World.Roots.Single(root => root.Name == "Currency").Children.Count);
    }

    [Fact]
    public void Focus_is_relayed_only_once_the_scene_has_announced_itself()
    {
        Start(new SessionOptions { StaysInBoot = true });
        var loads = Record<GameSceneLoadSignal>();
        var focus = Record<ApplicationFocusChangedSignal>();

        Expect(() => Scenes.ActiveIndex == SceneIndex.Game);
        // Focus is lost before the scene's load signal, so the final record must hold the regained
        // focus alone.
        Host.SetFocus(false);
        Assert.Empty(loads);
        Game.Step(2);
        Host.SetFocus(true);

        Assert.Equal([new(IsGameSceneExist: true)], loads);
        Assert.Equal([new(IsFocus: true)], focus);
    }

    [Fact]
    public void A_reload_keeps_the_project_and_leaves_no_subscription_of_the_old_scene()
    {
        var loads = Record<GameSceneLoadSignal>();
        var setup = Game.Resolve<ProjectSetup>();
        var subscriptions = Game.Signals.SubscriptionCount;

        Scenes.Reload();
        Game.Step(2);

        Assert.Single(loads);
        Assert.Same(setup, Game.Resolve<ProjectSetup>());
        // A higher count would mean that handlers of the old scene were still subscribed beside
        // the new ones.
        Assert.Equal(subscriptions, Game.Signals.SubscriptionCount);
    }
}
