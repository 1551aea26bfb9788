namespace Korvath.Services.AdWidgets;

/// <summary>While it is active, keeps one icon on and another off.</summary>
public sealed class IconSwitch : Component
{
    public required Node activeIcon;
    public required Node hideIcon;

    protected override void OnActivate() => Switch();

    protected override void OnFrame() => Switch();

    private void Switch()
    {
        if (!activeIcon.ActiveInTree)
            activeIcon.Active = true;
        if (hideIcon.ActiveInTree)
            hideIcon.Active = false;
    }
}
