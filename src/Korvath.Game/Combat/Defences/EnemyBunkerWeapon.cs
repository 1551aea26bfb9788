/*
 * Aims and fires through the inherited frame loop, which takes its targets from the two overridden
 * searches and passes one to DoAction. Both searches share NearestInFront, measured along the
 * _forward fixed at creation.
 */
namespace Korvath.Combat.Defences;

/// <summary>The gun in a bunker's slit. Its model faces backward, and it sees only what is in front of the slit.</summary>
public sealed class EnemyBunkerWeapon : EnemyStaticDamageBot
{
    private const float TurnRate = 30;
    private const float LeastDepth = 0.8f;
    private const float Recoil = -0.1f;
    private const float RecoilTime = 0.1f;

    /// <summary>Degrees of yaw to each side.</summary>
    public float rotationLimit;

    private Vector3 _forward;

    /// <summary>
    /// Sets only the flag, so unlike Dead it drops no coins and fires no signal.
    /// </summary>
    public void Death() => IsDead = true;

    public override PlayerBot? GetNearestEnemy() => NearestInFront(_playerArmy.Bots);

    public override Recruit? GetNearestRecruit() => NearestInFront(_crowdManager.AllBots);

    protected override void OnCreate()
    {
        base.OnCreate();
        _forward = -(Node.Parent ?? Node).Forward;
    }

    protected override void DoAction(BasePlayer target)
    {
        // Points from the target to the gun, to suit the backward model.
        var backward = (Position - target.Position).Flat();
        TurnAlong(backward, TurnRate);
        var euler = Node.Euler;
        // Signed yaw is needed for the clamp: 350 degrees taken as -10 fits a limit of 30, but
        // unsigned would be pinned to 30.
        Node.LocalEuler = euler with { Y = Math.Clamp(Maths.Signed(euler.Y), -rotationLimit, rotationLimit) };
        // Compared after the clamp, so a target well outside the arc is not fired at.
        if (Covers(target) && Rotations.Likeness(Rotations.Look(backward), Node.Rotation) > LinedUp)
            AttackTarget(target);
    }

    protected override void OnShootStart()
    {
        var barrel = Node.Children[0];
        barrel.LocalPosition = barrel.LocalPosition with { Z = Recoil };
        barrel.MoveLocalZTo(0, RecoilTime);
    }

    private T? NearestInFront<T>(IReadOnlyList<T> units)
        where T : BasePlayer
    {
        var (nearest, least) = ((T?)null, float.PositiveInfinity);
        for (var i = 0; i < units.Count; i++)
        {
            if (units[i] is not { IsDestroyed: false, IsDead: false } unit)
                continue;
            var offset = unit.Position - Position;
            // Depth is measured along the slit's direction, so a unit far to the side but only 0.5
            // ahead is passed over.
            if (Vector3.Dot(_forward, offset) > LeastDepth && offset.LengthSquared() < least)
                (nearest, least) = (unit, offset.LengthSquared());
        }
        return nearest;
    }
}
