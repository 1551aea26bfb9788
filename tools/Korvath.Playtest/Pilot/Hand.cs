namespace Korvath.Playtest.Pilot;

/// <summary>The autopilot's hand on the mouse. Everything it does reaches the game as pointer events.</summary>
public sealed class Hand
{
    /// <summary>Seconds between two taps, about as fast as a person clicks.</summary>
    private const float TapInterval = 0.3f;
    private const float WheelStep = 0.25f;

    /// <summary>Where a drag may begin, as shares of the screen. The first that no button covers is used.</summary>
    private static readonly Vector2[] ThumbRests =
    [
        new(0.22f, 0.15f),
        new(0.5f, 0.4f),
        new(0.25f, 0.5f),
        new(0.7f, 0.6f),
    ];

    private double _nextTap;
    private Joystick? _steered;

    public bool IsDown { get; private set; }
    public Vector2 Position { get; private set; }
    public int Taps { get; private set; }

    /// <summary>Whether a press on the middle of a button would reach it now, and it is not greyed out.</summary>
    public static bool CanReach(Button button) => button.IsUsable && IsUncovered(button);

    public static bool IsUncovered(PressArea area) =>
        area.IsRunning
        && CentreOf(area) is var pixel
        && pixel == Vector2.Clamp(pixel, Vector2.Zero, Host.Size)
        && Presses.At(pixel) == area;

    public static Vector2 CentreOf(PressArea area) => area.Node.Get<Widget>().ScreenRect.Centre;

    public void Press(Vector2 pixel)
    {
        Input.Press(Position = pixel);
        (IsDown, _steered) = (true, null);
    }

    public void MoveTo(Vector2 pixel) => Input.Move(Position = pixel);

    public void Release()
    {
        if (IsDown)
            Input.Release(Position);
        (IsDown, _steered) = (false, null);
    }

    /// <summary>Turns the wheel a little over a list, so that a button in it comes nearer to its middle.</summary>
    public void ScrollToward(Button button, ScrollList list)
    {
        MoveTo(CentreOf(list));
        Input.Scroll(Math.Sign(CentreOf(button).Y - Position.Y) * WheelStep);
    }

    /// <summary>Works toward a click on a button, which may take some frames of letting go and pausing.</summary>
    /// <returns>False if the button cannot be reached, in which case the hand has done nothing.</returns>
    public bool Tap(Button? button)
    {
        if (button is null || !CanReach(button))
            return false;
        Tap(CentreOf(button));
        return true;
    }

    /// <returns>Whether the click was made in this frame.</returns>
    public bool Tap(Vector2 pixel)
    {
        if (IsDown || Clock.RealNow < _nextTap)
        {
            Release();
            return false;
        }
        Input.Click(Position = pixel);
        Taps++;
        _nextTap = Clock.RealNow + TapInterval;
        return true;
    }

    /// <summary>Holds the joystick in a direction of length at most 1. It lets go for zero, or if no stick is shown.</summary>
    public void Steer(Vector2 direction)
    {
        if (direction.IsZero() || (IsDown && _steered is not { IsRunning: true }) || (IsDown && !Pointer.IsHeld))
        {
            Release();
            return;
        }
        if (_steered is not null)
        {
            MoveTo(_steered.Ring.ScreenPosition + direction * _steered.Radius * Canvas.PixelsPerUnit);
            return;
        }
        foreach (var rest in ThumbRests)
        {
            if (Presses.At(rest * Host.Size) is not Joystick joystick)
                continue;
            Press(rest * Host.Size);
            _steered = joystick;
            return;
        }
    }
}
