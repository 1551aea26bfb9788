namespace Korvath.Services.Debugging.Commands;

/// <summary>The keys with which production components show off their animations.</summary>
public static class TestKeys
{
    /// <summary>The keys of this frame belong to a text field, even if Enter has just ended the typing.</summary>
    public static bool IsTyping => TextField.Focused != null || !Keyboard.Typed.IsEmpty;

    /// <summary>Only in a debug build and with Ctrl, since the same letters steer the hero.</summary>
    public static bool WasPressed(Key key) => Host.IsDebugBuild && Keyboard.IsCtrlHeld && Keyboard.WasPressed(key);
}
