namespace Korvath.Ui.Tutorials;

/// <summary>Points from the edge of the screen toward a tutorial's label while that is out of sight.</summary>
public sealed class TutorialHandHelper : Component
{
    // In canvas units from the lower left and the upper right corner. The banner hides what lies behind it, and the
    // label's hand hangs above its target, so sight ends short of the bottom and the top.
    private static readonly (Vector2 Low, Vector2 High) Sight = (new(-130, 70), new(-130, 230));
    private static readonly (Vector2 Low, Vector2 High) Inset = (new(100, 200), new(100, 320));

    private Camera _gameCamera = null!;
    private Image _handImage = null!;
    private Widget _handRectTransform = null!;
    private Node? _target;

    public Widget Hand => _handRectTransform;

    public void Construct(Camera cam) => _gameCamera = cam;

    public void SetTarget(Node target) => _target = target;

    protected override void OnCreate()
    {
        _handImage = Node.GetBelow<Image>(evenInactive: true);
        _handRectTransform = _handImage.Widget;
    }

    protected override void OnAfterFrame()
    {
        var hand = _handImage.Node;
        if (!_target.Exists() || !_target.ActiveInTree)
        {
            hand.Active = false;
            return;
        }

        var seen = _gameCamera.ToScreen(_target.Position);
        var point = seen.Z > 0 ? seen.AsVector2() : Host.Size - seen.AsVector2();
        var isInSight = point == KeepWithin(Sight, point);
        hand.Active = !isInSight;
        hand.LocalEuler = isInSight ? Vector3.Zero : new Vector3(0, 0, -(_target.Position - ViewCentre()).Heading());
        _handRectTransform.ScreenPosition = isInSight ? point : KeepWithin(Inset, point);
    }

    private static Vector2 KeepWithin((Vector2 Low, Vector2 High) margins, Vector2 pixel) =>
        Vector2.Clamp(pixel, margins.Low * Canvas.PixelsPerUnit, Host.Size - margins.High * Canvas.PixelsPerUnit);

    /// <summary>The ground in the middle of the view. The camera itself hangs so far back that all lies ahead of it.</summary>
    private Vector3 ViewCentre()
    {
        var (eye, forward) = (_gameCamera.Node.Position, _gameCamera.Node.Forward);
        return forward.Y < 0 ? eye - forward * (eye.Y / forward.Y) : eye;
    }
}
