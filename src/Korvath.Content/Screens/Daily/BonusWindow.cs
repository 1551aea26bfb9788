/*
 * Builds the daily bonus window and connects it to its controllers. Add makes a hidden window with
 * a grid of day cells and a claim button, then gives these to a DailyBonusPresenter. A
 * DailyBonusController on the root takes that presenter, the prize pop-up and an executor with the
 * lent platforms. Cells share one builder for frame and prize, and the last day differs in its
 * width, its card and its three prize places.
 */
namespace Korvath.Content.Screens.Daily;

/// <summary>The calendar of the daily bonus: two rows of three days over a wide seventh.</summary>
internal static class BonusWindow
{
    public const int Days = 7;

    private const int Columns = 3;
    private const float CellWidth = 252;
    private const float CellHeight = 300;
    private const float Gap = 24;

    public static void Add(Node parent)
    {
        // The root is not hidden here, just the window inside it, so the controller and executor
        // added to the root are on a node that does not go away with the window.
        var root = parent.Panel("Bonus");
        var window = root.Panel("Window").Hidden();
        window.Dimmer();
        var content = window.Panel("Content");
        var popup = content
            .Popup("Popup", "DAILY BONUS", 920, 1400, out var page, DailyPictures.Gift)
            .At(Anchor.Centre, 0, -100);
        var claim = page.TextButton("Claim", Hue.Green, "", 500, 156).At(Anchor.Bottom, 0, 100);

        // The spread runs AddDay at once for indices 0 to 5, and AddLastDay follows, so the cells
        // are built a single time and in the order of the days.
        var calendar = page.Add(
            new DailyBonusPresenter
            {
                greenBtn = Plates.Button[Hue.Green],
                greyBtn = Plates.Button[Hue.Grey],
                btnPicture = claim.Get<Image>(),
                btnCaption = claim.GetBelow<Label>(evenInactive: true),
                items = [.. Enumerable.Range(0, Days - 1).Select(day => AddDay(page, day))],
                LastItem = AddLastDay(page),
            }
        );
        var help = AddHelp(popup);
        var controller = root.Add(
            new DailyBonusController
            {
                _dailyBonusPanel = window,
                _dailyBonusPanelContent = content,
                _presenter = calendar,
                _claimPresenter = PrizePopup.Add(window),
                _claimBtn = claim.Get<Button>(),
                _bonusExec = root.Add(
                    new DailyBonusExecutor
                    {
                        _arty = LentPlatforms.Arty,
                        _sniper = LentPlatforms.Sniper,
                        _bazooka = LentPlatforms.Bazooka,
                    }
                ),
            }
        );
        // One press of Claim has two listeners: the help is told to show its buttons only, and the
        // controller claims.
        controller._claimBtn.Clicked.Add(help, help.ShowOnlyButtons);
        controller._claimBtn.Clicked.Add(controller, controller.Claim);
    }

    private static DayItemController AddDay(Node page, int day)
    {
        // The remainder less one gives columns -1, 0 and 1, so with a pitch of 276 the cells stand
        // at x -276, 0 and 276.
        var cell = AddCell(page, day, x: (day % Columns - 1) * (CellWidth + Gap), CellWidth, Plates.Card, Hue.Blue);
        // The prize has to be added before the veil and tick below, since later children lie on
        // top: the veil then covers the prize, and the tick covers the veil.
        var (picture, caption) = AddPrize(cell, x: 0, captionWidth: CellWidth - 24);
        return cell.Add(
            new DayItemController
            {
                Picture = picture,
                Description = caption,
                Claimed_bg = AddVeil(cell),
                Claimed_mark = AddTick(cell),
                Selected = cell.GetNamed("Halo"),
            }
        );
    }

    private static LastDayItemController AddLastDay(Node page)
    {
        // Three cells and the two gaps between them make 804, so the last cell lines up with the
        // outer edges of the rows above.
        const float width = Columns * CellWidth + (Columns - 1) * Gap;
        var cell = AddCell(page, Days - 1, x: 0, width, DailyPlates.GoldCard, Hue.Gold);
        // The three places overlap: the middle caption spans -175 to 175 and the right one 35 to
        // 385. Filling the middle together with the sides would make the captions run into each
        // other.
        var (middle, left, right) = (Prize(0), Prize(-210), Prize(210));
        return cell.Add(
            new LastDayItemController
            {
                Picture = middle.Picture,
                Description = middle.Caption,
                DescriptionBg = middle.Caption.Node,
                PictureLeft = left.Picture,
                DescriptionLeft = left.Caption,
                DescriptionLeftBg = left.Caption.Node,
                PictureRight = right.Picture,
                DescriptionRight = right.Caption,
                DescriptionRightBg = right.Caption.Node,
                Plus = DailyPlates.Plus,
                Claimed_bg = AddVeil(cell),
                Claimed_mark = AddTick(cell),
                Selected = cell.GetNamed("Halo"),
            }
        );

        (Image Picture, Label Caption) Prize(float x) => AddPrize(cell, x, captionWidth: 350);
    }

    private static Node AddCell(Node page, int day, float x, float width, Sprite card, Hue hue)
    {
        var row = day / Columns;
        // The anchor is the page's top and y grows upward, so half the height is taken off to
        // place the cell's centre. Rows 0, 1 and 2 stand at -186, -510 and -834, and index 6 falls
        // alone into the third.
        var cell = page.Panel($"Day {day + 1}")
            .At(Anchor.Top, x, -36 - CellHeight / 2 - row * (CellHeight + Gap))
            .Sized(width, CellHeight);
        // The negative inset makes it stick out by 16 on each side. AddDay and AddLastDay find it
        // by this name, so rename it in all three places.
        var halo = cell.Image("Halo", DailyPlates.Halo).Stretched(-16);
        cell.Image("Card", card);
        cell.Image("Heading", Plates.Capsule)
            .At(Anchor.Top, 0, -34)
            .Sized(168, 48)
            .Tinted(hue.Bottom)
            .Label("Text", $"DAY {day + 1}", 32);
        halo.Playing(Breath);
        return cell;
    }

    // csharpier-ignore
    private static Clip Breath => field ??= Clip.Looping(1.1f)
        .At(0).Scale(Clip.Root, 1)
        .At(0.55f).Scale(Clip.Root, 1.015f, 1.025f, 1);

    private static (Image Picture, Label Caption) AddPrize(Node cell, float x, float captionWidth) =>
        (
            cell.Icon("Picture", null).At(Anchor.Centre, x, 2).Sized(180, 180).Get<Image>(),
            cell.Print("Caption", "", 38).At(Anchor.Bottom, x, 42).Sized(captionWidth, 52).Get<Label>()
        );

    private static Node AddVeil(Node cell) => cell.Image("Veil", DailyPlates.Veil);

    private static Node AddTick(Node cell) => cell.Icon("Tick", Symbols.GreenTick).Sized(140, 140);

    private static BonusSubpanelsVisibilityController AddHelp(Node popup)
    {
        const string text = "Come back each day for a gift.\nA missed day loses nothing.\nDay 7 brings a new outfit!";
        var ask = popup.Button("Help", Plates.RoundButton[Hue.Blue]).At(Anchor.TopRight, -34, -24).Sized(108, 115);
        ask.Label("Text", "?", 64).Stretched(0, 0, 0, 10);
        var note = popup
            .Image("Note", Plates.Bubble)
            .At(Anchor.Top, 0, -332)
            .Sized(860, 344)
            .Blocking()
            .PopsIn()
            .Hidden();
        note.Print("Text", text, 44).Stretched(40).Wrapped();

        // ShowPanel(0) below is an index into _subPanels, where the note is the single entry.
        var menu = popup.Add(new BonusSubpanelsVisibilityController { _buttons = ask, _subPanels = [note] });
        ask.Get<Button>().Clicked.Add(menu, () => menu.ShowPanel(0));
        note.CloseButton().Get<Button>().Clicked.Add(menu, menu.CloseSubPanels);
        return menu;
    }
}
