/*
 * Checks the SDK's part in a session: the wait for consent, the loading of settings and templates,
 * and the events sent to the analytics services. Events are fired through signals or direct calls
 * and read back from the session's analytics journal by Sent, which splits them by service.
 */
using System.Text.Json.Nodes;

namespace Korvath.Game.Tests.Services;

public sealed class SdkTests : GameTest
{
    [Fact]
    public void With_the_privacy_policy_on_the_start_waits_for_consent_once()
    {
        using var content = new ContentCopy();
        content.Replace(
            "Configs/Settings.json",
            "\"isPrivacyPolicyEnabled\": false",
            "\"isPrivacyPolicyEnabled\": true"
        );
        Start(new SessionOptions { Content = content.Load(), StaysInBoot = true });
        // Three seconds go by without a click, and the game scene must still not be the active
        // one.
        Game.RunFor(3);
        Assert.NotEqual(SceneIndex.Game, Scenes.ActiveIndex);

        Input.Click(World.Find<ConsentPopup>()!.acceptButton.Node.Get<Widget>().ScreenRect.Centre);
        Game.FinishBoot();

        // Nobody clicks the popup this time, so the start gets through only if the consent was
        // remembered.
        Game.Restart();
        Game.FinishBoot();
    }

    [Fact]
    public void The_sdk_finds_its_settings_and_templates_by_path_and_names_the_path_that_holds_none()
    {
        Start(new SessionOptions { Level = 1 });
        var sdk = World.Find<Zindle>()!.Node;
        Assert.Equal("MobileAnalyticsClient", sdk.GetBelow<AnalyticsClientObject>().Node.Name);
        Assert.Same(Zindle.Settings, ResourcesUtility.Load<Settings>(Zindle.ZINDLE_SETTINGS));

        var missing = $"{Zindle.CORE_MODULE_RESOURCES_PATH}/Missing";
        Assert.Null(ResourcesUtility.LoadAndInstantiateTemplate<AnalyticsClientObject>(missing, sdk));
        // This path does hold a template, but one without a ConsentPopup, which must end like a
        // missing path: null and an error that names the path.
        Assert.Null(ResourcesUtility.LoadAndInstantiateTemplate<ConsentPopup>(Zindle.AnalyticsClientPath, sdk));
        Game.Step();

        // A failed load must leave nothing behind, so the client from the start is still the only
        // node of that name.
        Assert.Single(sdk.Children, child => child.Name == "MobileAnalyticsClient");
        Assert.Collection(
            Game.Errors,
            error => Assert.Contains($"There is no template with AnalyticsClientObject at {missing}", error),
            error => Assert.Contains($"There is no template with ConsentPopup at {Zindle.AnalyticsClientPath}", error)
        );
        // Both errors were provoked and have been checked, so they are taken off the session's
        // list.
        Game.Errors.Clear();
    }

    [Fact]
    public void Every_fifth_level_reaches_the_attribution_service_once()
    {
        Start();
        // 4 is no multiple of five, and the second 10 is a repeat, so neither adds an attribution
        // event. None is expected for 25 either, although it is a multiple. The other service
        // hears all five calls.
        foreach (var level in (int[])[4, 5, 10, 10, 25])
            Zindle.NotifyLevelCompleted(level, completed: true);

        Assert.Equal(["attr_level_achieved5", "attr_level_achieved10"], Sent("attribution").Select(e => e.Name));
        Assert.Equal(5, Sent("ombrix").Count(e => e.Name == "game_complete_level"));
    }

    [Fact]
    public void Game_events_are_journalled_with_their_parameters_and_no_key()
    {
        Start(new SessionOptions { Level = 1 });
        Game.Signals.Fire(new BuildingBoughtSignal(BuildType.BusStation, 3));
        Game.Resolve<CustomAnalytics>().UpgradeCompleted(isStation: true, isArea: false, isPaid: false);

        // The data is compared as text, so the order of the parameters counts. A session started
        // with Level 1 reports level_number 2.
        Assert.Contains(
            ("building_construction", """{"level_number":2,"stage_number":1,"type_build":"bus_station_3"}"""),
            Sent("ombrix")
        );
        Assert.Contains(
            ("bus_station_upgrade", """{"upgrade_name":"vehicle","up_name_pay_type":"ads","level_number":2}"""),
            Sent("analytics")
        );
        Assert.DoesNotContain(Game.Analytics, line => line.Contains(Zindle.Settings.OmbrixApiKey));
    }

    [Fact]
    public void The_first_banner_is_reported_at_once_and_later_ones_when_focus_is_lost()
    {
        Start(new SessionOptions { Level = 3 });
        Game.RunFor(1);
        OmbrixEvents.BannerAdScreenLoaded();
        OmbrixEvents.BannerAdScreenLoaded();
        // Losing the focus sends what was held back, as one event with a count per placement and
        // not as one event per banner.
        Host.SetFocus(false);

        Assert.Equal(
            ["""{"placement":{"BottomCenter":1}}""", """{"placement":{"BottomCenter":2}}"""],
            Sent("ombrix").Where(e => e.Name == "ad_banner_show").Select(e => e.Data)
        );
    }

    /// <summary>
    /// Parses each journal line as JSON and gives the data back in compact form, without spaces,
    /// which is how expected strings must be written. A line without a service is passed over; one
    /// that matches but lacks its event or data would throw.
    /// </summary>
    private IEnumerable<(string Name, string Data)> Sent(string service) =>
        Game
            .Analytics.Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["service"] == service)
            .Select(entry => ((string)entry["event"]!, entry["data"]!.ToJsonString()));
}
