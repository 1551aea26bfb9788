/*
 * Gives the debug pages a small set of extension methods for building their widgets. Scrolling
 * turns a page into a column that grows with its children; Line, Heading, Commands, Fact and
 * YesOrNo add to such a column, and InCell divides a line. Most methods return the node they made,
 * so that the caller can go on to place or restyle it.
 */
namespace Korvath.Content.Screens.Debugging;

/// <summary>The console's widgets. A page is a scrolling column of lines, and a line is split into equal cells.</summary>
internal static class ConsoleKit
{
    public const float LineHeight = 96;
    public const float TextSize = 36;
    public const float SmallTextSize = 28;
    public const float Gap = 12;

    private const float FactHeight = 64;
    private const float HeadingHeight = 68;

    /// <summary>
    /// White, so that the colour given to Plated shows unchanged. The border of 12 is wider than
    /// the corner radius of 10, which keeps the corners out of the part that stretches.
    /// </summary>
    private static readonly Sprite Plate = Easel.Sprite(
        32,
        32,
        easel => easel.Fill(Cutout.Box(32, 32, 10), Color.White),
        new Vector4(12)
    );

    /// <summary>Gives the column that the page's lines go into.</summary>
    public static Node Scrolling(this Node page, float spacing = Gap)
    {
        // The height can start at 0 because the Lineup added by Stacking hugs its children and
        // sets it from them.
        page.ScrollList("List", contentHeight: 0, out var column);
        return column.Stacking(spacing);
    }

    /// <summary>Sets its children one under the other, and grows with them.</summary>
    public static Node Stacking(this Node node, float spacing = Gap) =>
        node.With(
            new Lineup
            {
                IsColumn = true,
                Alignment = 0,
                Hugs = true,
                Spacing = spacing,
            }
        );

    public static Node Line(this Node column, string name, float height = LineHeight) =>
        column.Panel(name).Across(Anchor.Top, height);

    /// <summary>Puts it into one or more of the equal cells of its parent.</summary>
    public static Node InCell(this Node node, int index, int count, int span = 1)
    {
        var end = index + span;
        // Spreads the gaps so that all cells come out equally wide. In a line of 324 split by 3,
        // the cells are 0 to 100, 112 to 212 and 224 to 324: each is 100 wide with 12 between, and
        // the outer ones touch the line's ends.
        var widget = node.Stretched(Gap * index / count, 0, Gap * (count - end) / count, 0).Get<Widget>();
        // Set after Stretched, so that the insets count from the cell's own share of the width.
        // The cast avoids whole-number division, which would turn 1 / 3 into 0.
        widget.LowAnchor = new Vector2((float)index / count, 0);
        widget.HighAnchor = new Vector2((float)end / count, 1);
        return node;
    }

    public static Node Plated(this Node node, Color color) => node.With(new Image { Sprite = Plate, Color = color });

    public static Node Writing(this Node parent, string name, string text, float size = TextSize) =>
        parent.Label(name, text, size).Unoutlined().Fitted().Tinted(ConsoleInks.Text);

    /// <summary>
    /// The low alignment of 0.2 sets the words near the lines that follow them. The tint comes
    /// after Writing, replacing its own colour.
    /// </summary>
    public static Node Heading(this Node column, string text) =>
        column
            .Writing($"{text} heading", text.ToUpperInvariant(), SmallTextSize)
            .Across(Anchor.Top, HeadingHeight)
            .Aligned(new Vector2(0, 0.2f))
            .Tinted(ConsoleInks.Faint);

    /// <summary>
    /// Without an action the button has no listener, and the caller can add one to the returned
    /// node.
    /// </summary>
    public static Node Command(this Node parent, string caption, Action? action = null)
    {
        var key = parent.Panel(caption).Plated(ConsoleInks.Key);
        key.Writing("Text", caption).Stretched(Gap, 0);
        var button = key.Add(new Button { DipDepth = 0.04f });
        if (action != null)
            button.Clicked.Add(button, action);
        return key;
    }

    /// <summary>Adds a line of buttons.</summary>
    public static void Commands(this Node column, params (string Caption, Action Action)[] commands)
    {
        var line = column.Line("Buttons");
        foreach (var (index, (caption, action)) in commands.Index())
            line.Command(caption, action).InCell(index, commands.Length);
    }

    public static Node Choice(this Node parent, string caption)
    {
        var key = parent.Panel(caption).Plated(ConsoleInks.Key);
        var mark = key.Panel("Mark").Plated(ConsoleInks.Chosen);
        key.Writing("Text", caption, size: 32).Stretched(Gap, 0);
        return key.With(new Toggle { Mark = mark, DipDepth = 0.04f });
    }

    /// <summary>Makes a line into one tab for each page, named after it, with the first chosen.</summary>
    public static Toggle[] Tabs(this Node line, params Node[] pages)
    {
        line.Add(new ToggleSet());
        var tabs = new Toggle[pages.Length];
        foreach (var (index, page) in pages.Index())
        {
            var tab = tabs[index] = line.Choice(page.Name).InCell(index, pages.Length).Get<Toggle>();
            // Set before the listener below is added, so the page's first state is written here
            // directly and does not depend on Changed being raised.
            page.Active = tab.IsOn = index == 0;
            tab.Changed.Add(tab, isOn => page.Active = isOn);
        }
        return tabs;
    }

    public static Node Field(this Node parent, string name)
    {
        var field = parent.TextField(name, Plate, TextSize).Tinted(ConsoleInks.Well);
        // The tint on the field colours its plate, so the text inside needs its own.
        field.GetNamed("Text").Unoutlined().Tinted(ConsoleInks.Text);
        field.Image("Rule").Across(Anchor.Bottom, 3).Tinted(ConsoleInks.Faint);
        return field;
    }

    /// <summary>Adds a line with a caption on the left, and gives the label on its right.</summary>
    public static Label Fact(this Node column, string caption, string value = "") =>
        column.Captioned(caption).Answer("Value", value).Get<Label>();

    /// <summary>
    /// Both answers are written in the same place at the right, and BoolData is given the two nodes
    /// to switch between.
    /// </summary>
    public static BoolData YesOrNo(this Node column, string caption)
    {
        var line = column.Captioned(caption);
        return line.Add(
            new BoolData
            {
                _activeElement = line.Answer("Yes", "Yes").Tinted(ConsoleInks.Good),
                _inActiveElement = line.Answer("No", "No").Tinted(ConsoleInks.Faint),
            }
        );
    }

    /// <summary>
    /// The caption and the answer each fill the whole line and are told apart by alignment, so a
    /// long caption can run into a long answer.
    /// </summary>
    private static Node Captioned(this Node column, string caption)
    {
        var line = column.Line(caption, FactHeight).Plated(ConsoleInks.Strip);
        line.Writing("Caption", caption, size: 32).Stretched(2 * Gap, 0).Aligned(Anchor.Left);
        return line;
    }

    private static Node Answer(this Node line, string name, string text) =>
        line.Writing(name, text, size: 32).Stretched(2 * Gap, 0).Aligned(Anchor.Right);
}
