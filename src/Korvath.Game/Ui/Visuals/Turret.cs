namespace Korvath.Ui.Visuals;

/// <summary>The practice gun of a training course.</summary>
public sealed class Turret : Component
{
    public required ParticleEmitter MuzleFlashFX;

    public void Shoot(Vector3 target)
    {
        Node.LookAt(target);
        MuzleFlashFX.Restart();
    }
}
