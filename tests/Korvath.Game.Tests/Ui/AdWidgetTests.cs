/*
 * Checks the widgets around ads: the video button that blocks itself after a tap, the house strip
 * that yields to other things, its tips, and the banner that opens a web address. The constructor
 * starts a session on level 1, which the test of the tips replaces with one on shipped content.
 * Most state is driven by firing signals or ad events and read straight afterwards, without a
 * frame in between.
 */
namespace Korvath.Game.Tests.Ui;

public sealed class AdWidgetTests : ScreenTest
{
    public AdWidgetTests() => Start(new SessionOptions { Level = 1 });

    [Fact]
    public void Taps_on_a_video_button_block_it_for_one_second_from_the_first()
    {
        Game.RunFor(1);
        var control = Spawn(node => node.ScreenCanvas("Screen", 9).VideoButton("Video", "FREE", 300, 150))
            .GetBelow<RewardedAdsAbilityControl>();
        var button = ButtonOf(control);
        Tap(button);
        Game.RunFor(0.5f);
        // Called directly, because the button is unusable by now and a tap would not get through.
        control.OnClick();
        Assert.True(control._indicator.Active && !control._adsIcon.Active && !button.IsUsable);

        // This makes 1.05 seconds since the first tap but only 0.55 since the second, so the
        // button is free again only if the second did not prolong the block.
        Game.RunFor(0.55f);
        Assert.True(button.IsUsable);

        // Switching the node off and on in the middle of a block must end it, or the button could
        // stay shut.
        control.OnClick();
        control.Node.Active = false;
        control.Node.Active = true;
        Assert.True(button.IsUsable && !control._indicator.Active);
    }

    [Fact]
    public void The_house_strip_gives_way_to_a_feature_and_to_the_switch_that_skips_ads()
    {
        var strip = The<BannerLoader>()._banner;
        Assert.True(strip.ActiveInTree);
        Game.Signals.Fire<MiniFeatureUsedSignal>();
        Assert.False(strip.ActiveInTree);
        Game.Signals.Fire<MiniFeatureEndSignal>();
        Assert.True(strip.ActiveInTree);

        Saves.ForceRewardedAds.Value = 1;

        Assert.False(strip.ActiveInTree);
    }

    [Fact]
    public void The_house_strip_makes_way_for_the_upgrade_popup_and_for_a_loaded_banner()
    {
        var (placeholder, banner) = (The<BannerLoader>().Node, Game.Resolve<IAdMediation>().Banner);
        List<(string Event, bool IsShown)> seen = [];
        // Plays the events in order and notes after each whether the strip is shown. Comparing the
        // whole list at the end shows the full course if one step goes wrong.
        foreach (
            var (name, happen) in (ReadOnlySpan<(string, Action)>)
                [
                    ("popup open", () => Game.Signals.Fire(new UpgradePopupOpenSignal(The<BaseBuild>().Node))),
                    ("popup closed", () => Game.Signals.Fire<UpgradePopupCloseSignal>()),
                    ("banner loaded", () => banner.Loaded.Raise(new ServedAd("House", "BANNER", 0))),
                    ("banner failed", () => banner.LoadFailed.Raise(new AdFault(2, "No fill"))),
                ]
        )
        {
            happen();
            seen.Add((name, placeholder.ActiveInTree));
        }

        Assert.Equal(
            [("popup open", false), ("popup closed", true), ("banner loaded", false), ("banner failed", true)],
            seen
        );
    }

    [Fact]
    public void The_house_strip_tells_only_tips_about_what_the_stage_holds_in_the_base_and_then_in_the_battle()
    {
        Start(new SessionOptions { Content = GameSession.ShippedContent });
        Game.RunFor(1);
        var tips = The<StageTips>();
        var stage = Game.Resolve<LevelManager>().CurrentPart.Node;
        var unfit = tips.tips.Where(tip => !tip.Fits(stage)).Select(tip => tip.Text).ToList();
        // Makes sure that the stage has at least one tip to leave out; without one the comparison
        // below would prove little.
        Assert.Contains("Keep clear of the mines!", unfit);

        HashSet<string> inBase = [],
            inBattle = [];
        // Each start shows one tip, so many rounds are needed to collect them. The sets are
        // compared whole: a missing tip fails, and so does one that does not fit the stage.
        for (var start = 0; start < 40; start++)
        {
            Game.Signals.Fire<StartGameSignal>();
            inBase.Add(tips.text.Text);
            Game.Signals.Fire<GoToFightSignal>();
            inBattle.Add(tips.text.Text);
        }

        Assert.Equal(["Gather your army, then attack!", "More camps, bigger army!"], inBase.Order());
        Assert.Equal(["Fallen enemies drop coins."], inBattle);
    }

    [Theory]
    [InlineData("https://example.org/game", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help; rm", false)]
    public void The_banner_opens_only_web_addresses(string address, bool opens)
    {
        List<Uri> opened = [];
        // Catches the address in a list, so no browser is opened.
        Host.Browser = opened.Add;
        // All banners get the address, so it does not matter which of them is on show when the tap
        // comes.
        foreach (var banner in The<BannerController>()._banners)
            banner.urlAndroid = address;

        Tap<BannerController>();

        Assert.Equal(opens, opened.Count == 1);
    }
}
