using Korvath.Engine.Graphics;

namespace Korvath.Engine.Widgets;

/// <summary>What a widget shows in its rectangle: an <see cref="Image"/> or a <see cref="Label"/>, one to a node.</summary>
public abstract class Face : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Widget Widget => Node.Get<Widget>();
}
