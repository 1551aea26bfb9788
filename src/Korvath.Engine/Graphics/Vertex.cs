namespace Korvath.Engine.Graphics;

/// <summary>One corner of a mesh. The surface's look travels with it, so a whole model is one draw.</summary>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    float Gloss = 0,
    float Emissive = 0,
    Vector2 Uv = default
);
