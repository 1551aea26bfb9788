namespace Korvath.Combat.Territory;

/// <summary>Gives the views on and below its node a flat mesh of its own that follows an outline.</summary>
public abstract class OutlineMesh : Component
{
    public Mesh Mesh { get; } = new("Outline", [], []);

    /// <param name="hull">Counter-clockwise seen from above, in the world.</param>
    public void SetPosition(List<Wrapping.Vertex> hull) =>
        Rebuild([.. hull.Select(corner => corner.position - Node.Position)]);

    protected static Vertex FlatVertex(Vector3 point, Vector2 uv) => new(point, Vector3.UnitY, Color.White, Uv: uv);

    protected override void OnCreate()
    {
        foreach (var view in Node.AllBelow<MeshView>())
            view.Mesh = Mesh;
    }

    protected abstract void Rebuild(Vector3[] points);
}
