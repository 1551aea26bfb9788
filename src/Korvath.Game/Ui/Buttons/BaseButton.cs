namespace Korvath.Ui.Buttons;

/// <summary>A button that only fires a signal. Whoever must react subscribes to it.</summary>
public abstract class BaseButton<TSignal> : Component
    where TSignal : struct
{
    protected Button? _button;
    protected SignalBus _signalBus = null!;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    protected override void OnCreate() => _button = Node.FindBelow<Button>();

    protected override void OnStart() => _button?.Clicked.Add(this, OnButtonClick);

    protected virtual void OnButtonClick() => _signalBus.Fire<TSignal>();
}
