namespace Korvath.Daily.Calendar;

/// <summary>A menu of buttons, and the panels that they open one at a time.</summary>
public sealed class BonusSubpanelsVisibilityController : Component
{
    private const int None = -1;

    public required Node _buttons;
    public Node[] _subPanels = [];

    public void HideAll()
    {
        _buttons.Active = false;
        ShowPanel(None);
    }

    public void ShowOnlyButtons()
    {
        _buttons.Active = true;
        ShowPanel(None);
    }

    public void CloseSubPanels() => ShowOnlyButtons();

    public void ShowPanel(int value)
    {
        for (var i = 0; i < _subPanels.Length; i++)
            _subPanels[i].Active = i == value;
    }
}
