using Korvath.Engine.Controls;

namespace Korvath.Engine.Widgets;

/// <summary>Clicks when a press both begins and ends on it, and dips while it is held, paused or not.</summary>
public class Button : PressArea
{
    private const float RiseSeconds = 0.12f;

    private float _sunk;

    /// <summary>The button that Enter clicks, until the next press of the pointer.</summary>
    public static Button? Selected { get; set; }

    public Notice Clicked { get; } = new();

    /// <summary>When false the button is dimmed and does nothing, though it still takes the press.</summary>
    public bool IsUsable { get; set; } = true;

    /// <summary>The share of its size that it loses under the pointer. Zero suits a backdrop that closes a window.</summary>
    public float DipDepth { get; set; } = 0.08f;

    /// <summary>Does what a tap does.</summary>
    public virtual void Click() => Clicked.Raise();

    internal override void OnPress(Vector2 pixel)
    {
        if (IsUsable)
            Sink(1);
        base.OnPress(pixel);
    }

    internal override void OnRelease(Vector2 pixel)
    {
        base.OnRelease(pixel);
        if (IsUsable && IsUnder(pixel))
            Click();
    }

    protected override void OnFrame()
    {
        if (IsPressed && IsUsable && IsUnder(Pointer.Position))
            Sink(1);
        else if (_sunk > 0)
            Sink(MathF.Max(_sunk - Clock.HostDelta / RiseSeconds, 0));
    }

    private protected override void Delist() => Sink(0);

    // Tested at full size, or a press near the edge would be lost as the button dips away from it.
    private bool IsUnder(Vector2 pixel)
    {
        var sunk = _sunk;
        Sink(0);
        var isUnder = Presses.At(pixel) == this;
        Sink(sunk);
        return isUnder;
    }

    private void Sink(float share)
    {
        _sunk = share;
        Node.Find<Widget>()?.Dip = DipDepth * share * share;
    }
}
