/*
 * Builds the window that offers a hero low on health a refill for a video, or a way to decline.
 * The common popup is made first and then adjusted through its named parts, and last of all
 * PlayerSaveLivePanel is given the popup's widget and the skip button to work with.
 */
namespace Korvath.Content.Screens.Popups;

internal static class RevivePopup
{
    /// <summary>The panel sets the popup's size, so the popup is enlarged as a whole.</summary>
    private const float Enlargement = 1.35f;

    // csharpier-ignore
    private static readonly Clip Heartbeat = Clip.Looping(0.9f)
        .At(0).Scale(Clip.Root, 1)
        .At(0.12f).Scale(Clip.Root, 1.14f)
        .At(0.26f).Scale(Clip.Root, 1)
        .At(0.38f).Scale(Clip.Root, 1.08f)
        .At(0.55f).Scale(Clip.Root, 1);

    public static void Add(Node screen)
    {
        var panel = screen.Panel("Revive");
        panel.Dimmer();
        // The enlargement needs a node of its own, because the popup's opening clip ends by
        // setting the popup's own scale to 1.
        var holder = panel.Panel("Holder");
        holder.Scale = new Vector3(Enlargement);
        var size = PlayerSaveLivePanel.OpeningSize;
        var popup = holder.Popup("Popup", "", size.X, size.Y, out var page, hue: Hue.Red);
        popup.GetNamed("Ribbon").Sized(440, 124).At(Anchor.Top, 0, -30);
        popup.GetNamed("Title").Get<Label>().Text = "LOW HEALTH";
        // Margins instead of a fixed size let the paper follow the popup when the panel resizes
        // it.
        page.Stretched(28, 104, 28, 52);

        page.Icon("Heart", Symbols.Heart).At(Anchor.Top, 0, -132).Sized(220, 220).Playing(Heartbeat);
        page.Print("Text", "Get back to full health!", 36).At(Anchor.Top, 0, -280).Sized(460, 50);
        page.VideoButton("Heal", "HEAL", 380, 132).At(Anchor.Top, 0, -398).With(new ShowRewardPlayerButton());
        // The words themselves are the button, and their 380 by 76 box is wider and taller than
        // the print needs.
        var skip = page.Print("Skip", "No, thanks", 36).At(Anchor.Top, 0, -508).Sized(380, 76).With(new FadeGroup());
        panel.Add(new PlayerSaveLivePanel { back = popup.Get<Widget>(), skipButton = skip.Add(new Button()) });
    }
}
