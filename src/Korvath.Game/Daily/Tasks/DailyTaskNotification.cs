/*
 * Keeps the badge and the slide-out strip in step with the saved counter of daily task
 * notifications. A change of that counter reaches OnTaskNotification, which slides the strip out
 * only on a rise and refreshes the badge either way. If the joystick is covered at that moment,
 * the strip is held back and OnFrame retries it. Level, start and enemy signals switch the whole
 * node on and off, and OnActivate brings the display back in line each time.
 */
namespace Korvath.Daily.Tasks;

/// <summary>The way to the task window. It wears a badge, and slides out a strip whenever a task is completed.</summary>
public sealed class DailyTaskNotification : Component
{
    public const float SHOWN_SIZE = 484;
    public const float HIDEN_SIZE = 10;
    public const float StripHeight = 200;

    private const float SlideSeconds = 0.3f;
    private const float ReadingSeconds = 1.2f;

    public required Node badge;
    public required Widget floatingNotification;

    private DailyTaskConfig _config = null!;
    private SignalBus _signalBus = null!;
    private Joystick _joystick = null!;
    private Tween _seq;
    private int lastValue;
    private bool _isHeldBack;

    public void Construct(DailyTaskConfig config, SignalBus signalBus, Joystick joystick) =>
        (_config, _signalBus, _joystick) = (config, signalBus, joystick);

    public void OnTaskNotification(int value)
    {
        // Only a rise calls for the strip: from 1 to 2 slides it out, from 2 to 1 just redraws the
        // badge.
        if (value > lastValue)
            ShowNotification();
        lastValue = value;
        UpdateBadge();
    }

    public void OnLevelChange(int value)
    {
        if (_config.IsUnblockedAt(value))
            Node.Active = true;
    }

    /// <summary>
    /// Needs no level check here, because OnActivate turns the node off again while the saved level
    /// is blocked.
    /// </summary>
    public void OnGameStart() => Node.Active = true;

    public void OnEnemyDead() => Node.Active = false;

    public void UpdateBadge()
    {
        var count = Saves.DailyTasksNotification.Value;
        badge.Active = count > 0;
        badge.GetBelow<Label>(evenInactive: true).Show(count);
    }

    public void SetNotificationString(bool visible)
    {
        // A slide still under way would go on resizing the strip, so it is ended before the size
        // is set.
        _seq.Complete();
        floatingNotification.Size = StripSize(visible);
    }

    /// <summary>Slides the strip out, or, while a window lies over the game, once that has closed.</summary>
    public void ShowNotification()
    {
        // A strip takes 0.3 + 1.2 + 0.3 = 1.8 seconds, and a task completed in that time gets no
        // strip of its own.
        if (_seq.IsPlaying)
            return;
        _isHeldBack = _joystick.IsCovered;
        if (_isHeldBack)
            return;
        _seq = Tween
            .Sequence(this)
            .Append(floatingNotification.ResizeTo(StripSize(visible: true), SlideSeconds))
            .Wait(ReadingSeconds)
            .Append(floatingNotification.ResizeTo(StripSize(visible: false), SlideSeconds));
    }

    protected override void OnCreate()
    {
        Saves.DailyTasksNotification.OnChanged.Add(this, OnTaskNotification);
        Saves.LevelComplete.OnChanged.Add(this, OnLevelChange);
        _signalBus.Subscribe<AllEnemyDeadSignal>(this, OnEnemyDead);
        _signalBus.Subscribe<StartGameSignal>(this, OnGameStart);
        if (!_config.IsEnabled())
            Node.Destroy();
    }

    // Closing the task window clears the counter: what it showed needs no strip afterwards.
    protected override void OnFrame()
    {
        if (!_isHeldBack || _joystick.IsCovered)
            return;
        _isHeldBack = false;
        if (Saves.DailyTasksNotification.Value > 0)
            ShowNotification();
    }

    protected override void OnActivate()
    {
        if (_config.IsBlockedAt(Saves.LevelComplete.Value))
            Node.Active = false;
        SetNotificationString(visible: false);
        // Takes the saved count as already seen, so that only later completions slide the strip
        // out.
        lastValue = Saves.DailyTasksNotification.Value;
        UpdateBadge();
    }

    private static Vector2 StripSize(bool visible) => new(visible ? SHOWN_SIZE : HIDEN_SIZE, StripHeight);
}
