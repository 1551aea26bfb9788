using Korvath.Engine.Graphics;

namespace Korvath.Engine.Widgets;

/// <summary>Places and styles a widget's node, and gives it back for the next call.</summary>
public static class WidgetStyling
{
    /// <summary>Puts its pivot, the centre unless changed, at an offset (y up) from a point of the parent.</summary>
    public static Node At(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        var widget = node.Get<Widget>();
        widget.LowAnchor = widget.HighAnchor = anchor;
        widget.Offset = new Vector2(x, y);
        return node;
    }

    /// <summary>Gives it a fixed size, which ends any stretching.</summary>
    public static Node Sized(this Node node, float width, float height)
    {
        var widget = node.Get<Widget>();
        widget.LowAnchor = widget.HighAnchor = (widget.LowAnchor + widget.HighAnchor) / 2;
        widget.Size = new Vector2(width, height);
        return node;
    }

    public static Node Pivoted(this Node node, Vector2 pivot)
    {
        node.Get<Widget>().Pivot = pivot;
        return node;
    }

    /// <summary>Fills the parent but for a margin.</summary>
    public static Node Stretched(this Node node, float margin = 0) => node.Stretched(margin, margin);

    public static Node Stretched(this Node node, float sides, float ends) => node.Stretched(sides, ends, sides, ends);

    public static Node Stretched(this Node node, float left, float top, float right, float bottom)
    {
        var widget = node.Get<Widget>();
        widget.LowAnchor = Anchor.BottomLeft;
        widget.HighAnchor = Anchor.TopRight;
        widget.Size = -new Vector2(left + right, top + bottom);
        widget.Offset = new Vector2(left, bottom) + widget.Size * widget.Pivot;
        return node;
    }

    /// <summary>Makes it a strip as wide as the parent, inside its top, middle or bottom, shifted up by y.</summary>
    public static Node Across(this Node node, Vector2 edge, float height, float y = 0)
    {
        var widget = node.Get<Widget>();
        widget.LowAnchor = edge with { X = 0 };
        widget.HighAnchor = edge with { X = 1 };
        widget.Pivot = edge;
        widget.Size = new Vector2(0, height);
        widget.Offset = new Vector2(0, y);
        return node;
    }

    public static Node Tinted(this Node node, Color color)
    {
        node.Get<Face>().Color = color;
        return node;
    }

    public static Node Filled(this Node node, FillStyle style, float fill = 1)
    {
        var image = node.Get<Image>();
        image.FillStyle = style;
        image.Fill = fill;
        return node;
    }

    public static Node Aligned(this Node node, Vector2 alignment)
    {
        node.Get<Label>().Alignment = alignment;
        return node;
    }

    public static Node Fitted(this Node node)
    {
        node.Get<Label>().ShrinksToFit = true;
        return node;
    }

    public static Node Wrapped(this Node node)
    {
        node.Get<Label>().Wraps = true;
        return node;
    }

    /// <summary>Text without outline or drop, as on a pale panel.</summary>
    public static Node Unoutlined(this Node node)
    {
        var label = node.Get<Label>();
        label.Outline = label.Drop = 0;
        return node;
    }

    /// <summary>Keeps presses from what lies behind. Filling the screen, it also stops the joystick's keys.</summary>
    public static Node Blocking(this Node node) => node.With(new PressArea());
}
