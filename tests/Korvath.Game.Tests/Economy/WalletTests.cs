/*
 * Follows coins from the moment they drop or are granted until they are counted in the wallet or
 * spent. Drops and piles are created by firing signals, and the balance is read after enough game
 * time for the pickup. Tests that need coins left lying place them away from the hero, since he
 * collects those at his feet by himself.
 */
using Korvath.Game.Tests.Combat;

namespace Korvath.Game.Tests.Economy;

public sealed class WalletTests : HeroTest
{
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 6)]
    public void Dropped_coins_count_once_each_or_twice_with_the_magnet(bool hasMagnet, int balance)
    {
        BeginPlay();
        if (hasMagnet)
            Game.Signals.Fire<RewardMagnetSignal>();
        Drop(Hero.Position, (3, 3));
        // The coin is kept aside because collecting empties the list. Handing it in a second time
        // must add nothing: three coins of 1 give 3, or 6 with the magnet.
        var coin = Wallet.Currencies[0];

        Expect(() => Wallet.Currencies.Count == 0, 1);
        Wallet.CollectCoin(coin, hasMagnet);
        Game.RunFor(1);

        Assert.Equal(balance, Wallet.GetSoftCurrency());
        Assert.False(coin.Node.Active);
    }

    [Fact]
    public void A_coin_that_fell_at_his_feet_while_he_was_frozen_is_picked_up_afterwards()
    {
        BeginPlay();
        Hero.SwitchMove(false);
        Game.RunFor(0.1f);
        // The coin lands within reach while he cannot move, so no later approach sets off the
        // pickup; regaining movement must be enough.
        Drop(Hero.Position, (1, 1));
        Game.RunFor(2);
        Assert.Equal(0, Wallet.GetSoftCurrency());

        Hero.SwitchMove(true);
        Expect(() => Wallet.GetSoftCurrency() == 1, 0.2f);
    }

    [Fact]
    public void Only_the_first_drop_shares_out_its_remainder_and_silver_is_spent_oldest_first_without_change()
    {
        BeginPlay();
        Drop(Hero.Position + 20 * Vector3.UnitZ, (3, 7), (3, 7), (0, 5), (1, 0));
        // Seven over three coins is 2 with 1 left. The first drop adds that 1 to each coin and
        // gives 3, 3, 3, while the second rounds down to 2, 2, 2. A drop of no coins yields
        // nothing, and a coin of value 0 is raised to 1.
        Assert.Equal([3, 3, 3, 2, 2, 2, 1], Wallet.Currencies.Select(coin => coin.Data.Value));
        // Copied first, since collecting changes the list.
        foreach (var coin in Wallet.Currencies.ToArray())
            Wallet.CollectCoin(coin, false);

        // The 16 collected lose the oldest coin and become 13. Spending 5 then takes the next two
        // coins of 3, and as no change is given, 7 remain.
        Assert.Equal(3, Wallet.PullOut(Hero.Position, CurrencyType.Silver).Data.Value);
        Wallet.SpendSilver(5);

        Assert.Equal(7, Wallet.GetSoftCurrency());
    }

    [Fact]
    public void A_pile_stands_as_a_straight_column_of_coins()
    {
        BeginPlay();
        var foot = Hero.Position + 6 * Vector3.UnitX;
        Game.Signals.Fire(new GenerateStackSignal(foot, new CurrencyData(CurrencyType.Silver, 5)));

        var coins = Wallet.Currencies.TakeLast(5).ToList();
        // Coin 0 rests on the foot itself and each later one is a coin's height higher, so the
        // list must run from bottom to top.
        for (var k = 0; k < coins.Count; k++)
            Assert.Equal(foot + Vector3.UnitY * coins[k].GetSize.Y * k, coins[k].Node.Position);
    }

    [Fact]
    public void A_pile_touched_twice_is_credited_once()
    {
        BeginPlay();
        var collected = Record<TutorialStackCollectSignal>();
        Game.Signals.Fire(new GenerateStackSignal(Hero.Position, new CurrencyData(CurrencyType.Silver, 20)));
        Expect(() => Wallet.GetSoftCurrency() > 0, 0.1f);

        // The hero has already touched the pile, so this is the second collection. It must neither
        // pay nor send the signal again.
        World.Find<CurrencyStack>()!.Collect();
        Game.RunFor(1);

        Assert.Equal(20, Wallet.GetSoftCurrency());
        Assert.Single(collected);
        Assert.Null(World.Find<CurrencyStack>());
    }

    [Fact]
    public void A_coin_granted_right_on_the_backpack_arrives_even_from_a_pause()
    {
        BeginPlay();
        // The coin starts only 0.025 above its goal, so there is hardly any flight left when the
        // clock stops.
        Wallet.CreateLootBoxCoin(
            true,
            Hero.Node.GetBelow<PlayerBackpack>().GetFlyPoint() + 0.025f * Vector3.UnitY,
            Quaternion.Identity
        );
        Clock.Pause(this);
        Game.RunFor(0.1f);
        Clock.Resume(this);
        Game.RunFor(0.1f);

        Assert.Equal(1, Wallet.GetHardCurrency());
        Assert.Null(World.Find<Currency>());
    }

    /// <summary>
    /// Amount is the number of coins and Value the worth of the whole drop, not of one coin. All
    /// drops travel in one signal, which is what makes one of them the first.
    /// </summary>
    private void Drop(Vector3 place, params (int Amount, int Value)[] drops) =>
        Game.Signals.Fire(
            new SpawnCoinsSignal(
                place,
                [
                    .. drops.Select(drop => new DropCoinItem
                    {
                        Type = CurrencyType.Silver,
                        Amount = drop.Amount,
                        Value = drop.Value,
                    }),
                ]
            )
        );
}
