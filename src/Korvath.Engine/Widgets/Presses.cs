using Korvath.Engine.Controls;

namespace Korvath.Engine.Widgets;

/// <summary>Finds the widget under the pointer and hands it the press, the drag and the release.</summary>
public static class Presses
{
    /// <summary>How far, in canvas units, a tap may wobble before it is a drag.</summary>
    private const float DragThreshold = 18;

    /// <summary>The areas of one canvas, for one question at a time: emptied after it, as it outlives scenes.</summary>
    private static readonly List<PlacedArea> Areas = [];
    private static Vector2 _lastPixel;
    private static bool _isDragging;

    internal static PressArea? Holder { get; private set; }

    /// <summary>What a press at a pixel would hit, if anything.</summary>
    public static PressArea? At(Vector2 pixel)
    {
        var onScreen = Topmost(Canvas.OnScreen, pixel);

        // The joystick spans the screen, so buttons in the world have to come before it.
        return onScreen is null or Joystick ? Topmost(Canvas.InWorld, pixel) ?? onScreen : onScreen;
    }

    /// <summary>Whether no press can reach an area on the screen: it is not shown, or another covers it whole.</summary>
    internal static bool IsOutOfReach(PressArea area)
    {
        Areas.Clear();
        for (var i = 0; i < Canvas.OnScreen.Count; i++)
            Canvas.OnScreen[i].Collect(Areas);

        Rect? reach = null;
        var isCovered = false;
        foreach (var placed in Areas)
        {
            if (placed.Area == area)
                reach = placed.Bounds.Overlap(Canvas.WholeScreen.Bounds).Grown(-1);
            else if (reach is { } behind && placed.Bounds.Contains(behind))
            {
                isCovered = true;
                break;
            }
        }
        Areas.Clear();
        return isCovered || reach == null;
    }

    internal static void Step()
    {
        if (Holder is { IsRunning: false })
            Holder = null;
        if (Pointer.WasPressed)
            Begin(Pointer.PressPosition);
        if (Pointer.Position != _lastPixel && !Pointer.IsCutOff)
            Drag(Pointer.Position);
        if (Pointer.WasReleased)
            End(Pointer.Position);
        if (Pointer.SideTap is { } tap)
            TapAside(tap);
        if (Pointer.Wheel != 0)
            At(Pointer.Position)?.Node.FindAbove<ScrollList>()?.Turn(Pointer.Wheel);

        if (!Clock.IsSuspended)
            TakeKeys();
        Joystick.StepAll();
    }

    internal static void Reset()
    {
        Holder = null;
        Areas.Clear();
        TextField.Focused = null;
        Button.Selected = null;
    }

    /// <summary>A further finger can only work buttons, since the first one is the pointer.</summary>
    private static void TapAside(Vector2 pixel)
    {
        if (At(pixel) is Button { IsUsable: true } button)
            button.Click();
    }

    private static void TakeKeys()
    {
        if (TextField.Focused is { } field)
            field.TakeKeys();
        else if (Keyboard.WasPressed(Key.Enter) && Button.Selected is { IsRunning: true, IsUsable: true } button)
            button.Click();
    }

    private static void Begin(Vector2 pixel)
    {
        Holder = At(pixel);
        Button.Selected = null;
        _lastPixel = pixel;
        _isDragging = false;
        Pointer.BeganOnWidget = Holder is not (null or Joystick);
        if (TextField.Focused != Holder)
            TextField.Focused = null;
        Holder?.OnPress(pixel);
    }

    private static void Drag(Vector2 pixel)
    {
        _lastPixel = pixel;
        if (Holder == null)
            return;
        if (!_isDragging)
        {
            if (Vector2.Distance(pixel, Pointer.PressPosition) < DragThreshold * Canvas.PixelsPerUnit)
                return;
            _isDragging = true;
            if (Holder is Button && Holder.Node.FindAbove<ScrollList>() is { CanScroll: true } list)
            {
                Holder = list;
                list.OnPress(Pointer.PressPosition);
            }
        }
        Holder.OnDrag(pixel);
    }

    private static void End(Vector2 pixel)
    {
        if (Holder is not { } holder)
            return;
        Holder = null;
        if (!Pointer.WasCancelled && holder.IsRunning)
            holder.OnRelease(pixel);
        if (_isDragging)
            holder.DragEnded.Raise();
    }

    private static PressArea? Topmost(IReadOnlyList<Canvas> canvases, Vector2 pixel)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].FromScreen(pixel) is not { } point)
                continue;
            canvases[i].Collect(Areas);
            PressArea? hit = null;
            for (var j = Areas.Count - 1; j >= 0 && hit is null; j--)
            {
                if (Areas[j].Contains(point))
                    hit = Areas[j].Area;
            }
            Areas.Clear();
            if (hit is not null)
                return hit;
        }
        return null;
    }
}
