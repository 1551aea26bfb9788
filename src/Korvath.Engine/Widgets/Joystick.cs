using Korvath.Engine.Controls;

namespace Korvath.Engine.Widgets;

/// <summary>A stick that appears wherever its widget is pressed. WASD and the arrow keys push it too.</summary>
public sealed class Joystick : PressArea
{
    /// <summary>The share of the radius within which the stick still rests.</summary>
    private const float DeadZone = 0.06f;

    private static readonly PerRun<List<Joystick>> Running = new(() => []);

    private bool _isGrabbed;
    private bool _isKeyed;
    private bool _wereKeysReleased;

    /// <summary>The base: a child of the joystick, shown only under a held pointer.</summary>
    public required Widget Ring { get; init; }

    /// <summary>A child of the ring.</summary>
    public required Widget Knob { get; init; }

    /// <summary>How far the knob travels, in canvas units.</summary>
    public float Radius { get; set; } = 124;

    /// <summary>Right and up the screen, at most 1 long. Exactly zero at rest, while hidden and while covered.</summary>
    public Vector2 Direction { get; private set; }

    public bool IsAtRest => Direction == Vector2.Zero;

    /// <summary>It is shown, but a window lies over the whole of it, so that neither a press nor a key reaches it.</summary>
    public bool IsCovered => IsRunning && Presses.IsOutOfReach(this);

    /// <summary>The pointer is held, or keys push the stick in its place.</summary>
    public bool IsHeld => (Pointer.IsHeld && !Clock.IsSuspended) || _isKeyed;

    /// <summary>The pointer, or the last key that pushed the stick, was let go in this frame.</summary>
    public bool WasReleased => Pointer.WasReleased || _wereKeysReleased;

    /// <summary>
    /// Clears the input, puts the stick under the pointer, and shows or hides the control. Showing a stick that a held
    /// pointer already steers leaves that drag alone, so the drag that starts play keeps all of its pull.
    /// </summary>
    public void DoReset(bool isOn)
    {
        if (isOn && _isGrabbed && IsRunning)
            return;
        Rest();
        Ring.ScreenPosition = Pointer.Position;
        Node.Active = isOn;
    }

    internal static void StepAll()
    {
        foreach (var joystick in Running.Value)
            joystick.Step();
    }

    private protected override void Enlist() => Running.Value.Add(this);

    private protected override void Delist()
    {
        Running.Value.Remove(this);
        Rest();
    }

    protected override void OnAfterFrame() => Ring.Node.Active = _isGrabbed;

    private void Step()
    {
        // A press made while the stick was hidden counts too, so a held finger steers as soon as control is back.
        var isPointed = Pointer.IsHeld && !Pointer.WasCancelled && !Pointer.BeganOnWidget;
        var keys = KeyPush();
        if ((isPointed || keys != Vector2.Zero) && (Clock.IsSuspended || Presses.IsOutOfReach(this)))
            (isPointed, keys) = (false, Vector2.Zero);

        var pull = isPointed ? PointerPull() : Vector2.Zero;
        _isGrabbed = isPointed;
        _wereKeysReleased = _isKeyed && keys == Vector2.Zero;
        _isKeyed = keys != Vector2.Zero;
        Knob.Offset = pull * Radius;
        Direction = pull.Length() > DeadZone ? pull : keys;
    }

    private Vector2 PointerPull()
    {
        if (Pointer.WasPressed || !_isGrabbed)
            Ring.ScreenPosition = Pointer.WasPressed ? Pointer.PressPosition : Pointer.Position;
        var pull = Ring.ToLocal(Pointer.Position) / Radius;
        return pull / MathF.Max(pull.Length(), 1);
    }

    private static Vector2 KeyPush()
    {
        if (Keyboard.IsCtrlHeld || TextField.Focused != null)
            return Vector2.Zero;
        var push = new Vector2(
            Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
            Either(Key.W, Key.Up) - Either(Key.S, Key.Down)
        );
        return push / MathF.Max(push.Length(), 1);
    }

    private static int Either(Key letter, Key arrow) => Keyboard.IsHeld(letter) || Keyboard.IsHeld(arrow) ? 1 : 0;

    private void Rest()
    {
        _isGrabbed = _isKeyed = _wereKeysReleased = false;
        Direction = Knob.Offset = Vector2.Zero;
    }
}
