/*
 * Supplies the motions of a launcher and a gun, and a growing motion for buildings. Each public
 * property builds its graph or clip at the first read and keeps it, so all readers share one
 * instance, while the private methods make the clips that go into the graphs. The gun returns to
 * rest by itself after a shot; the launcher changes state only on a trigger.
 */
namespace Korvath.Content.Clips;

/// <summary>
/// Kick ends with the root at z -0.3, pitched by -5 and without its warhead, and Reload begins in
/// just that pose, so change the two together. Reload shows the warhead again at 0.42 seconds,
/// while the launcher is still lowered.
/// </summary>
public static class WeaponClips
{
    /// <summary>The rocket that shows in the launcher's mouth.</summary>
    public const string Warhead = nameof(Warhead);

    /// <summary>The gun's barrel, which lies along its parent's -z.</summary>
    public const string Barrel = nameof(Barrel);

    // csharpier-ignore
    public static ClipGraph Launcher => field ??= new ClipGraph()
        .State("Idle", Sway()).On("Idle_Shoot_Bazooka")
        .State("Shoot", Kick(), fade: 0.02f).On("Shoot_Bazooka")
        .State("Reload", Reload(), fade: 0.05f).On("Reload_Bazooka");

    // csharpier-ignore
    public static ClipGraph Gun => field ??= new ClipGraph()
        .State("Idle", Clip.Still)
        .State("Shoot", Recoil(), fade: 0).On("Shoot").Then("Idle");

    /// <summary>A building's rise from the ground.</summary>
    // csharpier-ignore
    public static Clip Rise => field ??= Clip.Once(0.45f)
        .At(0).Scale(Clip.Root, 0.1f)
        .At(0.45f, Ease.OutBack).Scale(Clip.Root, 1);

    // csharpier-ignore
    private static Clip Sway() => Clip.Looping(2.4f)
        .At(0).Move(Clip.Root).Turn(Clip.Root).Show(Warhead)
        .At(1.2f).Move(Clip.Root, y: -0.015f).Turn(Clip.Root, pitch: 0.6f);

    // csharpier-ignore
    private static Clip Kick() => Clip.Once(0.1f)
        .At(0).Move(Clip.Root).Turn(Clip.Root).Hide(Warhead)
        .At(0.07f, Ease.OutQuad).Move(Clip.Root, z: -0.3f).Turn(Clip.Root, pitch: -5);

    // csharpier-ignore
    private static Clip Reload() => Clip.Once(0.73f)
        .At(0).Move(Clip.Root, z: -0.3f).Turn(Clip.Root, pitch: -5).Hide(Warhead)
        .At(0.35f).Move(Clip.Root, y: -0.5f, z: -0.2f).Turn(Clip.Root, pitch: 26, roll: -15)
        .At(0.42f).Hold().Show(Warhead)
        .At(0.73f, Ease.OutBack).Move(Clip.Root).Turn(Clip.Root);

    // csharpier-ignore
    private static Clip Recoil() => Clip.Once(1.1f)
        .At(0).Move(Barrel).Scale(Barrel, 1)
        .At(0.1f).Move(Barrel).Scale(Barrel, 1.1f)
        .At(0.17f, Ease.OutQuad).Move(Barrel, z: 0.8f).Scale(Barrel, 1)
        .At(1.1f).Move(Barrel);
}
