namespace Korvath.Core.Stages;

/// <summary>An enemy zone of a stage and the record that it starts with.</summary>
public sealed class EnemyZoneItem
{
    public required CombatBotZone combatBotZone;
    public EnemyZoneData data = new();
}
