namespace Korvath.Engine.Controls;

/// <summary>The mouse or the finger in this frame. A quick tap is pressed, held and released all in one.</summary>
public static class Pointer
{
    private static Vector2 _dragged;

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Where the latest press began.</summary>
    public static Vector2 PressPosition { get; private set; }

    public static bool WasPressed { get; private set; }

    /// <summary>Also true in the frame of a release that ends a tap or a last bit of drag, so that neither is lost.</summary>
    public static bool IsHeld => IsDown || WasPressed || _dragged != Vector2.Zero;

    public static bool WasReleased { get; private set; }

    /// <summary>This frame's release came from a loss of focus, not from the player, and clicks nothing.</summary>
    public static bool WasCancelled { get; private set; }

    /// <summary>A widget took the latest press. The joystick does not count: the world can be tapped through it.</summary>
    public static bool BeganOnWidget { get; internal set; }

    /// <summary>
    /// How fast the held pointer moves, in canvas units a second. Multiplied by the frame time it adds up to the same
    /// distance at every frame rate and window size.
    /// </summary>
    public static Vector2 Speed { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    internal static bool IsDown { get; private set; }

    internal static void BeginFrame()
    {
        WasPressed = WasReleased = WasCancelled = false;
        Speed = _dragged = Vector2.Zero;
        Wheel = 0;
    }

    internal static void MeasureSpeed(float seconds, float pixelsPerUnit)
    {
        if (seconds > 0)
            Speed = _dragged / (pixelsPerUnit * seconds);
    }

    internal static void Move(Vector2 pixel)
    {
        if (IsDown)
            _dragged += pixel - Position;
        Position = pixel;
    }

    internal static void Press(Vector2 pixel)
    {
        if (IsDown)
            return;
        Position = PressPosition = pixel;
        IsDown = WasPressed = true;
        BeganOnWidget = false;
    }

    internal static void Release(Vector2 pixel)
    {
        Move(pixel);
        WasReleased = IsDown;
        IsDown = false;
    }

    internal static void Cancel()
    {
        Release(Position);
        WasCancelled = WasReleased;
    }

    internal static void Scroll(float notches) => Wheel += notches;

    internal static void Reset()
    {
        BeginFrame();
        Position = PressPosition = Vector2.Zero;
        IsDown = BeganOnWidget = false;
    }
}
