/*
 * Takes coins towards the hero's next level and shows how much is still to pay. OnCreate puts the
 * pad on the ladder at the saved level, which Setup needs in order to read its price. Payments are
 * saved as they come in, and PayComplete moves the ladder up. A change of the saved level then
 * clears the amount paid and sets the pad up again.
 */
namespace Korvath.Economy.Upgrades;

/// <summary>The pad that buys the hero's next level. At level n it stands on step n of its ladder.</summary>
public sealed class PlayerUpgradeObject : BasePaymentZone, ILevelPartSetup
{
    private static readonly MaterialProperty Progress = MaterialProperty.Progress;

    public required BaseUpgradeConfig config;
    public required Label levelText;
    public required Label priceText;

    /// <summary>Shown while a next level can be bought.</summary>
    public required Node active;

    /// <summary>Shown at the last level.</summary>
    public required Node max;
    public required MeshView fillMaterial;

    /// <summary>
    /// Refreshes only the price label; the fill is drawn by ShowPayment.
    /// </summary>
    public void SetCurrentValue(int value)
    {
        _currentValue = value;
        priceText.Show(Current);
    }

    public void Setup()
    {
        _isComplete = !config.HasUpgrade(this);
        active.Active = !_isComplete;
        max.Active = _isComplete;
        levelText.Show(Saves.PlayerLevel.Value);
        if (_isComplete)
            return;

        // The current step holds the price of leaving it, so at level 3 the pad charges the price
        // of items[3].
        _countComplete = config.GetCurrentItem(this).Price;
        ShowPayment();
    }

    public override bool CanStartPayment() => true;

    public override void CheckIsComplete(BuildData data)
    {
        base.CheckIsComplete(data);
        Saves.TutorialSpendCoinForPlayerUpgrade.Value = 1;
        // Keeps a part payment, so that coins already put in are not lost between sessions.
        Saves.PlayerLevelValue.Value = _currentValue;
        ShowPayment();
    }

    public override void PayComplete(BuildData data) => config.DoUpgrade(this);

    protected override void OnCreate()
    {
        StandOnSavedLevel();
        Saves.PlayerLevel.OnChanged.Add(this, OnPlayerLevelUp);
    }

    private void StandOnSavedLevel()
    {
        // Registry throws if the owner is already in the table, while removing an absent owner
        // does nothing.
        config.UnRegistry(this);
        config.Registry(this, Saves.PlayerLevel.Value);
    }

    private void OnPlayerLevelUp(int level)
    {
        // Cleared before Setup, which would otherwise count the old payment towards the new price.
        // Setup reads the ladder and not the level passed in, so the ladder must have stepped up
        // by then.
        _currentValue = 0;
        Setup();
        PlayerExit();
    }

    private void ShowPayment()
    {
        priceText.Show(Current);
        fillMaterial.OwnMaterial[Progress] = Maths.ShareOf(0, _countComplete, _currentValue);
    }
}
