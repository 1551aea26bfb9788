namespace Korvath.Ui.Buttons;

/// <summary>Asks for a video on behalf of one row of the upgrade popup.</summary>
public sealed class ShowRewardUpgradeButton : BaseButton<ShowRewardUpgradeSignal>
{
    private long _upgradeId;
    private bool _isCamp;

    public void Setup(long upgradeId, bool isCamp) => (_upgradeId, _isCamp) = (upgradeId, isCamp);

    protected override void OnButtonClick() => _signalBus.Fire(new ShowRewardUpgradeSignal(_upgradeId, _isCamp));
}
