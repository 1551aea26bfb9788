/*
 * Follows the pads that sell buildings, units and hero levels, from the first coin to what is
 * restored later. Tests place the hero through the MarketTest helpers, let frames run and compare
 * the pad's figures with the saved wallet. On a building pad CurrentValue is what has been paid
 * and Current what is still owed, so the two move in opposite directions. Several tests go through
 * a restart or into the next stage, and then look the pad up again.
 */
namespace Korvath.Game.Tests.Economy;

public sealed class PadTests : MarketTest
{
    private PlayerUpgradeObject LevelPad => The<PlayerUpgradeObject>();

    [Fact]
    public void Paying_starts_at_rest_and_then_goes_on_whatever_the_stick_does()
    {
        Visit(silver: 10);
        var pad = Selling(BuildType.TrainingSolder);
        Input.KeyDown(Key.W);
        // The held key walks him off, so he is put back each frame; what keeps the pad from
        // charging is the stick, not distance.
        for (var frame = 0; frame < 40; frame++)
            StandOn(pad, Game.FrameTime);
        Assert.Equal(0, pad.CurrentValue);

        Input.KeyUp(Key.W);
        // This rest is too short for a first coin but enough to set payment going, which then runs
        // to the full price with the key held again.
        StandOn(pad, seconds: 0.2f);
        Assert.Equal(0, pad.CurrentValue);

        Input.KeyDown(Key.W);
        for (var frame = 0; frame < 30; frame++)
            StandOn(pad, Game.FrameTime);
        Assert.Equal((Market.Price, 10 - Market.Price), (pad.CurrentValue, Silver));
    }

    /// <summary>Each side and corner, from just beyond the paint, so that only his body reaches over it.</summary>
    public static readonly TheoryData<float, float> Sides = new()
    {
        { 1, 0 },
        { -1, 0 },
        { 0, 1 },
        { 0, -1 },
        { 1, 1 },
        { -1, 1 },
        { 1, -1 },
        { -1, -1 },
    };

    [Theory]
    [MemberData(nameof(Sides))]
    public void A_pad_and_an_upgrade_spot_answer_a_hero_at_the_edge_of_their_paint(float x, float z)
    {
        Visit(silver: 10);
        var pad = Selling(BuildType.TrainingSolder);
        StandAtEdge(pad, x, z);
        Expect(() => pad.CurrentValue == 1, withinSeconds: 1);

        // The pad may already hold some coins from the check above; Buy pays whatever is missing.
        Buy<BuildObject>(BuildType.TrainingSolder);
        var ring = World.Find<UpgradeUiItem>(evenInactive: true)!.Node;
        StandAtEdge(The<UpgradeCollider>(), x, z);
        Expect(() => ring.Active, withinSeconds: 1);
    }

    [Fact]
    public void Leaving_a_pad_keeps_what_was_paid_through_a_restart_and_into_the_next_stage()
    {
        Visit(silver: 10);
        PayIn(Selling(BuildType.TrainingSolder), coins: 1);
        PayIn(Selling(BuildType.Mortal), coins: 3);
        Game.RunFor(1);
        // 10 - 1 - 3 leaves 6, and the second spent off the pads has drawn nothing more.
        Assert.Equal(6, Silver);

        ComeBack();
        GoOnToNextStage();

        // One of four paid leaves 3 on the label; three of four paid leave 1 owing.
        Assert.Equal("3", Selling(BuildType.TrainingSolder).Node.GetBelow<Label>().Text);
        Assert.Equal(1, Selling(BuildType.Mortal).Current);
    }

    [Theory]
    [InlineData(BuildType.BusStation, DailyTaskType.BuildStops)]
    [InlineData(BuildType.Mortal, DailyTaskType.BuildMortars)]
    public void A_purchase_is_reported_once_and_not_again_when_it_is_restored(BuildType type, DailyTaskType task)
    {
        Visit(silver: 10);
        // Recording starts before the purchase and runs on into the next stage, so a second report
        // on restoring would break the single-item checks.
        var bought = Record<BuildingBoughtSignal>();
        var tasks = Record<DailyTaskExecutionSignal>();

        StandOn(Selling(type), seconds: 2.5f);
        Assert.Equal(10 - Market.Price, Silver);
        GoOnToNextStage();

        Assert.False(Selling(type).Node.Active);
        Assert.Equal(type, Assert.Single(bought).BuildType);
        Assert.Single(tasks, report => report.Type == task);
    }

    [Fact]
    public void A_bought_building_overshoots_and_a_unit_pad_puts_the_hero_before_it()
    {
        Visit(silver: 10);
        var pad = Selling(BuildType.CurrencyStorage);
        StandOn(pad);
        Expect(() => !pad.Node.Active);

        var model = The<CurrencyStorage>().Node.Get<Build>().scale3d[0];
        // The model must grow past its full size early on, then settle at exactly one.
        Expect(() => model.Scale.Y > 1.1f, withinSeconds: 0.4f);
        Game.RunFor(2);

        Assert.Equal(Vector3.One, model.Scale);
        Assert.Equal(pad.Node.Position.Z - 2, Hero.Node.Position.Z, tolerance: 0.05f);
        Assert.Equal(10 - Market.Price, Silver);
    }

    [Fact]
    public void A_locked_pad_takes_nothing_until_a_new_level_has_shown_it_opening()
    {
        Visit(silver: 10, gold: 50);
        var pad = Selling(BuildType.TrainingGrenadier);
        StandOn(pad, seconds: 1);
        Assert.Equal(10, Silver);

        // Read before paying, because Current falls as the gold goes in.
        var price = LevelPad.Current;
        StandOn(LevelPad);
        // The order matters: the opening is shown while the hero is out of control, and only then
        // does he get control back.
        Expect(() => pad.Node.FindBelow<UnlockedPlatform>() is not null);
        Assert.False(Hero.IsInControl);
        Expect(() => Hero.IsInControl, withinSeconds: 3);
        Game.RunFor(1);

        Assert.Null(pad.Node.FindBelow<LockedPlatform>());
        Assert.Equal((2, 0, 50 - price), (Saves.PlayerLevel.Value, Saves.PlayerLevelValue.Value, Gold));
        // Also a check: PayIn waits for two coins to leave the wallet, which a pad still locked
        // would not take.
        PayIn(pad, coins: 2);
    }

    [Fact]
    public void A_later_stages_level_pad_goes_on_from_the_saved_level_and_sells_none_past_the_last()
    {
        var steps = GameSession.ShippedContent.Get<PlayerLevelUpgradeConfig>("PlayerLevel").items;
        // An item's index is the level it is bought from. With five items last is 4: he starts at
        // 2, pays items[2] to reach 3, then items[3] to reach 4, where nothing more is sold.
        var last = steps.Length - 1;
        Visit(gold: 300, heroLevel: last - 2);
        PayIn(LevelPad, steps[last - 2].Price);
        Expect(() => Hero.IsInControl);
        GoOnToNextStage();

        Assert.Equal(steps[last - 1].Price, LevelPad.Current);
        StandOn(LevelPad);
        Expect(() => Saves.PlayerLevel.Value == last, withinSeconds: 20);
        // Stepping off and on again must leave this amount as it is.
        var gold = Gold;
        StepAside(seconds: 3);
        StandOn(LevelPad, seconds: 1);

        Assert.Equal((last, gold, true), (Saves.PlayerLevel.Value, Gold, LevelPad.max.Active));
    }

    /// <summary>Puts him beside the plate that a pad has painted, his middle off it and his body over it.</summary>
    private void StandAtEdge(Component pad, float x, float z)
    {
        // Takes him off first, so that he comes to the edge afresh even if he stood on the pad
        // before.
        StepAside();
        var plate = pad.Node.GetBelow<MeshView>().Node;
        // Half the plate's width plus a gap. At a corner 0.2 on both axes is about 0.28 along the
        // diagonal, close to the 0.3 used at a side.
        var reach = plate.Scale.X / 2 + (x != 0 && z != 0 ? 0.2f : 0.3f);
        Hero.Node.Position = plate.Position.Flat() + new Vector3(x * reach, 0, z * reach);
        Game.Step();
    }

    [Fact]
    public void A_fortune_of_billions_comes_back_whole_and_pays_as_any_other()
    {
        // Close to the int limit of 2,147,483,647, yet single coins must still count: 1 and then 2
        // paid leave 1,999,999,997. As a float it would lose them, since floats of this size lie
        // 128 apart.
        const int fortune = 2_000_000_000;
        Visit(silver: fortune);
        var pad = Selling(BuildType.TrainingSolder);
        PayIn(pad, 1);

        ComeBack();
        PayIn(Selling(BuildType.TrainingSolder), 2);

        Assert.Equal((3, fortune - 3), (Selling(BuildType.TrainingSolder).CurrentValue, Silver));
    }
}
