/*
 * Checks the pool that hands out visual effects: when a spawn reuses an effect, when it makes a
 * new one, and that effects end on their own. Tests spawn through FX_Manager.instance, mostly by
 * way of Play, then compare node identity, since reuse shows as the same node. The constructor
 * starts the game first because that manager belongs to it.
 */
using Korvath.Content.Fx;

namespace Korvath.Game.Tests.Ui;

public sealed class EffectPoolTests : GameTest
{
    /// <summary>
    /// The burst lasts half a second, so running the game for one second is enough for it to
    /// finish.
    /// </summary>
    private static readonly Template Blink = Effect.Once(fx => fx.Emits(Sprays.Burst(1, seconds: 0.5f)));

    public EffectPoolTests() => Start();

    [Fact]
    public void An_unbounded_pool_reuses_only_finished_effects_and_drops_destroyed_ones()
    {
        var carrier = Spawn(_ => { });
        var (carried, first) = (Play(parent: carrier), Play());
        Assert.NotSame(carried, first);

        // The effect played under the carrier is destroyed with it, so only the free-standing one
        // can come back.
        carrier.Destroy();
        Game.RunFor(1);

        Assert.Same(first, Play());
        Assert.NotSame(first, Play());
    }

    [Fact]
    public void A_sized_pool_restarts_its_oldest_effect_and_keeps_its_size()
    {
        // Only the first call gives a size. The later ones pass the default and the pool still
        // stays at 3.
        Node[] made = [Play(size: 3), Play(), Play()];

        Assert.Equal(3, made.Distinct().Count());
        Assert.Equal(made, [Play(), Play(), Play()]);
    }

    [Fact]
    public void Every_pooled_effect_switches_itself_off()
    {
        Type[] families = [typeof(Flashes), typeof(Hits), typeof(Blasts), typeof(Puffs), typeof(Cheers)];
        var templates = families
            .SelectMany(family => family.GetFields())
            .Select(field => field.GetValue(null))
            .OfType<Template>()
            .ToList();
        var effects = templates.ConvertAll(template =>
            FX_Manager.instance.SpawnFromPool(template, Vector3.Zero, Quaternion.Identity)
        );

        Game.RunFor(4);

        Assert.Distinct(templates.Select(template => template.Name));
        Assert.DoesNotContain(effects, effect => effect.Active);
    }

    [Fact]
    public void A_blast_is_made_and_played_with_the_scene_and_the_first_one_set_off_reuses_it_at_full_size()
    {
        Template[] blasts = [Blasts.Small, Blasts.Medium, Blasts.Big];
        Game.Step();
        // Single throws unless the pool holds exactly one copy, already made before anything was
        // set off.
        var ready = Array.ConvertAll(blasts, blast => FX_Manager.instance.poolDictionary[blast.Name].fxList.Single());
        Assert.DoesNotContain(ready, copy => copy.Active);

        var big = FX_Manager.instance.SpawnFromPool(Blasts.Big, Vector3.Zero, Quaternion.Identity);
        Game.Step(3);

        Assert.Same(ready[2], big);
        Assert.True(big.WorldScale.X > 1);
        var fire = big
            .Children.Select(layer => layer.Get<ParticleEmitter>())
            .First(layer => layer.Settings.Mesh is not null);
        var particles = fire.Particles.ToArray();
        Assert.NotEmpty(particles);
        Assert.All(particles, particle => Assert.True(particle.Size > 0.5f));
    }

    private static Node Play(Node? parent = null, int size = FX_Manager.Unbounded) =>
        FX_Manager.instance.SpawnFromPool(Blink, Vector3.Zero, Quaternion.Identity, parent, size);
}
