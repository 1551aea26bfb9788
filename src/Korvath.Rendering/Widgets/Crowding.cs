using Korvath.Engine.Widgets;

namespace Korvath.Rendering.Widgets;

/// <summary>
/// Finds the widgets of the screen that are drawn into each other. The parts of one widget, such as a pill's plate,
/// icon and number, or a plate laid behind a widget's words, belong together and do not count; nor do the parts of
/// one popup that is shown over a dimmer, which lays them out as one. What lies under a dimmer is out of play, and so
/// is the joystick, which the player puts where he likes.
/// </summary>
internal sealed class Crowding
{
    private readonly List<Drawn> _drawn = [];
    private readonly HashSet<(Node, Node)> _pairs = [];

    public void Begin() => _drawn.Clear();

    /// <summary>Takes in one face of a screen canvas as it is drawn, in the order that they are drawn.</summary>
    /// <param name="isBackdrop">It covers the window, so that all that came before lies beneath it.</param>
    public void Add(Face face, Rect pixels, bool isBackdrop)
    {
        // The stick shows under the finger, wherever the player puts it.
        if (face.Node.FindAbove<Joystick>() != null)
            return;
        if (isBackdrop)
        {
            _drawn.Clear();
            _drawn.Add(new Drawn(face.Node, pixels, face.Node.Parent));
            return;
        }
        var popup = _drawn.Count > 0 && _drawn[0].Popup is { } over && IsWithin(face.Node, over) ? over : null;
        _drawn.Add(new Drawn(face.Node, pixels, popup));
    }

    /// <summary>The pairs of widgets, counted once each, whose drawn boxes overlap.</summary>
    public int Count()
    {
        _pairs.Clear();
        for (var i = 0; i < _drawn.Count; i++)
        {
            for (var j = i + 1; j < _drawn.Count; j++)
            {
                if (Meet(_drawn[i].Pixels, _drawn[j].Pixels) && WidgetsOf(i, j) is { } pair)
                    _pairs.Add(pair);
            }
        }
        return _pairs.Count;
    }

    /// <summary>The two widgets that two faces stand for, or none if the faces are parts of one.</summary>
    private (Node, Node)? WidgetsOf(int first, int second)
    {
        var (under, over) = (_drawn[first], _drawn[second]);
        if (under.Popup != null && under.Popup == over.Popup)
            return null;
        var (a, b) = (under.Node, over.Node);
        if (IsWithin(a, b) || IsWithin(b, a))
            return null;
        var shared = SharedParent(a, b);
        if (shared == null || IsOneWidget(shared))
            return null;
        var widget = Outermost(b, shared);
        return IsBacking(first, shared, BoxOf(widget)) ? null : (Outermost(a, shared), widget);
    }

    /// <summary>
    /// Whether all below a node is part of one widget: one that is drawn itself, or a card of a size of its own whose
    /// parts are laid out on it. A group that spans its parent, up to the canvas, instead lays out widgets apart.
    /// </summary>
    private static bool IsOneWidget(Node group)
    {
        for (var node = group; node != null && node.Find<Canvas>() == null; node = node.Parent)
        {
            if (node.Find<Face>() != null || node.Find<Widget>() is { } widget && widget.LowAnchor == widget.HighAnchor)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a face belongs to what a group of widgets is laid on or slides out from behind: the first of the group's
    /// children that it draws, with the other face's middle over it or its own middle under the other.
    /// </summary>
    private bool IsBacking(int under, Node group, Rect other)
    {
        var pixels = _drawn[under].Pixels;
        if (!pixels.Contains(other.Centre) && !other.Contains(pixels.Centre))
            return false;
        var backing = _drawn[under].Node;
        while (backing.Parent != group)
            backing = backing.Parent!;
        for (var i = under - 1; i >= 0; i--)
        {
            var node = _drawn[i].Node;
            if (IsWithin(node, group) && node != backing && !IsWithin(node, backing))
                return false;
        }
        return true;
    }

    /// <summary>The outermost drawn widget below the shared parent that holds the face.</summary>
    private static Node Outermost(Node face, Node shared)
    {
        var widget = face;
        for (var node = face.Parent; node != null && node != shared; node = node.Parent)
        {
            if (node.Find<Face>() != null)
                widget = node;
        }
        return widget;
    }

    /// <summary>The pixels that a widget and all of its parts cover.</summary>
    private Rect BoxOf(Node widget)
    {
        var box = ScreenBox.Nothing.Pixels;
        foreach (var drawn in _drawn)
        {
            if (drawn.Node == widget || IsWithin(drawn.Node, widget))
                box = new Rect(Vector2.Min(box.Min, drawn.Pixels.Min), Vector2.Max(box.Max, drawn.Pixels.Max));
        }
        return box;
    }

    private static Node? SharedParent(Node a, Node b)
    {
        for (var node = a.Parent; node != null; node = node.Parent)
        {
            if (IsWithin(b, node))
                return node;
        }
        return null;
    }

    private static bool IsWithin(Node node, Node above)
    {
        for (var at = node.Parent; at != null; at = at.Parent)
        {
            if (at == above)
                return true;
        }
        return false;
    }

    private static bool Meet(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private readonly record struct Drawn(Node Node, Rect Pixels, Node? Popup);
}
