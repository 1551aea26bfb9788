/*
 * Turns progress within the current stage into a position on one bar for the level. Progress
 * signals move the slider and store the stage count; the start signal shows the bar, and the
 * finish signal hides it.
 */
namespace Korvath.Ui.Hud;

/// <summary>The bar of the whole level, in which each stage has an equal stretch.</summary>
public sealed class LevelProgress : Component
{
    private const float ChangeSeconds = 0.1f;

    public required Node middleFlag;
    public required Node[] twoFlags;

    private Slider _slider = null!;
    private SignalBus _signalBus = null!;
    private LevelManager _levelManager = null!;
    private LevelCreator _levelCreator = null!;
    private int _partsCount;
    private Tween _change;

    public void Construct(SignalBus signalBus, LevelManager levelManager, LevelCreator levelCreator) =>
        (_signalBus, _levelManager, _levelCreator) = (signalBus, levelManager, levelCreator);

    protected override void OnCreate()
    {
        _slider = Node.Get<Slider>();
        _signalBus.Subscribe<LevelProgressSignal>(this, OnProgress);
        _signalBus.Subscribe<StartGameSignal>(this, Show);
        _signalBus.Subscribe<FinishActionSignal>(this, Hide);
        Hide();
        ShowFlags();
    }

    private void Show()
    {
        Node.Active = true;
        // OnProgress stores the count without touching the flags, so they take it up here.
        ShowFlags();
    }

    private void Hide() => Node.Active = false;

    private void ShowFlags()
    {
        // The count is zero until the first progress signal, which leaves both kinds of flag
        // hidden.
        middleFlag.Active = _partsCount == 2;
        foreach (var flag in twoFlags)
            flag.Active = _partsCount == 3;
    }

    private void OnProgress(LevelProgressSignal signal)
    {
        _partsCount = _levelCreator.Level.Parts.Count;
        // Halfway through the second of three stages, this is (0.5 + 1) / 3 = 0.5.
        var target = (signal.Value + _levelManager.CurrentIndex) / _partsCount;
        // A slide still running would overwrite a value set directly.
        _change.Stop();
        if (signal.IsAnimation)
            _change = _slider.SlideTo(target, ChangeSeconds);
        else
            _slider.Value = target;
    }
}
