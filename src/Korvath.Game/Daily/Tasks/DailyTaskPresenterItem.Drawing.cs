/*
 * Draws a slot from its Item and RecordForSave, and moves it within the list. FullRedraw works out
 * the state and hands it to DrawState, which switches pictures, labels, reward and progress
 * together, so that no part is left over from an earlier state. TransitionVisualisation wraps such
 * a redraw in a shrink and a regrowth when the task is replaced. SetTaskPosition slides the slot
 * to its row. The swap and the move each keep their own tween, so one can be stopped without
 * touching the other.
 */
namespace Korvath.Daily.Tasks;

public sealed partial class DailyTaskPresenterItem
{
    public const float Pitch = 320;

    private const float TopMargin = 150;
    private const float MoveSeconds = 1;
    private const float StampScale = 2;
    private const float StampSeconds = 0.35f;
    private const float SwapSeconds = 0.3f;
    private const float SwapPause = 0.1f;

    public required Image _mainPicture;

    /// <summary>The task's line, as it is laid out in progress, completed and claimed.</summary>
    public required Label _description_1;
    public required Label _description_2;
    public required Label _description_3;

    /// <summary>The amount of the reward.</summary>
    public required Label _additionalDescription;
    public required Label _progress;
    public required Image _progressFill;
    public required Node _progressBar;
    public required Image _bg;
    public required Sprite _BG_InProgress;
    public required Sprite _BG_Completed;
    public required Sprite _BG_Claimed;

    /// <summary>What the reward lies on.</summary>
    public required Image _descBg;
    public required Sprite _descBgNotClaimed;
    public required Sprite _descBgClaimed;
    public Color _addDescFontColorNotClaimed;
    public Color _addDescFontColorClaimed;
    public Color _DoneColorNotClaimed;
    public Color _DoneColorClaimed;
    public required Node _ClaimInactive;
    public required Node _ClaimActive;
    public required Node _Mark;
    public required Node _goldCoin;
    public required Node _silverCoin;

    private Tween _move;
    private Tween _swap;
    /// <summary>
    /// Matches no row from 0 up, so the first slow move is not mistaken for a repeat.
    /// </summary>
    private int _position = -1;

    /// <summary>
    /// Rows run downwards from the top margin: number 2 lies at -150 - 320 * 2 = -790.
    /// </summary>
    public static Vector2 GetPositionByNumber(int number) => new(0, -TopMargin - Pitch * number);

    public void DrawState(TaskState state, bool isSlowRedraw)
    {
        // Without a task the slot is left as it is, and is not activated either.
        if (Item is null)
            return;

        Node.Active = true;
        (_mainPicture.Sprite, _bg.Sprite) = state switch
        {
            TaskState.InProgress => (Item.CleanSprite, _BG_InProgress),
            TaskState.Completed => (Item.CompleteSprite, _BG_Completed),
            _ => (Item.LockedSprite, _BG_Claimed),
        };
        DrawLine(_description_1, Item, state == TaskState.InProgress);
        DrawLine(_description_2, Item, state == TaskState.Completed);
        DrawLine(_description_3, Item, state == TaskState.Claimed);
        DrawReward(Item, state == TaskState.Claimed);
        DrawProgress(Item, state);
        _ClaimInactive.Active = state == TaskState.InProgress;
        _ClaimActive.Active = state == TaskState.Completed;
        _Mark.Active = state == TaskState.Claimed;
        // The stamp effect belongs to the moment of claiming; a quick redraw of a claimed slot
        // just shows the mark.
        if (_Mark.Active && isSlowRedraw)
            SetMarkWithEffect();
    }

    public void FullRedraw(bool isSlow) => DrawState(CheckState(), isSlow);

    /// <summary>Shows that the slot has a new task.</summary>
    public void TransitionVisualisation(bool isSlow)
    {
        // An earlier swap would otherwise keep scaling the slot and redraw it in the middle of
        // this one.
        _swap.Stop();
        if (!isSlow)
        {
            // The swap just stopped may have left the slot shrunken.
            Node.Scale = Vector3.One;
            FullRedraw(isSlow: false);
            return;
        }

        // The redraw comes when the scale has reached 0, so the change of pictures is not seen. It
        // reads Item and the record at that point, 0.3 seconds in, and the whole swap lasts 0.3 +
        // 0.1 + 0.3 = 0.7 seconds.
        _swap = Tween
            .Sequence(this)
            .Append(Node.ScaleTo(0, SwapSeconds))
            .Call(this, static slot => slot.FullRedraw(isSlow: false))
            .Wait(SwapPause)
            .Append(Node.ScaleTo(1, SwapSeconds));
    }

    public void SetMarkWithEffect()
    {
        // The mark starts at twice its size and shrinks to 1, like a stamp coming down.
        _Mark.Scale = new Vector3(StampScale);
        _Mark.Active = true;
        _Mark.ScaleTo(1, StampSeconds);
    }

    public void SetTaskPosition(int posNumber, bool isSlow)
    {
        // Every coin sorts the open list again, which must not restart a move that is under way.
        if (isSlow && posNumber == _position)
            return;

        // Recorded for instant moves too, so that a slow move to the same row afterwards is
        // skipped.
        _position = posNumber;
        _move.Stop();
        var widget = Node.Get<Widget>();
        if (isSlow)
            _move = widget.OffsetTo(GetPositionByNumber(posNumber), MoveSeconds);
        else
            widget.Offset = GetPositionByNumber(posNumber);
    }

    public void SetTaskDefaultPosition(bool isSlow) => SetTaskPosition(_taskNumberOnObj, isSlow);

    private static void DrawLine(Label line, DailyTaskItem task, bool isShown)
    {
        line.Node.Active = isShown;
        // The text is set on hidden lines as well; only the line of the current state is active.
        line.Show(task.TaskDescription);
    }

    private void DrawReward(DailyTaskItem task, bool isClaimed)
    {
        _descBg.Sprite = isClaimed ? _descBgClaimed : _descBgNotClaimed;
        _additionalDescription.Show(task.BonusValue);
        _additionalDescription.Color = isClaimed ? _addDescFontColorClaimed : _addDescFontColorNotClaimed;
        _goldCoin.Active = task.RewardType == DailyTaskRewardType.Gold;
        _silverCoin.Active = task.RewardType == DailyTaskRewardType.Silver;
    }

    private void DrawProgress(DailyTaskItem task, TaskState state)
    {
        _progressBar.Active = state != TaskState.Claimed;
        _progress.Color = state == TaskState.Claimed ? _DoneColorClaimed : _DoneColorNotClaimed;
        if (state != TaskState.InProgress)
        {
            _progress.Show("DONE");
            _progressFill.Fill = 1;
            return;
        }

        // Holds the longest case: two int values of up to 11 characters each and the slash make
        // 23.
        Span<char> text = stackalloc char[24];
        text.TryWrite($"{RecordForSave.Progress}/{task.N}", out var length);
        _progress.Show(text[..length]);
        // The cast keeps the fraction: 3 of 4 gives 0.75, where whole numbers would give 0. By way
        // of FullRedraw N is above Progress here, since CheckState calls anything else completed.
        _progressFill.Fill = (float)RecordForSave.Progress / task.N;
    }
}
