/*
 * Stacks a row of version tiles, a row of tabs and the two views that the tabs choose between. The
 * views share one area under the tabs, and each gets a component that fills its scrolling column
 * from the templates in SdkPanels.
 */
using static Korvath.Content.Screens.Debugging.ConsoleKit;

namespace Korvath.Content.Screens.Debugging;

/// <summary>The SDK's information screen: the versions, and below them its settings or its ad networks.</summary>
internal static class SdkPage
{
    private const float VersionsHeight = 110;
    private const float TabsHeight = 72;

    public static Node Fill(Node page)
    {
        var versions = page.Line("Versions", VersionsHeight);
        Component[] writers = [new AppVersionComponent(), new SdkVersionComponent(), new EngineVersionComponent()];
        // The tile's width follows from the number of writers: three give thirds, and a fourth
        // would narrow them all to quarters.
        foreach (var (index, writer) in writers.Index())
        {
            var tile = versions.Panel("Version").InCell(index, writers.Length).Plated(ConsoleInks.Strip);
            tile.Writing("Text", "", SmallTextSize).Stretched(Gap).Add(writer);
        }

        // The top inset adds up what lies above: the versions, a gap, the tabs and another gap. A
        // change to either height moves the views along.
        Node View(string name) => page.Panel(name).Stretched(0, VersionsHeight + TabsHeight + 2 * Gap, 0, 0);
        var tabs = page.Panel("Views")
            .Across(Anchor.Top, TabsHeight, -VersionsHeight - Gap)
            .Tabs(FillSettings(View("Settings")), FillNetworks(View("Ad networks")));
        // This is the tab of the last view, Ad networks, so reordering the views would put
        // SelectButton on another tab.
        tabs[^1].Node.Add(new SelectButton());
        return page;
    }

    private static Node FillSettings(Node view) =>
        view.With(new SettingsInformationView { spawnPoint = view.Scrolling(spacing: 0), panels = SdkPanels.Settings });

    private static Node FillNetworks(Node view)
    {
        var column = view.Scrolling(SdkPanels.Spacing);
        column.Heading("Privacy");
        column.Fact("Tracking permission", "Not asked on this platform").Node.Add(new AttStatusComponent());
        // This component goes on the whole row, whereas the one above goes on the value label's
        // own node.
        column.Fact("Test mode", "Development build").Node.Parent!.Add(new DevelopmentBuild());
        column.Heading("Adapters");
        // The spawn point is the column that already holds the headings, so adapter panels are
        // added after "Adapters".
        return view.With(new MediationInformationView { spawnPoint = column, adapterPanel = SdkPanels.Adapter });
    }
}
