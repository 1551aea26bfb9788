/*
 * Turns the options that ConsoleOption finds on an object into a scrolling page. GroupBy keeps the
 * categories in the order in which their first option turns up, but within a category numbers come
 * before actions, whatever their order on the object. Options of any other kind get no row.
 */
namespace Korvath.Content.Screens.Debugging;

/// <summary>Lays out an object's annotated members by category: a line for each number, then the actions in pairs.</summary>
internal static class OptionsPage
{
    public static Node Fill(Node page, object options)
    {
        var column = page.Scrolling();
        foreach (var category in ConsoleOption.AllOf(options).GroupBy(option => option.Category))
        {
            column.Heading(category.Key);
            foreach (var number in category.OfType<NumberOption>())
                AddNumber(column, number);
            // Five actions make rows of two, two and one.
            foreach (var pair in category.OfType<ActionOption>().Chunk(2))
                column.Commands([.. pair.Select(action => (action.Caption, action.Perform))]);
        }
        return page;
    }

    private static void AddNumber(Node column, NumberOption option)
    {
        // The caption takes the left half; of the eighths in the right half, the minus has one,
        // the field two and the plus one.
        var line = column.Line(option.Caption);
        line.Writing("Caption", option.Caption).InCell(0, 2).Aligned(Anchor.Left);
        line.Add(
            new NumberField
            {
                option = option,
                less = line.Command("-").InCell(4, 8).Get<Button>(),
                input = line.Field("Number").InCell(5, 8, span: 2).Get<TextField>(),
                more = line.Command("+").InCell(7, 8).Get<Button>(),
            }
        );
    }
}
