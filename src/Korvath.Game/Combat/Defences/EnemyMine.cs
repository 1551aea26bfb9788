namespace Korvath.Combat.Defences;

/// <summary>Blows up under the player's side, once.</summary>
public sealed class EnemyMine : Component, ITriggerListener
{
    private const float ExplosionTime = 1;

    public required Template mineExplosionFX;

    private MineConfig _config = null!;
    private PlayerArmy _army = null!;
    private CrowdManager _crowdManager = null!;

    public void Construct(MineConfig config, PlayerArmy army, CrowdManager crowdManager) =>
        (_config, _army, _crowdManager) = (config, army, crowdManager);

    public void OnTriggerEntered(Hull other)
    {
        if (other.Node.FindAbove<BasePlayer>() is { IsDead: false })
            Explosion();
    }

    public void Explosion()
    {
        if (!Node.Active)
            return;

        // The vehicle is one of the army, and takes the blast once more as the vehicle.
        Blast(_army.Bots);
        Blast(_crowdManager.AllBots);
        Blast(SharedContext.Find<Player>());
        Blast(World.Find<Hammer>());

        mineExplosionFX.Spawn(Node.Position, Node.Rotation).Destroy(ExplosionTime);
        Node.Active = false;
    }

    private void Blast(IReadOnlyList<BasePlayer> units)
    {
        // Backward, since the dead leave the list.
        for (var i = units.Count - 1; i >= 0; i--)
        {
            if (i < units.Count)
                Blast(units[i]);
        }
    }

    private void Blast(BasePlayer? unit)
    {
        if (unit.Exists() && unit.SquaredDistanceTo(Node.Position) < _config.DamageRadius.Squared())
            unit.ChangeHealth(-_config.Damage, true);
    }
}
