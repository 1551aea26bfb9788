/*
 * Builds two strips for the foot of the screen: a placeholder that shows tips for the current
 * stage, and a banner marked as an ad that starts hidden. Both are made of the same backing and
 * message row, so a change to AddBacking or AddMessage shows in both. The components added at the
 * end of each method are given the nodes they work on.
 */
namespace Korvath.Content.Screens;

/// <summary>The quiet strips along the bottom of the screen, which only ever speak of this game.</summary>
internal static class HouseStrips
{
    /// <summary>Each speaks of something that only some stages hold, at the moment when it matters.</summary>
    private static readonly StageTip[] Tips =
    [
        new("More camps, bigger army!", StageTips.HasCamps),
        new("Gather your army, then attack!", static stage =>
            stage.FindBelow<PlayerAttackButton>(evenInactive: true) is not null
        ),
        new(
            "Fallen enemies drop coins.",
            static stage => stage.FindBelow<CombatBotZone>(evenInactive: true) is not null,
            TipMoment.Fighting
        ),
        new(
            "Keep clear of the mines!",
            static stage => stage.FindBelow<EnemyMine>(evenInactive: true) is not null,
            TipMoment.Fighting
        ),
    ];

    public static void AddPlaceholder(Node screen)
    {
        // Like the top bar, it grows faint over a place that the player is sent to, such as a tutorial's target just
        // above the foot of the window.
        var strip = screen
            .Panel("Banner placeholder")
            .Across(Anchor.Bottom, ScreenKit.BannerHeight)
            .With(new FadeGroup())
            .With(new ClearOfLandmarks());
        // Comes before the banner so as to lie behind it, and is kept apart so that BannerLoader
        // has each separately.
        var backing = AddBacking(strip, Inks.Pill);
        var banner = strip.Panel("House banner");
        // The text is left empty for StageTips, which is given the label along with the tips and
        // their conditions.
        var tip = AddMessage(banner, Portraits.SoldierFace, "");
        tip.Add(new StageTips { text = tip.GetNamed("Text").Get<Label>(), tips = Tips });
        banner.Add(
            new BannerController
            {
                _button = banner.Add(new Button { DipDepth = 0 }),
                _rt = strip.Get<Widget>(),
                _banners = [new BannerInfo { bannerObject = tip }],
            }
        );
        strip.With(new BannerLoader { _banner = banner, _bannerBackgroundWhite = backing }).Add<BannerStatus>();
    }

    public static void AddMediationBanner(Node panel)
    {
        // Hidden until HouseBanner acts on it. That component sits on the panel, outside the strip
        // that it is given.
        var strip = panel.Panel("Mediation banner").Across(Anchor.Bottom, ScreenKit.BannerHeight).Blocking().Hidden();
        AddBacking(strip, Hue.Blue.Lip);
        // The tag spans 22 to 98 from the right end, inside the 110 that the message text leaves
        // free there.
        AddMessage(strip, Portraits.HeroFace, "Build. Train. Conquer.").Tag("Mark", "AD", 76, 44).At(Anchor.Right, -60);
        panel.Add(new HouseBanner { strip = strip });
    }

    /// <summary>
    /// Returns the bottom image, with the tint and the 4-high top edge as its children, so a caller
    /// can handle all three layers as one.
    /// </summary>
    private static Node AddBacking(Node strip, Color color)
    {
        var backing = strip.Image("Backing").Tinted(Palette.Ink);
        backing.Image("Light", Plates.Fade).Tinted(color);
        backing.Image("Edge").Across(Anchor.Top, 4).Tinted(color.Lighter(0.22f));
        return backing;
    }

    private static Node AddMessage(Node strip, Sprite face, string text)
    {
        // At 86 high with its middle 47 down, the row begins 4 below the strip's top, just under
        // the edge line. Its width is the design width, not the strip's, so the fixed places
        // inside hold in any window.
        var message = strip.Panel("Message").At(Anchor.Top, 0, -47).Sized(Canvas.DesignSize.X, 86);
        message
            .Image("Tile", Plates.Rounded)
            .At(Anchor.Left, 70)
            .Sized(66, 66)
            .Tinted(Hue.Blue.Top)
            .Icon("Face", face)
            .Stretched(4, 4, 4, 0);
        message.Label("Name", "KORVATH", 36).At(Anchor.Left, 214).Sized(200, 60).Tinted(Palette.Gold).Unoutlined();
        // Starts at 340, clear of the name, which ends at 214 + 100 = 314. It is fitted because
        // the tips differ in length.
        message.Label("Text", text, 32).Stretched(340, 0, 110, 0).Tinted(Inks.Mist).Unoutlined().Fitted();
        return message;
    }
}
