namespace Korvath.Ui.Tutorials;

/// <summary>Holds a label's bubble on the screen, so that its words can be read however far away it points.</summary>
public sealed class BubbleKeeper : Component
{
    // In canvas units.
    private const float TopBarHeight = 215;
    private const float GapUnderTarget = 110;

    /// <summary>A label far up the stage would shrink with the distance until its words were hard to read.</summary>
    private const float LeastHeight = 80;

    /// <summary>From the top of the screen to the foot of the pointer that shows there.</summary>
    private const float PointerReach = 430;

    /// <summary>From the edges of the screen: clear of the banner and of the pointer above it.</summary>
    private static readonly Vector2 LowMargin = new(20, 320);

    private Widget _bubble = null!;
    private Camera _camera = null!;
    private Vector3 _scale;

    public void Construct(Camera cam) => _camera = cam;

    protected override void OnCreate() => (_bubble, _scale) = (Node.Get<Widget>(), Node.Scale);

    protected override void OnAfterFrame()
    {
        Node.LocalPosition = Vector3.Zero;
        Node.Scale = _scale;
        var seen = _bubble.ScreenRect;
        if (seen.IsEmpty)
            return;

        var unit = Canvas.PixelsPerUnit;
        if (seen.Height < LeastHeight * unit)
        {
            Node.Scale = _scale * (LeastHeight * unit / seen.Height);
            seen = _bubble.ScreenRect;
        }
        var margin = LowMargin * unit + seen.Size / 2;
        var place = new Vector2(
            Math.Max(margin.X, Math.Min(seen.Centre.X, Host.Width - margin.X)),
            Math.Max(margin.Y, seen.Centre.Y)
        );

        // With no room above, it goes under its target: pushed down a little, it would hide both that and the hand.
        if (seen.Max.Y > Host.Height - TopBarHeight * unit)
        {
            var target = _camera.ToScreen(Node.Parent!.Position).Y;
            place.Y = Math.Min(target - GapUnderTarget * unit, Host.Height - PointerReach * unit) - seen.Height / 2;
        }
        Node.LocalPosition = new Vector3((place - seen.Centre) / seen.Size * _bubble.Size, 0) * Node.Scale;
    }
}
