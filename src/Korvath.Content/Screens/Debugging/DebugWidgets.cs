/*
 * Builds the templates of two small read-out panels on the left edge: one with the frame rate
 * alone, one that adds memory, log counts and a button for the debug panel. Both run through
 * Assemble, which makes the root canvas and the column and then hands the panel to a fill method
 * for its rows. A new row therefore belongs in a fill method, while a change to the frame or the
 * starting place belongs in Assemble and reaches both.
 */
namespace Korvath.Content.Screens.Debugging;

/// <summary>The two floating widgets.</summary>
public static class DebugWidgets
{
    /// <summary>
    /// Home is worked out from this: 168 / 2 + 12 puts the panel's middle at x = 96, so its left
    /// side stands 12 in from the edge.
    /// </summary>
    private const float Width = 168;
    private const float LineHeight = 38;
    private const float Padding = 12;

    /// <summary>On the left edge, between the side buttons and the thumb.</summary>
    private static readonly Vector3 Home = new(Width / 2 + Padding, -200, 0);

    public static readonly Template Base = new("Debug widget", () => Assemble(WidgetType.Base, AddReadouts));
    public static readonly Template FpsOnly = new("Frame-rate widget", () =>
        Assemble(WidgetType.FpsOnly, AddFrameRate)
    );

    private static Node Assemble(WidgetType type, Action<Node> fill)
    {
        // One step below the console's own order, so the open console is drawn over the widget.
        var root = new Node("Widget") { IsLasting = true }.With(new Canvas { SortOrder = ConsoleScreen.SortOrder - 1 });
        // The height of 0 is only a start, as the hugging column takes its height from its rows.
        var panel = root.Panel("Panel").At(Anchor.Left).Sized(Width, 0).Plated(ConsoleInks.Backdrop.WithAlpha(0.8f));
        panel
            .Blocking()
            .Add(
                new Lineup
                {
                    IsColumn = true,
                    Hugs = true,
                    Padding = Padding,
                }
            );
        fill(panel);
        return root.With(
            new PanelWidget
            {
                _widgetType = type,
                _panel = panel.Get<Widget>(),
                _defaultPosition = Home,
            }
        );
    }

    private static void AddFrameRate(Node panel) =>
        panel.Add(new FPSCounter { counter = Readout(panel.Line("Frame rate", LineHeight), ConsoleInks.Good) });

    private static void AddReadouts(Node panel)
    {
        AddFrameRate(panel);
        panel.Add(new UsedMemory { _currentUsedMemory = Readout(panel.Line("Memory", LineHeight), ConsoleInks.Faint) });

        var counts = panel.Line("Log counts", LineHeight);
        panel.Add(
            new LogNotification
            {
                _warning = Readout(counts.Panel("Warnings").InCell(0, 2), ConsoleInks.Warning, "0"),
                _error = Readout(counts.Panel("Errors").InCell(1, 2), ConsoleInks.Error, "0"),
            }
        );

        // The button comes first because the keeper takes it on creation, and the click can be
        // bound only once the keeper exists.
        var hidden = panel.Command("SDK").Across(Anchor.Top, LineHeight);
        var keeper = panel.Add(new DebugPanelButton { _button = hidden });
        hidden.Get<Button>().Clicked.Add(keeper, keeper.ShowDebugPanel);
    }

    private static Label Readout(Node place, Color color, string text = "") =>
        place.Writing("Text", text, ConsoleKit.SmallTextSize).Tinted(color).Get<Label>();
}
