namespace Korvath.Ui.Visuals;

/// <summary>
/// Fades a board with the writing on it, which fades as it comes near a widget of the screen or the window's edge, so
/// that no blank board is left to meet the interface. Every mesh of its node and below goes with it.
/// </summary>
public sealed class FadesWithWriting : Component
{
    private MeshView[] _views = [];
    private Material[] _materials = [];
    private Canvas _writing = null!;
    private float _shown = 1;

    protected override void OnStart()
    {
        _views = [.. Node.AllBelow<MeshView>()];
        _materials = [.. _views.Select(view => view.Material)];
        _writing = Node.GetBelow<Canvas>();
    }

    protected override void OnAfterFrame()
    {
        var shown = _writing.Shown;
        if (shown == _shown)
            return;
        _shown = shown;
        for (var i = 0; i < _views.Length; i++)
        {
            _views[i].Material = shown < 1 ? Material.Glass : _materials[i];
            _views[i].Tint = Color.White.WithAlpha(shown);
        }
    }
}
