using Korvath.Content.Fx;

namespace Korvath.Game.Tests.Ui;

public sealed class EffectPoolTests : GameTest
{
    private static readonly Template Blink = Effect.Once(fx => fx.Emits(Sprays.Burst(1, seconds: 0.5f)));

    public EffectPoolTests() => Start();

    [Fact]
    public void An_unbounded_pool_reuses_only_finished_effects_and_drops_destroyed_ones()
    {
        var carrier = Spawn(_ => { });
        var (carried, first) = (Play(parent: carrier), Play());
        Assert.NotSame(carried, first);

        carrier.Destroy();
        Game.RunFor(1);

        Assert.Same(first, Play());
        Assert.NotSame(first, Play());
    }

    [Fact]
    public void A_sized_pool_restarts_its_oldest_effect_and_keeps_its_size()
    {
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

    private static Node Play(Node? parent = null, int size = FX_Manager.Unbounded) =>
        FX_Manager.instance.SpawnFromPool(Blink, Vector3.Zero, Quaternion.Identity, parent, size);
}
