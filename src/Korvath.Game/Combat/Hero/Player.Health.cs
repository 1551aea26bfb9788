/*
 * Keeps the hero's health, reports it by signals and brings him back after death. Healing, refills
 * and the vehicle's Dismount go through ChangeHealth, which also decides when to offer the
 * recovery popup. Dead starts a routine that freezes him, waits, moves him to the restart point
 * and gives him full health before he regains control.
 */
namespace Korvath.Combat.Hero;

public sealed partial class Player
{
    /// <summary>The share of his health from which he counts as whole again.</summary>
    private const float Recovered = 0.99f;
    private const float RespawnDelay = 2;

    /// <summary>
    /// Limits the popup to one offer per decline: set when it opens, and cleared once he is whole
    /// again or respawns.
    /// </summary>
    private bool _isUsedSaveChance;

    /// <summary>His health as a share of his full health.</summary>
    public float HealthValue => CurrentHealth / BaseHealth;

    public void Setup(float health, float damage, bool isOnStart)
    {
        Setup(health, damage);
        if (!isOnStart)
            _signalBus.Fire(new PlayerHealthChangeSignal(1));
    }

    public override void ChangeHealth(float value, bool isBomb)
    {
        base.ChangeHealth(value, isBomb);
        var ratio = HealthValue;
        _signalBus.Fire(new PlayerHealthChangeSignal(ratio));
        if (!_isUsedSaveChance && !IsDead && ratio <= _playerConfigs.LowHealthValue)
        {
            _isUsedSaveChance = true;
            _signalBus.Fire<PlayerRecoverPopupOpenSignal>();
        }
        else if (ratio >= Recovered)
        {
            _isUsedSaveChance = false;
            // The signal is held back while he rides; Dismount clears `_hammer` and then calls
            // ChangeHealth with 0, which sends it if he is whole.
            if (!IsRiding)
                _signalBus.Fire<PlayerHideHealthBarSignal>();
        }
    }

    public void FullHealth()
    {
        ChangeHealth(_playerConfigs.Health - CurrentHealth, false);
        _isUsedSaveChance = false;
    }

    public override void Dead(bool isBomb) => Run(DieAndRespawn(isBomb));

    private void Regenerate()
    {
        if (!_isOnWarZone && CurrentHealth < _playerConfigs.Health)
            ChangeHealth(_playerConfigs.RegenerationHealthSpeed * Clock.Delta, false);
    }

    private async Routine DieAndRespawn(bool isBomb)
    {
        // Set first because it ends IsInControl at once, whereas SwitchMove takes effect only
        // after a physics step.
        IsDead = true;
        fightFx.Active = false;
        SwitchMove(false);
        _playerAnimator.PlayDeath(isBomb);
        _signalBus.Fire(new PlayerDeadSignal(Position));
        await Wait.Seconds(RespawnDelay);

        _cameraController.SetDeathCamera();
        // In the vehicle he comes back where he sits, since that is where he will get out.
        if (!IsRiding)
        {
            Node.Place(_startPoint, Quaternion.Identity);
            // Placing him at the restart point is no gate crossing, so the side is set here;
            // otherwise he would not regenerate.
            SetWarSide(false);
        }
        await Wait.PhysicsStep();

        _playerAnimator.SetAlive();
        Setup(_playerConfigs.Health, _playerUpgradeItem.Damage, isOnStart: false);
        await Wait.PhysicsStep();

        SwitchMove(true);
        IsDead = _isUsedSaveChance = false;
        RearmIdleHint();
        _signalBus.Fire<PlayerHideHealthBarSignal>();
    }
}
