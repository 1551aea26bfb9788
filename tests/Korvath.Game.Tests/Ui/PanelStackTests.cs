/*
 * Checks the stack of UI panels kept by the UI root: opening by id, going back, and making a panel
 * from its template on first use. It also checks that one root stays the instance when a second is
 * spawned or the scene is reloaded.
 */
namespace Korvath.Game.Tests.Ui;

public sealed class PanelStackTests : GameTest
{
    private const int Menu = (int)UiPanelType.Menu;
    private const int Store = (int)UiPanelType.Store;

    [Fact]
    public void A_panel_from_a_template_is_made_once_and_back_returns_to_the_one_below()
    {
        Start();
        var stack = UI.Instance!;
        stack._prefabPanels =
        [
            new Template("Store", () => new Node("Store").With(new BaseUiPanel { id = UiPanelType.Store })),
        ];
        List<int> changes = [];
        stack.OnPanelChanged.Add(Onlooker, changes.Add);

        // With only the menu open there is nothing to go back to, so this call must add no entry
        // to changes.
        stack.Back();
        stack.Open(Store);
        stack.Back();
        Assert.Equal((Menu, Store), (stack.CurrentPanelId, stack.GetPreviousPanelId()));
        stack.Open(Store);

        Assert.Equal([Store, Menu, Store], changes);
        // Exactly two panels exist, the menu hidden and the store shown, so the second opening
        // reused the first store.
        Assert.Equal(
            [false, true],
            stack.Node.AllBelow<BaseUiPanel>(evenInactive: true).Select(panel => panel.Node.Active)
        );
    }

    [Fact]
    public void The_first_root_outlives_scenes_and_later_ones()
    {
        Start();
        var first = UI.Instance;
        var second = Spawn(node => node.With(new Canvas()).Add<UI>());
        // The later root destroys itself within one step.
        Game.Step();
        Assert.True(second.IsDestroyed);

        Scenes.Reload();
        Game.Step(2);

        Assert.Same(first, UI.Instance);
    }
}
