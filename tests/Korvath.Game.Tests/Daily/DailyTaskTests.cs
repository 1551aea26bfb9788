/*
 * Plays the board of daily tasks through periods, claims, videos and crashes, and checks which
 * task group each slot holds and what is paid. Finish completes a task by firing the signal that
 * play would fire, OpenWindow and ClaimAll work the window, and LookAgain returns after some days
 * and opens it. Slots change one by one: unfinished or claimed tasks give way to the next group in
 * a new period, while finished ones stay until they are claimed.
 */
namespace Korvath.Game.Tests.Daily;

public sealed class DailyTaskTests : DailyTest
{
    private static DailyTaskPresenterItem[] Slots => Board._currentItems;
    /// <summary>
    /// Slots can belong to different groups at the same time, so the tests compare the whole row
    /// and not a single number.
    /// </summary>
    private static int[] Groups => [.. Slots.Select(slot => slot.RecordForSave.TaskGroup)];
    private static Button CloseButton => Board._dailyTaskWindowPanel.GetNamed("Close").Get<Button>();
    private static Button RefreshButton => Board._dailyTaskWindowPanel.GetNamed("Refresh").Get<Button>();

    [Fact]
    public void A_fortnight_of_boards_with_missed_days_crashes_and_a_clock_turned_back_pays_each_task_once()
    {
        Open();
        var (silver, gold) = (0, 0);
        for (var day = 0; day < 14; day++)
        {
            // Each round must bring the next group, however many days were missed, and start again
            // at the first after the last.
            Assert.All(Groups, group => Assert.Equal(day % Game.Resolve<DailyTaskConfig>().TaskGroups.Length, group));
            foreach (var slot in Slots)
                Finish(slot);
            // Added up before the claim, while the slots still hold the items of this round.
            silver += Worth(DailyTaskRewardType.Silver);
            gold += Worth(DailyTaskRewardType.Gold);
            ClaimAll();

            // Going back two days must leave the claimed board alone. The next step then lands 3.1
            // or 1.1 days after the claim, past the end of a period either way.
            LookAgain(days: -2);
            Assert.True(Board.IsAllCompletedAndAllClaimed());
            LookAgain(days: day % 3 == 0 ? 5.1 : 3.1);
            // A second crash without any time passing shows that the new tasks were stored and are
            // not handed out afresh.
            ComeBackWithoutBonus(days: 0);
            Assert.All(Slots, slot => Assert.Equal(TaskState.InProgress, slot.CheckState()));
            Assert.Equal((silver, gold), Purse);
        }

        int Worth(DailyTaskRewardType type) =>
            Slots.Where(slot => slot.Item!.RewardType == type).Sum(slot => slot.Item!.BonusValue);
    }

    [Fact]
    public void A_task_finished_under_a_window_is_announced_only_once_the_window_is_gone_and_not_after_its_own()
    {
        Open();
        var strip = The<DailyTaskNotification>().floatingNotification;
        OpenWindow();
        Finish(Slots[0]);
        Game.RunFor(1);
        Press(CloseButton);
        Game.RunFor(2);
        // The strip's width tells whether it is rolled out: under 100 it is closed, over 400 it is
        // showing a message. The first task was finished under its own window and must not be
        // announced afterwards.
        Assert.True(strip.Size.X < 100);

        // Any blocking panel has to hold the message back, not just the task window. Here the
        // message must wait and then appear within a second of the panel's removal.
        var cover = World.Find<UiController>()!.Node.Panel("Cover").Blocking();
        Finish(Slots[1]);
        Game.RunFor(2);
        Assert.True(strip.Size.X < 100);
        cover.Destroy();
        Expect(() => strip.Size.X > 400, 1);
    }

    [Fact]
    public void A_finished_task_is_announced_sorted_first_and_outlasts_its_period_until_it_is_claimed()
    {
        Open();
        var news = The<DailyTaskNotification>();
        // Slot 0 gets some progress but stays unfinished, whereas slot 3 is finished and left
        // unclaimed.
        Game.Signals.Fire(new DailyTaskExecutionSignal(Slots[0].Item!.Type, 7));
        Finish(Slots[3]);
        Expect(() => news.badge.ActiveInTree && news.floatingNotification.Size.X > 400, 1);

        ComeBackWithoutBonus(days: 2);
        // The old progress is still there after two days; the unfinished tasks are exchanged only
        // when the window opens.
        Assert.Equal($"7/{Slots[0].Item!.N}", Slots[0]._progress.Text);
        OpenWindow();
        // Slot 3 keeps its group 0 because its reward is still owed, and it stands at the top. The
        // others have moved to group 1 with a fresh period, so the timer is only seconds below 24
        // hours.
        Assert.Equal([1, 1, 1, 0, 1], Groups);
        Assert.Equal([3, 0, 1, 2, 4], Slots.OrderByDescending(Height).Select(slot => slot._taskNumberOnObj));
        Assert.StartsWith("23:59:5", Board._taskTimer.Text);

        Press(Slots[3]._ClaimActive.Get<Button>());
        Game.RunFor(1.5f);
        // The claim frees the slot, which joins the group that the others already have.
        Assert.Equal([1, 1, 1, 1, 1], Groups);
        Press(CloseButton);
        Assert.False(The<DailyTaskNotification>().badge.Active);

        static float Height(DailyTaskPresenterItem slot) => slot.Node.Get<Widget>().Offset.Y;
    }

    [Fact]
    public void A_board_of_unclaimed_tasks_stops_its_clock_until_one_is_claimed()
    {
        Open();
        foreach (var slot in Slots)
            Finish(slot);
        LookAgain(days: 2);
        // With every slot waiting for its claim there is nothing to exchange, so no period runs
        // and the group pick stays 0 even two days later.
        Assert.Equal(("--:--:--", 0), (Board._taskTimer.Text, Saves.DailyTasksGroupPick.Value));

        Press(Slots[0]._ClaimActive.Get<Button>());
        Game.RunFor(1);
        // Only the claimed slot moves on; the other four keep their finished tasks.
        Assert.Equal([1, 0, 0, 0, 0], Groups);
    }

    [Fact]
    public void Once_all_is_claimed_a_video_brings_new_tasks_that_survive_a_crash()
    {
        Open();
        foreach (var slot in Slots)
            Finish(slot);
        OpenWindow();
        // The video is offered only when all is claimed, so finished tasks alone must not bring
        // the button within reach.
        Assert.False(Hand.CanReach(RefreshButton));
        ClaimAll();
        Game.RunFor(1);
        Press(RefreshButton);
        // The long limit leaves time for the video to play to its end.
        Expect(() => Groups[0] == 1, withinSeconds: 40);

        ComeBackWithoutBonus(days: 0);
        Assert.Equal([1, 1, 1, 1, 1], Groups);
        Assert.All(Slots, slot => Assert.Equal(TaskState.InProgress, slot.CheckState()));
    }

    [Fact]
    public void New_tasks_from_a_video_or_a_new_period_are_stored_at_once_for_a_game_killed_straight_after()
    {
        Open();
        foreach (var slot in Slots)
            Finish(slot);
        ClaimAll();
        Game.RunFor(1);
        // Grants the reward directly, without the video, so that the store is read right after the
        // exchange with no frame in between.
        Board.OnReward();
        Assert.Equal([1, 1, 1, 1, 1], StoredGroups());

        LookAgain(days: 2);
        Assert.Equal([2, 2, 2, 2, 2], StoredGroups());

        // Reads the store and not the slots, since the store is all that a killed game leaves
        // behind.
        int[] StoredGroups() => [.. Slots.Select((_, slot) => Game.Store.GetInt($"DailyTasksRecord_{slot}_TaskGroup"))];
    }

    [Fact]
    public void No_video_is_offered_when_the_last_claim_brings_a_new_task()
    {
        Open();
        Finish(Slots[0]);
        // Slot 0 keeps its finished task from group 0 while the other four receive new ones.
        LookAgain(days: 2);
        // Claims the four newer tasks first, so that slot 0 is the last. Its claim brings a task
        // of the new group, so the board is not done and no video may be offered.
        foreach (var slot in Slots[1..])
            slot.DebugCompleteAndClaim();
        Game.RunFor(1.5f);

        Press(Slots[0]._ClaimActive.Get<Button>());
        Game.RunFor(1.5f);
        Assert.Equal(TaskState.InProgress, Slots[0].CheckState());
        Assert.False(Hand.CanReach(RefreshButton));
    }

    [Fact]
    public void Opening_the_window_while_it_closes_keeps_it_open()
    {
        Open();
        OpenWindow();
        Press(CloseButton);
        // Three frames are enough to be in the middle of closing, where the late end of that
        // closing could still hide the window just opened again.
        Game.Step(3);
        DailyTaskController.OpenDailyTasks();
        Game.RunFor(1);
        Press(CloseButton);
        Game.RunFor(0.5f);
        Nudge();
        Assert.True(IsPlaying);
    }

    [Fact]
    public void A_refresh_granted_while_the_first_levels_hold_the_board_back_still_hands_out_the_next_group()
    {
        Open(level: 1);
        Game.Signals.Fire<RewardDailyTasksResetSignal>();
        // The refresh must move the group on even though the board is held back, and each slot
        // must get a real task and not stay empty.
        Assert.Equal([1, 1, 1, 1, 1], Groups);
        Assert.All(Slots, slot => Assert.NotNull(slot.Item));
    }

    [Fact]
    public void The_board_is_hidden_and_counts_nothing_until_two_levels_are_won()
    {
        Open(level: 1);
        Nudge();
        Game.Signals.Fire(new DailyTaskExecutionSignal(DailyTaskType.CollectSilverCoins, 5));
        Assert.False(IsShown<DailyTaskNotification>());
        ComeBack();
        // Neither the progress nor the time code may have been touched: the signal sent before the
        // board was open is dropped, not saved up for later.
        Assert.Equal(
            (0, "0"),
            (Game.Store.GetInt("DailyTasksRecord_0_Progress"), Game.Store.GetText("DailyTasksRecord_0_TimeCode"))
        );

        Game.Signals.Fire<NextLevelSignal>();
        Game.Step(3);
        Assert.True(IsShown<DailyTaskNotification>());
        // The five coins from before must not count now that the board is shown.
        Assert.All(Slots, slot => Assert.StartsWith("0/", slot._progress.Text));
    }

    [Fact]
    public void If_so_set_the_window_opens_at_the_first_move_until_its_tasks_have_been_seen()
    {
        Open(
            content: Load(copy => copy.Replace("Configs/DailyTaskConfig.json", "OnStart\": false", "OnStart\": true"))
        );
        Nudge();
        Press(CloseButton);
        ComeBackWithoutBonus(days: 0);
        // The same first move that opened the window before must now leave it closed, because its
        // tasks have been seen and that outlasts a crash.
        Nudge();
        Assert.False(Board.IsWindowOpen);
    }

    /// <summary>
    /// Fires one more than the task needs, so finishing does not depend on hitting the target
    /// exactly.
    /// </summary>
    private void Finish(DailyTaskPresenterItem slot) =>
        Game.Signals.Fire(new DailyTaskExecutionSignal(slot.Item!.Type, slot.Item.N + 1));

    private void OpenWindow()
    {
        Tap<ShowDailyTaskWindowButton>();
        Game.RunFor(1.2f);
    }

    private void ClaimAll()
    {
        // The button is tapped only if the window is closed, so the method can be used in either
        // state. It returns once each task is finished and claimed.
        if (!Board.IsWindowOpen)
            OpenWindow();
        PlayUntil(Board.IsAllCompletedAndAllClaimed, withinSeconds: 15);
    }

    /// <summary>
    /// Opening belongs to the return, because the exchange for a new period shows only after the
    /// window has been opened.
    /// </summary>
    private void LookAgain(double days)
    {
        ComeBackWithoutBonus(days);
        OpenWindow();
    }

    private void ComeBackWithoutBonus(double days)
    {
        // No day can come after the largest one, so no daily bonus falls due and its window does
        // not cover the board. It has to be set before the return, which reads it.
        Saves.LastVisitDate.Value = DateOnly.MaxValue.DayNumber;
        ComeBack(days, crash: true);
    }
}
