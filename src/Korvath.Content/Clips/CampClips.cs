namespace Korvath.Content.Clips;

/// <summary>What moves in a camp besides its trainees.</summary>
internal static class CampClips
{
    public const string Tank = "Tank";

    private const float PitDepth = 2.7f;

    // csharpier-ignore
    public static Clip Flutter => field ??= Clip.Looping(1.7f)
        .At(0).Turn(Clip.Root, yaw: -14)
        .At(0.5f).Turn(Clip.Root, yaw: 10)
        .At(0.85f).Turn(Clip.Root, yaw: -4)
        .At(1.25f).Turn(Clip.Root, yaw: 16);

    // csharpier-ignore
    public static ClipGraph TankLift => field ??= new ClipGraph()
        .State("Rise", Rise, fade: 0).On("Open")
        .State("Leave", Leave, fade: 0).On("Close");

    /// <summary>Waits for the last tank to clear the pit.</summary>
    // csharpier-ignore
    private static Clip Rise => Clip.Once(1.7f)
        .At(0).Hide(Tank).Move(Tank, y: -PitDepth)
        .At(0.7f).Show(Tank).Move(Tank, y: -PitDepth)
        .At(1.45f, Ease.OutQuad).Move(Tank, y: 0.12f)
        .At(1.6f, Ease.InQuad).Move(Tank).Call(static node => node.Get<Zone4AnimEvent>().Ready());

    /// <summary>Ends where the real tank takes its place.</summary>
    // csharpier-ignore
    private static Clip Leave => Clip.Once(1.7f)
        .At(0.2f).Scale(Tank, 1)
        .At(0.32f).Scale(Tank, 1.08f, 0.86f, 1.04f)
        .At(0.46f).Scale(Tank, 0.97f, 1.07f, 0.99f)
        .At(0.6f).Scale(Tank, 1).Move(Tank).Turn(Tank)
        .At(0.85f).Turn(Tank, pitch: -3)
        .At(1.7f, Ease.InQuad).Move(Tank, z: CampPlan.TankRun).Turn(Tank).Call(static node => node.Get<Zone4AnimEvent>().Exit());
}
