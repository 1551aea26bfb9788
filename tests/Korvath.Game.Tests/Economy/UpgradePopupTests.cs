/*
 * Covers the popup that sells upgrades for a camp or bus station, from waiting on the spot to the
 * step being saved. OpenCampPopup is the usual way in, and Click presses buttons through a
 * simulated hand. The popup's first row and the first upgrade ladder are used together, so a
 * bought step appears as 1 in the first place of GetIndexes. Prices are read before a purchase,
 * since GetNextItem depends on the steps already taken.
 */
using Korvath.Playtest.Pilot;

namespace Korvath.Game.Tests.Economy;

public sealed class UpgradePopupTests : MarketTest
{
    /// <summary>
    /// Searched among inactive nodes too, so that a closed popup can still be asked whether it is
    /// running.
    /// </summary>
    private static UpgradePopup Popup => World.Find<UpgradePopup>(evenInactive: true)!;
    private static UpgradePopupItem Row => Popup.items[0];
    /// <summary>
    /// Null while the row holds no video offer, which the tests use as the sign that silver
    /// suffices.
    /// </summary>
    private static Button? VideoButton => Row.Node.FindBelow<ShowRewardUpgradeButton>()?.Node.Get<Button>();
    private UpgradeObject Holder => The<UpgradeObject>();
    private BaseUpgradeConfig Ladder => Holder.Configs[0];
    private static Vantage? LiveCamera => World.Find<CameraDirector>()!.Live;

    [Theory]
    [InlineData(BuildType.TrainingSolder, "CAMP UPGRADE")]
    [InlineData(BuildType.BusStation, "BUS STATION")]
    public void Waiting_on_the_spot_opens_the_popup_and_a_bought_step_is_carried_on(BuildType type, string title)
    {
        Visit(silver: 100);
        Buy<BaseBuild>(type);
        // Two waits of 1.5 seconds must not add up. Leaving starts the wait again, so the popup
        // opens only during the extra second, 2.5 seconds into the second visit.
        StandOn(The<UpgradeCollider>(), seconds: 1.5f);
        StepAside();
        StandOn(The<UpgradeCollider>(), seconds: 1.5f);
        Assert.False(Popup.IsRunning);

        Game.RunFor(1);
        Assert.Equal((title, "4", "+4"), (Popup.titleText.Text, Row.placeCurrentText.Text, Row.placeAddText.Text));
        var rig = Game.Resolve<CameraController>();
        Assert.Same(type == BuildType.BusStation ? rig.popupCameraStation : rig.popupCamera, LiveCamera);
        var price = Ladder.GetNextItem(Holder).Price;
        Click(Row.coinButton);
        Game.RunFor(0.5f);
        Assert.Equal(("8", 100 - price), (Row.placeCurrentText.Text, Silver));

        StepAside();
        Assert.False(Popup.IsRunning);
        Game.RunFor(0.1f);
        Assert.Same(rig.gameCamera, LiveCamera);
        GoOnToNextStage();
        Assert.Equal([1, 0], Holder.GetIndexes());
    }

    [Fact]
    public void While_the_popup_is_open_no_key_drag_or_hint_reaches_the_hero_and_its_close_button_frees_him()
    {
        OpenCampPopup(silver: 0, level: 1);
        var (where, hand, hints) = (Hero.Position, new Hand(), Record<GameHandShowSignal>());

        // Both ways of steering are tried, and then the hero idles for OffTime with the hand
        // released, so that a hint would have had its chance to show.
        Input.KeyDown(Key.S);
        Game.RunFor(1);
        Input.KeyUp(Key.S);
        hand.Press(Host.Size * new Vector2(0.5f, 0.05f));
        hand.MoveTo(Host.Size * new Vector2(0.5f, 0.01f));
        Game.RunFor(1);
        hand.Release();
        Game.RunFor(Game.Resolve<PlayerConfigs>().OffTime);
        Assert.Equal(where, Hero.Position);
        Assert.True(Popup.IsRunning);
        Assert.Empty(hints);

        Click(Popup.closeButton);
        // The same key now moves him, which proves that it was the popup that held him before.
        Input.KeyDown(Key.S);
        Game.RunFor(0.5f);
        Input.KeyUp(Key.S);
        Assert.True(Hero.Position.Z < where.Z - 1);
    }

    [Fact]
    public void Clicking_in_every_frame_buys_each_step_once_at_its_own_price()
    {
        // The 90 frames add 90 silver to the 200, hence 290. The first item of the ladder is the
        // starting step and costs nothing here, so it is skipped; clicks past the last step must
        // take no more.
        OpenCampPopup(silver: 200);
        for (var frame = 0; frame < 90; frame++)
        {
            Wallet.AddSoftCurrency(1);
            Row.coinButton.Click();
            Game.Step();
        }

        Assert.Equal(290 - Ladder.Items().Skip(1).Sum(step => step.Price), Silver);
        Assert.True(Row.maxText.Active);
        Assert.Null(Row.Node.FindBelow<Button>());
    }

    [Fact]
    public void A_video_stands_in_for_missing_silver_and_raises_its_own_row_only()
    {
        OpenCampPopup(silver: 0);
        // With 100 silver the video offer is absent, and with 1 the coin button stops and the
        // video takes its place. The final balance of 1 shows that the video step was free.
        Wallet.AddSoftCurrency(100);
        Assert.Null(VideoButton);
        Wallet.SetSoftCurrency(1);
        Assert.False(Row.coinButton.IsRunning);

        Game.RunFor(1);
        Click(VideoButton!);
        var ads = Game.Resolve<LocalAdMediation>();
        Game.RunFor(LocalAdMediation.RewardedSeconds + 0.5f);
        ads.Close();
        Game.RunFor(2);

        Assert.Equal([1, 0], Holder.GetIndexes());
        Assert.Equal(1, Silver);
    }

    [Fact]
    public void The_hint_shows_while_the_cheapest_step_can_be_afforded()
    {
        Visit();
        Buy<BuildObject>(BuildType.TrainingSolder);
        // The hint depends on the lowest next price among the ladders, so one silver below it is
        // the closest balance that must keep the hint off.
        var cheapest = Holder.Configs.Min(ladder => ladder.GetNextItem(Holder).Price);

        Wallet.SetSoftCurrency(cheapest - 1);
        Assert.False(Holder.fx!.IsRunning);
        Wallet.AddSoftCurrency(1);
        Assert.True(Holder.fx.IsRunning);
        Ladder.DoUpgrade(Holder);
        Assert.False(Holder.fx.IsRunning);
    }

    /// <summary>
    /// Silver and step must be saved together. Three frames after the click the restart finds the
    /// full 100 and step 0; after thirty it finds the price gone and step 1. A mixture of the two
    /// would lose or give away silver.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(30, 1)]
    public void A_crash_as_a_step_is_shown_keeps_either_its_silver_or_the_step(int frames, int step)
    {
        OpenCampPopup(silver: 100);
        var price = Ladder.GetNextItem(Holder).Price;
        Click(Row.coinButton);
        Game.Step(frames);

        Game.Restart(crash: true);

        // The camp is the only pad that has been paid for, which is what Single relies on.
        var camp = Snapshot!.BuildsData.Single(pad => pad.currentPrice > 0);
        Assert.Equal((100 - step * price, step), (Silver, camp.upgradesLevel[0]));
    }

    private void OpenCampPopup(int silver, int level = 5)
    {
        Visit(silver, level: level);
        Buy<BuildObject>(BuildType.TrainingSolder);
        StandOn(The<UpgradeCollider>(), seconds: 2.6f);
    }

    private void Click(Button button)
    {
        // A tap that does not reach the button fails here, not later as a puzzling balance. The
        // two frames let the click take effect.
        Assert.True(new Hand().Tap(button));
        Game.Step(2);
    }
}
