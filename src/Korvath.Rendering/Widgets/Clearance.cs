using Korvath.Engine.Widgets;

namespace Korvath.Rendering.Widgets;

/// <summary>
/// Keeps the labels in the world off the widgets on the screen and whole inside the window. A label that comes near
/// a widget or an edge fades, and is gone before it would touch. What lies under a backdrop of the screen, such as a
/// window's dimmer, is beneath the display's own backing, so the widgets on that backdrop do not count. The labels
/// among the scenery keep clear in the same way of what is drawn over the scenery, such as a bubble held on the screen.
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

    private readonly List<Rect> _widgets = [];
    private readonly List<Rect> _overScenery = [];
    private bool _isUnderBackdrop;

    /// <summary>Forgets the last frame's widgets.</summary>
    public void Begin()
    {
        _widgets.Clear();
        _overScenery.Clear();
        _isUnderBackdrop = false;
    }

    /// <summary>Takes in one face of a screen canvas, in the order that they are drawn.</summary>
    public void AddWidget(ScreenBox box, float alpha)
    {
        if (_isUnderBackdrop || box.IsEmpty || alpha < Unseen)
            return;
        if (IsBackdrop(box.Pixels, alpha))
            _isUnderBackdrop = true;
        else
            _widgets.Add(box.Pixels);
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
    public static bool IsBackdrop(Rect pixels, float alpha)
    {
        var covered = pixels.Overlap(new Rect(Vector2.Zero, Host.Size));
        return alpha >= BackdropAlpha
            && covered.Size.X >= Host.Width * BackdropShare
            && covered.Size.Y >= Host.Height * BackdropShare;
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
        return Math.Clamp((clear - Gap * unit) / (FadeDistance * unit), 0, 1);
    }

    /// <summary>Counts a label as it was drawn: whether it met a widget, and whether the window's edge cut it.</summary>
    public void Count(ScreenBox label, float alpha, FrameStats stats)
    {
        if (label.IsEmpty || alpha < Unseen || !IsOnScreen(label.Pixels))
            return;
        if (label.IsPartlyBehind || RoomInside(label.Pixels) < 0)
            stats.CountCutLabel();
        if (Room(label.Pixels, _widgets) <= 0)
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
