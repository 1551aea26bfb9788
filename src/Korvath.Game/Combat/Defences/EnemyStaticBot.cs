namespace Korvath.Combat.Defences;

/// <summary>A unit of a zone that stands still. A hit on it starts the zone's fight.</summary>
public class EnemyStaticBot : BaseStaticBot
{
    protected CombatBotZone? _zone;

    public void SetZone(CombatBotZone zone) => _zone = zone;

    public override void Dead(bool isBomb)
    {
        if (IsDead)
            return;

        Sink();
        _zone?.RemoveBot(this);
        _signalBus.Fire(new OnBotDeadSignal(this));
        Run(DropCoins());
    }

    protected override void OnDamage(bool isBomb)
    {
        base.OnDamage(isBomb);
        _zone?.Alert();
    }

    /// <summary>Turns a share of the way toward a direction, and tells how alike the two then are, up to 1.</summary>
    protected float TurnAlong(Vector3 direction, float rate)
    {
        var wanted = Rotations.Look(direction.Flat(), Node.Rotation);
        Node.Rotation = Rotations.Blend(Node.Rotation, wanted, Clock.Delta * rate);
        return Rotations.Likeness(wanted, Node.Rotation);
    }
}
