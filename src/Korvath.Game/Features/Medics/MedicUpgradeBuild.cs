/*
 * Keeps the pad's level in the shared upgrade config, with the pad itself as the key. OnCreate
 * registers it at level 0, Init puts the saved level in its place, and PayComplete raises it. Each
 * of the three ends in EnterStep, which reads the level back.
 */
namespace Korvath.Features.Medics;

/// <summary>The pad beside the tent. Each step that it sells lets more wounded wait for the medic.</summary>
public sealed class MedicUpgradeBuild : BasePaymentZone
{
    public required BaseUpgradeConfig config;

    private MedicController _medicController = null!;
    private Node _canvas = null!;
    private Label? _priceText;

    public void Construct(MedicController medicController) => _medicController = medicController;

    public void Init(MedicUpgradeBuildData data)
    {
        config.UnRegistry(this);
        config.Registry(this, data.UpgradeLevel);
        _currentValue = data.CurrentValue;
        EnterStep();
    }

    public MedicUpgradeBuildData GetSaveData() => new(config.GetSave(this), _currentValue);

    public override bool CanStartPayment() => config.HasUpgrade(this);

    public override void CheckIsComplete(BuildData data)
    {
        base.CheckIsComplete(data);
        _priceText?.Show(Current);
    }

    public override void PayComplete(BuildData data)
    {
        // The level must rise before EnterStep, which takes both the new limit and the next price
        // from it.
        config.DoUpgrade(this);
        _currentValue = 0;
        PlayerExit();
        EnterStep();
    }

    protected override void OnCreate()
    {
        config.Registry(this, 0);
        _canvas = Node.GetBelow<Canvas>().Node;
        _priceText = _canvas.FindBelow<Label>();
        EnterStep();
    }

    /// <summary>Asks the price of the next step, or stands complete once the last is bought.</summary>
    private void EnterStep()
    {
        // The item's Place becomes the limit, replacing the controller's basic 5: a Place of 7
        // comes back as 7.0 and is cast to 7.
        _medicController.WoundedLimit = (int)config.GetCurrentItem(this).GetValue();
        _isComplete = !config.HasUpgrade(this);
        if (_isComplete)
        {
            // Returns before GetNextItem, as no next step is left to price.
            _canvas.Active = true;
            return;
        }

        _countComplete = config.GetNextItem(this).Price;
        _priceText?.Show(Current);
    }
}
