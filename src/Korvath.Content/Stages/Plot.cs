/*
 * Measures, moves and compares rectangles of ground. The Y of a Vector2 stands for z here, and the
 * edges must be in order, Left below Right and Near below Far.
 */
namespace Korvath.Content.Stages;

/// <summary>A rectangle of ground, by its edges on x and z.</summary>
public readonly record struct Plot(float Left, float Near, float Right, float Far)
{
    public Vector2 Centre => new((Left + Right) / 2, (Near + Far) / 2);
    public Vector2 Size => new(Right - Left, Far - Near);

    public static Plot Centred(float width, float depth) => new(-width / 2, -depth / 2, width / 2, depth / 2);

    public Plot At(Vector2 offset) => new(Left + offset.X, Near + offset.Y, Right + offset.X, Far + offset.Y);

    public Plot Grown(float margin) => new(Left - margin, Near - margin, Right + margin, Far + margin);

    /// <summary>
    /// A point on the edge counts as inside.
    /// </summary>
    public bool Holds(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Near && point.Y <= Far;

    public bool Holds(Plot other) =>
        other.Left >= Left && other.Right <= Right && other.Near >= Near && other.Far <= Far;

    /// <summary>
    /// Touching is not overlapping: plots from 0 to 2 and from 2 to 4 may stand side by side.
    /// </summary>
    public bool Overlaps(Plot other) =>
        Left < other.Right && other.Left < Right && Near < other.Far && other.Near < Far;
}
