using Korvath.Engine.Graphics;

namespace Korvath.Engine.Widgets;

public sealed partial class Canvas
{
    /// <summary>The pixels around a rectangle of this canvas. Empty when the main camera does not have it in front of its near plane.</summary>
    internal Rect ToScreen(Rect bounds)
    {
        if (!IsInWorld)
            return bounds;
        if (Camera.Main is not { } camera)
            return default;

        var (min, max) = (Rect.Everything.Max, Rect.Everything.Min);
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight]
        )
        {
            var point = camera.ToScreen(Node.ToWorld(new Vector3(bounds.PointAt(corner) * UnitLength, 0)));
            // Nearer than the camera draws, a corner is as good as behind it, and would throw the rest far afield.
            if (point.Z < camera.Near)
                return default;
            (min, max) = (Vector2.Min(min, point.AsVector2()), Vector2.Max(max, point.AsVector2()));
        }
        return new Rect(min, max);
    }

    /// <summary>The point of this canvas's plane that is seen at a pixel, if any.</summary>
    internal Vector2? FromScreen(Vector2 pixel)
    {
        if (!IsInWorld)
            return pixel;
        if (Camera.Main is not { } camera || !Matrix4x4.Invert(ToWorld, out var toCanvas))
            return null;

        var ray = camera.RayThrough(pixel);
        var origin = Vector3.Transform(ray.Origin, toCanvas);
        var direction = Vector3.TransformNormal(ray.Direction, toCanvas);
        return origin.Z * direction.Z < 0 ? (origin - direction * (origin.Z / direction.Z)).AsVector2() : null;
    }
}
