/*
 * Keeps a fixed ring of projectiles for each tag and launches them on request. OnStart names,
 * registers and fills the pools, so a request before it finds no tag and returns null.
 * SpawnFromPool fixes aim and velocity once, and the frame step then flies the projectile without
 * steering it. Nodes are reused, even in mid-flight when a ring is too small, so a caller must not
 * take a returned node as its own for good.
 */
namespace Korvath.Combat.Weapons;

/// <summary>Launches, moves and delivers every bullet, shell, grenade and rocket of the scene.</summary>
public sealed partial class TrailsPool : Component
{
    private const float Spread = 0.5f;
    private const float TankSpread = 1;
    private const float AimHeight = 1;
    private const int Unlimited = -1;

    private static readonly PerRun<TrailsPool> Current = new(() => null!);

    public List<Pool> pools = [];

    private readonly Dictionary<string, Pool> poolDictionary = [];
    private PlayerArmy _playerArmy = null!;
    private LevelManager _levelManager = null!;

    public static TrailsPool instance => Current.Value;

    public void Construct(LevelManager levelManager, PlayerArmy playerArmy) =>
        (_levelManager, _playerArmy) = (levelManager, playerArmy);

    /// <summary>Names each pool after its projectile.</summary>
    public void AddTag()
    {
        foreach (var pool in pools)
            pool.tag = pool.trail.Name;
    }

    /// <param name="target">The unit to hit; without one the projectile flies at <paramref name="targetPosition"/>.</param>
    /// <param name="damage">Positive.</param>
    /// <param name="parent">Carries the muzzle flash.</param>
    public Node? SpawnFromPool(
        string tag,
        Vector3 start,
        BasePlayer? target,
        Vector3 targetPosition,
        float damage,
        float speed,
        bool isTargetEnemy,
        Node? parent
    )
    {
        if (!poolDictionary.TryGetValue(tag, out var pool))
        {
            Log.Warning($"Pool with tag {tag} doesn't exist");
            return null;
        }

        var aim = target.Exists() ? AimAt(target, pool) : AimAt(targetPosition, pool);
        var velocity = (aim - start).Unit() * speed;
        // Flattened after scaling, so the climb or drop is taken out of the speed: from 3 above
        // the aim and 4 away, a speed of 20 leaves 16.
        if (target.Exists() && pool.isFlyForward)
            velocity = velocity.Flat();

        var projectile = pool.TakeOldest();
        // The oldest projectile may still be flying. It is off while it is moved and given its new
        // state.
        projectile.Node.Active = false;
        projectile.Launch(start, aim, velocity);
        (projectile.Target, projectile.Damage, projectile.IsTargetEnemy) = (target, damage, isTargetEnemy);
        // At the start the flown share is 0, which clears the height and spin that the last flight
        // left on the body.
        if (pool.isParabola)
            projectile.Arc(pool.parabolaHeight, pool.isRotate);
        projectile.Node.Active = true;

        // Must come before the new flash is stored, or the old one would be lost while still on
        // its emitter.
        TakeBackMuzzleFlash(projectile);
        if (pool.muzzleFx is { } muzzleFx && Roll(Dice.Looks, pool.muzzleFxProbbility))
            projectile.MuzzleFlash = ShowMuzzleFlash(muzzleFx, projectile.Node, parent);
        return projectile.Node;
    }

    protected override void OnCreate() => Current.Value = this;

    protected override void OnStart()
    {
        AddTag();
        foreach (var pool in pools)
        {
            // Add throws on a repeated key, so no two pools may share a projectile name.
            poolDictionary.Add(pool.tag, pool);
            pool.Fill(Node);
        }
    }

    private static Vector3 AimAt(BasePlayer target, Pool pool)
    {
        // The spread applies to each axis on its own, so the aim can lie up to 0.71 from the
        // unit's place, or 1.41 for a tank.
        var spread = target is Bot { Type: BotType.Tank } ? TankSpread : Spread;
        var offset = new Vector2(Dice.Play.Between(-spread, spread), Dice.Play.Between(-spread, spread));
        return (target.Position.OnMap() + offset).OnGround(pool.isFlyForward ? 0 : AimHeight);
    }

    private static Vector3 AimAt(Vector3 point, Pool pool) =>
        pool is { isParabola: true, isParabolaBlowInAir: false } ? point.Flat() : point;

    private static bool Roll(Dice dice, int percent) => dice.Whole(0, 100) < percent;

    private Node ShowMuzzleFlash(Template muzzleFx, Node projectile, Node? emitter)
    {
        // Without an emitter the flash takes the projectile's pose but hangs from the pool's node,
        // so it does not fly along.
        var pose = emitter ?? projectile;
        return FX_Manager.instance.SpawnFromPool(muzzleFx, pose.Position, pose.Rotation, emitter ?? Node, Unlimited);
    }

    /// <summary>Gets the flash off its emitter, which may be destroyed before the effect pool needs it again.</summary>
    private Node? TakeBackMuzzleFlash(Projectile projectile)
    {
        var flash = projectile.MuzzleFlash.Exists() ? projectile.MuzzleFlash : null;
        projectile.MuzzleFlash = null;
        flash?.SetParent(Node);
        return flash;
    }
}
