namespace Korvath.Engine.Controls;

/// <summary>The mouse or the finger in this frame. A quick tap is pressed, held and released all in one.</summary>
public static class Pointer
{
    private static Vector2 _dragged;
    private static bool _beganInPlay;

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Where the latest press began.</summary>
    public static Vector2 PressPosition { get; private set; }

    public static bool WasPressed { get; private set; }

    /// <summary>Also true in the frame of a release that ends a tap or a last bit of drag, so that neither is lost.</summary>
    public static bool IsHeld => IsDown || WasPressed || _dragged != Vector2.Zero;

    public static bool WasReleased { get; private set; }

    /// <summary>This frame's release clicks nothing: it came from a loss of focus, or ends a press that is cut off.</summary>
    public static bool WasCancelled { get; private set; }

    /// <summary>A widget took the latest press. The joystick does not count: the world can be tapped through it.</summary>
    public static bool BeganOnWidget
    {
        get => field || IsCutOff;
        internal set;
    }

    /// <summary>
    /// How fast the held pointer moves, in canvas units a second. Multiplied by the frame time it adds up to the same
    /// distance at every frame rate and window size.
    /// </summary>
    public static Vector2 Speed { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Where a second finger came down in this frame.</summary>
    internal static Vector2? SideTap { get; set; }

    internal static bool IsDown { get; private set; }

    /// <summary>Play has been suspended under the latest press, which belongs to the cover until play goes on.</summary>
    internal static bool IsCutOff => _beganInPlay && Clock.IsSuspended;

    internal static void BeginFrame()
    {
        WasPressed = WasReleased = WasCancelled = false;
        Speed = _dragged = Vector2.Zero;
        Wheel = 0;
        SideTap = null;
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
        _beganInPlay = !Clock.IsSuspended;
    }

    internal static void Release(Vector2 pixel)
    {
        Move(pixel);
        WasReleased = IsDown;
        WasCancelled = WasReleased && IsCutOff;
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
        IsDown = BeganOnWidget = _beganInPlay = false;
    }
}
