/*
 * Gives screen tests their ways to find components, press buttons and move the hero, on top of the
 * game started by the base class.
 */
using Korvath.Playtest.Pilot;

namespace Korvath.Game.Tests.Ui;

/// <summary>Works the screens as a player does.</summary>
public abstract class ScreenTest : GameTest
{
    protected static T The<T>()
        where T : class => World.Find<T>(evenInactive: true)!;

    protected static bool IsShown<T>()
        where T : Component => World.Find<T>() != null;

    protected static Button ButtonOf(Component holder) => holder.Node.GetBelow<Button>(evenInactive: true);

    /// <summary>
    /// Prefers an active holder and falls back to a hidden one, which Tap then waits for.
    /// </summary>
    protected void Tap<T>()
        where T : Component => Tap(ButtonOf(World.Find<T>() ?? The<T>()));

    protected void Tap(Button button)
    {
        // Waits until the button can be reached, so callers need not know its delay.
        Expect(() => Hand.CanReach(button));
        Game.Step();
        Input.Click(button.Node.Get<Widget>().ScreenRect.Centre);
        Game.Step();
    }

    /// <summary>Makes the first move, which starts play.</summary>
    protected void Nudge()
    {
        Input.KeyDown(Key.W);
        Game.Step(2);
        Input.KeyUp(Key.W);
        Game.Step();
    }
}
