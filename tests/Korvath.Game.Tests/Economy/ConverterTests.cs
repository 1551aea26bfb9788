/*
 * Plays the currency converter and the storage as a player would, from payment to collection. A
 * test opens a session with Visit, buys the building, pays coins in and moves the hero onto the
 * stack, then compares wallet balances with the building's own counts. Where a test needs a
 * part-filled building, Init hands it a record straight after the purchase. Buy brings its own
 * silver, so the amounts given to Visit are still whole when the test proper begins.
 */
namespace Korvath.Game.Tests.Economy;

public sealed class ConverterTests : MarketTest
{
    /// <summary>
    /// Looked up again at each read, so after a restart or a change of stage it gives the converter
    /// that stands now.
    /// </summary>
    private CurrencyConverter Converter => The<CurrencyConverter>();
    private int Capacity => Game.Resolve<CurrencyConverterConfig>().MaxCount;

    [Fact]
    public void Each_gold_coin_becomes_one_silver_even_if_the_hero_collects_meanwhile()
    {
        Visit(gold: 8);
        PayIn(Buy<CurrencyConverter>(BuildType.Convector), coins: 8);

        // Walking through the flying coins gains nothing.
        Hero.Node.Position = Converter.Node.Position - Vector3.UnitZ;
        Game.RunFor(2);
        Assert.Equal((0, 0), (Gold, Silver));

        StandOn(The<CurrencyConverterStack>(), seconds: 6);
        Assert.Equal((0, 8, 0, 0), (Gold, Silver, Converter.InCount, Converter.OutCount));
    }

    [Fact]
    public void Coins_paid_in_while_one_is_converted_show_once_each_on_the_stack_and_the_counter()
    {
        Visit(gold: 1);
        var converter = Buy<CurrencyConverter>(BuildType.Convector);
        var (inCoins, outCoins) = (
            converter.Node.GetBelow<ConverterInSpawnPoint>().Node.Children,
            converter.Node.GetBelow<ConverterOutSpawnPoint>().Node.Children
        );
        var counter = converter.Node.GetBelow<ConverterUi>().Node.GetBelow<Label>();

        // The first coin made under each spawn point is the one that flies.
        StandOn(converter, seconds: 1.3f);
        Wallet.AddHardCurrency(4);
        for (var frame = 0; frame < 150; frame++)
        {
            Game.Step();
            var stacked = inCoins.Skip(1).Count(coin => coin.Active);
            // A coin in work counts once, whichever side shows it. With three stacked and one in
            // work, InCount must be 4 while the label reads 3 over the capacity.
            var inWork = inCoins[0].Active || outCoins[0].Active ? 1 : 0;
            Assert.Equal((converter.InCount, $"{stacked}/{Capacity}"), (stacked + inWork, counter.Text));
        }
        // Shows that all five gold went in, so the loop did not just watch an idle converter.
        Assert.Equal(0, Gold);
    }

    [Fact]
    public void A_run_cut_short_by_the_stages_end_converts_no_more_but_its_belt_keeps_running()
    {
        Visit(gold: 15);
        PayIn(Buy<CurrencyConverter>(BuildType.Convector), coins: 15);
        CompleteStage();
        var (belt, waiting) = (Converter.meshRenderer.OwnMaterial, Converter.InCount);
        var offset = belt.TextureOffset;
        Game.RunFor(1);

        // Without coins still waiting, the equality below would hold for an empty converter and
        // prove nothing.
        Assert.True(waiting > 0);
        Assert.Equal(waiting, Converter.InCount);
        Assert.NotEqual(offset, belt.TextureOffset);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.1f)]
    [InlineData(1.4f)]
    [InlineData(4)]
    public void The_converters_record_keeps_every_coin_at_any_moment(float secondsIntoRun)
    {
        Visit(gold: 2);
        // Three silver on record and two gold paid in must come to five, wherever the restart
        // catches the gold.
        Buy<CurrencyConverter>(BuildType.Convector).Init(new ConvectorData { OutCount = 3 });
        PayIn(Converter, coins: 2);
        Game.RunFor(secondsIntoRun);

        ComeBack();
        StandOn(The<CurrencyConverterStack>(), seconds: 4);

        Assert.Equal(5, Silver);
    }

    [Fact]
    public void Gold_waits_behind_a_full_stack_also_in_the_next_stage()
    {
        Visit(gold: 4);
        // Room for one more silver: of the four gold, one is converted and three wait, hence the 3
        // on the label.
        Buy<CurrencyConverter>(BuildType.Convector).Init(new ConvectorData { OutCount = Capacity - 1 });
        PayIn(Converter, coins: 4);
        Game.RunFor(3);
        GoOnToNextStage();

        Assert.Equal((true, false), (Converter.full.Active, Converter.pad.Active));
        Assert.Equal($"3/{Capacity}", Converter.Node.GetBelow<ConverterUi>().Node.GetBelow<Label>().Text);

        // Taken before collecting, so the check measures only the gain: the full stack, plus the
        // three gold that are converted once there is room.
        var silver = Silver;
        StandOn(The<CurrencyConverterStack>(), seconds: 5);
        Assert.Equal((silver + Capacity + 3, false, true), (Silver, Converter.full.Active, Converter.pad.Active));
    }

    [Fact]
    public void A_converter_whose_out_stack_fills_takes_gold_into_the_room_that_its_last_coin_left()
    {
        Visit(gold: Capacity + 1);
        Buy<CurrencyConverter>(BuildType.Convector).Init(new ConvectorData { OutCount = Capacity - 1 });
        // Quick payment lets the converter fill up within the two seconds. Of Capacity + 1 gold,
        // one is converted into the last free place, Capacity - 1 wait and one stays with the
        // hero.
        Converter.intervalPay = 0.01f;
        StandOn(Converter, seconds: 2);
        Assert.Equal((1, Capacity - 1, true), (Gold, Converter.InCount, Converter.full.Active));

        StepAside();
        StandOn(Converter, seconds: 1);
        Assert.Equal((0, Capacity), (Gold, Converter.InCount));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    public void The_storage_gives_back_what_it_was_given(int coins)
    {
        Visit(silver: coins);
        // Buy adds exactly the price, so just the given coins are left to store. With 0 the target
        // balance is met from the start.
        PayIn(Buy<CurrencyStorage>(BuildType.CurrencyStorage), coins);

        ComeBack();
        StandOn(The<CurrencyStorageStack>(), seconds: 2);

        Assert.Equal(coins, Silver);
    }

    [Fact]
    public void A_storage_restored_past_its_capacity_is_full_until_a_coin_is_taken()
    {
        Visit(silver: 5);
        var storage = Buy<CurrencyStorage>(BuildType.CurrencyStorage);
        var capacity = Game.Resolve<CurrencyStorageConfig>().MaxCount;
        // The oversized count must be cut to the capacity, and the full storage must leave the
        // hero's 5 silver alone.
        storage.Init(new CurrencyStorageData { InCount = int.MaxValue });
        StandOn(storage, seconds: 1);
        Assert.Equal((capacity, 5, true), (storage.OutCount, Silver, storage.full.Active));

        // A short stay takes at least one coin; standing on the storage again must put back just
        // as many, which returns both counts to where they were.
        StandOn(The<CurrencyStorageStack>(), seconds: 0.15f);
        Assert.True(Silver > 5);
        StandOn(storage, seconds: 2);
        Assert.Equal((capacity, 5), (storage.OutCount, Silver));
    }
}
