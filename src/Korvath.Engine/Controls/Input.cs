namespace Korvath.Engine.Controls;

/// <summary>
/// Where a window or an autopilot hands in what the player does. Events wait in a queue and show in
/// <see cref="Pointer"/> and <see cref="Keyboard"/> from the next frame. Pixels count from the bottom left.
/// </summary>
public static class Input
{
    private static readonly Queue<Entry> Waiting = new();

    private enum Kind
    {
        Move,
        Press,
        Release,
        SideTap,
        Scroll,
        KeyDown,
        KeyUp,
        Character,
        ReleaseAll,
    }

    public static void Move(Vector2 pixel) => Waiting.Enqueue(new(Kind.Move, pixel));

    public static void Press(Vector2 pixel) => Waiting.Enqueue(new(Kind.Press, pixel));

    public static void Release(Vector2 pixel) => Waiting.Enqueue(new(Kind.Release, pixel));

    public static void Click(Vector2 pixel)
    {
        Press(pixel);
        Release(pixel);
    }

    /// <summary>A finger came down beside the one that is the pointer. See <see cref="Host.HearsSecondFinger"/>.</summary>
    public static void TapAside(Vector2 pixel) => Waiting.Enqueue(new(Kind.SideTap, pixel));

    /// <param name="notches">Positive away from the player, toward the top of a list.</param>
    public static void Scroll(float notches) => Waiting.Enqueue(new(Kind.Scroll, new Vector2(0, notches)));

    /// <summary>A key went down, or repeats while it is held.</summary>
    public static void KeyDown(Key key) => Waiting.Enqueue(new(Kind.KeyDown, Key: key));

    public static void KeyUp(Key key) => Waiting.Enqueue(new(Kind.KeyUp, Key: key));

    public static void Type(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
            Waiting.Enqueue(new(Kind.Character, Character: character));
    }

    /// <summary>Lets go of everything without clicking: a window that lost focus never hears the real releases.</summary>
    public static void ReleaseAll() => Waiting.Enqueue(new(Kind.ReleaseAll));

    internal static void Step(float seconds, float pixelsPerUnit)
    {
        Pointer.BeginFrame();
        Keyboard.BeginFrame();

        // A release ends the frame's share, so a frame reads as press, drag, release and two quick taps stay two.
        while (!Scenes.IsJustLoaded && !Pointer.WasReleased && Waiting.TryDequeue(out var entry))
            Apply(entry);

        Pointer.MeasureSpeed(seconds, pixelsPerUnit);
    }

    internal static void Reset()
    {
        Waiting.Clear();
        Pointer.Reset();
        Keyboard.Reset();
    }

    private static void Apply(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move:
                Pointer.Move(entry.Point);
                break;
            case Kind.Press:
                Pointer.Press(entry.Point);
                break;
            case Kind.Release:
                Pointer.Release(entry.Point);
                break;
            case Kind.SideTap when Host.HearsSecondFinger:
                Pointer.SideTap = entry.Point;
                break;
            case Kind.Scroll:
                Pointer.Scroll(entry.Point.Y);
                break;
            case Kind.KeyDown:
                Keyboard.Press(entry.Key);
                break;
            case Kind.KeyUp:
                Keyboard.Release(entry.Key);
                break;
            case Kind.Character:
                Keyboard.Type(entry.Character);
                break;
            case Kind.ReleaseAll:
                Pointer.Cancel();
                Keyboard.ReleaseAll();
                break;
        }
    }

    private readonly record struct Entry(Kind Kind, Vector2 Point = default, Key Key = Key.None, char Character = '\0');
}
