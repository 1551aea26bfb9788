/*
 * Checks how text is measured, laid out and drawn as glyphs, without a window. One typeface serves
 * each test and is disposed after it; Set lays a label out in a fixed box of 300 by 200 and
 * returns the typesetter, whose letters and final size the tests then read.
 */
using Korvath.Engine.Graphics;
using Korvath.Engine.Widgets;
using Korvath.Rendering.Text;

namespace Korvath.Desktop.Tests.Text;

public sealed class TypesettingTests : IDisposable
{
    private static readonly Rect Box = new(Vector2.Zero, new Vector2(300, 200));

    private readonly Typeface _typeface = new();

    public void Dispose() => _typeface.Dispose();

    [Theory]
    [InlineData("Go", false, 1, false)]
    [InlineData("One\nTwo", false, 2, false)]
    [InlineData("Build a camp", true, 2, false)]
    [InlineData("Build a camp", false, 1, true)]
    [InlineData("Reinforcements", true, 1, true)]
    [InlineData("Bring the coins to the camp and train your first soldiers", true, 4, true)]
    public void Fitted_text_stays_in_its_box_and_shrinks_only_if_it_must(
        string text,
        bool wraps,
        int lines,
        bool shrinks
    )
    {
        var set = Set(
            new Label
            {
                Text = text,
                FontSize = 60,
                Wraps = wraps,
                ShrinksToFit = true,
            }
        );
        // Blanks are left out because they draw nothing, so a space need not lie within the box.
        var letters = set.Letters.ToArray().Where(letter => !letter.IsBlank).ToList();

        // Letters of one line share the height of their pen, so the distinct heights count the
        // lines.
        Assert.Equal(lines, letters.DistinctBy(letter => letter.Pen.Y).Count());
        Assert.Equal(shrinks, set.Size < 60);
        Assert.All(letters, letter =>
        {
            // Advance and cap height are given for a font size of 1, hence the scaling by the size
            // that was finally chosen.
            var extent = new Vector2(letter.Glyph.Advance, _typeface.CapHeight) * set.Size;
            Assert.True(Box.Contains(new Rect(letter.Pen, letter.Pen + extent)));
        });
    }

    [Fact]
    public void Colour_tags_nest_and_a_broken_one_is_shown_as_text()
    {
        // The letters come out as a untagged, b red, c blue with alpha 0, and d red again once the
        // inner tag closes. The surplus closing tag leaves no letter, while the unfinished
        // "<color=#" stays as eight untagged ones, which makes 4 + 8 = 12.
        var set = Set(new Label { Text = "a<color=#FF0000>b<color=#0000FF00>c</color>d</color></color><color=#" });

        Color? red = Color.Hex(0xFF0000);
        Assert.Equal(
            [null, red, Color.Hex(0x0000FF, 0), red, null],
            set.Letters[..5].ToArray().Select(letter => letter.Tagged)
        );
        Assert.Equal("abcd<color=#".Length, set.Letters.Length);
    }

    [Fact]
    public void Slanted_neighbours_are_kerned()
    {
        // The slopes of A and V leave a gap, so the pair moves closer by a negative amount; the
        // upright sides of H need none.
        Assert.InRange(_typeface.Kerning(_typeface.GlyphOf('A'), _typeface.GlyphOf('V')), -0.2f, -0.01f);
        Assert.Equal(0, _typeface.Kerning(_typeface.GlyphOf('H'), _typeface.GlyphOf('H')));
    }

    [Theory]
    [InlineData('I', true)]
    [InlineData('+', true)]
    [InlineData('O', false)]
    public void A_distance_field_tells_strokes_from_holes(char character, bool isInkedAtCentre)
    {
        var field = _typeface.GlyphOf(character).Field!;
        var pixels = field.Paint();

        Assert.Equal(isInkedAtCentre, pixels[(field.Height / 2 * field.Width + field.Width / 2) * 4 + 3] > 140);
        // The last byte is the alpha of the final corner, where the field must have faded out
        // completely.
        Assert.Equal(0, pixels[^1]);
    }

    private Typesetter Set(Label label)
    {
        var typesetter = new Typesetter(_typeface);
        typesetter.Set(label, Box);
        return typesetter;
    }
}
