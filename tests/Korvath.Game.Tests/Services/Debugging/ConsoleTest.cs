/*
 * Starts debug builds and works their console through simulated clicks and keys, so the tests take
 * a user's way in. Controls are found by node name below the console window, and a session must
 * have been started first. OpenTab goes through the floating widget and then the tab's button.
 */
using Korvath.Game.Tests.Ui;

namespace Korvath.Game.Tests.Services.Debugging;

/// <summary>Works a debug build's console with pointer and keys.</summary>
public abstract class ConsoleTest : ScreenTest
{
    protected static readonly SessionOptions DebugBuild = new()
    {
        Level = 1,
        IsDebugBuild = true,
        Fps = 30,
    };

    protected static DebugConsole Window => DebugConsole.Instance!;
    protected static Widget Floater => The<PanelWidget>()._panel;
    protected static IEnumerable<string> ShownTexts => Window.Node.AllBelow<Label>().Select(label => label.Text);

    /// <summary>The shown control with that caption.</summary>
    protected static T Control<T>(string caption)
        where T : Component => Window.Node.AllBelow<T>().Single(control => control.Node.Name == caption);

    protected void Click(Widget widget)
    {
        Input.Click(widget.ScreenRect.Centre);
        Game.Step(2);
    }

    protected void OpenTab(string tab)
    {
        Click(Floater);
        Choose(tab);
    }

    protected void Choose(string caption) => Tap(Control<Button>(caption));

    /// <summary>
    /// The click gives the field the focus and Enter submits. To look at a text before it is
    /// submitted, click and type separately.
    /// </summary>
    protected void Type(TextField field, string text)
    {
        Click(field.Widget);
        Input.Type(text);
        Press(Key.Enter);
    }

    /// <summary>Strikes the keys together.</summary>
    protected void Press(params Key[] keys)
    {
        Array.ForEach(keys, Input.KeyDown);
        Game.Step();
        Array.ForEach(keys, Input.KeyUp);
        Game.Step();
    }

    /// <summary>
    /// Holds only what is logged after the call, so call it before the action under test.
    /// </summary>
    protected List<string> RecordLog()
    {
        List<string> lines = [];
        Log.Written.Add(Onlooker, entry => lines.Add(entry.Message));
        return lines;
    }
}
