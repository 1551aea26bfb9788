/*
 * Builds the daily task window: a masked area holding a scrolling list, a footer with a button for
 * new tasks, and a timer. The DailyTaskController on the root is made first, because each row and
 * button needs it, and it is then given its rows. A row prepares the looks for its states on top
 * of one another and hands them to a DailyTaskPresenterItem, which also takes its claim clicks.
 */
namespace Korvath.Content.Screens.Daily;

/// <summary>The list of the five daily tasks.</summary>
internal static class TaskWindow
{
    private const int Slots = DailyTaskController.NUMBER_OF_RECORDS;
    private const float ListHeight = DailyTaskController.CONTENT_WINDOW_HEIGHT_WITHOUT_BUTTON;
    /// <summary>
    /// The height the list gives up when the button is to show, which is just the room the footer
    /// needs.
    /// </summary>
    private const float FooterHeight = ListHeight - DailyTaskController.CONTENT_WINDOW_HEIGHT_WITH_BUTTON;
    private const float RowHeight = 300;
    private const float TextLeft = 272;

    private static readonly Color Faded = Color.Hex(0x8F7A55);

    public static void Add(Node parent)
    {
        var root = parent.Panel("Tasks");
        var backdrop = root.Image("Backdrop", DailyPlates.Backdrop).Blocking();
        // Hidden by itself, while the root with the controller and the backdrop beside it are not
        // hidden here.
        var window = root.Panel("Window").Hidden();
        var popup = window
            .Popup("Popup", "DAILY TASKS", 920, ListHeight + 250, out var page, Symbols.Trophy)
            .At(Anchor.Centre, 0, -106);
        var area = page.Panel("Area").Stretched(0, 20).With(new Mask());
        var list = area.Panel("List").Across(Anchor.Top, ListHeight);
        // The last row adds its own height and not a pitch, so n rows need n - 1 pitches and one
        // RowHeight.
        list.ScrollList("Rows", (Slots - 1) * DailyTaskPresenterItem.Pitch + RowHeight, out var rows);
        AddHazes(list, rows);

        var board = root.Add(
            new DailyTaskController
            {
                _dailyTaskWindowPanel = window,
                _scrollContentParent = rows.Get<Widget>(),
                _taskTimer = AddTimer(popup),
                _content = list.Get<Widget>(),
                _BgBack = backdrop.Get<Image>(),
            }
        );
        // Set after the controller is made, as each row keeps a reference to it.
        board._currentItems = [.. Enumerable.Range(0, Slots).Select(number => AddRow(rows, board, number))];
        AddFooter(list).Get<Button>().Clicked.Add(board, board.OnResetButtonPressed);
        popup.CloseButton().Get<Button>().Clicked.Add(board, board.HideDailyTaskWindow);
    }

    private static Label AddTimer(Node popup)
    {
        // Children are placed by their centres. The icon at 20 hangs 32 over the pill's left end,
        // and the time at 440, 204 wide, ends at 542 within the pill's 560.
        var pill = popup.Image("Timer", Plates.Pill).At(Anchor.Bottom, 0, 14).Sized(560, 84);
        pill.Icon("Icon", Symbols.Stopwatch).At(Anchor.Left, 20, 2).Sized(104, 104);
        pill.Label("Caption", "New tasks in", 36).At(Anchor.Left, 204).Sized(250, 60).Tinted(Inks.Mist).Fitted();
        var time = pill.Label("Time", "", 42).At(Anchor.Left, 440).Sized(204, 60).Aligned(Anchor.Left).Fitted();
        return time.Tinted(Palette.Gold).Get<Label>();
    }

    private static void AddHazes(Node list, Node rows)
    {
        // Half of its height, 28, is the offset inward, so it covers the first 56 of the list.
        // Both hazes are children of the list and not of the rows, so they stay in place while the
        // rows scroll, and they are added later to lie over them.
        var top = list.Image("Upper haze", DailyPlates.Haze).At(Anchor.Top, 0, -28).Sized(840, 56);
        var bottom = list.Image("Lower haze", DailyPlates.Haze).At(Anchor.Bottom, 0, 28).Sized(840, 56);
        // The haze sprite fades downward, so the lower one is turned over to fade upward.
        bottom.Turn(0, 0, 180);
        list.Add(
            new DailyTaskStripesVisibility
            {
                _topStrip = top.Get<Image>(),
                _bottomStrip = bottom.Get<Image>(),
                _content = list.Get<Widget>(),
                _scrollContent = rows.Get<Widget>(),
            }
        );
    }

    /// <summary>It hangs below the list, and so comes into view as that draws back.</summary>
    private static Node AddFooter(Node list)
    {
        // Set half its height below the list's foot, it touches the list with its top edge. The
        // area's mask hides it until the list is shortened by FooterHeight, which leaves it
        // exactly enough room.
        var footer = list.Panel("Footer").At(Anchor.Bottom, 0, -FooterHeight / 2).Sized(820, FooterHeight);
        footer.Print("Text", "All done! Want five more?", 44).At(Anchor.Top, 0, -52).Sized(780, 60);
        return footer.VideoButton("Refresh", "NEW TASKS", 560, 156).At(Anchor.Bottom, 0, 120);
    }

    private static DailyTaskPresenterItem AddRow(Node rows, DailyTaskController board, int number)
    {
        var place = DailyTaskPresenterItem.GetPositionByNumber(number);
        // Starts hidden, so a slot without a task shows no empty card.
        var row = rows.Card("Task", 820, RowHeight).At(Anchor.Top, place.X, place.Y).Hidden();
        var tile = row.Portrait("Picture", Hue.Blue, null).At(Anchor.Left, 136, 12);

        var reward = row.Image("Reward", Plates.Pill).At(Anchor.Left, 142, -92).Sized(168, 64);
        // The bar is placed by its centre, so half its width of 268 is added to make its left edge
        // fall on TextLeft. The progress label uses the same centre.
        var bar = row.Image("Bar", Plates.Track).At(Anchor.Left, TextLeft + 134, -54).Sized(268, 64);
        // The inset leaves the track's outline visible round the fill, which starts empty.
        var fill = bar.Image("Fill", Plates.Bar[Hue.Green]).Stretched(Easel.InkWidth).Filled(FillStyle.Rightward, 0);
        // Holds the active button, the grey plate and the tick in one place, for the slot to
        // choose between.
        var claim = row.Panel("Claim").At(Anchor.Right, -142, -54).Sized(236, 128);
        var button = claim.TextButton("Ready", Hue.Green, "CLAIM", 236, 128).Pulsing();
        var waiting = claim.Image("Waiting", Plates.Button[Hue.Grey]);
        waiting.Label("Text", "CLAIM", 52).Stretched(26, 0, 26, 2 * Plates.FaceLift).Tinted(Inks.Mist).Fitted();

        // The initialiser also creates nodes, and its order counts: the progress label comes after
        // the bar and so lies over the fill, and the tick comes after both claim plates.
        var slot = row.Add(
            new DailyTaskPresenterItem
            {
                _controller = board,
                _taskNumberOnObj = number,
                _mainPicture = tile.GetNamed("Icon").Get<Image>(),
                _description_1 = Line(Inks.Pill),
                _description_2 = Line(Hue.Green.Lip),
                _description_3 = Line(Faded),
                _additionalDescription = reward.Label("Amount", "", 42).Stretched(58, 0, 18, 0).Fitted().Get<Label>(),
                _progress = row.Label("Progress", "", 38)
                    .At(Anchor.Left, TextLeft + 134, -53)
                    .Sized(230, 56)
                    .Fitted()
                    .Get<Label>(),
                _progressFill = fill.Get<Image>(),
                _progressBar = bar,
                _bg = row.Get<Image>(),
                _BG_InProgress = Plates.Card,
                _BG_Completed = DailyPlates.ReadyCard,
                _BG_Claimed = DailyPlates.SpentCard,
                _descBg = reward.Get<Image>(),
                _descBgNotClaimed = Plates.Pill,
                _descBgClaimed = DailyPlates.SpentPill,
                _addDescFontColorNotClaimed = Color.White,
                _addDescFontColorClaimed = Inks.Paper,
                _DoneColorNotClaimed = Color.White,
                _DoneColorClaimed = Inks.Gain,
                _ClaimInactive = waiting,
                _ClaimActive = button,
                _Mark = claim.Icon("Mark", Symbols.GreenTick),
                _goldCoin = Coin(Symbols.GoldCoin),
                _silverCoin = Coin(Symbols.SilverCoin),
            }
        );
        button.Get<Button>().Clicked.Add(slot, slot.Claim);
        return slot;

        Node Coin(Sprite coin) => reward.Icon("Coin", coin).At(Anchor.Left, 22).Sized(76, 76);

        // The three description labels fill the same rectangle and differ in ink alone, so text in
        // more than one of them would overlap.
        Label Line(Color ink) =>
            row.Print("Line", "", 46)
                .Stretched(TextLeft + 4, 24, 24, 150)
                .Aligned(Anchor.Left)
                .Wrapped()
                .Tinted(ink)
                .Get<Label>();
    }
}
