/*
 * Builds the magnet's card and the health bar of the vehicle. The magnet has two faces in one
 * view, the offer and the running timer, and MagnetUi on the root is handed the view and both
 * faces.
 */
using Korvath.Content.Models.Features;

namespace Korvath.Content.Screens.Features;

/// <summary>The magnet's card and the vehicle's bar.</summary>
internal static class SupportWidgets
{
    public static void AddMagnet(Node hud)
    {
        var root = hud.Panel("Magnet").At(Anchor.TopLeft, 106, -700).Sized(172, 232);
        var view = root.Panel("View").PopsIn();
        var offer = view.Panel("Offer").Pulsing();
        var card = offer.OfferCard("Card", MagnetModel.Icon).With(new ShowRewardMagnetButton());
        card.Label("Gain", "x2", 44).At(Anchor.TopRight, -34, -128).Sized(80, 52).Tinted(Palette.Gold);

        var timer = view.Panel("Running");
        timer.Portrait("Picture", Hue.Blue, MagnetModel.Icon, size: 150).At(Anchor.Top, 0, -88);
        var clock = timer.Image("Clock", Plates.Pill).At(Anchor.Top, 0, -176).Sized(156, 56);
        clock.Label("Text", "", 38).Tinted(Palette.Gold);
        // The clock's label starts empty and is made before the timer component joins the same
        // node.
        clock.Add(new MagnetTimer());
        root.Add(
            new MagnetUi
            {
                view = view,
                activeButton = offer,
                timer = timer,
            }
        );
    }

    public static void AddVehicleBar(Node screen)
    {
        // A pivot of -3 lies three bar heights, 3 * 36 = 108, below the bar's lower edge, so the
        // bar floats that far above the point where it is placed.
        var bar = screen.Bar("Vehicle health", Hue.Blue, 190, 36).Pivoted(new Vector2(0.5f, -3f));
        bar.Icon("Icon", Symbols.Shield).At(Anchor.Left, -8).Sized(58, 58);
        bar.Add(new HammerHealthBar());
    }
}
