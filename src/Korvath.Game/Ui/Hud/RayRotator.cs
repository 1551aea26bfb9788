/*
 * Turns its node by adding speed times frame time to a running angle, whatever the frame rate.
 */
namespace Korvath.Ui.Hud;

public sealed class RayRotator : Component
{
    /// <summary>Degrees a second.</summary>
    public Vector3 speed = new(0, 30, 0);
    public Vector3 rot;

    protected override void OnFrame()
    {
        rot += speed * Clock.Delta;
        Node.Rotation = Rotations.Euler(rot);
    }
}
