/*
 * Applies the camp's speed and capacity upgrades to its slots, its layout and its effects.
 * FollowLadders subscribes to both ladders while the camp is built and lays out the capacity step
 * already reached, without effects. Later upgrades arrive through OnUpgradeCapacity and
 * OnUpgradeSpeed, which check this camp's own UpgradeObject before they change or play anything.
 */
namespace Korvath.Economy.Camps;

public sealed partial class BuildObject
{
    private const string UpgradeFx = "Upgrade_Zone_FX";
    private const float PulseScale = 1.1f;
    private const float PulseSwellTime = 0.1f;
    private const float PulseSettleDelay = 0.2f;
    private const float PulseSettleTime = 0.35f;

    /// <summary>
    /// Created on first use, because an initializer cannot pass this.
    /// </summary>
    private LayoutChange Layout => field ??= new(this);

    /// <summary>The step reached on the capacity ladder, if the camp has one.</summary>
    private int? CapacityIndex =>
        inputCapacityUpgradeConfig?.GetCurrentItem(UpgradeObject) is CenterInputCapacityUpgradeItem
            ? inputCapacityUpgradeConfig.GetSave(UpgradeObject)
            : null;

    /// <summary>Lays the camp out for a capacity step.</summary>
    public void ApplyUpgrade(int index)
    {
        // The step indexes both arrays, so each needs an entry for every step of the ladder.
        var input = inUpgradeCapacitySets[index];
        var output = outputUpgradeCapacitySets[index];

        Layout.Begin(index, animationTime);
        Layout.Fit(input, inFrame, _upgradePlaceItem.Node, _collider);
        if (outputPlatform is not null)
            Layout.Blend(outputPlatform, output.BlendShapeValue);

        OpenOnly(InputZone, input.Points);
        OpenOnly(OutputZone, output.Points);
        Node.FindBelow<SlotCorrectorForTanks>()?.CorrectPlacement(output.Points);
    }

    public void OnUpgradeCapacity()
    {
        if (CapacityIndex is not { } index)
            return;

        // The place counter's maximum is the number of input slots that the step opens.
        _upgradePlaceItem.SetMaxValue(inUpgradeCapacitySets[index].Points.Length);
        ApplyUpgrade(index);
        UpgradeInputZone();
        _upgradePlaceItem.HideFullPlace();
    }

    public void OnUpgradeSpeed()
    {
        if (upgradeSpeedConfig?.GetCurrentItem(UpgradeObject) is CenterSpeedUpgradeItem)
            UpgradeMainBuild();
    }

    public void UpgradeMainBuild()
    {
        ShowUpgradeAt(_modelTrans);
        _modelTrans.ScaleTo(PulseScale, PulseSwellTime);
        // Both tweens are started together. The swell ends at 0.1 seconds, the settling waits
        // until 0.2 and ends at 0.55, so they do not compete for the scale.
        _modelTrans.ScaleTo(1, PulseSettleTime).Delayed(PulseSettleDelay);
    }

    public void UpgradeInputZone() => ShowUpgradeAt(InputZone.Node);

    private void FollowLadders()
    {
        upgradeSpeedConfig?.OnUpgrade.Add(this, OnUpgradeSpeed);
        if (inputCapacityUpgradeConfig is not { } ladder)
            return;

        ladder.OnUpgrade.Add(this, OnUpgradeCapacity);
        if (CapacityIndex is { } index)
        {
            _upgradePlaceItem.Setup(ladder.AdditionalIcon, inUpgradeCapacitySets[index].Points.Length);
            ApplyUpgrade(index);
        }
    }

    private static void OpenOnly(BotZone zone, BotPlaceSlot[] slots)
    {
        // The whole zone is switched off first; done last, it would shut the slots just opened.
        zone.SwitchState(false);
        foreach (var slot in slots)
            slot.EnableSlot(true);
    }

    private static void ShowUpgradeAt(Node place) =>
        FX_Manager.instance.SpawnFromPool(UpgradeFx, place.Position, place.Rotation, null, -1);
}
