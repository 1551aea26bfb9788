/*
 * Shows a zone's count as taken/total, such as 3/8, and switches between two nodes for free and
 * full. The two numbers arrive separately and each redraws the text. The full state is not worked
 * out from them: callers switch it through ShowFullPlace and HideFullPlace, and going to a fight
 * resets it.
 */
namespace Korvath.Economy.Upgrades;

/// <summary>The badge over a zone that tells how many of its places are taken.</summary>
public sealed class UpgradePlaceItem : UpgradeObjectUi
{
    public required Node havePlace;
    public required Node fullPlace;
    public required Image icon;
    public required Label _text;

    private int _currentValue;
    private int _maxValue;

    public void Setup(Sprite? sprite, int maxValue)
    {
        icon.Sprite = sprite;
        SetMaxValue(maxValue);
    }

    public void SetCurrentValue(int value)
    {
        _currentValue = value;
        UpdateText();
    }

    public void SetMaxValue(int value)
    {
        _maxValue = value;
        UpdateText();
    }

    public void UpdateText() => _text.Text = $"{_currentValue}/{_maxValue}";

    public void ShowFullPlace() => ShowFull(true);

    public void HideFullPlace() => ShowFull(false);

    public void HideFull() => ShowFull(false);

    protected override void OnStart()
    {
        // The base call sets up the fade; without it the badge would not start transparent or
        // react to the start of play.
        base.OnStart();
        _signalBus.Subscribe<GoToFightSignal>(this, HideFull);
        HideFull();
    }

    private void ShowFull(bool isFull)
    {
        havePlace.Active = !isFull;
        fullPlace.Active = isFull;
    }
}
