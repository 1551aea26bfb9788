/*
 * Checks the layout of the whole level screen at several window shapes, from narrow to wide. It
 * collects the labels and buttons below the UI controller, hidden ones included, and looks for any
 * that leave the window, reach into the banner or use too small a font.
 */
namespace Korvath.Game.Tests.Ui;

public sealed class ScreenShapeTests : ScreenTest
{
    /// <summary>In canvas units: 13 pixels in a window of 540 by 960.</summary>
    private const float SmallestFont = 26;

    [Theory]
    [InlineData(360, 840)]
    [InlineData(540, 960)]
    [InlineData(800, 800)]
    [InlineData(1280, 720)]
    [InlineData(2160, 3840)]
    public void Every_text_and_button_is_legible_on_the_screen_and_above_the_banner(int width, int height)
    {
        Start(
            new SessionOptions
            {
                Level = 1,
                Width = width,
                Height = height,
            }
        );
        var (screen, banner) = (The<UiController>().Node, The<BannerLoader>().Node);
        // The banner's upper edge is the lowest place a part may reach.
        var bottom = banner.Get<Widget>().ScreenRect.Max.Y;
        var labels = screen.AllBelow<Label>(evenInactive: true).ToList();
        var buttons = screen.AllBelow<Button>(evenInactive: true);

        // The banner's own parts are left out, as are parts under a mask, which may lie outside
        // the view.
        var strays = labels
            .Concat<Component>(buttons)
            .Select(part => part.Node)
            .Where(node => !node.IsWithin(banner) && node.FindAbove<Mask>() is null)
            .Select(node => (Name: $"{node.Parent!.Name}/{node.Name}", Seen: node.Get<Widget>().ScreenRect))
            .Where(part =>
                part.Seen.Min.X < 0 || part.Seen.Max.X > width || part.Seen.Min.Y < bottom || part.Seen.Max.Y > height
            );

        Assert.Empty(strays);
        // Font sizes are in canvas units, so one limit serves all windows.
        Assert.Empty(labels.Where(label => label.FontSize < SmallestFont).Select(label => label.Node.Name));
    }
}
