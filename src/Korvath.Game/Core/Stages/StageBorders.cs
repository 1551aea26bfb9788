namespace Korvath.Core.Stages;

/// <summary>The rectangle of a stage that the hero cannot leave, in the stage's own x and z.</summary>
public sealed class StageBorders : Component
{
    public required Vector2 min;
    public required Vector2 max;

    public bool Enclose(Vector3 point)
    {
        var local = (point - Node.Position).OnMap();
        return local == Vector2.Clamp(local, min, max);
    }
}
