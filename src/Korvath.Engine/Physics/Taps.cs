using Korvath.Engine.Controls;
using Korvath.Engine.Graphics;

namespace Korvath.Engine.Physics;

/// <summary>Tells a hull's node of a press and a release on it. Hulls that nobody taps do not get in the way.</summary>
internal static class Taps
{
    private static readonly PerRun<Hull?> Pressed = new(() => null);

    public static void Step()
    {
        if (Pointer.WasPressed)
            Pressed.Value = Pointer.BeganOnWidget ? null : HullAt(Pointer.PressPosition);
        if (!Pointer.WasReleased || Pressed.Value is not { } hull)
            return;

        Pressed.Value = null;
        if (!Pointer.WasCancelled && HullAt(Pointer.Position) == hull)
            Log.Guard(hull.Node.Get<ITapListener>().OnTapped);
    }

    private static Hull? HullAt(Vector2 pixel) =>
        Camera.Main is { } camera
        && Rays.Cast(camera.RayThrough(pixel), out var hit, camera.Far, camera.Layers, IsTappable)
            ? hit.Hull
            : null;

    private static bool IsTappable(Hull hull) => hull.Node.Find<ITapListener>() is Component { IsRunning: true };
}
