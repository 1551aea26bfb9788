namespace Korvath.Ui.Buttons;

/// <summary>Asks for a loot box's video, from its widget or from a tap on the box itself.</summary>
public sealed class ShowRewardLootBoxButton : BaseButton<ShowRewardLootBoxSignal>, ITapListener
{
    public void Click() => _button?.Click();

    public void OnTapped() => Click();
}
