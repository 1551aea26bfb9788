/*
 * Hands Tween.To the vantage beside static lambdas that read and write one property, so the
 * lambdas capture nothing.
 */
using Korvath.Engine.Tweens;

namespace Korvath.Engine.Cameras;

/// <summary>Tweens of a vantage's lens and offsets.</summary>
public static class CameraTweens
{
    public static Tween ZoomTo(this Vantage camera, float fieldOfView, float seconds) =>
        Tween.To(camera, static c => c.FieldOfView, static (c, v) => c.FieldOfView = v, fieldOfView, seconds);

    public static Tween StandoffTo(this Vantage camera, Vector3 offset, float seconds) =>
        Tween.To(camera, static c => c.Standoff, static (c, v) => c.Standoff = v, offset, seconds);

    /// <summary>
    /// Vantage.Track adds this offset after damping the point looked at, so AimDamping does not
    /// delay it.
    /// </summary>
    public static Tween AimOffsetTo(this Vantage camera, Vector3 offset, float seconds) =>
        Tween.To(camera, static c => c.AimOffset, static (c, v) => c.AimOffset = v, offset, seconds);
}
