using Korvath.Engine.Graphics;

namespace Korvath.Engine.Widgets;

public sealed partial class Canvas
{
    private static readonly Color Dimmed = new(0.62f, 0.62f, 0.68f);

    /// <summary>Lays the canvas out and appends what it shows, back to front.</summary>
    public void Collect(List<PlacedFace> into) => Visit(Node, Root, Color.White, Rect.Everything, into, null);

    /// <summary>
    /// Appends every face that the canvas holds, shown or not, placed as it would be if it were shown: what a hidden
    /// screen will need when it opens.
    /// </summary>
    public void CollectEverything(List<PlacedFace> into) => VisitAll(Node, Root, into);

    /// <summary>Lays the canvas out and appends what takes presses, back to front.</summary>
    internal void Collect(List<PlacedArea> into) => Visit(Node, Root, Color.White, Rect.Everything, null, into);

    private static void Visit(
        Node node,
        Placement placement,
        Color tint,
        Rect clip,
        List<PlacedFace>? faces,
        List<PlacedArea>? areas
    )
    {
        if (node.Find<FadeGroup>() is { Enabled: true } group)
        {
            if (group.Alpha == 0 || areas != null && !group.TakesPresses)
                return;
            tint = tint.WithAlpha(tint.A * group.Alpha);
        }

        var area = node.Find<PressArea>();
        if (area is Button { IsUsable: false })
            tint *= Dimmed;
        if (area is { Enabled: true, TakesPresses: true })
            areas?.Add(new PlacedArea(area, placement, clip));
        if (faces != null && node.Find<Face>() is { Enabled: true, Alpha: > 0 } face)
            faces.Add(new PlacedFace(face, placement.Rect, placement.Transform, face.Color * tint, clip));

        if (node.Children.Count > 0 && node.Find<Mask>() is { Enabled: true })
            clip = clip.Overlap(placement.Bounds);
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Active && child.Find<Canvas>() == null)
                Visit(child, placement.Inside(child), tint, clip, faces, areas);
        }
    }

    private static void VisitAll(Node node, Placement placement, List<PlacedFace> faces)
    {
        if (node.Find<Face>() is { } face)
            faces.Add(new PlacedFace(face, placement.Rect, placement.Transform, face.Color, Rect.Everything));
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Find<Canvas>() == null)
                VisitAll(child, placement.Inside(child), faces);
        }
    }
}
