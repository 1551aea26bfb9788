/*
 * Builds the debug console: a canvas that lasts, with a hidden window holding a title line, tabs
 * over six pages, and a field for the entry code. Create fills the pages first, turns them into
 * tabs, and passes the parts to a DebugConsole, which goes on the root once everything is in
 * place. The log page differs in that its LogHistory sits on the root and not on the page.
 */
using static Korvath.Content.Screens.Debugging.ConsoleKit;

namespace Korvath.Content.Screens.Debugging;

/// <summary>The debug console's window, over everything else on the screen.</summary>
internal static class ConsoleScreen
{
    public const int SortOrder = 200;

    private const float Margin = 24;
    private const float LogLineHeight = 72;
    /// <summary>
    /// The number of log labels, made once up front and given to LogHistory to fill.
    /// </summary>
    private const int LogLength = 150;

    public static Node Create()
    {
        var root = new Node("Debug console") { IsLasting = true }.With(new Canvas { SortOrder = SortOrder });
        var window = root.Image("Window").Tinted(ConsoleInks.Backdrop).Blocking().Hidden();
        var frame = window.Panel("Frame").Stretched(Margin);
        var body = frame.Panel("Body").Stretched(0, LineHeight + Gap, 0, 0);

        // Leaves room for the line of tabs with a gap above and below: 96 + 2 * 12 = 120 from the
        // body's top.
        Node Page(string name) => body.Panel(name).Stretched(0, LineHeight + 2 * Gap, 0, 0);
        // The order of the arguments is the order of the tabs, and the first page is the one shown
        // at the start.
        var tabs = body.Line("Tabs")
            .Tabs(
                GameEventsPage.Fill(Page("Events")),
                OptionsPage.Fill(Page("Options"), new DebugOptions()),
                FillLog(Page("Log"), root),
                ReadoutsPage.Fill(Page("Stats")),
                SdkPage.Fill(Page("SDK")),
                RigsPage.Fill(Page("Rigs"))
            );

        var console = new DebugConsole
        {
            window = window,
            body = body,
            tabs = tabs,
            codeField = AddCodeField(frame),
        };
        // Built after the console, because the Close button needs its method. InCell(5, 6) is the
        // last of six cells.
        var title = frame.Line("Title");
        title.Writing("Name", "Debug console", size: 44).Aligned(Anchor.Left);
        title.Command("Close", console.Close).InCell(5, 6);
        return root.With(console);
    }

    private static TextField AddCodeField(Node frame)
    {
        // A child of the frame beside the body, so the field and the pages can be shown apart.
        var field = frame.Field("Entry code").At(Anchor.Centre).Sized(560, LineHeight);
        field.Writing("Hint", "Type the entry code, then Enter").At(Anchor.Top, 0, 60).Sized(800, 60);
        field.Get<TextField>().IsConcealed = true;
        return field.Get<TextField>();
    }

    /// <param name="listener">Stays active, to hear what is logged while the page is hidden.</param>
    private static Node FillLog(Node page, Node listener)
    {
        // The inset at the foot keeps the entries clear of the "Clear log" button, which is one
        // LineHeight tall.
        var column = page.Panel("Entries").Stretched(0, 0, 0, LineHeight + Gap).Scrolling(spacing: 6);
        var lines = new Label[LogLength];
        for (var i = 0; i < lines.Length; i++)
        {
            var line = column.Writing("Entry", "", size: 26).Across(Anchor.Top, LogLineHeight);
            line.Aligned(Anchor.Left).Wrapped().Image("Rule").Across(Anchor.Bottom, 2, -4).Tinted(ConsoleInks.Key);
            lines[i] = line.Get<Label>();
        }

        var history = listener.Add(
            new LogHistory
            {
                page = page,
                lines = lines,
                infoColor = ConsoleInks.Text,
                warningColor = ConsoleInks.Warning,
                errorColor = ConsoleInks.Error,
            }
        );
        page.Command("Clear log", history.Clear).Across(Anchor.Bottom, LineHeight);
        return page;
    }
}
