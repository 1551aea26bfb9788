/*
 * Gives the economy tests their moves: open a session, stand on a pad, pay, buy, restart. Visit
 * comes first, since the rest act on a running session. PayIn and Buy are made of StandOn and
 * StepAside, which set the hero's position instead of walking him. After ComeBack, pads and
 * buildings have to be fetched again through The or Selling.
 */
using Korvath.Game.Tests.Content;
using Korvath.Game.Tests.Core;

namespace Korvath.Game.Tests.Economy;

/// <summary>Plays the <see cref="Market"/>, putting the hero straight onto its pads.</summary>
public abstract class MarketTest : LevelTest
{
    protected static int Silver => Saves.SoftCurrency.Value;
    protected static int Gold => Saves.HardCurrency.Value;
    protected CurrencyManager Wallet => Game.Resolve<CurrencyManager>();

    protected void Visit(int silver = 0, int gold = 0, int level = 5, int heroLevel = 1)
    {
        Start(
            new SessionOptions
            {
                Level = level,
                HeroLevel = heroLevel,
                TestLevel = Market.Level,
            }
        );
        MakeFirstMove();
        Wallet.AddSoftCurrency(silver);
        Wallet.AddHardCurrency(gold);
    }

    /// <summary>Closes the application and goes on with the saved stage.</summary>
    protected void ComeBack()
    {
        Game.Restart();
        Game.Signals.Fire<ContinuePlaySignal>();
        MakeFirstMove();
    }

    protected T The<T>()
        where T : class => Stage.Node.GetBelow<T>();

    /// <summary>
    /// Searches inactive pads too, because a pad is switched off once its building is bought. A pad
    /// of neither kind yields null and matches no type.
    /// </summary>
    protected BasePaymentZoneWithLock Selling(BuildType type) =>
        Stage
            .Node.AllBelow<BasePaymentZoneWithLock>(evenInactive: true)
            .First(pad => ((pad as PaymentZone)?.BuildType ?? (pad as PaymentBot)?.BuildType) == type);

    protected void StandOn(Component spot, float seconds = 0)
    {
        Hero.Node.Position = spot.Node.ToWorld(spot.Node.Get<BoxHull>().Centre).Flat();
        Game.RunFor(seconds);
    }

    /// <summary>
    /// Moves him to the stage's middle line at the same Z, clear of the pads, which lie to either
    /// side.
    /// </summary>
    protected void StepAside(float seconds = 0.1f)
    {
        Hero.Node.Position = Hero.Node.Position with { X = Stage.Node.Position.X };
        Game.RunFor(seconds);
    }

    /// <summary>Pays so many of the hero's coins into a pad, and steps off it.</summary>
    protected void PayIn(BasePaymentZone pad, int coins)
    {
        // Adds both currencies, so the caller need not say which one the pad takes. The hero must
        // own at least this many coins.
        var left = Silver + Gold - coins;
        StandOn(pad);
        Expect(() => Silver + Gold == left, withinSeconds: 10 + 2 * coins * pad.intervalPay);
        StepAside();
    }

    /// <summary>Buys what a pad sells, with coins given for the purpose.</summary>
    protected T Buy<T>(BuildType type)
        where T : class
    {
        // Covers a full price, so the silver he had before is untouched if nothing was paid into
        // the pad earlier.
        Wallet.AddSoftCurrency(Market.Price);
        StandOn(Selling(type), seconds: 2.5f);
        StepAside();
        return The<T>();
    }

    private void MakeFirstMove()
    {
        // Play begins with a push of the stick. The key is let go again because pads start taking
        // coins only from a hero at rest.
        Input.KeyDown(Key.W);
        Expect(() => IsPlaying);
        Input.KeyUp(Key.W);
        Game.Step(2);
    }
}
