using Korvath.Engine.Graphics;

namespace Korvath.Engine.Widgets;

/// <summary>One entry of a canvas's draw list.</summary>
/// <param name="Rect">About the widget's pivot.</param>
/// <param name="Transform">To screen pixels, or to canvas units for a canvas in the world.</param>
/// <param name="Color">The face's own, faded and dimmed by what is above it.</param>
/// <param name="Clip">What the masks above leave visible, in the same space that the transform leads to.</param>
public readonly record struct PlacedFace(Face Face, Rect Rect, Matrix3x2 Transform, Color Color, Rect Clip);
