namespace Korvath.Ui.Visuals;

/// <summary>A tank's look: the hull follows its movement while the unit itself, and so the turret, faces the target.</summary>
public sealed class TankAnimator : Component
{
    private const string ShellTag = "Trail_Tank";
    private const float RunSpeed = 1;
    private const float HeadingShare = Clock.PhysicsDelta * 10;
    private const float TurnTime = 0.15f;
    private const float Recoil = -0.5f;
    private const float RecoilTime = 0.2f;

    private static readonly int Idle = ClipPlayer.Id("Idle");
    private static readonly int Explosion = ClipPlayer.Id("Explosion");

    // Hides the routine starter of that name, which this class does not use.
    private static new readonly int Run = ClipPlayer.Id("Run");

    public float bulletSpeed = 20;
    public required ClipPlayer anim;
    public required Node cannon;

    /// <summary>The muzzle.</summary>
    public required Node emmiter;
    public required ParticleEmitter tankExplosionFX;
    public required Material blue;
    public required Material red;

    /// <summary>The hull.</summary>
    public required Node tankBase;
    public Sides side;

    private Vector3 tankBaseForwardOld;
    private Vector3 posOld;
    private Quaternion smoothRot;
    private bool isRun;
    private bool _isCanMove = true;
    private Tween _turn;

    public enum Sides
    {
        Blue = 0,
        Red = 1,
    }

    private Material SideMaterial => side == Sides.Red ? red : blue;

    /// <summary>Turns the hull, unless it is turning already or wrecked.</summary>
    public void RotateTo(Quaternion rotation)
    {
        if (!_isCanMove)
            return;

        _isCanMove = false;
        _turn = tankBase
            .TurnTo(rotation, TurnTime)
            .Then(() =>
            {
                Restart(Node.Forward);
                _isCanMove = true;
            });
    }

    public void ResetRotation()
    {
        Restart(Vector3.UnitZ);
        tankBase.Rotation = Quaternion.Identity;
    }

    public void Shoot(Vector3 targetPosition, float damage, bool isTargetEnemy)
    {
        cannon.LocalPosition = cannon.LocalPosition with { Z = Recoil };
        cannon.MoveLocalZTo(0, RecoilTime);
        TrailsPool.instance.SpawnFromPool(
            ShellTag,
            emmiter.Position,
            null,
            targetPosition,
            damage,
            bulletSpeed,
            isTargetEnemy,
            emmiter
        );
    }

    public void Death()
    {
        _turn.Stop();
        _isCanMove = false;
        anim.Trigger(Explosion);
        tankExplosionFX.Node.Active = true;
        tankExplosionFX.Play();
        tankExplosionFX.Node.Get<TankExplosion>().Redraw(SideMaterial);
    }

    protected override void OnCreate()
    {
        foreach (var view in Node.AllBelow<MeshView>())
        {
            if (view.Material == Material.Lit)
                view.Material = SideMaterial;
        }
    }

    protected override void OnStart()
    {
        Restart(Node.Forward);
        posOld -= Vector3.UnitZ;
    }

    // After the frame, when the unit has moved and turned: the hull must not be dragged along with the turret.
    protected override void OnAfterFrame()
    {
        if (!_isCanMove || Clock.Delta == 0)
            return;

        var position = Node.Position.Flat();
        var step = position - posOld;
        if (isRun != step.Length() / Clock.Delta > RunSpeed)
        {
            isRun = !isRun;
            anim.Trigger(isRun ? Run : Idle);
        }

        // Half-way between where it went and where the hull looked, so the hull swings round smoothly.
        var forward = (step.Unit() + tankBaseForwardOld).Flat();
        smoothRot = Rotations.Blend(smoothRot, Rotations.Look(forward.Unit(), smoothRot), HeadingShare);
        tankBase.Rotation = smoothRot;
        (tankBaseForwardOld, posOld) = (tankBase.Forward, position);
    }

    private void Restart(Vector3 forward) =>
        (posOld, tankBaseForwardOld, smoothRot) = (Node.Position.Flat(), forward, Rotations.Look(forward));
}
