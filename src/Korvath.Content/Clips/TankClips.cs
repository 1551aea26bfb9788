namespace Korvath.Content.Clips;

/// <summary>The animator graph of a fighting tank, and the names of the parts that it moves.</summary>
internal static class TankClips
{
    public const string Model = "Model";
    public const string Hull = "Hull";
    public const string Turret = "Turret";
    public const string Gun = "Gun";
    public const string StillTreads = "Still treads";
    public const string RollingTreads = "Rolling treads";
    public const string WreckedHull = "Wrecked hull";
    public const string WreckedTurret = "Wrecked turret";
    public const string LooseWheels = "Loose wheels";

    // csharpier-ignore
    public static ClipGraph Graph => field ??= new ClipGraph()
        .State("Idle", Idle).On("Idle")
        .State("Run", Run).On("Run")
        .State("Explosion", Explosion, fade: 0).On("Explosion").Final();

    // csharpier-ignore
    private static Clip Idle => Clip.Looping(0.24f)
        .At(0).Move(Turret, y: 0)
        .At(0.12f).Move(Turret, y: 0.012f);

    // csharpier-ignore
    private static Clip Run => Clip.Looping(0.4f)
        .At(0).Hide(StillTreads).Show(RollingTreads).Turn(Hull, pitch: -2).Move(Turret, y: 0)
        .At(0.2f).Turn(Hull, pitch: 0.8f).Move(Turret, y: 0.05f);

    // The unit sinks by one unit only, so the clip takes the taller wreck the rest of the way.
    // csharpier-ignore
    private static Clip Explosion => Clip.Once(3)
        .At(0).Hide(Hull).Hide(Gun).Show(WreckedHull).Show(WreckedTurret).Move(Turret).Turn(Turret).Move(Model)
        .At(0).Show(LooseWheels)
        .At(0.04f).Call(ScatterWheels)
        .At(0.12f).Move(Model, y: 0.4f)
        .At(0.3f, Ease.InQuad).Move(Model, y: -0.08f)
        .At(0.42f, Ease.OutQuad).Move(Turret, 0.6f, 2.6f, -0.2f).Turn(Turret, -30, 70, -40)
        .At(0.84f, Ease.InQuad).Move(Turret, 1.3f, -0.4f, -0.4f).Turn(Turret, 5, 140, 32)
        .At(0.98f, Ease.OutQuad).Move(Turret, 1.45f, -0.15f, -0.45f)
        .At(1.12f, Ease.InQuad).Move(Turret, 1.55f, -0.5f, -0.5f).Turn(Turret, 8, 150, 24)
        .At(2).Move(Model, y: -0.08f).Call(GroundWheels)
        .At(3, Ease.InQuad).Move(Model, y: -1);

    private static void ScatterWheels(Node tank) => tank.FindBelow<TankExplosionOld>()?.Explosion();

    /// <summary>Once they lie still, they sink with the wreck.</summary>
    private static void GroundWheels(Node tank) => tank.AllBelow<Body>().ForEach(wheel => wheel.IsCarried = true);
}
