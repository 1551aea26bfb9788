namespace Korvath.Ui.Visuals;

/// <summary>Scrolls the texture of a vehicle's tracks.</summary>
public sealed class Tracks : Component
{
    public float speed = 10;
    public required MeshView mr;

    private float offset;

    protected override void OnFrame()
    {
        offset += Clock.Delta * speed;
        mr.OwnMaterial.TextureOffset = new Vector2(offset, 0);
    }
}
