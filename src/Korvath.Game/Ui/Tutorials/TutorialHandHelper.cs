namespace Korvath.Ui.Tutorials;

/// <summary>Points from the edge of the screen toward a tutorial's label while that is out of sight.</summary>
public sealed class TutorialHandHelper : Component
{
    // In pixels.
    private static readonly Vector2 SeenBeyondEdge = new(130, 20);
    private static readonly Vector2 Inset = new(100);

    private Camera _gameCamera = null!;
    private Image _handImage = null!;
    private Widget _handRectTransform = null!;
    private Node? _target;

    public Widget Hand => _handRectTransform;

    public void Construct(Camera cam) => _gameCamera = cam;

    public void SetTarget(Node target) => _target = target;

    protected override void OnCreate()
    {
        _handImage = Node.GetBelow<Image>(includeInactive: true);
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
        var isInSight =
            Vector2.GreaterThanAll(point, -SeenBeyondEdge) && Vector2.LessThanAll(point, Host.Size + SeenBeyondEdge);
        hand.Active = !isInSight;
        hand.LocalEuler = isInSight ? Vector3.Zero : new Vector3(0, 0, -(_target.Position - ViewCentre()).Heading());
        _handRectTransform.ScreenPosition = isInSight ? point : Vector2.Clamp(point, Inset, Host.Size - Inset);
    }

    /// <summary>The ground in the middle of the view. The camera itself hangs so far back that all lies ahead of it.</summary>
    private Vector3 ViewCentre()
    {
        var (eye, forward) = (_gameCamera.Node.Position, _gameCamera.Node.Forward);
        return forward.Y < 0 ? eye - forward * (eye.Y / forward.Y) : eye;
    }
}
