/*
 * Builds the settings button with its sheet of two buttons, and the clip graph that opens and
 * shuts it. A press on the cog goes to SettingsButton, which holds the ClipPlayer for the graph.
 * The graph alternates on one trigger: Change leads from Shut to Opening and from Opening to
 * Closing, and Closing falls back to Shut by itself when its clip ends.
 */
namespace Korvath.Content.Screens.Hud;

/// <summary>The cog, and the sheet that drops from it.</summary>
internal static class SettingsFoldOut
{
    /// <summary>
    /// The clips find their nodes by these names, so the nodes built in Add must bear them.
    /// </summary>
    private const string Sheet = nameof(Sheet);
    private const string Cog = nameof(Cog);

    // csharpier-ignore
    private static readonly ClipGraph Folding = new ClipGraph()
        .State("Shut", Clip.Holding(new Pose().Hide(Sheet))).To("Opening", SettingsButton.Change)
        .State("Opening", Clip.Once(0.22f)
            .At(0).Show(Sheet).Scale(Sheet, 0.3f)
            .At(0.22f, Ease.OutBack).Scale(Sheet, 1).Turn(Cog, roll: -90), fade: 0).To("Closing", SettingsButton.Change)
        .State("Closing", Clip.Once(0.12f)
            .At(0).Show(Sheet).Turn(Cog, roll: -90)
            .At(0.12f, Ease.InQuad).Scale(Sheet, 0.1f).Turn(Cog, roll: 0), fade: 0).Then("Shut");

    public static void Add(Node bar)
    {
        var settings = bar.Panel("Settings");
        // The top left pivot makes the sheet grow out of the corner nearest the cog. It starts
        // hidden, as in the Shut pose.
        var sheet = settings
            .Image(Sheet, Plates.Bubble)
            .Pivoted(Anchor.TopLeft)
            .At(Anchor.TopLeft, 20, -204)
            .Sized(440, 300)
            .Blocking()
            .Hidden();

        var vibration = sheet
            .TextButton("Vibration", Hue.Blue, "Vibration", 388, 124, Symbols.VibrationOn)
            .At(Anchor.Top, 0, -88);
        var vibro = vibration.Add(
            new VibroButton
            {
                _on = Symbols.VibrationOn,
                _off = Symbols.VibrationOff,
                _image = vibration.GetNamed("Icon").Get<Image>(),
            }
        );
        vibration.Get<Button>().Clicked.Add(vibro, vibro.OnClick);
        sheet
            .TextButton("Restart", Hue.Red, "Restart", 388, 124, Symbols.Restart)
            .At(Anchor.Top, 0, -218)
            .With(new RestartButton());

        var cog = settings.IconButton("Button", Hue.Blue, Symbols.Cog).At(Anchor.TopLeft, 88, -94);
        // IconButton names its picture "Icon", as do the sheet's buttons. The new name lets the
        // clips turn the cog alone.
        cog.GetNamed("Icon").Name = Cog;
        // The player sits on the panel that holds both sheet and cog, so the clips reach both, and
        // it runs in real time, so the sheet also opens while the game is paused.
        var toggle = cog.Add(
            new SettingsButton { _animator = settings.Add(new ClipPlayer(Folding) { UsesRealTime = true }) }
        );
        cog.Get<Button>().Clicked.Add(toggle, toggle.OnClick);
    }
}
