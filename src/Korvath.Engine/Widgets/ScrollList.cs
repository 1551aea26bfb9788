using Korvath.Engine.Controls;

namespace Korvath.Engine.Widgets;

/// <summary>
/// A window onto taller content, moved by drag and wheel. The content hangs from the top edge, so its offset's y is how
/// far the list is scrolled.
/// </summary>
public sealed class ScrollList : PressArea
{
    private const float UnitsPerNotch = 140;
    private const float Friction = 5;
    private const float RestingSpeed = 20;

    /// <summary>How quickly the speed of a fling follows the pointer's, which is uneven from frame to frame.</summary>
    private const float Grip = 25;

    private float _grabbedAt;
    private float _speed;

    public required Widget Content { get; init; }

    internal bool CanScroll => Range > 0;

    private float Range => MathF.Max(Content.Rect.Height - Widget.Rect.Height, 0);

    private float Scrolled
    {
        get => Content.Offset.Y;
        set => Content.Offset = Content.Offset with { Y = Math.Clamp(value, 0, Range) };
    }

    internal void Turn(float notches)
    {
        _speed = 0;
        Scrolled -= notches * UnitsPerNotch;
    }

    internal override void OnPress(Vector2 pixel)
    {
        _speed = 0;
        _grabbedAt = Widget.ToLocal(pixel).Y;
        base.OnPress(pixel);
    }

    internal override void OnDrag(Vector2 pixel)
    {
        var y = Widget.ToLocal(pixel).Y;
        Scrolled += y - _grabbedAt;
        _grabbedAt = y;
        base.OnDrag(pixel);
    }

    protected override void OnFrame()
    {
        var seconds = Clock.HostDelta;
        if (IsPressed)
        {
            _speed = float.Lerp(Pointer.Speed.Y, _speed, MathF.Exp(-Grip * seconds));
            return;
        }

        // Also at rest, so that a list whose window has grown is pulled back into range.
        _speed = MathF.Abs(_speed) < RestingSpeed ? 0 : _speed * MathF.Exp(-Friction * seconds);
        Scrolled += _speed * seconds;
    }

    private protected override void Delist() => _speed = 0;
}
