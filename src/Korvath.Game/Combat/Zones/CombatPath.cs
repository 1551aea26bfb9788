namespace Korvath.Combat.Zones;

/// <summary>A stage's zones in fighting order, and its finish.</summary>
public sealed class CombatPath : Component
{
    public CombatBotZone[] zones = [];

    private FinishPoint? _finishFlag;

    public CombatBotZone[] Zones => zones;

    public FinishPoint FinishFlag => _finishFlag ??= Node.GetBelow<FinishPoint>(evenInactive: true);

    /// <summary>Lists every zone below, in hierarchy order. For use while a stage is assembled.</summary>
    public void Setup() => zones = [.. Node.AllBelow<CombatBotZone>(evenInactive: true)];
}
