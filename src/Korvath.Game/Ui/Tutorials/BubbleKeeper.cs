namespace Korvath.Ui.Tutorials;

/// <summary>Holds a label's bubble on the screen, so that its words can be read however far away it points.</summary>
public sealed class BubbleKeeper : Component
{
    // In canvas units.
    private const float TopBarHeight = 215;
    private const float GapUnderTarget = 110;

    /// <summary>Far up the stage a label would shrink until it was hard to read, and close by outgrow the screen.</summary>
    private const float LeastHeight = 80;
    private const float MostHeight = 130;

    /// <summary>From the top of the screen to the foot of the pointer that shows there.</summary>
    private const float PointerReach = 430;

    /// <summary>From the edges of the screen: clear of the banner and of the pointer above it, and far enough in that no edge fades it.</summary>
    private static readonly Vector2 LowMargin = new(36, 320);

    /// <summary>Left between the bubble and a widget that it must not lie under.</summary>
    private const float ThumbGap = 36;

    private Widget _bubble = null!;
    private Joystick? _joystick;
    private TutorialHandHelper? _pointer;
    private Camera _camera = null!;
    private Vector3 _scale;

    public void Construct(Camera cam) => _camera = cam;

    protected override void OnCreate() => (_bubble, _scale) = (Node.Get<Widget>(), Node.Scale);

    // Placed once the camera has moved, since a label close to the camera would lag visibly behind it.
    protected override void OnActivate() => RunWhileActive(KeepInSight());

    private async Routine KeepInSight()
    {
        while (true)
        {
            await Wait.EndOfFrame();
            Place();
        }
    }

    private void Place()
    {
        Node.Parent!.LookAlong(_camera.Node.Forward);
        Node.LocalPosition = Vector3.Zero;
        Node.Scale = _scale;
        var seen = _bubble.ScreenRect;
        if (seen.IsEmpty)
            return;

        var unit = Canvas.PixelsPerUnit;
        var fit = Math.Min(Math.Max(LeastHeight * unit / seen.Height, 1), MostHeight * unit / seen.Height);
        fit = Math.Min(fit, (Host.Width - 2 * LowMargin.X * unit) / seen.Width);
        if (fit != 1)
        {
            Node.Scale = _scale * fit;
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
            var target = _camera.ToScreen(Node.Parent.Position).Y;
            var under = Math.Min(target - GapUnderTarget * unit, Host.Height - PointerReach * unit) - seen.Height / 2;

            // Under a target at the foot of the screen, or behind the camera, it would lie on the banner.
            place.Y = Math.Max(margin.Y, under);
        }
        // The joystick under the player's thumb and the pointer at the edge would hide it, so it rises above them, or
        // goes beneath one that the top bar leaves no room above.
        _joystick ??= World.Find<Joystick>();
        _pointer ??= World.Find<TutorialHandHelper>(evenInactive: true);
        var ceiling = Host.Height - TopBarHeight * unit;
        for (var pass = 0; pass < 2; pass++)
        {
            place = Clear(_joystick?.Ring, place, seen.Size, ceiling);
            place = Clear(_pointer?.Hand, place, seen.Size, ceiling);
        }

        // Far off the screen the slightest tilt of the label shows, so a second step corrects the first.
        for (var step = 0; step < 2; step++)
        {
            Node.LocalPosition += new Vector3((place - seen.Centre) / seen.Size * _bubble.Size, 0) * Node.Scale;
            seen = _bubble.ScreenRect;
        }
    }

    private static Vector2 Clear(Widget? widget, Vector2 place, Vector2 size, float ceiling)
    {
        if (widget is not { Node.ActiveInTree: true })
            return place;
        var clear = widget.ScreenRect.Grown(ThumbGap * Canvas.PixelsPerUnit);
        if (Rect.Around(place, size).Overlap(clear).IsEmpty)
            return place;
        var above = clear.Max.Y + size.Y / 2;
        return place with { Y = above + size.Y / 2 <= ceiling ? above : clear.Min.Y - size.Y / 2 };
    }
}
