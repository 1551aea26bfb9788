using Korvath.Engine.Tweens;

namespace Korvath.Engine.Cameras;

/// <summary>Tweens of a virtual camera's lens and offsets.</summary>
public static class CameraTweens
{
    public static Tween ZoomTo(this VirtualCamera camera, float fieldOfView, float seconds) =>
        Tween.To(camera, static c => c.FieldOfView, static (c, v) => c.FieldOfView = v, fieldOfView, seconds);

    public static Tween FollowOffsetTo(this VirtualCamera camera, Vector3 offset, float seconds) =>
        Tween.To(camera, static c => c.FollowOffset, static (c, v) => c.FollowOffset = v, offset, seconds);

    public static Tween AimOffsetTo(this VirtualCamera camera, Vector3 offset, float seconds) =>
        Tween.To(camera, static c => c.AimOffset, static (c, v) => c.AimOffset = v, offset, seconds);
}
