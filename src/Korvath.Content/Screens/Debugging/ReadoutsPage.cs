/*
 * Fills a console page with live read-outs and, below them, the choice of floating widget. The
 * read-out components sit on the page and write into labels in the tiles, while each widget choice
 * pairs a type with a template from DebugWidgets.
 */
namespace Korvath.Content.Screens.Debugging;

internal static class ReadoutsPage
{
    public static Node Fill(Node page)
    {
        var column = page.Scrolling();

        column.Heading("Application");
        var tiles = column.Line("Read-outs", height: 160);
        // The index counts from 0 across a row of three, so a fourth tile would need the 3 changed
        // too.
        Label Tile(int index, string name) =>
            tiles.Panel(name).InCell(index, 3).Plated(ConsoleInks.Strip).Writing("Text", "", size: 44).Get<Label>();
        page.Add(new ProjectVersion { _version = Tile(0, "Build") });
        page.Add(new FPSCounter { counter = Tile(1, "Frame rate") });
        page.Add(new UsedMemory { _currentUsedMemory = Tile(2, "Memory") });
        column.Commands(("Clean memory", page.Add(new CleanMemoryButton()).CleanMemory));

        column.Heading("Floating widget");
        var choices = column.Line("Widgets").With(new ToggleSet());
        Toggle Offer(int index, string caption, WidgetType type, Template widget) =>
            choices
                .Choice(caption)
                .InCell(index, 2)
                .With(new EnableDebugPanelWidget { _widgetType = type, _panel = widget })
                .Get<Toggle>();
        // The toggles are made while this list is built, under a row that already holds its
        // ToggleSet. Each type must match the one that its template stores in PanelWidget.
        choices.Add(
            new SelectWidgetByToggleGroup
            {
                _toggles =
                [
                    Offer(0, "All read-outs", WidgetType.Base, DebugWidgets.Base),
                    Offer(1, "Frame rate only", WidgetType.FpsOnly, DebugWidgets.FpsOnly),
                ],
            }
        );
        return page;
    }
}
