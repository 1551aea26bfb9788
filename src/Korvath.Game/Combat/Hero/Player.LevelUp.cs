/*
 * Applies the hero's level. Setup binds the pad's upgrade and only loads the item for the saved
 * level; a later purchase raises the level, refreshes damage and health, and freezes him between
 * two PlayerLevelUpSignals.
 */
namespace Korvath.Combat.Hero;

public sealed partial class Player
{
    private const string LevelUpEffect = "LevelUp_Player";
    private const float LevelUpTime = 1.6f;

    private PlayerLevelUpgradeConfig _upgradeConfig = null!;
    private PlayerUpgradeObject? _upgradeObject;

    private bool IsOnLevelLadder =>
        _upgradeObject is not null && _upgradeConfig.GetCurrentItem(_upgradeObject) is PlayerLevelUpgradeItem;

    /// <summary>Binds the pad on which this stage sells his next level.</summary>
    public void Setup(PlayerUpgradeObject? playerUpgradeObject)
    {
        // Removed before it is added again, so that binding the pad of another stage does not
        // leave two handlers and raise the level twice.
        _upgradeConfig.OnUpgrade.Remove(OnUpgradePlayerLevel);
        _upgradeObject = playerUpgradeObject;
        if (!IsOnLevelLadder)
            return;
        _upgradeConfig.OnUpgrade.Add(this, OnUpgradePlayerLevel);
        Run(ApplyUpgradePlayerLevel(isStart: true));
    }

    private void OnUpgradePlayerLevel()
    {
        if (!IsOnLevelLadder)
            return;
        Run(ApplyUpgradePlayerLevel(isStart: false));
        FX_Manager.instance.SpawnFromPool(LevelUpEffect, Position, Node.Rotation, Node);
    }

    private async Routine ApplyUpgradePlayerLevel(bool isStart)
    {
        if (!isStart)
            Saves.PlayerLevel.Add(1);
        // Read after the level is raised, since CurrentItem depends on it: going from level 2 to 3
        // asks for index 2.
        _playerUpgradeItem = CurrentItem;
        if (isStart)
            return;

        _damage = _playerUpgradeItem.Damage;
        FullHealth();
        _signalBus.Fire(new PlayerLevelUpSignal(IsProcessActive: true));
        SwitchMove(false);
        await Wait.Seconds(LevelUpTime);

        SwitchMove(true);
        _signalBus.Fire(new PlayerLevelUpSignal(IsProcessActive: false));
        _signalBus.Fire(new PlayerUnlockBuild(Saves.PlayerLevel.Value));
    }
}
