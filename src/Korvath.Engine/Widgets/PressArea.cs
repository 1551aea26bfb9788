namespace Korvath.Engine.Widgets;

/// <summary>
/// Takes the presses on a widget's rectangle, which keeps them from all that lies behind. Images and labels take none
/// by themselves. The notices carry the pointer's pixel.
/// </summary>
public class PressArea : Component
{
    public Notice<Vector2> Pressed { get; } = new();

    /// <summary>The held pointer moved, having once gone further than a tap wobbles.</summary>
    public Notice<Vector2> Dragged { get; } = new();

    /// <summary>The player let go, here or elsewhere.</summary>
    public Notice<Vector2> Released { get; } = new();

    /// <summary>A drag is over, by a release or a loss of focus.</summary>
    public Notice DragEnded { get; } = new();

    /// <summary>A press that began here is still going on.</summary>
    public bool IsPressed => Presses.Holder == this;

    public Widget Widget => Node.Get<Widget>();

    internal virtual bool TakesPresses => true;

    internal virtual void OnPress(Vector2 pixel) => Pressed.Raise(pixel);

    internal virtual void OnDrag(Vector2 pixel) => Dragged.Raise(pixel);

    internal virtual void OnRelease(Vector2 pixel) => Released.Raise(pixel);
}
