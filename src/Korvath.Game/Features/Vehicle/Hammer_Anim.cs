/*
 * Animates the vehicle from how far it moved and turned since the last frame, so it needs no word
 * from the driving code. OnAfterFrame rolls and steers the wheels and then stores the pose for the
 * next comparison. Hammer calls Shoot for each shot, and Dead or Disolve once it is wrecked.
 */
namespace Korvath.Features.Vehicle;

/// <summary>The vehicle's rolling and steering wheels, its recoil and its wreck.</summary>
public sealed class Hammer_Anim : Component
{
    private const float RollPerUnit = 201.03783f * 0.5f;
    private const float SteerPerDegree = 15;
    private const float GunRecoil = 0.1f;
    private const float BarrelRecoil = 0.4f;
    private const float RecoilSeconds = 0.1f;

    private static readonly int ExplosionTrigger = ClipPlayer.Id("Explosion");
    private static readonly int DisolveTrigger = ClipPlayer.Id("Disolve");

    public required ParticleEmitter tankExplosionFX;
    public required ClipPlayer anim;
    public required Node gun;
    public required Node barrel;
    public float wheelsMaxAngle;
    public required Node[] wheels;

    /// <summary>The steering pivots of the front wheels. The first also measures the distance driven.</summary>
    public required Node[] wheelsForwardBase;

    /// <summary>
    /// One tween for each moving part, so that stopping one leaves the other alone.
    /// </summary>
    private Tween mySequence;
    private Tween mySequence2;
    private Vector3 posOld;
    private Quaternion rotOld;
    private bool isDead;
    private float angl;

    public void Shoot()
    {
        Recoil(gun, GunRecoil, ref mySequence);
        Recoil(barrel, BarrelRecoil, ref mySequence2);
    }

    public void Dead()
    {
        // Stops the wheels, so they no longer work against the explosion clip.
        isDead = true;
        anim.Trigger(ExplosionTrigger);
        tankExplosionFX.Restart();
    }

    public void Disolve()
    {
        // Shadows go first, so the fading meshes leave no solid shadow behind.
        foreach (var view in Node.AllBelow<MeshView>())
            view.CastsShadow = false;
        anim.Trigger(DisolveTrigger);
    }

    /// <summary>
    /// Without a stored pose, the first frame would measure its movement from the world's origin.
    /// </summary>
    protected override void OnStart() => RememberPose();

    protected override void OnAfterFrame()
    {
        if (isDead)
            return;

        Roll();
        Steer();
        // Must come last: stored any earlier, the pose would show no movement to roll or steer by.
        RememberPose();
    }

    private static void Recoil(Node part, float distance, ref Tween recovery)
    {
        recovery.Stop();
        // Sets a fixed offset and adds nothing to the present one, so quick shots do not push the
        // part further back. Its rest is at Z = 0.
        part.LocalPosition = part.LocalPosition with { Z = -distance };
        recovery = part.MoveLocalZTo(0, RecoilSeconds);
    }

    /// <summary>1 if <paramref name="a"/> lies to the right of <paramref name="b"/> about the axis, else -1.</summary>
    private static int GetAngleSign(Quaternion a, Quaternion b, Vector3 axis) =>
        Vector3.Dot(Vector3.Cross(b.Turn(Vector3.UnitZ), a.Turn(Vector3.UnitZ)), axis) > 0 ? 1 : -1;

    private void Roll()
    {
        // Has no sign, so the wheels spin the same way whichever way the vehicle moves. There must
        // be at least one steering pivot.
        var distance = Vector3.Distance(wheelsForwardBase[0].Position, posOld);
        foreach (var wheel in wheels)
        {
            angl = Maths.Wrap(angl + distance * RollPerUnit, 360);
            wheel.LocalEuler = new Vector3(angl, 0, 0);
        }
    }

    private void Steer()
    {
        var turn = GetAngleSign(Node.Rotation, rotOld, Vector3.UnitY) * Rotations.AngleBetween(Node.Rotation, rotOld);
        // A turn of 1 degree in a frame steers by 15, and 3 degrees with a limit of 30 gives 30,
        // not 45. The limit must not be negative, or Math.Clamp throws.
        var steering = Rotations.Yaw(Math.Clamp(turn * SteerPerDegree, -wheelsMaxAngle, wheelsMaxAngle));
        foreach (var pivot in wheelsForwardBase)
            pivot.LocalRotation = steering;
    }

    private void RememberPose() => (posOld, rotOld) = (wheelsForwardBase[0].Position, Node.Rotation);
}
