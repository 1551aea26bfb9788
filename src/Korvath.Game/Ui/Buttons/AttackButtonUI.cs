namespace Korvath.Ui.Buttons;

/// <summary>Sends the army. The hero shows it while he stands on the attack pad.</summary>
public sealed class AttackButtonUI : BaseButton<OnAttackButtonClick>
{
    public void Show()
    {
        if (Node.ActiveInTree)
            return;
        _signalBus.Fire<AttackUiButtonShowSignal>();
        Node.Active = true;
    }

    public void Hide()
    {
        if (Node.ActiveInTree)
            _signalBus.Fire<AttackUiButtonHideSignal>();

        // Also under a hidden panel, or the button would come back with it.
        Node.Active = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Node.Active = false;
    }

    protected override void OnButtonClick()
    {
        base.OnButtonClick();
        Hide();
    }
}
