using Korvath.Engine.Graphics;

namespace Korvath.Engine.Particles;

/// <summary>
/// Emits and moves particles. Playing, stopping and clearing also reach the emitters on the objects below it, so a
/// layered effect is handled through its root.
/// </summary>
public sealed partial class ParticleEmitter(ParticleSettings settings) : View
{
    private Particle[] _particles = [];
    private int _count;

    public ParticleSettings Settings { get; } = settings;

    /// <summary>Whether it starts afresh each time its object is activated.</summary>
    public bool PlayOnActivate { get; set; } = true;

    /// <summary>Whether it deactivates its object once it and the emitters below it have played out.</summary>
    public bool DeactivateWhenDone { get; set; }

    /// <summary>Multiplies the rate at which its time passes.</summary>
    public float Pace { get; set; } = 1;

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Replaces the material that the settings imply.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether it is still emitting.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether it, or an emitter below it, is still emitting or has live particles.</summary>
    public bool IsAlive => AnyBusy(Node);

    /// <summary>The live particles, which may be changed in place.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    private bool IsBusy => IsPlaying || _count > 0;

    /// <summary>Starts every emitter that is not emitting already. Live particles stay.</summary>
    public void Play() => ForEachBelow(Node, static emitter => emitter.Begin());

    /// <summary>Ends the emission and lets the live particles die away.</summary>
    public void Stop() => ForEachBelow(Node, static emitter => emitter.IsPlaying = false);

    /// <summary>Removes the live particles.</summary>
    public void Clear() => ForEachBelow(Node, static emitter => emitter._count = 0);

    /// <summary>Plays from the beginning, without the particles of the last play.</summary>
    public void Restart()
    {
        Stop();
        Clear();
        Play();
    }

    public override void Draw(IPainter painter)
    {
        if (_count == 0)
            return;

        var mesh = Settings.Mesh ?? Mesh.Quad;
        var material = Material ?? ImpliedMaterial();
        var poser = new ParticlePoser(this, painter.Camera.Node.Rotation);
        foreach (ref var particle in Particles)
            if (particle.Remaining > 0)
                painter.Paint(mesh, material, poser.Pose(particle), poser.Color(particle));
    }

    /// <summary>Moves it and the busy emitters below it on by that many seconds, as a frame would, outside the frame.</summary>
    public void Advance(float seconds) => Advance(Node, seconds);

    internal void Step() => Step(Pace * (Settings.RealTime ? Clock.RealDelta : Clock.Delta));

    private void Step(float seconds)
    {
        Move(seconds);
        if (IsPlaying)
            Emit(seconds);
        if (IsBusy || (DeactivateWhenDone && IsAlive))
            return;

        Effects.Emitters.Remove(this);
        if (DeactivateWhenDone)
            Node.Active = false;
    }

    private protected override void Enlist()
    {
        base.Enlist();
        if (PlayOnActivate)
            Begin();
    }

    private protected override void Delist()
    {
        base.Delist();
        IsPlaying = false;
        _count = 0;
        Effects.Emitters.Remove(this);
    }

    private Material ImpliedMaterial() =>
        Settings.Mesh is null
            ? SpriteMaterials.For(Settings.Sprite, Settings.Additive, Settings.Facing == ParticleFacing.Ground)
            : Material.Lit;

    private static void ForEachBelow(Node node, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ParticleEmitter emitter)
                action(emitter);
        for (var i = 0; i < node.Children.Count; i++)
            ForEachBelow(node.Children[i], action);
    }

    private static void Advance(Node node, float seconds)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ParticleEmitter emitter && Effects.Emitters.Contains(emitter))
                emitter.Step(emitter.Pace * seconds);
        for (var i = 0; i < node.Children.Count; i++)
            Advance(node.Children[i], seconds);
    }

    private static bool AnyBusy(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ParticleEmitter { IsBusy: true })
                return true;
        for (var i = 0; i < node.Children.Count; i++)
            if (AnyBusy(node.Children[i]))
                return true;
        return false;
    }
}
