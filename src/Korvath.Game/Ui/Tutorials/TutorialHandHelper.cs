namespace Korvath.Ui.Tutorials;

/// <summary>
/// Points from the edge of the screen toward a tutorial's target while that is out of sight: it stands where the way
/// from the middle of the screen to the target crosses the edge, rather than in the corner nearest to it.
/// </summary>
public sealed class TutorialHandHelper : Component
{
    // In canvas units from the lower left and the upper right corner. The banner hides what lies behind it, and the
    // label's hand hangs above its target, so sight ends short of the bottom and the top.
    private static readonly (Vector2 Low, Vector2 High) Sight = (new(-130, 70), new(-130, 230));
    private static readonly (Vector2 Low, Vector2 High) Inset = (new(100, 200), new(100, 350));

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
        if (isInSight)
        {
            hand.LocalEuler = Vector3.Zero;
            _handRectTransform.ScreenPosition = point;
            return;
        }

        // It stands where the way from the middle of the screen to the target leaves the screen, and points along it.
        var (low, high) = (Inset.Low * Canvas.PixelsPerUnit, Host.Size - Inset.High * Canvas.PixelsPerUnit);
        var middle = Host.Size / 2;
        var toward = point - middle;
        var room = new Vector2(toward.X > 0 ? high.X : low.X, toward.Y > 0 ? high.Y : low.Y) - middle;
        var reach = Vector2.Abs(room / toward);
        _handRectTransform.ScreenPosition = middle + toward * Math.Min(1, Math.Min(reach.X, reach.Y));
        hand.LocalEuler = new Vector3(0, 0, -float.RadiansToDegrees(MathF.Atan2(toward.X, toward.Y)));
    }

    private static Vector2 KeepWithin((Vector2 Low, Vector2 High) margins, Vector2 pixel) =>
        Vector2.Clamp(pixel, margins.Low * Canvas.PixelsPerUnit, Host.Size - margins.High * Canvas.PixelsPerUnit);
}
