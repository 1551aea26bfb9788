/*
 * Checks how the hero loses, regains and raises his health. The first two tests cross the war
 * gate, because healing, dying and the revive offer are judged out there, and then hurt him
 * directly through ChangeHealth. The third pays for an upgrade and follows its signals until he is
 * free again.
 */
namespace Korvath.Game.Tests.Combat;

public sealed class HeroHealthTests : HeroTest
{
    [Fact]
    public void A_killing_hit_makes_no_offer_and_he_comes_back_at_the_start_without_his_coins()
    {
        BeginPlay();
        var start = World.Find<PlayerStartLevelPoint>()!.Node.Position;
        var offers = Record<PlayerRecoverPopupOpenSignal>();
        Wallet.AddSoftCurrency(5);
        Wallet.AddHardCurrency(2);
        CrossWarGate();
        // Remembered before he dies, since his coins are dropped here and he comes back elsewhere.
        var grave = Hero.Position;

        Hero.ChangeHealth(-1e6f, false);
        Expect(() => Hero.IsInControl, 2.5f);

        Assert.Empty(offers);
        Assert.Equal((start, 1, false), (Hero.Position, Hero.HealthValue, Hero.IsOnWarZone));
        Assert.True(Camera.Main!.Sees(start));
        Assert.True(Wallet.IsEmpty(CurrencyType.Silver) && Wallet.IsEmpty(CurrencyType.Gold));

        // What he dropped is not doubled by the magnet.
        Game.Signals.Fire<RewardMagnetSignal>();
        // Stepping on the spot where he fell must return exactly the 5 and 2 he carried.
        PutHeroAt(grave);
        Assert.Equal((5, 2), (Wallet.GetSoftCurrency(), Wallet.GetHardCurrency()));
    }

    [Fact]
    public void The_revive_offer_comes_once_a_dip_and_he_heals_only_in_the_base()
    {
        BeginPlay();
        var offers = Record<PlayerRecoverPopupOpenSignal>();
        CrossWarGate();

        // This leaves him a tenth of his health and brings the offer; the further point lost
        // belongs to the same dip and must bring no second one.
        Hero.ChangeHealth(-0.9f * Tuning.Health, false);
        Hero.ChangeHealth(-1, false);
        Assert.Single(offers);

        Game.Signals.Fire<RewardPlayerSignal>();
        Assert.Equal(1, Hero.HealthValue);
        Hero.ChangeHealth(-0.5f * Tuning.Health, false);
        Game.RunFor(1);
        Assert.True(Hero.HealthValue <= 0.5f);

        Walk(Key.S, 1);
        Expect(() => Hero.HealthValue == 1);
        // He was back at full health in the base, so this counts as a new dip and earns its own
        // offer.
        Hero.ChangeHealth(-0.9f * Tuning.Health, false);
        Assert.Equal(2, offers.Count);
    }

    [Fact]
    public void Paying_the_level_pad_raises_him_one_level_after_a_short_freeze()
    {
        BeginPlay();
        var (steps, unlocks) = (Record<PlayerLevelUpSignal>(), Record<PlayerUnlockBuild>());
        var pad = World.Find<PlayerUpgradeObject>()!;
        Wallet.AddSoftCurrency(pad.Current);
        Wallet.AddHardCurrency(pad.Current);

        PutHeroAt(pad.Node.Position);
        Expect(() => steps.Count > 0, 30);
        Game.RunFor(1);
        // The level signal comes first, he is still frozen a second later, and the unlock signal
        // must follow within the next.
        Assert.False(Hero.IsInControl);
        Expect(() => unlocks.Count > 0, 1);

        Assert.Equal((2, 2), (Saves.PlayerLevel.Value, unlocks[0].PlayerLevel));
        Expect(() => Hero.IsInControl);
    }
}
