namespace Korvath.Engine.Widgets;

/// <summary>A laid-out rectangle about its own pivot, and the transform that puts it on its canvas.</summary>
internal readonly record struct Placement(Rect Rect, Matrix3x2 Transform)
{
    public Rect Bounds => Rect.Transformed(Transform);

    /// <summary>Lays out the chain from the canvas down to one node, so the answer is never a frame old.</summary>
    public static Placement Of(Node? node)
    {
        if (node == null)
            return Canvas.WholeScreen;
        return node.Find<Canvas>() is { } canvas ? canvas.Root : Of(node.Parent).Inside(node);
    }

    /// <summary>Places a child. One that is no widget merely groups its own children.</summary>
    public Placement Inside(Node child)
    {
        if (child.Find<Lineup>() is { Enabled: true } lineup)
            lineup.Arrange();
        if (child.Find<ScreenFit>() is { Enabled: true } fit)
            fit.Fit();
        return child.Find<Widget>()?.PlaceIn(this) ?? this;
    }

    /// <summary>Fails when a zero scale has squashed the rectangle flat.</summary>
    public bool TryToLocal(Vector2 point, out Vector2 local)
    {
        var isSound = Matrix3x2.Invert(Transform, out var inverse);
        local = isSound ? Vector2.Transform(point, inverse) : Vector2.Zero;
        return isSound;
    }
}
