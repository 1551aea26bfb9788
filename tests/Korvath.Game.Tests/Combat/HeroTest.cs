/*
 * Gives the hero tests a running game and the means to steer it. BeginPlay must come first, unless
 * a test calls Start itself, because the hero and the managers are looked up in the running
 * session. After that Walk moves him by key and PutHeroAt sets him down directly, both letting
 * time pass so that the game can respond.
 */
namespace Korvath.Game.Tests.Combat;

/// <summary>A game past the tutorial, with the hero standing on the base's free path and in the player's hands.</summary>
public abstract class HeroTest : GameTest
{
    private const int FirstLevelAfterTutorial = 1;

    protected static Player Hero => SharedContext.Resolve<Player>();
    protected CrowdManager Crowd => Game.Resolve<CrowdManager>();
    protected CurrencyManager Wallet => Game.Resolve<CurrencyManager>();
    protected PlayerConfigs Tuning => Game.Resolve<PlayerConfigs>();

    protected void BeginPlay(int fps = 60)
    {
        Start(new SessionOptions { Level = FirstLevelAfterTutorial, Fps = fps });
        Game.RunFor(1);
        // Held only until he answers to the player, since play begins with a move; the short run
        // after the release lets him come to rest.
        Input.KeyDown(Key.W);
        Expect(() => Hero.IsInControl);
        Input.KeyUp(Key.W);
        Game.RunFor(0.2f);
    }

    protected void Walk(Key key, float seconds)
    {
        Input.KeyDown(key);
        Game.RunFor(seconds);
        Input.KeyUp(key);
        // One more step, so that the game has seen the key go up before the test looks.
        Game.Step();
    }

    protected void PutHeroAt(Vector3 place)
    {
        Hero.Node.Position = place.Flat();
        // Time for triggers at the new place to notice him.
        Game.RunFor(0.1f);
    }

    protected void CrossWarGate()
    {
        // Starts 3 units short and walks through, so that the gate itself registers the crossing.
        PutHeroAt(World.Find<WarGate>()!.Node.Position - 3 * Vector3.UnitZ);
        Walk(Key.W, 0.8f);
        Assert.True(Hero.IsOnWarZone);
    }

    /// <summary>A pad under the hero's feet that never has enough.</summary>
    protected BasePaymentZone LayPad() =>
        Spawn(
                node =>
                    node.With(
                            new SphereHull
                            {
                                IsTrigger = true,
                                Radius = 1,
                                OwnLayer = GameLayers.Spot,
                            }
                        )
                        .Add<BottomlessPad>(),
                Hero.Position
            )
            .Get<BasePaymentZone>();

    private sealed class BottomlessPad : BasePaymentZone
    {
        public override bool CanStartPayment() => true;

        public override void PayComplete(BuildData data) { }

        /// <summary>
        /// No wallet in these tests comes near this price, so the pad goes on taking coins for as
        /// long as he stands on it.
        /// </summary>
        protected override void OnCreate() => _countComplete = int.MaxValue;
    }
}
