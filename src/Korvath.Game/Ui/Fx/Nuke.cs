namespace Korvath.Ui.Fx;

/// <summary>Blanks the view to white for a moment, out of which the mushroom cloud appears.</summary>
public sealed class Nuke : Component
{
    private const float FlashDelay = 0.03f;
    private const float FlashTime = 0.07f;

    public required Node nuke;
    public required Node fx;

    private Camera? _cam;
    private LayerSet _seenLayers;

    protected override void OnCreate() => nuke.Active = fx.Active = false;

    protected override void OnActivate() => RunWhileActive(CameraWhite_Cor());

    protected override void OnDeactivate() => EndFlash();

    private async Routine CameraWhite_Cor()
    {
        await Wait.Seconds(FlashDelay);
        BeginFlash();
        await Wait.Seconds(FlashTime);
        EndFlash();
        nuke.Active = fx.Active = true;
    }

    // The director places the camera anew in every frame, so the world is hidden rather than left behind.
    private void BeginFlash()
    {
        // A second blast within the flash must not take the blank view for the normal one.
        if (Camera.Main is not { SolidClear: null } camera)
            return;
        (_cam, _seenLayers) = (camera, camera.Layers);
        (camera.SolidClear, camera.Layers) = (Color.White, LayerSet.None);
    }

    private void EndFlash()
    {
        if (_cam is not null)
            (_cam.SolidClear, _cam.Layers) = (null, _seenLayers);
        _cam = null;
    }
}
