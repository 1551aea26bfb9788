/*
 * Builds the consent popup and the two canvases that carry the banner and the house ads. Consent
 * is a Template, handed over as a recipe, while PanelStack and Ads return their nodes directly for
 * the boot scene to yield. The sort orders place the consent screen and the ads, both at 100,
 * above the banner at 50.
 */
namespace Korvath.Content.Screens.Boot;

/// <summary>The screens that the boot scene brings, all but the first of which last for the whole run.</summary>
public static class BootScreens
{
    private const int BannerOrder = 50;
    private const int AdOrder = 100;

    public static readonly Template Consent = new("Consent", () =>
    {
        var root = new Node("Consent");
        var screen = root.ScreenCanvas("Screen", AdOrder);
        // Added before the popup, so that the popup lies over it and its button still gets the
        // presses.
        screen.Backdrop(Hue.Blue);
        screen.Popup("Popup", "YOUR PRIVACY", 880, 760, out var page, Portraits.HeroFace).At(Anchor.Centre, 0, -60);
        page.Print("Text", "Korvath shows ads and keeps a record of how it is played. Accept to start.", 48)
            .At(Anchor.Top, 0, -165)
            .Sized(720, 250)
            .Wrapped();
        var accept = page.TextButton("Accept", Hue.Green, "ACCEPT", 520, 168, Symbols.GreenTick)
            .At(Anchor.Bottom, 0, 128);
        // ConsentPopup is given the button itself, so the button has to be built first.
        return root.With(new ConsentPopup { acceptButton = accept.Get<Button>() });
    });

    internal static Node PanelStack()
    {
        var root = new Node("Lasting screen").With(new Canvas { SortOrder = BannerOrder });
        var panel = root.Panel("Menu").With(new BaseUiPanel { id = UiPanelType.Menu });
        HouseStrips.AddMediationBanner(panel);
        // The first panel is named by its id, so _initPanelId must match the id of a panel in
        // _canvasPanels.
        return root.With(new UI { _initPanelId = (int)UiPanelType.Menu, _canvasPanels = [panel] });
    }

    internal static Node Ads()
    {
        var root = new Node("House ads") { IsLasting = true }.With(new Canvas { SortOrder = AdOrder });
        HouseAds.AddVideo(root);
        HouseAds.AddInterstitial(root);
        return root;
    }

    /// <summary>Fills the screen with a hue and keeps presses from what lies behind.</summary>
    internal static Node Backdrop(this Node parent, Hue hue)
    {
        var backdrop = parent.Image("Backdrop").Tinted(hue.Lip).Blocking();
        // The light is a child of the blocking image and fades the hue's top colour over its lip
        // colour.
        backdrop.Image("Light", Plates.Fade).Tinted(hue.Top);
        return backdrop;
    }
}
