/*
 * Taps the buttons and fields on the console's Options and Events tabs and checks what happens to
 * the saves, the wallet and the screens. The constructor starts a debug build and brings it to a
 * known state, on which the expected numbers rest. Table is keyed by tab and caption and serves
 * twice: its keys become the rows of the button theory, and they tell which buttons are left over
 * for the idle test. A row's outer function runs with the tab open but before the tap, to prepare
 * and take readings; the function it returns is asked before and after the tap.
 */
namespace Korvath.Game.Tests.Services.Debugging;

public sealed class CommandTests : ConsoleTest
{
    /// <summary>
    /// Both names serve as the caption of the tab's button and as the name of its page below the
    /// window's body, so they must match the two.
    /// </summary>
    private const string Events = "Events";
    private const string Options = "Options";
    /// <summary>
    /// The two amounts differ, so a button that works the wrong purse is noticed, and both exceed
    /// 100, so the -100 rows end at 100 and 50 and not at a limit.
    /// </summary>
    private const int Silver = 200;
    private const int Gold = 150;

    /// <summary>Each row prepares the game, and gives what must come true once its button is tapped, but not before.</summary>
    private static readonly Dictionary<(string Tab, string Caption), Func<CommandTests, Func<bool>>> Table = new()
    {
        [(Options, "Next level")] = _ => () => Saves.LevelComplete.Value == 3,
        [(Options, "Restart level")] = test => test.Fires<RestartLevelSignal>(() => Wallet == (0, 0)),
        [(Options, "Win level")] = _ => IsShown<WinPanel>,
        [(Options, "Next level part")] = test => test.Fires<LevelPartCompletedSignal>(() => Saves.Stage.Value == 1),
        [(Options, "Completed timers")] = test => test.Fires<CompletedTimerSignal>(),
        [(Options, "Finish activation")] = test => test.Fires<AllEnemyDeadSignal>(),
        [(Options, "Allow static bots")] = _ => Turns(Saves.AllowStaticBotsFromUser, from: 0, to: 1),
        [(Options, "Disallow static bots")] = _ => Turns(Saves.AllowStaticBotsFromUser, from: 1, to: 0),
        [(Options, "Next day for daily bonus")] = _ =>
            Both(Turns(Saves.LastVisitDate, 9, 8), () => Host.IsQuitRequested),
        [(Options, "Safe open daily bonus")] = _ => () => Bonus.IsWindowOpen,
        [(Options, "Open and apply daily bonus")] = _ =>
            Both(Turns(Saves.LastVisitDate, 9, 8), () => Bonus.IsWindowOpen),
        [(Options, "Reset daily tasks")] = _ => TasksRollOver(),
        [(Options, "Open daily tasks")] = _ => () => Tasks.IsWindowOpen,
        [(Options, "Clear daily tasks last watched time")] = _ => () => Saves.DailyTasksLastTimeWatched.Value == "",
        [(Options, "Complete first task")] = _ => () => Completed is [true, false, false, false, false],
        [(Options, "Complete last task")] = _ => () => Completed is [false, false, false, false, true],
        [(Options, "Complete all tasks and claim")] = _ =>
            Both(Changes(() => Wallet), Changes(() => Saves.DailyTasksGroupPick.Value)),
        [(Options, "Delete prefs")] = test => test.IsWiped,

        [(Events, "Set silver")] = test => test.AfterTyping("70", () => Wallet == (70, Gold)),
        [(Events, "Set gold")] = test => test.AfterTyping("300", () => Wallet == (Silver, 300)),
        [(Events, "Silver +100")] = _ => () => Wallet == (Silver + 100, Gold),
        [(Events, "Silver -100")] = _ => () => Wallet == (Silver - 100, Gold),
        [(Events, "Gold +100")] = _ => () => Wallet == (Silver, Gold + 100),
        [(Events, "Gold -100")] = _ => () => Wallet == (Silver, Gold - 100),
        [(Events, "No silver")] = _ => () => Wallet == (0, Gold),
        [(Events, "1000 silver")] = _ => () => Wallet == (1000, Gold),
        [(Events, "Win")] = _ => IsShown<WinPanel>,
        [(Events, "Next level")] = _ => () => Saves.LevelComplete.Value == 3,
        [(Events, "Ad switch")] = _ =>
            () => Saves.ForceRewardedAds.Value == 1 && ShownTexts.Contains("ForceRewarded: On"),
        [(Events, "Load banner")] = test => test.BannerTurns(on: true),
        [(Events, "Remove banner")] = test => test.BannerTurns(on: false),
        [(Events, "Show / hide panel stack")] = _ => () => !UI.Instance!.Node.Active,
        [(Events, "Delete saves and quit")] = test => test.IsWiped,
    };

    /// <summary>
    /// Listed in the order in which the buttons stand on the Events page, because the idle test
    /// compares sequences.
    /// </summary>
    private static readonly string[] IdleButtons =
    [
        "Lose",
        "Previous level",
        "Rate us",
        "Open store",
        "Open all store",
    ];

    /// <summary>
    /// xUnit builds a new instance for each row, so a row never sees the saves of another. Level 2
    /// is what the idle test reads back from LevelComplete, and what makes 3 the result of the
    /// "Next level" rows. The purses are filled last, so nothing that happens during the first
    /// second can shift them.
    /// </summary>
    public CommandTests()
    {
        Start(DebugBuild with { Level = 2 });
        Tasks.HideDailyTaskWindow();
        Game.RunFor(1);
        Nudge();
        Game.Resolve<CurrencyManager>().SetSoftCurrency(Silver);
        Game.Resolve<CurrencyManager>().SetHardCurrency(Gold);
    }

    /// <summary>
    /// Takes its rows from the keys of Table, so an entry added there is tested without further
    /// work. The tab is part of the key because "Next level" stands on both tabs.
    /// </summary>
    public static TheoryData<string, string> Buttons
    {
        get
        {
            TheoryData<string, string> rows = [];
            foreach (var (tab, caption) in Table.Keys)
                rows.Add(tab, caption);
            return rows;
        }
    }

    private static (int Silver, int Gold) Wallet => (Saves.SoftCurrency.Value, Saves.HardCurrency.Value);
    private static DailyBonusController Bonus => The<DailyBonusController>();
    private static DailyTaskController Tasks => The<DailyTaskController>();
    /// <summary>
    /// Builds a new array at each call, so a condition that reads it sees the present state. The
    /// patterns in Table match only if there are exactly five tasks.
    /// </summary>
    private static bool[] Completed => [.. Tasks._currentItems.Select(item => item.RecordForSave.Completed)];

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_button_does_what_it_says(string tab, string caption)
    {
        OpenTab(tab);
        // Preparing needs the open tab, since some rows type into its field or tap its other
        // buttons. The outcome must then still be false, which proves that the tap brings it
        // about: "Silver +100" waits for (300, 150) while the wallet holds (200, 150).
        var isDone = Table[(tab, caption)](this);
        Assert.False(isDone());

        Choose(caption);

        Expect(isDone);
        // The outcome is not asked again; the extra seconds let whatever the tap set off run on.
        Game.RunFor(3);
    }

    [Fact]
    public void The_buttons_that_the_table_leaves_out_do_nothing()
    {
        OpenTab(Options);
        // The steppers of the number fields are named alike and collapse into one "+" and one "-".
        // They are left to the test of typed numbers.
        Assert.Equal(["+", "-"], UntriedButtons(Options).Order(StringComparer.Ordinal));
        Choose(Events);
        Assert.Equal(IdleButtons, UntriedButtons(Events));

        Array.ForEach(IdleButtons, Choose);

        Assert.Equal((Silver, Gold), Wallet);
        Assert.Equal(2, Saves.LevelComplete.Value);
        Assert.True(Game.Resolve<GameManager>().IsGameActive);
    }

    /// <summary>
    /// Silver moves in steps of 50 between 0 and 10000: 120 goes up to 170 and twice down to 70,
    /// while 99999 is cut to 10000, cannot rise, and falls to 9900. Gold -5 becomes 0, rises to 50
    /// and stops at 0 on the way down. The player level moves by 1 between 1 and 10, so 0 becomes
    /// 1, then 2, then 1 again.
    /// </summary>
    [Theory]
    [InlineData("Silver", "120", 120, 170, 70)]
    [InlineData("Silver", "99999", 10000, 10000, 9900)]
    [InlineData("Gold", "-5", 0, 50, 0)]
    [InlineData("Add player level", "10", 10, 10, 8)]
    [InlineData("Add player level", "0", 1, 2, 1)]
    public void A_number_is_typed_and_stepped_within_its_range(
        string caption,
        string text,
        int typed,
        int up,
        int twiceDown
    )
    {
        var saved = caption switch
        {
            "Silver" => Saves.SoftCurrency,
            "Gold" => Saves.HardCurrency,
            _ => Saves.PlayerLevel,
        };
        OpenTab(Options);
        var field = Control<NumberField>(caption);

        Type(field.input, text);
        // The field must show the value that was kept, not the text that was typed: after "99999"
        // it reads 10000.
        Assert.Equal((typed, $"{typed}"), (saved.Value, field.input.Text));
        Tap(field.more);
        Assert.Equal(up, saved.Value);
        Tap(field.less);
        Tap(field.less);

        Game.Restart();
        Assert.Equal(twiceDown, saved.Value);
        Assert.Empty(Game.Warnings);
    }

    [Fact]
    public void A_lower_player_level_is_announced_too()
    {
        Saves.PlayerLevel.Value = 5;
        // Recording starts after the level is set to 5, so only what the typed 3 announces is
        // counted, and that must be a single signal.
        var unlocks = Record<PlayerUnlockBuild>();
        OpenTab(Options);

        Type(Control<NumberField>("Add player level").input, "3");

        Assert.Equal([new PlayerUnlockBuild(3)], unlocks);
    }

    /// <summary>
    /// The text is tried in two places, the amount and the Gold field, hence two warnings for a
    /// refused text. An empty text is passed over in silence. The last row has digits only but
    /// exceeds the largest int, 2147483647.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("1.5", 2)]
    [InlineData("lots", 2)]
    [InlineData("99999999999", 2)]
    public void An_amount_that_is_no_whole_number_changes_nothing(string text, int reports)
    {
        OpenTab(Events);
        Type(Control<TextField>("Amount"), text);
        Choose("Set silver");
        Choose(Options);
        Type(Control<NumberField>("Gold").input, text);

        Assert.Equal((Silver, Gold), Wallet);
        Assert.Equal(reports, Game.Warnings.Count);
        Assert.All(Game.Warnings, line => Assert.DoesNotContain('\n', line));
    }

    /// <summary>
    /// Tries both ends of the range. A plain sum of int.MaxValue and 100 would wrap to a negative
    /// number, so silver has to stop at MostCoins; a visit date of 0 must not be taken down to -1.
    /// The restart without warnings shows that the stored values are accepted.
    /// </summary>
    [Fact]
    public void Nothing_is_stored_that_the_next_start_would_refuse()
    {
        Saves.LastVisitDate.Value = 0;
        OpenTab(Events);
        Type(Control<TextField>("Amount"), $"{int.MaxValue}");
        Choose("Set silver");
        Choose("Silver +100");
        Choose(Options);
        Choose("Next day for daily bonus");
        Assert.Equal(0, Saves.LastVisitDate.Value);

        // Coins that come into the hand during play are stored with the next snapshot.
        Game.RunFor((float)SaveSystem.SavePeriod);
        Game.Restart(crash: true);

        Assert.Equal(DebugFacade.MostCoins, Saves.SoftCurrency.Value);
        Assert.Empty(Game.Warnings);
    }

    [Fact]
    public void The_two_switches_switch_back()
    {
        OpenTab(Events);
        var face = Control<Button>("Ad switch").Node.Get<Image>();

        Choose("Ad switch");
        Assert.Equal(new Color(0, 1, 0), face.Color);
        Choose("Ad switch");
        Choose("Show / hide panel stack");
        Choose("Show / hide panel stack");

        // The image is the one fetched before the first tap, so the button has to repaint it and
        // not replace it.
        Assert.Equal((0, new Color(0.5f, 0.5f, 0.5f)), (Saves.ForceRewardedAds.Value, face.Color));
        Assert.Contains("ForceRewarded: Off", ShownTexts);
        Assert.True(UI.Instance!.Node.Active);
    }

    private static IEnumerable<string> UntriedButtons(string tab) =>
        Window
            .body.Children.Single(page => page.Name == tab)
            .AllBelow<Button>()
            .Select(button => button.Node.Name)
            .Where(caption => !Table.ContainsKey((tab, caption)))
            .Distinct();

    private static Func<bool> Both(Func<bool> first, Func<bool> second) => () => first() && second();

    /// <summary>
    /// Writes the starting value at once, while the row is being prepared, so the condition is
    /// false before the tap whatever the save held.
    /// </summary>
    private static Func<bool> Turns(PrefsInt saved, int from, int to)
    {
        saved.Value = from;
        return () => saved.Value == to;
    }

    private static Func<bool> TasksRollOver()
    {
        // The window is shown before the reading is taken, so a change made by opening it is not
        // credited to the button.
        Tasks.ShowDailyTaskWindow();
        return Changes(() => Saves.DailyTasksLastTimeRegistration.Value);
    }

    /// <summary>
    /// Reads once now and compares at each later call. Equals suits the numbers and tuples used
    /// here; an array built anew by each read would count as changed at once.
    /// </summary>
    private static Func<bool> Changes<T>(Func<T> read)
    {
        var before = read();
        return () => !Equals(read(), before);
    }

    /// <summary>
    /// Listens from the moment the row is prepared. Without an outcome the comparison is null !=
    /// false, which is true, so the signal alone is enough; with one, both are needed.
    /// </summary>
    private Func<bool> Fires<T>(Func<bool>? outcome = null)
        where T : struct
    {
        var heard = Record<T>();
        return () => heard.Count > 0 && outcome?.Invoke() != false;
    }

    /// <summary>
    /// The wallet is still expected to be unchanged when this returns, so typing and Enter alone
    /// must not set it; the button does.
    /// </summary>
    private Func<bool> AfterTyping(string amount, Func<bool> outcome)
    {
        Type(Control<TextField>("Amount"), amount);
        return outcome;
    }

    /// <summary>
    /// Goes to the opposite state first, through the opposite button: to test loading, the banner
    /// is removed and seen to be gone. Otherwise the condition could hold before the tap.
    /// </summary>
    private Func<bool> BannerTurns(bool on)
    {
        var mediation = Game.Resolve<LocalAdMediation>();
        Choose(on ? "Remove banner" : "Load banner");
        Expect(() => mediation.IsBannerShown != on);
        return () => mediation.IsBannerShown == on;
    }

    /// <summary>The application closes, and not even what it saves on its way out is there at the next start.</summary>
    private bool IsWiped()
    {
        // Leaves early without touching the game, because the condition is also asked before the
        // tap. Once the quit is requested, the steps below restart the session.
        if (!Host.IsQuitRequested)
            return false;
        // Completes a task after the wipe, as a late change that must not turn up after the
        // restart.
        Tasks.DebugCompleteFirstInst();
        Game.Restart(crash: true);
        return Saves.LevelComplete.Value == 0 && Wallet == (0, 0) && !Completed.Contains(true);
    }
}
