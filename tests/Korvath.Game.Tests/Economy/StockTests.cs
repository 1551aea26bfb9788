/*
 * Checks the stock beside a soldier camp, which turns coins into boxes that new soldiers fetch.
 * Most tests begin with BuyStock, which raises the camp and pays for the stock, then feed it coins
 * and compare InCount, OutCount and HasBox after a stretch of game time. StockPad is looked up
 * afresh at each use, so after GoOnToNextStage it yields the new stage's pad, while a Stock held
 * from before belongs to the old one.
 */
namespace Korvath.Game.Tests.Economy;

public sealed class StockTests : MarketTest
{
    private StockConfigItem Terms => Game.Resolve<StockConfig>().GetItemByType(BuildType.TrainingSolder)!;
    private StockPlatform StockPad => The<BuildObject>().Node.GetBelow<StockPlatform>(evenInactive: true);

    [Fact]
    public void No_stock_is_sold_in_the_first_levels()
    {
        Visit(level: 1, heroLevel: 9);
        Buy<BuildObject>(BuildType.TrainingSolder);

        Assert.False(StockPad.Node.Active);
        Assert.Null(StockPad.GetData());
    }

    [Fact]
    public void A_new_stock_is_empty_and_offers_the_box_it_is_making()
    {
        // HasBox also counts a box in the making: half a second after payment OutCount is still 0,
        // yet one can be promised. Block takes up that promise, so the finished box raises
        // OutCount but not HasBox.
        var stock = BuyStock();
        Assert.Equal((0, 0, false), (stock.InCount, stock.OutCount, stock.HasBox()));

        Wallet.AddSoftCurrency(1);
        PayIn(stock, coins: 1);
        Game.RunFor(0.5f);
        Assert.Equal((0, true), (stock.OutCount, stock.HasBox()));

        stock.Block();
        Assert.False(stock.HasBox());
        Expect(() => stock.OutCount == 1, withinSeconds: 1);
        Assert.False(stock.HasBox());
    }

    [Fact]
    public void A_box_still_being_made_when_the_stage_ends_is_carried_as_its_coin_alone()
    {
        var stock = BuyStock();
        Wallet.AddSoftCurrency(10);
        PayIn(stock, coins: 10);

        // Ten coins must give ten boxes. Carrying both the started box and its coin would give 11,
        // and dropping both would give 9.
        GoOnToNextStage();
        var next = StockPad.Stock!;
        Expect(() => next.InCount == 0, withinSeconds: 15);
        Game.RunFor(1.5f);

        Assert.Equal(10, next.OutCount);
    }

    [Fact]
    public void A_full_stock_refuses_coins_and_carries_all_it_holds_to_the_next_stage()
    {
        var stock = BuyStock();
        Wallet.AddSoftCurrency(100);
        for (var visit = 0; visit < 6; visit++)
        {
            StandOn(stock, seconds: 4);
            StepAside();
        }
        // MaxCount coins are waiting and MaxCount more have become boxes, hence twice the limit.
        Assert.Equal(100 - 2 * Terms.MaxCount, Silver);

        // Removing one box makes no room for a coin within 0.6 seconds, so the balance stands
        // still and the total carried on is one short of full.
        stock.Block();
        stock.TurnOffLast();
        StandOn(stock, seconds: 0.6f);
        StepAside();
        Assert.Equal(100 - 2 * Terms.MaxCount, Silver);

        GoOnToNextStage();
        Assert.Equal(2 * Terms.MaxCount - 1, StockPad.Stock!.InCount + StockPad.Stock.OutCount);
    }

    [Fact]
    public void New_soldiers_fetch_the_boxes_there_are_and_all_reach_their_places()
    {
        var stock = BuyStock();
        Wallet.AddSoftCurrency(2);
        PayIn(stock, coins: 2);
        Game.RunFor(3);

        var camp = The<BuildObject>();
        // The list fixes the three slots before anyone is spawned; a lazy query would test IsFree
        // again when zipped below.
        var slots = camp.OutputZone.Slots.Where(slot => slot.IsFree).Take(3).ToList();
        var soldiers = slots.ConvertAll(slot =>
            (PlayerBot)camp.OutputZone.SpawnOneNow(camp.outputZoneStartCreatePoint.Position, slot)
        );
        Game.RunFor(8);

        Assert.Equal([true, true, false], soldiers.Select(soldier => soldier.IsExtra));
        Assert.Equal(0, stock.OutCount);
        Assert.All(soldiers.Zip(slots), pair =>
            Assert.True(Vector3.Distance(pair.First.Node.Position, pair.Second.BotPosition()) < 0.3f)
        );
    }

    [Fact]
    public void A_soldier_called_to_fight_on_his_way_to_the_stock_leaves_his_box_to_the_next()
    {
        var stock = BuyStock();
        Wallet.AddSoftCurrency(1);
        PayIn(stock, coins: 1);
        Expect(stock.HasBox, withinSeconds: 2);

        var camp = The<BuildObject>();
        var slot = camp.OutputZone.Slots.First(slot => slot.IsFree);
        var soldier = (PlayerBot)camp.OutputZone.SpawnOneNow(camp.outputZoneStartCreatePoint.Position, slot);
        // Spawning the soldier already reserves the only box, though it is still in the stock. The
        // call to fight must undo that reservation.
        Assert.False(stock.HasBox());
        Game.Resolve<PlayerArmy>().Setup([soldier]);
        Game.Signals.Fire<GoToFightSignal>();
        Game.RunFor(3);

        Assert.False(soldier.IsExtra);
        Assert.Equal(1, stock.OutCount);
        Assert.True(stock.HasBox());
    }

    private Stock BuyStock()
    {
        Visit(heroLevel: 9);
        Buy<BuildObject>(BuildType.TrainingSolder);
        Wallet.AddSoftCurrency(Terms.UnlockPrice);
        StandOn(StockPad);
        Expect(() => StockPad.Stock is not null);
        Game.RunFor(1);
        StepAside();
        return StockPad.Stock!;
    }
}
