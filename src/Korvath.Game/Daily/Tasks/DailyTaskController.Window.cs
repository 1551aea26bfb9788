/*
 * Opens, closes and lays out the task window, and counts down the period on its label. Opening and
 * closing share Swing, ResetButtonIsShown sizes the list, and ArrangeTasks orders it. Whether the
 * window opens by itself depends on two saved times, the start of the period and the start last
 * watched, which closing the window makes equal.
 */
namespace Korvath.Daily.Tasks;

public sealed partial class DailyTaskController
{
    public const int CONTENT_WINDOW_HEIGHT_WITH_BUTTON = 880;
    public const int CONTENT_WINDOW_HEIGHT_WITHOUT_BUTTON = 1180;

    private const float SwingSeconds = 0.3f;
    private const float ResizeSeconds = 0.5f;
    private const float RewindSeconds = 0.1f;

    private static readonly TaskState[] ListOrder = [TaskState.Completed, TaskState.InProgress, TaskState.Claimed];

    /// <summary>Whether the window has had its one chance of this run to open by itself.</summary>
    private static readonly PerRun<bool> _showOnLoadState = new(() => false);

    public required Node _dailyTaskWindowPanel;
    public required Widget _scrollContentParent;
    public required Label _taskTimer;

    /// <summary>The visible part of the list, which draws back to make room for the reset button.</summary>
    public Widget? _content;
    public required Image _BgBack;

    private Tween _swing;
    private Tween _resize;

    public bool IsWindowOpen => _dailyTaskWindowPanel.ActiveInTree;

    private PressArea BackdropPresses => _BgBack.Node.Get<PressArea>();

    public static bool IsLatestWatched() =>
        Saves.DailyTasksLastTimeWatched.Value == Saves.DailyTasksLastTimeRegistration.Value;

    public static void RegisterWatchedTime() =>
        Saves.DailyTasksLastTimeWatched.Value = Saves.DailyTasksLastTimeRegistration.Value;

    public void ShowDailyTaskWindow()
    {
        TimerTick(fast: true);
        UpdateTimerText();
        // The scale is zeroed before the panel is activated, so that it grows from nothing instead
        // of flashing up at full size.
        _dailyTaskWindowPanel.Scale = Vector3.Zero;
        _dailyTaskWindowPanel.Active = true;
        ResetButtonIsShown(IsAllCompletedAndAllClaimed(), isFast: true);
        _scrollContentParent.Offset = Vector2.Zero;
        Swing(isOpen: true);
        ArrangeTasks(isSlow: false);
    }

    public void HideDailyTaskWindow()
    {
        RegisterWatchedTime();
        Saves.DailyTasksNotification.Value = 0;
        // The panel stays active until the closing swing is over, so IsWindowOpen remains true for
        // that time.
        Swing(isOpen: false).Then(_dailyTaskWindowPanel, static window => window.Active = false);
    }

    public void TryShowWindowOnLoad()
    {
        // A blocked level returns before the flag is set and so keeps the chance for later. Past
        // this point the chance is spent, even if the window turns out not to be due.
        if (_config.IsBlockedAt(Saves.LevelComplete.Value) || _showOnLoadState.Value)
            return;
        _showOnLoadState.Value = true;
        if (IsWindowWillBeShown())
            _scrollContentParent
                .OffsetTo(Vector2.Zero, RewindSeconds)
                .Then(this, static board => board.ShowDailyTaskWindow());
    }

    public bool IsWindowWillBeShown() => _config.IsEnabled() && _config.ShowTaskWindowOnStart() && !IsLatestWatched();

    public void UpdateTimerText()
    {
        var left = _timeToResetItems - Now;
        // The deadline can pass without a new period while all the finished tasks still wait for
        // their claim, and dashes are shown then.
        if (left < TimeSpan.Zero)
        {
            _taskTimer.Show("--:--:--");
            return;
        }

        // Hours run from 0 to 23, so the text takes 7 or 8 characters: 1:05:09 leaves one place
        // over, which the slice cuts off, and 23:59:59 fills the buffer.
        Span<char> text = stackalloc char[8];
        text.TryWrite($"{left.Hours}:{left.Minutes:D2}:{left.Seconds:D2}", out var length);
        _taskTimer.Show(text[..length]);
    }

    public void ResetButtonIsShown(bool isShown, bool isFast)
    {
        if (_content is null)
            return;

        var height = isShown ? CONTENT_WINDOW_HEIGHT_WITH_BUTTON : CONTENT_WINDOW_HEIGHT_WITHOUT_BUTTON;
        var size = _content.Size with { Y = height };
        // A resize still under way is stopped first, or it would go on changing the height against
        // this one.
        _resize.Stop();
        if (isFast)
            _content.Size = size;
        else
            _resize = _content.ResizeTo(size, ResizeSeconds);
    }

    /// <summary>Lists the rewards that wait first, and those that are taken last.</summary>
    public void ArrangeTasks(bool isSlow)
    {
        if (!_config.IsSortingEnabled())
            return;
        if (IsAllInOneState())
        {
            SetDefaultArrangement(isSlow);
            return;
        }

        // Slots of the same state keep their order among themselves. If slots 0 to 4 are in
        // progress, completed, claimed, in progress and completed, slots 1 and 4 get positions 0
        // and 1, slots 0 and 3 get 2 and 3, and slot 2 gets 4.
        var position = 0;
        foreach (var state in ListOrder)
        foreach (var item in _currentItems)
        {
            if (item.CheckState() == state)
                item.SetTaskPosition(position++, isSlow);
        }
    }

    public void SetDefaultArrangement(bool isSlow)
    {
        foreach (var item in _currentItems)
            item.SetTaskDefaultPosition(isSlow);
    }

    private bool IsAllInOneState() =>
        IsAllCompletedAndNotClaimed() || IsAllCompletedAndAllClaimed() || Array.TrueForAll(_currentItems, IsUnfinished);

    private Tween Swing(bool isOpen)
    {
        _swing.Stop();
        // Presses on the backdrop are cut off as closing begins, not once it has faded, so it
        // can't be pressed during the swing.
        BackdropPresses.Enabled = isOpen;
        return _swing = Tween
            .Sequence(this)
            .Append(_dailyTaskWindowPanel.ScaleTo(isOpen ? 1 : 0, SwingSeconds))
            .Join(_BgBack.FadeTo(isOpen ? 1 : 0, SwingSeconds));
    }
}
