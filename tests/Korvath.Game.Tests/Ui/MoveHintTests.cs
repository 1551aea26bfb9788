namespace Korvath.Game.Tests.Ui;

public sealed class MoveHintTests : ScreenTest
{
    /// <summary>
    /// The hint at the start lies at the foot of the screen. In a tall window that is below the hero; in a wide one it
    /// would lie over him, so it stands beside him instead, still whole in the window.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(430, 1000)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_start_hint_never_hides_the_hero_and_stays_in_the_window(int width, int height)
    {
        Start(
            new SessionOptions
            {
                Level = 0,
                Width = width,
                Height = height,
            }
        );
        Expect(IsShown<TutorialHand>);
        Game.Step(2);

        var hint = The<TutorialHand>().Node.Get<Widget>().ScreenRect;
        var feet = Camera.Main!.ToScreen(World.Find<Player>()!.Node.Position);
        var head = Camera.Main.ToScreen(World.Find<Player>()!.Node.Position + 2 * Vector3.UnitY);
        Assert.False(hint.Contains(new Vector2(feet.X, feet.Y)), $"{hint} holds the hero's feet at {feet}");
        Assert.False(hint.Contains(new Vector2(head.X, head.Y)), $"{hint} holds the hero's head at {head}");
        Assert.True(hint.Min.X >= 0 && hint.Max.X <= width, $"{hint} leaves a window {width} wide");
    }

    /// <summary>
    /// The hint that comes back to an idle player is a small card low on the screen; it leaves the hero and every
    /// pad in sight, at every shape of window, stepping aside where one lies under its place.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(430, 1000)]
    [InlineData(1280, 720)]
    public void The_idle_hint_is_small_and_leaves_the_hero_and_the_pads_in_sight(int width, int height)
    {
        Start(
            new SessionOptions
            {
                Level = 1,
                Width = width,
                Height = height,
                Content = GameSession.ShippedContent,
            }
        );
        Game.RunFor(1);
        Game.Signals.Fire<GameHandShowSignal>();
        Game.RunFor(1);
        Expect(IsShown<GameHand>);

        var hint = The<GameHand>().Node.Get<Widget>().ScreenRect;
        var obstacles = HintRoom.Obstacles(Camera.Main!);
        Assert.True(obstacles.Count > 2, $"only {obstacles.Count} of the hero and the pads are in sight");
        Assert.True(
            hint.Width * hint.Height < 0.1f * width * height,
            $"{hint} takes much of a {width}x{height} window"
        );
        Assert.Equal(0, HintRoom.Covered(hint, obstacles));
    }
}
