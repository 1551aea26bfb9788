/*
 * Checks particle emitters by running a simulated world for set times and then counting or
 * comparing the live particles. Most tests build a single emitter through the helper at the
 * bottom; those about layers put more emitters on child nodes and steer them through the root.
 * Expected counts come from delay, rate, burst times and lifetime, so changing a setting means
 * working out its total again.
 */
using Korvath.Engine.Particles;

namespace Korvath.Engine.Tests.Particles;

public class ParticleEmitterTests : WorldTest
{
    /// <summary>
    /// Shared by several tests: five particles that live half a second, so a layer is over at its
    /// delay plus 0.5.
    /// </summary>
    private static readonly ParticleSettings Puff = new() { Count = 5, Lifetime = 0.5f };

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void Rates_and_bursts_give_the_same_number_at_any_frame_rate(int framesPerSecond)
    {
        // A lifetime of 9 outlasts the run, so the live count equals the number emitted.
        var emitter = Emitter(
            new()
            {
                Delay = 0.25f,
                Loop = true,
                Rate = 2,
                Count = 3,
                Bursts = [new(10, 0.6f)],
                Lifetime = 9,
            }
        );

        RunFor(0.2f, 1f / framesPerSecond);
        Assert.Equal(0, emitter.Particles.Length);

        RunFor(2.3f, 1f / framesPerSecond);
        // Emission lasts 2.5 - 0.25 = 2.25 seconds. The rate gives 2 * 2.25 = 4.5, of which 4 are
        // whole; the totals fit one-second laps, with Count emitted at 0, 1 and 2 and the burst at
        // 0.6 and 1.6, while 2.6 is not reached.
        Assert.Equal(4 + 3 * 3 + 2 * 10, emitter.Particles.Length);
    }

    [Fact]
    public void A_pooled_effect_switches_off_after_its_last_layer_and_restarts_where_it_is_placed()
    {
        var effect = Spawn(node =>
        {
            // The root emits nothing itself, so it may switch off only when the child layer is
            // over.
            node.Add(new ParticleEmitter(ParticleSettings.None) { DeactivateWhenDone = true });
            node.Child("Smoke").Add(new ParticleEmitter(Puff with { Delay = 0.3f }));
        });
        var smoke = effect.Children[0].Get<ParticleEmitter>();

        // Smoke starts at 0.3 and dies at 0.8: the effect must still be active at 0.7 and inactive
        // at 0.9.
        RunFor(0.7f);
        Assert.True(effect.Active);
        RunFor(0.2f);
        Assert.False(effect.Active);

        effect.Active = true;
        // The node is moved after it is activated, so the restart must take the position at
        // emission, 0.3 seconds later, not at activation.
        effect.Position = new Vector3(7, 0, 0);
        RunFor(0.4f);
        Assert.Equal(5, smoke.Particles.Length);
        Assert.Equal(effect.Position, smoke.Particles[0].Position);
    }

    [Fact]
    public void An_effect_advanced_by_hand_plays_every_layer_as_frames_would_and_switches_off_alike()
    {
        var (_, smoke) = Layered();
        RunFor(0.4f);
        // Copied out because the restart below replaces the world these particles belong to.
        Particle[] byFrames = [.. smoke.Particles];

        Restart(new WorldOptions());
        var (handRoot, handSmoke) = Layered();
        // 24 advances match the 0.4 seconds run above when a frame is 1/60 second; 30 more reach
        // 0.9, past the layer's end at 0.7.
        for (var frame = 0; frame < 24; frame++)
            handRoot.Advance(FrameTime);
        Assert.Equal(byFrames, handSmoke.Particles.ToArray());
        // Without this, two empty effects would also compare equal.
        Assert.NotEmpty(byFrames);

        for (var frame = 0; frame < 30; frame++)
            handRoot.Advance(FrameTime);
        Assert.False(handRoot.Node.Active);

        static (ParticleEmitter Root, ParticleEmitter Smoke) Layered()
        {
            var effect = Spawn(node =>
            {
                node.Add(new ParticleEmitter(ParticleSettings.None) { DeactivateWhenDone = true });
                node.Child("Smoke").Add(new ParticleEmitter(Puff with { Delay = 0.2f, Speed = (1, 3), Gravity = 2 }));
            });
            return (effect.Get<ParticleEmitter>(), effect.Children[0].Get<ParticleEmitter>());
        }
    }

    [Fact]
    public void Stopping_lets_particles_live_and_clearing_does_not_in_every_layer()
    {
        var root = Emitter(ParticleSettings.None);
        var dust = root.Node.Child("Dust").Add(new ParticleEmitter(new() { Loop = true, Rate = 60 }));
        RunFor(0.5f);
        var emitted = dust.Particles.Length;

        root.Stop();
        Step(5);
        Assert.Equal(emitted, dust.Particles.Length);
        // The root has no particles of its own, so this can be true only through the Dust layer.
        Assert.True(root.IsAlive);

        root.Clear();
        Assert.False(root.IsAlive);

        root.Play();
        Step(5);
        Assert.NotEqual(0, dust.Particles.Length);
    }

    [Fact]
    public void Particles_can_be_steered_and_ended_in_place()
    {
        var emitter = Emitter(Puff);
        Step();

        emitter.Particles[0].Remaining = 0;
        emitter.Particles[1].Position = Vector3.One;
        Step();

        // The second particle must now be first, so removal has to close the gap in order rather
        // than move the last particle into it.
        Assert.Equal(4, emitter.Particles.Length);
        Assert.Equal(Vector3.One, emitter.Particles[0].Position);
    }

    [Fact]
    public void Debris_stays_above_the_ground_and_within_its_limit_without_allocating()
    {
        var emitter = Emitter(
            new()
            {
                Loop = true,
                Rate = 500,
                MostAlive = 50,
                Speed = (2, 6),
                Gravity = 30,
                Bounce = 0.3f,
            }
        );
        // Warms up until the limit of 50 is long reached, so the measured stretch covers emission
        // at the limit and bouncing, not first-time growth.
        RunFor(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFor(1.5f);
        // Compared before the assertions below, whose ToArray allocates.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Assert.Equal(50, emitter.Particles.Length);
        Assert.All(emitter.Particles.ToArray(), particle => Assert.True(particle.Position.Y >= 0));
    }

    private static ParticleEmitter Emitter(ParticleSettings settings) =>
        Spawn(node => node.Add(new ParticleEmitter(settings))).Get<ParticleEmitter>();
}
