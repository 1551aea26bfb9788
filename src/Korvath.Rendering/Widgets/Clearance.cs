using Korvath.Engine.Widgets;

namespace Korvath.Rendering.Widgets;

/// <summary>
/// Keeps the labels in the world off the widgets on the screen and whole inside the window. A label that comes near
/// a widget or an edge fades, and is gone before it would touch. A backdrop of the screen, such as a window's dimmer,
/// lies over the whole world: the labels go with the play beneath it, fading out as it comes, and the widgets on the
/// backdrop do not count. The labels among the scenery keep clear in the same way of what is drawn over the scenery,
/// such as a bubble held on the screen.
/// </summary>
internal sealed class Clearance
{
    // In the units of the screen canvas.
    private const float Gap = 10;
    private const float FadeDistance = 20;

    /// <summary>Less opaque than this, a face counts as not drawn.</summary>
    private const float Unseen = 0.02f;

    /// <summary>A face that covers this share of the window both ways, this opaque, is a backdrop.</summary>
    private const float BackdropShare = 0.95f;

    private const float BackdropAlpha = 0.25f;

    /// <summary>A strip across the window this opaque is a backing of the display: what lies beneath is out of sight.</summary>
    private const float StripAlpha = 0.9f;

    /// <summary>A widget this faint, or fainter, leaves what lies beneath it in sight.</summary>
    public const float SeeThrough = 0.35f;

    private readonly List<Rect> _widgets = [];
    private readonly List<Rect> _hiding = [];
    private readonly List<Rect> _overScenery = [];
    private bool _isUnderBackdrop;

    /// <summary>How opaque the most opaque face that covers the window is.</summary>
    private float _cover;

    /// <summary>The tops of the strips across the foot of the window, and the feet of those across its head.</summary>
    private float _floor;
    private float _ceiling;

    /// <summary>Forgets the last frame's widgets.</summary>
    public void Begin()
    {
        _widgets.Clear();
        _hiding.Clear();
        _overScenery.Clear();
        _isUnderBackdrop = false;
        _cover = 0;
        (_floor, _ceiling) = (0, Host.Height);
    }

    /// <summary>Takes in one face of a screen canvas, in the order that they are drawn.</summary>
    public void AddWidget(ScreenBox box, float alpha)
    {
        if (_isUnderBackdrop || box.IsEmpty || alpha < Unseen)
            return;
        if (CoversWindow(box.Pixels))
            _cover = Math.Max(_cover, alpha);
        else if (alpha >= StripAlpha && IsAcross(box.Pixels))
        {
            if (box.Pixels.Min.Y <= 0)
                _floor = Math.Max(_floor, box.Pixels.Max.Y);
            else if (box.Pixels.Max.Y >= Host.Height)
                _ceiling = Math.Min(_ceiling, box.Pixels.Min.Y);
        }
        if (IsBackdrop(box.Pixels, alpha))
            _isUnderBackdrop = true;
        else
        {
            _widgets.Add(box.Pixels);
            if (alpha > SeeThrough)
                _hiding.Add(box.Pixels);
        }
    }

    /// <summary>Takes in one face of a world canvas that is drawn over the scenery.</summary>
    public void AddOverScenery(ScreenBox box, float alpha)
    {
        if (!box.IsEmpty && !box.IsPartlyBehind && alpha >= Unseen)
            _overScenery.Add(box.Pixels);
    }

    /// <summary>Whether a face is seen at all, at this opacity.</summary>
    public static bool IsSeen(float alpha) => alpha >= Unseen;

    /// <summary>Whether a face of the screen covers the window and hides much of what lies beneath it.</summary>
    public static bool IsBackdrop(Rect pixels, float alpha) => alpha >= BackdropAlpha && CoversWindow(pixels);

    /// <summary>Whether a face spans the window from side to side.</summary>
    private static bool IsAcross(Rect pixels) =>
        pixels.Overlap(new Rect(Vector2.Zero, Host.Size)).Size.X >= Host.Width * BackdropShare;

    private static bool CoversWindow(Rect pixels)
    {
        var covered = pixels.Overlap(new Rect(Vector2.Zero, Host.Size));
        return covered.Size.X >= Host.Width * BackdropShare && covered.Size.Y >= Host.Height * BackdropShare;
    }

    /// <summary>How opaque a label may be drawn: 1 well clear of every widget and edge, 0 close to one or beyond it.</summary>
    /// <param name="isAmongScenery">It lies beneath what is drawn over the scenery, and keeps clear of that too.</param>
    public float FadeOf(ScreenBox label, bool isAmongScenery)
    {
        if (label.IsEmpty)
            return 1;
        if (label.IsPartlyBehind)
            return 0;
        var clear = Math.Min(RoomInside(label.Pixels), Room(label.Pixels, _widgets));
        if (isAmongScenery)
            clear = Math.Min(clear, Room(label.Pixels, _overScenery));
        var unit = Canvas.PixelsPerUnit;
        var beside = Math.Clamp((clear - Gap * unit) / (FadeDistance * unit), 0, 1);
        return Math.Min(beside, Math.Clamp(1 - _cover / BackdropAlpha, 0, 1));
    }

    /// <summary>Counts a label as it was drawn: whether it met a widget, and whether the window's edge cut it.</summary>
    public void Count(ScreenBox label, float alpha, FrameStats stats)
    {
        if (label.IsEmpty || alpha < Unseen || !IsOnScreen(label.Pixels))
            return;
        if (label.IsPartlyBehind || RoomInside(label.Pixels) < 0)
            stats.CountCutLabel();
        if (_cover >= BackdropAlpha || Room(label.Pixels, _widgets) <= 0)
            stats.CountLabelOverWidget();
    }

    /// <summary>
    /// Counts a place that the player is sent to as a label over a widget, when it shows in the window but a widget
    /// hides it. Beneath a backdrop, the whole play is; beneath a strip of the display's backing across the foot or
    /// the head of the window, it is out of sight as it would be beyond the edge.
    /// </summary>
    public void CountLandmark(Rect? place, FrameStats stats)
    {
        if (place is not { } box || _cover >= BackdropAlpha || !IsOnScreen(box))
            return;
        if (box.Max.Y <= _floor || box.Min.Y >= _ceiling)
            return;
        if (Room(box, _hiding) <= 0)
            stats.CountLabelOverWidget();
    }

    private static bool IsOnScreen(Rect box) =>
        box.Max.X > 0 && box.Max.Y > 0 && box.Min.X < Host.Width && box.Min.Y < Host.Height;

    private static float RoomInside(Rect box) =>
        Math.Min(Math.Min(box.Min.X, box.Min.Y), Math.Min(Host.Width - box.Max.X, Host.Height - box.Max.Y));

    private static float Room(Rect box, List<Rect> widgets)
    {
        var room = float.MaxValue;
        foreach (var widget in widgets)
        {
            var across = Math.Max(Math.Max(widget.Min.X - box.Max.X, box.Min.X - widget.Max.X), 0);
            var up = Math.Max(Math.Max(widget.Min.Y - box.Max.Y, box.Min.Y - widget.Max.Y), 0);
            room = Math.Min(room, MathF.Sqrt(across * across + up * up));
        }
        return room;
    }
}
