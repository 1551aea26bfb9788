using Korvath.Engine.Graphics;

namespace Korvath.Engine.Widgets;

/// <summary>
/// A rectangle on a canvas, placed within its parent's in canvas units, y up. Later siblings lie on top. The node's
/// own scale, turn about z and local position apply on top of the layout, so node tweens and clips work on widgets.
/// </summary>
public sealed class Widget : Component
{
    /// <summary>The corners, as shares of the parent, that this hangs from. Where they differ it stretches.</summary>
    public Vector2 LowAnchor { get; set; } = Anchor.Centre;
    public Vector2 HighAnchor { get; set; } = Anchor.Centre;

    /// <summary>The point of its own that it is placed by, and scales and turns about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The size, or along a stretched axis what is added to the span between the anchors.</summary>
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>The rectangle as laid out, about the pivot.</summary>
    public Rect Rect => Placement.Of(Node).Rect;

    /// <summary>The pixels it covers, also when it is on a canvas in the world.</summary>
    public Rect ScreenRect
    {
        get
        {
            var bounds = Placement.Of(Node).Bounds;
            return Node.FindAbove<Canvas>()?.ToScreen(bounds) ?? bounds;
        }
    }

    /// <summary>The pixel under the pivot of a widget on a screen canvas. Setting it changes the offset.</summary>
    public Vector2 ScreenPosition
    {
        get => Placement.Of(Node).Transform.Translation;
        set
        {
            var parent = Placement.Of(Node.Parent);
            if (parent.TryToLocal(value, out var target))
                Offset += target - PivotIn(parent.Rect);
        }
    }

    /// <summary>A button's dip, kept apart from the node's scale so that it never fights a tween.</summary>
    internal float Dip { get; set; }

    /// <summary>A pixel in the units of <see cref="Rect"/>, for a widget on a screen canvas.</summary>
    public Vector2 ToLocal(Vector2 pixel)
    {
        Placement.Of(Node).TryToLocal(pixel, out var local);
        return local;
    }

    /// <summary>Moves a widget on a screen canvas a share of the way to where the camera sees a point of the world.</summary>
    public void MoveOver(Vector3 point, Camera camera, float share = 1) =>
        ScreenPosition = Vector2.Lerp(ScreenPosition, camera.ToScreen(point).AsVector2(), Math.Clamp(share, 0, 1));

    internal Placement PlaceIn(Placement parent)
    {
        var size = Vector2.Max(parent.Rect.Size * (HighAnchor - LowAnchor) + Size, Vector2.Zero);
        var rect = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        var across = Vector3.Transform(Vector3.UnitX, Node.LocalRotation) * Node.Scale.X;
        var up = Vector3.Transform(Vector3.UnitY, Node.LocalRotation) * Node.Scale.Y;
        var pivot = PivotIn(parent.Rect);
        var pose = new Matrix3x2(across.X, across.Y, up.X, up.Y, pivot.X, pivot.Y);
        if (Dip != 0)
            pose = Matrix3x2.CreateScale(1 - Dip, rect.Centre) * pose;
        return new Placement(rect, pose * parent.Transform);
    }

    private Vector2 PivotIn(Rect parent) =>
        parent.PointAt(LowAnchor + (HighAnchor - LowAnchor) * Pivot) + Offset + Node.LocalPosition.AsVector2();
}
