namespace Korvath.Ui.Hud;

/// <summary>Keeps a label in the world square to the view.</summary>
public sealed class LookAtCameraUi : Component
{
    private Camera? _camera;

    public void Construct(Camera cam) => _camera = cam;

    protected override void OnAfterFrame()
    {
        if (_camera.Exists())
            Node.LookAlong(_camera.Node.Forward);
    }
}
