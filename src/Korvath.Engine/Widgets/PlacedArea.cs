namespace Korvath.Engine.Widgets;

/// <summary>A press area as laid out on its canvas, with what the masks above it leave in reach.</summary>
internal readonly record struct PlacedArea(PressArea Area, Placement Placement, Rect Clip)
{
    public Rect Bounds => Placement.Bounds.Overlap(Clip);

    public bool Contains(Vector2 point) =>
        Clip.Contains(point) && Placement.TryToLocal(point, out var local) && Placement.Rect.Contains(local);
}
