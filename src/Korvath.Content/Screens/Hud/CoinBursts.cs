/*
 * Provides the gold and silver coin effects, which share one emitter setup and differ in their
 * sprite and in the component that drives them. That component sits on the emitter's own node,
 * which is the template's root.
 */
namespace Korvath.Content.Screens.Hud;

/// <summary>The coins that hop off the hero and fly into their counter.</summary>
public static class CoinBursts
{
    public static readonly Template Gold = new("Flying gold", () =>
    {
        var burst = Burst(Symbols.GoldCoin);
        return burst.Node.With(new ParticleSystemGold_FX { particleSystem1 = burst });
    });

    public static readonly Template Silver = new("Flying silver", () =>
    {
        var burst = Burst(Symbols.SilverCoin);
        return burst.Node.With(new ParticleSystemSilver_FX { particleSystem1 = burst });
    });

    /// <summary>
    /// Returns the emitter, not its node, because both callers hand it to their component and can
    /// still reach the node through it. A change to these settings alters both coins.
    /// </summary>
    private static ParticleEmitter Burst(Sprite coin) =>
        new Node("Coins").Add(
            new ParticleEmitter(
                new ParticleSettings
                {
                    Count = 1,
                    MostAlive = 50,
                    Sprite = coin,
                    Shape = EmitterShape.Dome(0.4f),
                    Speed = (5, 9),
                    Drag = 4,
                    Size = 0.75f,
                    Lifetime = (1.1f, 1.3f),
                }
            )
        );
}
