namespace Korvath.Features.Medics;

/// <summary>The rising crosses and the pulsing outline of a tent that is healing.</summary>
public sealed class Tent_Anim : Component
{
    private const float BurstPace = 10;
    private const float BurstSeconds = 0.3f;
    private const float ThinnestOutline = 0.05f;
    private const float ThickestOutline = 0.15f;
    private const float PulseRate = 5;
    private const float LifeLeftAtStop = 0.3f;

    public required ParticleEmitter crossFX;
    public required MeshView tent;

    private bool isPlay;

    public void Play()
    {
        isPlay = true;
        crossFX.Play();
        crossFX.Pace = BurstPace;
        Tween.To(crossFX, static fx => fx.Pace, static (fx, pace) => fx.Pace = pace, 1f, BurstSeconds);
    }

    /// <summary>Runs every frame in which the tent has nothing to heal, and hurries the last crosses away.</summary>
    public void Stop()
    {
        isPlay = false;
        tent.OwnMaterial[MaterialProperty.OutlineWidth] = 0;
        crossFX.Stop();
        foreach (ref var particle in crossFX.Particles)
            particle.Remaining *= LifeLeftAtStop;
    }

    protected override void OnFrame()
    {
        if (!isPlay)
            return;

        var pulse = (float)Math.Sin(PulseRate * Clock.Now);
        tent.OwnMaterial[MaterialProperty.OutlineWidth] = pulse.Remap(-1, 1, ThinnestOutline, ThickestOutline);
    }
}
