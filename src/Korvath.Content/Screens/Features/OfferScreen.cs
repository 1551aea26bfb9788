/*
 * Builds the column of feature cards, from the sniper down to the nuke. AddCard lays out each one
 * alike, with an offer face and a "Use" face over the same area, and its type arguments decide
 * which components drive the card. The "Use" face starts hidden, so a card first shows its offer.
 */
using Korvath.Content.Models.Features;

namespace Korvath.Content.Screens.Features;

/// <summary>The column of the features' cards on the right of the screen.</summary>
internal static class OfferScreen
{
    private const float CardWidth = 172;
    private const float CardHeight = 232;
    private const float Spacing = 26;

    public static void Add(Node hud)
    {
        var offers = hud.Column("Offers", Spacing).With(new OffersUi());
        // The pivot at the top middle keeps the first card in place while the hugging column grows
        // downward. With x at -108 and half a card being 86, the right side stands 22 in from the
        // edge.
        offers.At(Anchor.TopRight, -108, -306).Pivoted(Anchor.Top).Sized(CardWidth, CardHeight).Get<Lineup>().Hugs =
            true;

        AddCard<SniperUi, ShowRewardSniperButton, SniperUseButton>(offers, "Sniper", Ordnance.RifleIcon);
        AddCard<BazookaUi, ShowRewardBazookaButton, BazookaUseButton>(offers, "Bazooka", Ordnance.LauncherIcon);
        AddCard<ArtyUi, ShowRewardArtyButton, ArtyUseButton>(offers, "Artillery", Howitzer.Icon);
        AddCard<HammerUi, ShowRewardHammerButton, HammerUseButton>(offers, "Vehicle", JeepModels.Icon);
        AddCard<NukeRocketUi, ShowRewardNukeRocketButton, NukeRocketAttackButton>(offers, "Nuke", NukeModels.Icon);
    }

    /// <summary>
    /// The constraints demand new() because the components are created here, one set for each card.
    /// </summary>
    private static void AddCard<TPanel, TReward, TUse>(Node offers, string name, Sprite icon)
        where TPanel : BaseMiniFeatureUi, new()
        where TReward : Component, new()
        where TUse : Component, new()
    {
        var panel = offers.Panel(name).Sized(CardWidth, CardHeight).PopsIn().With(new TPanel());
        var offer = panel.OfferCard("Offer", icon).With(new TReward());
        offer.Bar("Time left", Hue.Gold, width: 124, height: 30).At(Anchor.Top, 0, -2);

        var use = panel.Panel("Use").With(new Button()).With(new TUse()).Hidden();
        // The tile stops 30 short of the foot, and the green strip, 80 high with its middle at 38,
        // covers that end. At 180 wide, the strip juts out 4 on either side of the card.
        use.Image("Tile", Plates.Tile[Hue.Blue]).Stretched(0, 0, 0, 30);
        use.Icon("Picture", icon).At(Anchor.Top, 0, -88).Sized(156, 156).Pulsing();
        var strip = use.Image("Strip", Plates.Button[Hue.Green]).At(Anchor.Bottom, 0, 38).Sized(180, 80);
        strip.Label("Text", "USE", 38).Stretched(14, 0, 14, 12);
    }
}
