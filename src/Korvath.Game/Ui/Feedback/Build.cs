/*
 * Grows a building's parts along a curve and can put them away again. Play spawns the optional
 * dust and starts Grow, which poses the parts frame by frame and shows the remaining meshes at the
 * end. Stop hides those meshes and poses the parts at scale 0 below the ground.
 */
namespace Korvath.Ui.Feedback;

/// <summary>Makes a building grow out of the ground.</summary>
public sealed class Build : Component
{
    private const float GrowSeconds = 0.4f;
    private const float SunkHeight = -0.2f;

    private static readonly int Open = ClipPlayer.Id("Open");
    private static readonly int Hide = ClipPlayer.Id("Hide");

    public required Curve scaleCurve;

    /// <summary>Parts that grow in every direction.</summary>
    public Node[] scale3d = [];

    /// <summary>Parts that grow in height only.</summary>
    public Node[] scaleUp = [];

    /// <summary>Shown once the building has grown.</summary>
    public MeshView[] showHide = [];
    public ClipPlayer? anim;

    /// <summary>An effect for the ground that it breaks through.</summary>
    public Template? dust;

    public void Play()
    {
        if (dust is not null)
            FX_Manager.instance.SpawnFromPool(dust, (scale3d.FirstOrDefault() ?? Node).Position, Quaternion.Identity);
        RunWhileActive(Grow());
    }

    public void Stop()
    {
        anim?.Trigger(Hide);
        // Scale 0 leaves the scaleUp parts as flat sheets of full width, so they are also lowered
        // beneath the height of 0 at which they grow.
        Pose(SunkHeight, scale: 0);
        Show(false);
    }

    private async Routine Grow()
    {
        anim?.Trigger(Open);
        // Holds the Open clip still while the curve sizes the parts; it runs once they are grown.
        anim?.Speed = 0;
        // Time moves on before the pose, so the last pose reads the curve just past 1 and the
        // parts keep that size. With frames of 0.1 seconds t takes 0.25, 0.5, 0.75, 1 and 1.25.
        for (var t = 0f; t <= 1; )
        {
            t += Clock.Delta / GrowSeconds;
            Pose(height: 0, scaleCurve.At(t));
            await Wait.NextFrame();
        }
        Show(true);
        anim?.Speed = 1;
    }

    private void Pose(float height, float scale)
    {
        foreach (var part in scale3d)
            (part.LocalPosition, part.Scale) = (part.LocalPosition with { Y = height }, new Vector3(scale));
        foreach (var part in scaleUp)
            (part.LocalPosition, part.Scale) = (part.LocalPosition with { Y = height }, new Vector3(1, scale, 1));
    }

    private void Show(bool isShown)
    {
        foreach (var view in showHide)
            view.Enabled = isShown;
    }
}
