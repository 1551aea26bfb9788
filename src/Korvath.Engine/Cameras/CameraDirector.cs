using Korvath.Engine.Graphics;
using Korvath.Engine.Tweens;

namespace Korvath.Engine.Cameras;

/// <summary>
/// Makes the <see cref="Camera"/> on its node show the <see cref="Vantage"/> that was switched on last, and
/// blends when that changes. With none on, the view holds. Its first view after being enabled is a cut.
/// </summary>
public sealed class CameraDirector : Component
{
    private static readonly List<CameraDirector> Running = [];

    private Camera? _camera;
    private Vantage? _shown;
    private bool _hasShown;
    private Framing _blendStart;
    private float _blendLength;
    private float _blendLeft;

    /// <summary>The seconds that the next blend will take.</summary>
    public float BlendTime { get; set; } = 1;

    public Vantage? Live => Vantage.Latest;
    public bool IsBlending => _blendLeft > 0;

    internal static void StepAll()
    {
        Vantage.StepAll();
        foreach (var director in Running)
            director.Direct(Clock.Delta);
    }

    private protected override void Enlist()
    {
        (_shown, _hasShown, _blendLeft) = (null, false, 0);
        Running.Add(this);
    }

    private protected override void Delist() => Running.Remove(this);

    private void Direct(float seconds)
    {
        _camera ??= Node.Get<Camera>();
        if (Live != _shown)
        {
            var length = _shown?.BlendOut ?? Live?.BlendIn ?? BlendTime;
            _shown = Live;
            _blendStart = new(Node.Position, Node.Rotation, _camera.FieldOfView);
            _blendLength = _blendLeft = _hasShown && _shown is not null ? length : 0;
        }
        if (_shown is null)
            return;

        _hasShown = true;
        _blendLeft = Math.Max(_blendLeft - seconds, 0);
        var framing = IsBlending
            ? Framing.Blend(_blendStart, _shown.Framing, Ease.InOutSine.At(1 - _blendLeft / _blendLength))
            : _shown.Framing;
        Node.Place(framing.Position, framing.Rotation);
        _camera.FieldOfView = framing.FieldOfView;
    }
}
