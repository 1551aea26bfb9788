/*
 * Builds widget nodes by chaining: Panel makes a child with a stretched Widget, and the other
 * widgets start from Panel or Image and add their own component to that same node. Composite ones
 * also build child nodes and hand their components to the controlling one. Each method returns the
 * outer node, so styling calls that follow act on the whole widget and not on its inner parts.
 */
using Korvath.Engine.Graphics;

namespace Korvath.Engine.Widgets;

/// <summary>Adds widgets below a node. Each starts out filling its parent; <see cref="WidgetStyling"/> places it.</summary>
public static class WidgetKit
{
    public static Node ScreenCanvas(this Node parent, string name, int sortOrder = 0) =>
        parent.Child(name).With(new Canvas { SortOrder = sortOrder });

    /// <summary>A sheet in the world, measured in canvas units of a hundredth of a world unit.</summary>
    public static Node WorldCanvas(this Node parent, string name, float width, float height, int sortOrder = 0) =>
        parent
            .Child(name)
            .With(
                new Canvas
                {
                    IsInWorld = true,
                    Size = new Vector2(width, height),
                    SortOrder = sortOrder,
                }
            );

    /// <summary>A bare rectangle that holds other widgets.</summary>
    public static Node Panel(this Node parent, string name) => parent.Child(name).With(new Widget()).Stretched();

    public static Node Image(this Node parent, string name, Sprite? sprite = null) =>
        parent.Panel(name).With(new Image { Sprite = sprite });

    /// <summary>An image that keeps its proportions.</summary>
    public static Node Icon(this Node parent, string name, Sprite? sprite) =>
        parent.Panel(name).With(new Image { Sprite = sprite, KeepsAspect = true });

    public static Node Label(this Node parent, string name, string text, float fontSize) =>
        parent.Panel(name).With(new Label { Text = text, FontSize = fontSize });

    public static Node Button(this Node parent, string name, Sprite? sprite) =>
        parent.Image(name, sprite).With(new Button());

    public static Node Row(this Node parent, string name, float spacing) =>
        parent.Panel(name).With(new Lineup { Spacing = spacing });

    public static Node Column(this Node parent, string name, float spacing) =>
        parent.Panel(name).With(new Lineup { Spacing = spacing, IsColumn = true });

    /// <summary>A track with a bar that grows across it, set in by a margin.</summary>
    public static Node Slider(this Node parent, string name, Sprite? track, Sprite? bar, float margin = 0)
    {
        // The bar sits in a groove because without a fill style Slider stretches it by shares of
        // its parent. On a track 200 wide with a margin of 10 the groove is 180, so a value of 0.5
        // gives a bar of 90 that keeps clear of the track's edges.
        var slider = parent.Image(name, track);
        var fill = slider.Panel("Groove").Stretched(margin).Image("Bar", bar);
        return slider.With(new Slider { Bar = fill.Get<Image>() });
    }

    /// <summary>A masked list whose entries go below <paramref name="content"/>.</summary>
    public static Node ScrollList(this Node parent, string name, float contentHeight, out Node content)
    {
        var list = parent.Panel(name).With(new Mask());
        // Hung by its top edge, the content has an offset of 0 when unscrolled, which ScrollList
        // relies on. A height of 800 in a list 300 high leaves 500 to scroll.
        content = list.Panel("Content").Across(Anchor.Top, contentHeight);
        return list.With(new ScrollList { Content = content.Get<Widget>() });
    }

    public static Node TextField(this Node parent, string name, Sprite? back, float fontSize)
    {
        var field = parent.Image(name, back);
        // The text is inset by half the font size at each side, so a size of 30 leaves 15 units
        // free.
        var label = field.Label("Text", "", fontSize).Stretched(fontSize / 2, 0).Aligned(Anchor.Left).Fitted();
        return field.With(new TextField { Label = label.Get<Label>() });
    }

    public static Node Joystick(
        this Node parent,
        string name,
        Sprite? ring,
        Sprite? knob,
        float radius,
        float knobRadius
    )
    {
        var area = parent.Panel(name);
        // Sized takes whole widths, hence the doubled radii: a radius of 80 makes a ring of 160.
        // The knob is a child of the ring, so it is placed relative to the ring and moves along
        // with it.
        var ringNode = area.Image("Ring", ring).Sized(2 * radius, 2 * radius).Hidden();
        var knobNode = ringNode.Image("Knob", knob).Sized(2 * knobRadius, 2 * knobRadius);
        return area.With(
            new Joystick
            {
                Ring = ringNode.Get<Widget>(),
                Knob = knobNode.Get<Widget>(),
                Radius = radius,
            }
        );
    }
}
