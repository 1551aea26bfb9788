namespace Korvath.Combat.Hero;

/// <summary>The floor pad from which the fight is launched. It beckons while a camp's output is full.</summary>
public sealed class PlayerAttackButton : Component
{
    private SignalBus _signalBus = null!;
    private ParticleEmitter? _effect;
    private bool _hasEffect;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    /// <param name="isStanding">The hero stands still on the pad, as opposed to walking over it.</param>
    public void OnPlayer(bool isStanding)
    {
        if (_hasEffect)
            ShowEffect(!isStanding);
    }

    protected override void OnStart()
    {
        _effect = Node.FindBelow<ParticleEmitter>();
        _effect?.Stop();
        _signalBus.Subscribe<PlayerBotFullPlaceSignal>(this, OnFullPlace);
        _signalBus.Subscribe<GoToFightSignal>(this, OnAttack);
        _signalBus.Subscribe<AllEnemyDeadSignal>(this, OnAttack);
    }

    private void OnFullPlace() => ShowEffect(_hasEffect = true);

    private void OnAttack() => ShowEffect(_hasEffect = false);

    private void ShowEffect(bool isOn)
    {
        if (_effect is null || _effect.IsPlaying == isOn)
            return;
        if (isOn)
            _effect.Restart();
        else
            _effect.Stop();
    }
}
