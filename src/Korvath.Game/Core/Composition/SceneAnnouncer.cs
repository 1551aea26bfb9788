namespace Korvath.Core.Composition;

/// <summary>Tells the game that its scene is up, and from then on of every change of focus.</summary>
public sealed class SceneAnnouncer : Component
{
    private SignalBus _signalBus = null!;
    private bool _wasStart;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    protected override void OnStart()
    {
        _signalBus.Fire(new GameSceneLoadSignal(IsGameSceneExist: true));
        _wasStart = true;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (_wasStart)
            _signalBus.Fire(new ApplicationFocusChangedSignal(hasFocus));
    }
}
