namespace Korvath.Economy.Camps;

/// <summary>A place for a camp's output, with the other places that it covers.</summary>
public sealed class ArmyPoint : Component
{
    public PlayerUpgradePoint? point;
    public PlayerUpgradePoint[] extraPoints = [];

    public bool IsEmpty { get; private set; } = true;

    /// <summary>Takes the place.</summary>
    public Vector3 GetPoint()
    {
        IsEmpty = false;
        point?.IsEmpty = false;
        foreach (var covered in extraPoints)
            covered.IsEmpty = false;
        return Node.Position;
    }
}
