namespace Korvath.Combat.Territory.Wrapping;

/// <summary>A corner of an outline. Two corners in one place are still two.</summary>
public sealed class Vertex(Vector3 position)
{
    public readonly Vector3 position = position;

    public Vector2 GetPos2D_XZ() => position.OnMap();
}
