/*
 * Checks the console's own window: the floating widget that opens it, the entry code, the log, the
 * read-outs, the SDK tab, and its absence from release builds. Each test starts its own session,
 * because build kind and content differ, and then works through the helpers of the base class.
 * Results are read from the shown texts and from the fields of the panels.
 */
using Korvath.Content.Screens.Debugging;

namespace Korvath.Game.Tests.Services.Debugging;

public sealed class ConsoleWindowTests : ConsoleTest
{
    [Fact]
    public void A_drag_moves_the_widget_for_good_and_only_a_tap_opens_the_console()
    {
        Start(DebugBuild);
        var place = new Vector2(400, 700);

        Input.Press(Floater.ScreenPosition);
        Game.Step();
        // Released away from where it was pressed, the pointer has dragged the widget, which must
        // not count as a tap.
        Input.Release(place);
        Game.Step();
        Assert.False(Window.IsOpen);
        // A crash gives no orderly end, so the new place must have been stored already when the
        // drag ended.
        Game.Restart(crash: true);
        Assert.True(Vector2.Distance(place, Floater.ScreenPosition) < 1);

        Click(Floater);
        Assert.True(IsShown<DebugGameEvents>());
        Choose("Close");
        Assert.False(Window.IsOpen);

        Host.Resize(300, 700);
        Input.Press(Floater.ScreenPosition);
        Game.Step();
        // The pointer is let go far outside the screen, 300 wide by now. The widget has to stop at
        // the corner (300, 0), where it can still be reached.
        Input.Release(new Vector2(5000, -5000));
        Game.Step(2);
        Assert.True(Vector2.Distance(new Vector2(300, 0), Floater.ScreenPosition) < 1);
    }

    [Fact]
    public void An_entry_code_keeps_the_tabs_shut_and_is_never_shown()
    {
        using var content = new ContentCopy();
        content.Write("Configs/ProjectSettings.json", """{ "debugEntryCode": "4711" }""");
        Start(DebugBuild with { Content = content.Load() });
        Click(Floater);

        Type(Window.codeField, "1234");
        Assert.False(Window.body.Active);
        Click(Window.codeField.Widget);
        // Typed without the Type helper, which would press Enter at once and leave no moment to
        // see that the four digits appear as four stars.
        Input.Type("4711");
        Game.Step();
        Assert.Contains("****|", ShownTexts);
        Press(Key.Enter);

        Press(Key.Escape);
        Assert.False(Window.IsOpen);
        // Opening the console a second time goes straight to the tabs, so a right code holds for
        // the rest of the session.
        Click(Floater);
        Assert.True(IsShown<DebugGameEvents>());
    }

    [Fact]
    public void The_log_is_listed_counted_and_cleared()
    {
        Start(DebugBuild);
        var counts = The<LogNotification>();
        Log.Warning("Mind the gap");
        Log.Warning("Mind the step");
        Log.Error("Fell", new InvalidOperationException("ouch"));
        // This error was logged on purpose and is taken off the session's list. The counters of
        // the widget are separate and still read two warnings and one error.
        Game.Errors.Clear();
        Assert.Equal(("2", "1"), (counts._warning.Text, counts._error.Text));

        OpenTab("Log");
        // The newest entry comes first, and the message of an exception follows that of its entry
        // after a colon.
        Assert.Equal(["Fell: ouch", "Mind the step"], The<LogHistory>().lines[..2].Select(line => line.Text));
        Choose("Clear log");

        Assert.DoesNotContain("Mind the step", ShownTexts);
        Assert.Equal(("0", "0"), (counts._warning.Text, counts._error.Text));
    }

    [Fact]
    public void The_read_outs_are_live_and_the_toggles_swap_the_widget()
    {
        Start(DebugBuild);
        var sweeps = 0;
        // Replaces the host's sweep with a counter, so that one tap can be seen to cause exactly
        // one.
        Host.ReleaseUnusedAssets = () => sweeps++;
        OpenTab("Stats");
        var collections = GC.CollectionCount(GC.MaxGeneration);

        Choose("Clean memory");
        Game.Step(5);
        Assert.True(sweeps == 1 && GC.CollectionCount(GC.MaxGeneration) > collections);
        Assert.Contains("FPS: 30", ShownTexts);
        Assert.Contains($"Build:\n{Host.Version}", ShownTexts);

        var memory = The<UsedMemory>();
        // The first reading is 300 megabytes in bytes. The second, 1 << 19, is half a megabyte and
        // must leave the 300 standing.
        memory.Show(300 << 20);
        memory.Show(1 << 19);
        Assert.Equal("<color=#FFFFFF>300</color>MB", memory._currentUsedMemory.Text);

        Assert.True(Control<Toggle>("All read-outs").IsOn);
        Choose("Frame rate only");
        // Single also proves that the former widget is gone and does not stay beside its
        // successor.
        Assert.Equal(WidgetType.FpsOnly, Assert.Single(World.All<PanelWidget>()).WidgetType);
        Choose("All read-outs");
        Assert.Equal(WidgetType.Base, Assert.Single(World.All<PanelWidget>()).WidgetType);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sdk_tab_lists_the_settings_but_no_secret(bool hasCloud)
    {
        using var content = new ContentCopy();
        // The row with cloud services leaves the copied settings alone, so it relies on their
        // being switched on there.
        if (!hasCloud)
            content.Replace(
                "Configs/Settings.json",
                "\"isCloudServicesEnabled\": true",
                "\"isCloudServicesEnabled\": false"
            );
        Start(DebugBuild with { Content = content.Load() });
        var settings = Zindle.Settings;
        OpenTab("Log");
        // Texts are gathered from the log tab and from both pages of the SDK tab, so the search
        // for secrets at the end covers them all.
        List<string> seen = [.. ShownTexts];

        Choose("SDK");
        seen.AddRange(ShownTexts);
        Assert.Equal(hasCloud, IsShown<CloudServicesSettingsDebugPanel>());
        Assert.Equal(hasCloud, Control<BoolData>("Cloud")._activeElement.Active);
        if (hasCloud)
            Assert.True(
                Control<BoolData>("Remote config")._activeElement.Active
                    && Control<BoolData>("Crash reports")._inActiveElement.Active
            );
        Assert.Contains(settings.GameStats.AndroidGameKey, seen);
        Assert.DoesNotContain("iOS game key", seen);
        Assert.Equal(2, seen.Count(text => text == "Set"));
        Assert.Equal("Warning", The<LoggingSettingsDebugPanel>()._logLevelText.Text);

        // Enter leads on from the settings to the page of the ad adapters. The settings panels
        // must then be gone altogether, not just hidden.
        Press(Key.Enter);
        seen.AddRange(ShownTexts);
        Assert.Empty(World.All<AbstractDebugSettingsPanel>(evenInactive: true));
        Assert.Equal(Game.Resolve<IAdMediation>().Networks[0].Name, The<MediationAdapterDataPanel>()._adapterName.Text);
        Assert.False(IsShown<DevelopmentBuild>());

        string[] secrets =
        [
            settings.GameStats.AndroidSecretKey,
            settings.Social.ClientToken,
            settings.AnalyticsClient.ApiKey,
            settings.Attribution.AndroidDeveloperKey,
            settings.Mediation.SdkKey,
            settings.OmbrixApiKey,
        ];
        // Looks for a secret anywhere inside a text, so one that is wrapped in a longer line is
        // found as well.
        Assert.DoesNotContain(seen, text => secrets.Any(text.Contains));
    }

    [Fact]
    public void A_release_build_has_no_way_into_the_console()
    {
        // The debug build is started only to learn where the widget stands, so that the release
        // build can be clicked at that very place.
        Start(DebugBuild);
        var widgetPlace = Floater.ScreenPosition;
        Start(DebugBuild with { IsDebugBuild = false });

        Input.Click(widgetPlace);
        Game.Step(2);
        foreach (var key in Enum.GetValues<Key>())
        {
            Press(key);
            Press(Key.LeftCtrl, key);
        }

        Assert.Null(The<DebugConsole>());
        Assert.Null(The<DebugGameEvents>());
        Assert.Null(The<PanelWidget>());
        // Even a widget spawned by hand stays inactive in a release build. The facade is inactive
        // too, yet still answers when asked for the silver.
        Assert.False(DebugWidgets.Base.Spawn().Active);
        Assert.False(DebugFacade.Instance!.Node.Active);
        Assert.Equal(Saves.SoftCurrency.Value, DebugFacade.Instance.GetSoftCurrencyValue());
    }
}
