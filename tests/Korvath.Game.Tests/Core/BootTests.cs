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
    }

    [Fact]
    public void Focus_is_relayed_only_once_the_scene_has_announced_itself()
    {
        Start(new SessionOptions { StaysInBoot = true });
        var loads = Record<GameSceneLoadSignal>();
        var focus = Record<ApplicationFocusChangedSignal>();

        Expect(() => Scenes.ActiveIndex == SceneIndex.Game);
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
        Assert.Equal(subscriptions, Game.Signals.SubscriptionCount);
    }
}
