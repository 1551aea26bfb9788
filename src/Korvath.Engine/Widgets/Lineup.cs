namespace Korvath.Engine.Widgets;

/// <summary>Sets a widget's shown children in a row or a column. Across the line each keeps its own placing.</summary>
public sealed class Lineup : Component
{
    /// <summary>Top to bottom rather than left to right.</summary>
    public bool IsColumn { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the line lies in spare room: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Alignment { get; set; } = 0.5f;

    /// <summary>Makes the widget as long as the line with <see cref="Padding"/> at each end.</summary>
    public bool Hugs { get; set; }

    public float Padding { get; set; }

    private int Axis => IsColumn ? 1 : 0;

    internal void Arrange()
    {
        var length = Measure();
        if (Hugs && Node.Find<Widget>() is { } own)
            own.Size = own.Size.WithElement(Axis, length);

        var anchor = IsColumn ? 1 - Alignment : Alignment;
        var start = Padding - length * Alignment;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } member)
                continue;
            var size = member.Size[Axis];
            var lowEdge = IsColumn ? -start - size : start;
            member.LowAnchor = member.LowAnchor.WithElement(Axis, anchor);
            member.HighAnchor = member.HighAnchor.WithElement(Axis, anchor);
            member.Offset = member.Offset.WithElement(Axis, lowEdge + size * member.Pivot[Axis]);
            start += size + Spacing;
        }
    }

    private float Measure()
    {
        var length = -Spacing;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } member)
                continue;

            // A member that hugs a line of its own has no length until that is laid out.
            if (member.Node.Find<Lineup>() is { Hugs: true, Enabled: true } inner)
                inner.Arrange();
            length += member.Size[Axis] + Spacing;
        }
        return MathF.Max(length, 0) + 2 * Padding;
    }

    private Widget? Member(int index) => Node.Children[index] is { Active: true } child ? child.Find<Widget>() : null;
}
