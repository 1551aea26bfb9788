/*
 * Builds the widgets that lie over the game during play, through three entry methods that take the
 * hud node: the play widgets, the top bar and the counters. The helpers make named nodes and
 * attach the components that drive them, handing over the labels, images or child nodes those
 * components work on. The top bar and the counters are separate bands made by the same helper, so
 * each has its own fade.
 */
namespace Korvath.Content.Screens.Hud;

/// <summary>What the player sees round the edges while he plays.</summary>
internal static class HeadsUp
{
    /// <summary>
    /// Shared by the level text and the progress bar, so that they stay in one column when it is
    /// changed.
    /// </summary>
    private const float CentreShift = -20;

    /// <summary>
    /// The centre of the silver pill. The gold one is derived from it: -72 - 152 = -224.
    /// </summary>
    private const float SilverHeight = -72;

    /// <summary>From one counter to the next: enough that two coins swollen at once by arrivals stay off each other.</summary>
    public const float CounterSpacing = 152;

    public static void AddPlayWidgets(Node hud)
    {
        AddHealthBar(hud);
        AddFinishBanner(hud);
        AddLevelCard(hud);
        // PopsIn goes on the panel and Pulsing on the button inside it: both scale their own node,
        // and a node takes only one such clip.
        hud.Panel("Attack")
            .At(Anchor.BottomRight, -268, 212)
            .Sized(472, 172)
            .PopsIn()
            .With(new AttackButtonUI())
            .TextButton("Button", Hue.Red, "ATTACK", 472, 172, Symbols.Swords)
            .Pulsing();
    }

    public static void AddTopBar(Node hud)
    {
        var bar = TopBar(hud, "Top bar");
        bar.Label("Level", "", 66).At(Anchor.Top, CentreShift, -62).Sized(420, 90).With(new LevelText());
        AddProgress(bar);
        SettingsFoldOut.Add(bar);
        // The helper sits on the outer panel, which is not hidden. Only the hand inside starts out
        // of sight.
        hud.Panel("Tutorial pointer")
            .With(new TutorialHandHelper())
            .Panel("Pointer")
            .Sized(124, 155)
            .With(new Image { Sprite = Symbols.Hand })
            .Hidden();
    }

    public static void AddCounters(Node hud)
    {
        var bar = TopBar(hud, "Counters");
        var silver = bar.Pill("Silver", Symbols.SilverCoin, "0").At(Anchor.TopRight, -140, SilverHeight);
        // The coin is looked up by the name "Icon" that Pill gives it, so a rename there must be
        // carried over to here.
        silver.Add(new SoftCurrencyCounter { coinPosition = silver.GetNamed("Icon") });
        silver.Add(new CoinGainBurst(Saves.SoftCurrency, CoinBursts.Silver));
        var gold = bar.Pill("Gold", Symbols.GoldCoin, "0").At(Anchor.TopRight, -140, SilverHeight - CounterSpacing);
        gold.Add(new HardCurrencyCounter { coinPosition = gold.GetNamed("Icon") });
        gold.Add(new CoinGainBurst(Saves.HardCurrency, CoinBursts.Gold));
    }

    /// <summary>A band across the top, which grows faint over the place that the player is sent to.</summary>
    private static Node TopBar(Node hud, string name) =>
        hud.Panel(name)
            .Across(Anchor.Top, 230)
            .With(new TopOffsetSafeArea())
            .With(new FadeGroup())
            .With(new ClearOfLandmarks());

    private static void AddProgress(Node bar)
    {
        var progress = bar.Bar("Progress", Hue.Green, 380).At(Anchor.Top, CentreShift, -152);
        // The two ends are not handed to LevelProgress, which gets the flags between them: one at
        // the half, and a pair at the thirds. The start has the passed picture for both of its
        // states, so it looks the same either way.
        Milestone(0, Symbols.MilestonePassed);
        Milestone(1, Symbols.MilestoneGoal, size: 86);
        progress.Add(
            new LevelProgress
            {
                middleFlag = Milestone(1 / 2f, Symbols.MilestoneAhead),
                twoFlags = [Milestone(1 / 3f, Symbols.MilestoneAhead), Milestone(2 / 3f, Symbols.MilestoneAhead)],
            }
        );

        // The share is both the place along the bar and the flag's value: 1 / 3f stands about 127
        // along the 380. The f matters, as whole-number division would give 0.
        Node Milestone(float share, Sprite ahead, float size = 70) =>
            progress
                .Image("Milestone", ahead)
                .At(new Vector2(share, 0.5f))
                .Sized(size, size)
                .With(
                    new LevelProgressFlag
                    {
                        value = share,
                        activeSprite = ahead,
                        completedSprite = Symbols.MilestonePassed,
                    }
                );
    }

    /// <summary>
    /// A pivot of -1.2 on a height of 32 puts the bar's lower edge 38.4 above the point it is
    /// placed at. The slider is set full before its component is added.
    /// </summary>
    private static void AddHealthBar(Node hud)
    {
        // The pivot lies well below the bar, which lifts it clear of the hero's cap.
        var bar = hud.Bar("Health", Hue.Green, 150, 32).Pivoted(new Vector2(0.5f, -1.2f));
        bar.Get<Slider>().Value = 1;
        bar.Icon("Heart", Symbols.Heart).At(Anchor.Left, -6).Sized(52, 52);
        bar.Add(new PlayerHealthBar());
    }

    /// <summary>
    /// The top edge lies at -352 + 56 = -296 and the gold coin's foot at about -224 - 44 = -268,
    /// which leaves 28 for swelling before any shift of the counters' band.
    /// </summary>
    private static void AddFinishBanner(Node hud)
    {
        // Low enough that the gold counter's coin, swollen by an arrival, stays off its right end.
        var banner = hud.Panel("Finish banner").At(Anchor.Top, 0, -352).Sized(620, 112).PopsIn().With(new FadeGroup());

        // It grows faint over the finish that it sends the hero to.
        banner = banner.Panel("Face").With(new FadeGroup()).With(new ClearOfLandmarks());
        banner.Image("Plate", Plates.Pill);
        var text = banner.Label("Text", "All clear!", 54);
        // The picture ends at 76 + 50 = 126, just before the words, which start at 130.
        var flag = banner.Panel("Flag");
        flag.Icon("Icon", Symbols.Flag).At(Anchor.Left, 76, 8).Sized(100, 100).Bobbing();
        flag.Label("Text", "Go to the finish!", 50).Stretched(130, 0, 36, 0).Fitted();
        // By now the variable names the inner face, so the component goes on its parent, the outer
        // panel that pops in.
        banner.Parent!.Add(new WinText { text = text, flag = flag });
    }

    private static void AddLevelCard(Node hud)
    {
        var holder = hud.Panel("Hero level").At(Anchor.Bottom, 0, 480).Sized(420, 340);
        // Transparent rather than hidden: the card stays in place but can't be seen until its
        // Alpha is raised.
        var card = holder.Panel("Card").With(new FadeGroup { Alpha = 0 });
        card.Icon("Icon", null).At(Anchor.Centre, 0, 50).Sized(260, 260);
        card.Image("Band", Plates.Button[Hue.Gold])
            .At(Anchor.Bottom, 0, 50)
            .Sized(340, 112)
            .Label("Text", "", 52)
            .Stretched(20, 0, 20, 2 * Plates.FaceLift)
            .Fitted();
        var panel = holder.Add(new PlayerLevelUpPanel());
        // Each change of the saved level is turned by OnPlayerLevel into something for the panel
        // to run.
        Saves.PlayerLevel.OnChanged.Add(panel, level => panel.Run(panel.OnPlayerLevel(level)));
    }
}
