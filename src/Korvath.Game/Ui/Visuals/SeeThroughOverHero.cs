namespace Korvath.Ui.Visuals;

/// <summary>
/// Turns a model to glass while the hero walks behind it, so that a shelter near the camera never hides him. Every
/// mesh of its node and below goes with it.
/// </summary>
public sealed class SeeThroughOverHero : Component
{
    private const float Opacity = 0.4f;

    private MeshView[] _views = [];
    private Material[] _materials = [];
    private Player? _hero;
    private bool _isClear;

    protected override void OnStart()
    {
        _views = [.. Node.AllBelow<MeshView>()];
        _materials = [.. _views.Select(view => view.Material)];
    }

    protected override void OnAfterFrame()
    {
        if (!_hero.Exists())
            _hero = World.Find<Player>();
        var isHiding = _hero.Exists() && Camera.Main is { } camera && Hides(camera, _hero.Node.Position);
        if (isHiding == _isClear)
            return;
        _isClear = isHiding;
        for (var i = 0; i < _views.Length; i++)
        {
            _views[i].Material = isHiding ? Material.Glass : _materials[i];
            _views[i].Tint = isHiding ? Color.White.WithAlpha(Opacity) : Color.White;
        }
    }

    /// <summary>Whether the hero stands farther off than the model and their pictures meet.</summary>
    private bool Hides(Camera camera, Vector3 feet)
    {
        if (ClearOfHero.FigureOnScreen(camera, feet) is not { } figure)
            return false;
        var eye = camera.Node.Position;
        for (var i = 0; i < _views.Length; i++)
        {
            if (_views[i].Mesh is not { } mesh)
                continue;
            var box = WorldBox.Around(mesh, _views[i].Node.Matrix);
            if (
                Vector3.DistanceSquared(eye, feet) > Vector3.DistanceSquared(eye, box.Centre)
                && Meets(camera, box, figure)
            )
                return true;
        }
        return false;
    }

    private static bool Meets(Camera camera, WorldBox box, Rect figure)
    {
        var seen = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2 & 1) * 2 - 1);
            var pixel = camera.ToScreen(box.Centre + box.Reach * sign);
            if (pixel.Z <= 0)
                return false;
            seen = new Rect(Vector2.Min(seen.Min, pixel.AsVector2()), Vector2.Max(seen.Max, pixel.AsVector2()));
        }
        return !seen.Overlap(figure).IsEmpty;
    }
}
