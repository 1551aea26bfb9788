/*
 * Input calls BeginFrame, which clears the last frame's presses, releases and characters, and then
 * applies its queued events to one state per key. Only IsDown carries over to the next frame.
 */
using System.Runtime.InteropServices;

namespace Korvath.Engine.Controls;

/// <summary>The keys in this frame. A key tapped between two frames is pressed, held and released in the next.</summary>
public static class Keyboard
{
    private static readonly KeyState[] States = new KeyState[Enum.GetValues<Key>().Length];
    private static readonly List<char> Characters = [];

    /// <summary>What was typed in this frame, in order, with <c>\b</c> for Backspace and <c>\n</c> for Enter.</summary>
    public static ReadOnlySpan<char> Typed => CollectionsMarshal.AsSpan(Characters);

    public static bool IsCtrlHeld => IsHeld(Key.LeftCtrl) || IsHeld(Key.RightCtrl);

    public static bool WasPressed(Key key) => States[(int)key].WasPressed;

    /// <summary>
    /// A key pressed and released within one frame ends with IsDown false, and WasPressed still
    /// counts it as held.
    /// </summary>
    public static bool IsHeld(Key key) => States[(int)key].IsDown || WasPressed(key);

    public static bool WasReleased(Key key) => States[(int)key].WasReleased;

    internal static void BeginFrame()
    {
        Characters.Clear();
        foreach (ref var state in States.AsSpan())
            state.WasPressed = state.WasReleased = false;
    }

    internal static void Press(Key key)
    {
        if (key == Key.None)
            return;
        // Runs whether or not the key is already down, so a held key that repeats types again.
        if (key is Key.Backspace or Key.Enter)
            Type(key == Key.Enter ? '\n' : '\b');

        ref var state = ref States[(int)key];
        // A repeat finds IsDown set and counts as no new press, while the OR keeps one already
        // noted this frame.
        state.WasPressed |= !state.IsDown;
        state.IsDown = true;
    }

    internal static void Release(Key key)
    {
        ref var state = ref States[(int)key];
        // A key that was not down gets no release, which lets ReleaseAll go through the whole
        // array.
        state.WasReleased |= state.IsDown;
        state.IsDown = false;
    }

    internal static void ReleaseAll()
    {
        for (var key = 0; key < States.Length; key++)
            Release((Key)key);
    }

    internal static void Type(char character) => Characters.Add(character);

    internal static void Reset()
    {
        Characters.Clear();
        Array.Clear(States);
    }

    private record struct KeyState(bool IsDown, bool WasPressed, bool WasReleased);
}
