namespace Korvath.Engine.Particles;

/// <summary>Moves the particles and trails each frame.</summary>
internal static class Effects
{
    private static readonly PerRun<Roster<ParticleEmitter>> BusyEmitters = new(() => new());
    private static readonly PerRun<Roster<TrailRibbon>> RunningTrails = new(() => new());

    /// <summary>Only those that have something to do, so that an idle emitter is not stepped.</summary>
    public static Roster<ParticleEmitter> Emitters => BusyEmitters.Value;

    public static Roster<TrailRibbon> Trails => RunningTrails.Value;

    /// <summary>Gives back the room that the largest scene so far made.</summary>
    public static void Trim()
    {
        Emitters.Trim();
        Trails.Trim();
    }

    /// <summary>Runs before the after-frame steps, which may steer the particles.</summary>
    public static void StepParticles()
    {
        foreach (var emitter in Emitters)
            emitter.Step();
    }

    /// <summary>Runs once everything has moved.</summary>
    public static void StepTrails()
    {
        foreach (var trail in Trails)
            trail.Step();
    }
}
