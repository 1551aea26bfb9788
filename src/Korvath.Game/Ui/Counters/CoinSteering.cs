/*
 * Pulls an emitter's coins towards the world point that lies behind a counter's icon. OnStart
 * looks the counter up once and records the icon's scale; OnAfterFrame then moves the coins, ends
 * those that arrive and lets the swollen icon shrink back. Settle restores the scales on
 * deactivation and destruction, since nothing would shrink the icon after that.
 */
namespace Korvath.Ui.Counters;

/// <summary>Draws a burst of coins into a counter, whose coin swells as each arrives.</summary>
public abstract class CoinSteering<TCounter> : Component
    where TCounter : BaseCurrencyCounter
{
    private const int MostCoins = 50;
    /// <summary>
    /// Compared with a squared distance, so a coin arrives at about 0.32 units from the goal.
    /// </summary>
    private const float ArrivalDistanceSquared = 0.1f;
    private const float Swell = 1.7f;
    private const float SettleRate = 20;

    /// <summary>How far before the camera the screen is taken to lie.</summary>
    private const float ScreenDepth = 40;

    public required ParticleEmitter particleSystem1;

    private TCounter? target;
    private Vector3 targetScale;

    protected override void OnStart()
    {
        target = World.Find<TCounter>();
        targetScale = target?.CoinPosition.Scale ?? Vector3.One;
    }

    protected override void OnAfterFrame()
    {
        if (!target.Exists() || Camera.Main is not { } camera)
            return;
        var icon = target.CoinPosition;
        var goal = camera.ToWorld(icon.Get<Widget>().ScreenPosition, ScreenDepth);
        var coins = particleSystem1.Particles;
        // The ref makes the changes reach the particles themselves and not a copy. Coins beyond
        // the first 50 are left to fly as the emitter sends them.
        foreach (ref var coin in coins[..Math.Min(coins.Length, MostCoins)])
        {
            // The share is the age cubed, 0.125 at an age of 0.5 and 1 at 1, so a coin spreads
            // with the burst first and then rushes to the goal.
            coin.Position = Vectors.Blend(coin.Position, goal, coin.Age * coin.Age * coin.Age);
            if (Vector3.DistanceSquared(coin.Position, goal) >= ArrivalDistanceSquared)
                continue;
            coin.Remaining = 0;
            // Set from the recorded scale and not multiplied onto the present one, so several
            // arrivals together swell the icon no further than one.
            icon.Scale = targetScale * Swell;
        }
        icon.Scale = Vectors.Blend(icon.Scale, targetScale, Clock.Delta * SettleRate);
    }

    protected override void OnDeactivate() => Settle();

    protected override void OnDestroy() => Settle();

    private void Settle()
    {
        if (target.Exists())
            (target.Node.Scale, target.CoinPosition.Scale) = (Vector3.One, targetScale);
    }
}

public sealed class ParticleSystemGold_FX : CoinSteering<HardCurrencyCounter>;

public sealed class ParticleSystemSilver_FX : CoinSteering<SoftCurrencyCounter>;
