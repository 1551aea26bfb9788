/*
 * Builds the overlays for aiming the sniper, the bazooka and the artillery, each in a panel of its
 * own. Each panel gets a bullet counter, a return button and a component that holds the parts it
 * works with; the sniper and bazooka add a sight and hints. The small helpers at the end keep
 * these shared parts alike, and the bullet marks are templates that the counters receive as
 * prefabs.
 */
namespace Korvath.Content.Screens.Features;

/// <summary>What lies over the view of each aimed weapon.</summary>
internal static class WeaponScreens
{
    /// <summary>More than half of the widest window.</summary>
    private const float BlackoutReach = 2400;
    /// <summary>
    /// Used for both the counter row and the marks in it, so the two stay equally high.
    /// </summary>
    private const float MarkHeight = 116;

    /// <summary>From the bottom of the sniper's sight to the middle of its hint.</summary>
    private const float HintBelowSight = 130;

    /// <summary>Half a hint's height and a margin under it.</summary>
    private const float HintRoom = 70;

    private static readonly Template BulletMark = Mark(Sights.BulletMark, width: 56);
    private static readonly Template RocketMark = Mark(Sights.RocketMark, width: 80);
    private static readonly Template ShellMark = Mark(Sights.ShellMark, width: 72);

    public static void Add(Node screen)
    {
        screen.Bar("Sniper's target", Hue.Red, width: 150, height: 34).Add(new SniperTargetHealthBar());
        AddSniper(screen.Panel("Sniper view"));
        AddBazooka(screen.Panel("Bazooka view"));
        AddArty(screen.Panel("Artillery view"));
    }

    private static void AddSniper(Node panel)
    {
        // The sight shrinks in a wide window, which leaves the hint room below it and above the banner.
        var scope = panel.Panel("Scope").With(new FadeGroup());
        // Drop comes to 130 + 70 = 200. The 70 covers half of the hint's height of 90, which is
        // 45, and leaves 25 under it.
        var sight = scope
            .Panel("Sight room")
            .With(new ScreenFit { Drop = HintBelowSight + HintRoom, Floor = ScreenKit.BannerHeight })
            .Panel("Sight")
            .Sized(Sights.ScopeSize, Sights.ScopeSize);
        sight.Image("Mask", Sights.ScopeMask);
        // Puts the middle of a blackout so that its inner edge meets the sight's edge. For a sight
        // of 1000 it would be (1000 + 2400) / 2 = 1700, and 1700 - 1200 = 500 is just that edge.
        const float offset = (Sights.ScopeSize + BlackoutReach) / 2;
        foreach (var side in (int[])[-1, 1])
        {
            // The left and right pieces are twice the reach in height, so they cover the corners
            // too; the pieces above and below need only the sight's width, and none overlap.
            Blackout().At(Anchor.Centre, side * offset).Sized(BlackoutReach, 2 * BlackoutReach);
            Blackout().At(Anchor.Centre, 0, side * offset).Sized(Sights.ScopeSize, BlackoutReach);
        }
        // Added after the mask and the blackouts, so that it is drawn over them.
        sight.Image("Reticle", Sights.Reticle).Sized(1024, 1024);

        AddCounter(panel, new SniperBulletCounter { bulletPrefab = BulletMark });
        panel.Add(
            new SniperPanel
            {
                hold = AddHoldHint(sight).At(Anchor.Bottom, 0, -HintBelowSight),
                release = AddReleaseHint(sight).At(Anchor.Bottom, 0, -HintBelowSight),
                headshot = AddBanner(panel, "HEADSHOT!", Palette.Gold),
                noDamage = AddBanner(panel, "NO DAMAGE", Inks.Mist),
                closeButton = AddReturn<SniperReturnButton>(panel),
            }
        );

        Node Blackout() => sight.Image("Blackout").Tinted(Sights.Blackout);
    }

    private static void AddBazooka(Node panel)
    {
        // The FadeGroup is added to the shade's own node while the component is being set up, so
        // the component has it from the start.
        var shade = panel.Image("Shade", Sights.Vignette);
        shade.Add(new BazookaBorderShade { canvasGroup = shade.Add(new FadeGroup()) });
        AddCounter(panel, new BazookaBulletCounter { bulletPrefab = RocketMark });
        panel.Add(
            new BazookaPanel
            {
                aim = panel.Image("Sight", Sights.RocketSight).Sized(200, 200).PopsIn(),
                hold = AddHoldHint(panel),
                release = AddReleaseHint(panel),
                closeButton = AddReturn<BazookaReturnButton>(panel),
            }
        );
    }

    /// <summary>
    /// The artillery has no sight or hints here, only the counter and the way back.
    /// </summary>
    private static void AddArty(Node panel)
    {
        AddCounter(panel, new ArtyBulletCounter { bulletPrefab = ShellMark });
        panel.Add(new ArtyPanel { closeButton = AddReturn<ArtyReturnButton>(panel) });
    }

    private static Node AddHoldHint(Node parent) => AddHint(parent, "HOLD AND DRAG TO AIM", Palette.White);

    private static Node AddReleaseHint(Node parent) => AddHint(parent, "RELEASE TO FIRE", Palette.Gold);

    /// <summary>
    /// The place, 260 above the foot of the parent, suits a hint that hangs from a whole panel, as
    /// the bazooka's do; the sniper's are moved afterwards.
    /// </summary>
    private static Node AddHint(Node parent, string text, Color color) =>
        parent.Label("Hint", text, 62).Tinted(color).At(Anchor.Bottom, 0, 260).Sized(960, 90).Pulsing();

    private static Node AddBanner(Node panel, string text, Color color) =>
        panel.Label("Banner", text, 100).Tinted(color).At(Anchor.Centre, 0, 300).Sized(900, 130).PopsIn();

    private static Node AddReturn<TButton>(Node panel)
        where TButton : Component, new() =>
        panel.IconButton("Return", Hue.Red, Symbols.Back).At(Anchor.TopLeft, 96, -100).With(new TButton());

    /// <summary>
    /// The row starts with no width and hugs its marks. Its pivot on the right keeps that end 40
    /// from the screen's edge, so more marks reach further left.
    /// </summary>
    private static void AddCounter(Node panel, BaseBulletCounter counter)
    {
        var row = panel.Row("Bullets", spacing: 8).At(Anchor.TopRight, -40, -100).Pivoted(Anchor.Right);
        row.Sized(0, MarkHeight).With(counter).Get<Lineup>().Hugs = true;
    }

    /// <summary>
    /// Makes one bullet as two copies of a sprite, a darkened one below and a full-coloured one on
    /// top, which the toggle takes as its mark. The two must share a sprite and size, or the spent
    /// shape would show round the loaded one.
    /// </summary>
    private static Template Mark(Sprite sprite, float width) => new("Bullet mark", () =>
        {
            var mark = new Node("Row")
                .Image("Spent", sprite)
                .Tinted(Palette.Ink.WithAlpha(0.55f))
                .Sized(width, MarkHeight);
            // Image makes a child of the "Row" node, so the mark is taken out of it here to become
            // the root that the template returns.
            mark.SetParent(null, keepWorldPose: false);
            // It begins switched on, as a loaded bullet, and is disabled as a control because it
            // only displays a state.
            mark.Add(
                new Toggle
                {
                    Enabled = false,
                    IsOn = true,
                    Mark = mark.Image("Loaded", sprite),
                }
            );
            return mark.With(new BulletUi());
        });
}
