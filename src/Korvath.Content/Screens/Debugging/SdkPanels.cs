/*
 * Holds the templates for the sections of the SDK settings and for one ad adapter. Each makes a
 * column, adds its rows, and passes the labels of those rows to a panel component that writes the
 * values. Section does the shared part, the column and the title, and leaves the rows to a builder
 * method. A new section needs such a builder and an entry in Settings.
 */
namespace Korvath.Content.Screens.Debugging;

/// <summary>The panels that the SDK's information views make each time they are shown.</summary>
internal static class SdkPanels
{
    public const float Spacing = 6;

    /// <summary>
    /// No rows are made here: Section only keeps the builder until the template's factory runs.
    /// </summary>
    public static readonly Template[] Settings =
    [
        Section("Analytics", Analytics),
        Section("Game statistics", GameStats),
        Section("Cloud services", CloudServices),
        Section("Social network", Social),
        Section("Logging", Logging),
    ];

    public static readonly Template Adapter = new("Adapter", () =>
    {
        var panel = Column();
        // Both halves of the row are written later: Fact returns the value label, which takes the
        // version, and the caption, fetched by name, takes the adapter's name in place of
        // "Network".
        var version = panel.Fact("Network");
        var name = panel.GetNamed("Caption").Get<Label>();
        return panel.With(new MediationAdapterDataPanel { _adapterName = name, _adapterVersion = version });
    });

    private static Node Column() => new Node("Panel").With(new Widget()).Across(Anchor.Top, 0).Stacking(Spacing);

    /// <summary>
    /// The title is added before addRows runs, which keeps it above the rows. The component is
    /// attached last, with its labels already set.
    /// </summary>
    private static Template Section(string title, Func<Node, AbstractDebugSettingsPanel> addRows) => new(title, () =>
        {
            var panel = Column();
            panel.Heading(title);
            return panel.With(addRows(panel));
        });

    private static AnalyticsSettingsDebugPanel Analytics(Node panel) =>
        new()
        {
            _useLegacyEventSystem = panel.YesOrNo("Legacy event system"),
            _social = panel.YesOrNo("Social SDK"),
            _gameStats = panel.YesOrNo("Statistics service"),
            _analyticsClient = panel.YesOrNo("Analytics client"),
            _attribution = panel.YesOrNo("Attribution"),
            _cloudServices = panel.YesOrNo("Cloud"),
        };

    private static GameStatsSettingsDebugPanel GameStats(Node panel)
    {
        // Keeps the row's node along with its value label, so the panel can reach the whole row,
        // caption included, and not just the text.
        GameStatsSettingsDebugPanel.KeyRow Row(string caption)
        {
            var text = panel.Fact(caption);
            return new(text.Node.Parent!, text);
        }

        return new()
        {
            _iosGameKey = Row("iOS game key"),
            _iosSecretKey = Row("iOS secret key"),
            _androidGameKey = Row("Android game key"),
            _androidSecretKey = Row("Android secret key"),
        };
    }

    /// <summary>
    /// Each label is paired with its module, so the lines can be reordered without a value landing
    /// on the wrong one.
    /// </summary>
    private static CloudServicesSettingsDebugPanel CloudServices(Node panel) =>
        new()
        {
            _availabilityLabelsByModule =
            [
                new(CloudModule.CrashReports, panel.YesOrNo("Crash reports")),
                new(CloudModule.RemoteConfig, panel.YesOrNo("Remote config")),
            ],
        };

    private static SocialSettingsDebugPanel Social(Node panel) =>
        new()
        {
            _appId = panel.Fact(SocialSettings.AppIdLabel),
            _clientToken = panel.Fact(SocialSettings.ClientTokenLabel),
        };

    private static LoggingSettingsDebugPanel Logging(Node panel) => new() { _logLevelText = panel.Fact("Log level") };
}
