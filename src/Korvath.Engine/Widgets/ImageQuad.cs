namespace Korvath.Engine.Widgets;

/// <summary>A piece of an image: the triangles ABC and ACD.</summary>
public readonly record struct ImageQuad(ImageCorner A, ImageCorner B, ImageCorner C, ImageCorner D);

/// <param name="Uv">The point of the sprite, with (0, 0) at its top left.</param>
public readonly record struct ImageCorner(Vector2 Position, Vector2 Uv);
