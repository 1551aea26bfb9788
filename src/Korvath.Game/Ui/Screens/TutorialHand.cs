namespace Korvath.Ui.Screens;

/// <summary>The start hand: shown until the first move of the joystick, which starts play.</summary>
public sealed class TutorialHand : Component
{
    private SignalBus _signalBus = null!;
    private Joystick _joystick = null!;

    public void Construct(SignalBus signalBus, Joystick joystick) => (_signalBus, _joystick) = (signalBus, joystick);

    protected override void OnFrame()
    {
        if (_joystick.Direction.IsZero())
            return;
        Node.Active = false;
        _signalBus.Fire<StartGameSignal>();
        _signalBus.Fire<LevelStartSignal>();
        _signalBus.Fire<StageStartSignal>();
        _signalBus.Fire<DailyTasksShowAfterHandSignal>();
    }
}
