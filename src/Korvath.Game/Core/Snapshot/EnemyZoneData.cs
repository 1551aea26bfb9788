namespace Korvath.Core.Snapshot;

public sealed class EnemyZoneData
{
    public bool isDestroy;

    /// <summary>For each slot of the zone, whether its enemy is gone.</summary>
    public List<bool> isDead = [];
}
