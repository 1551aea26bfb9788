namespace Korvath.Features.Panels;

/// <summary>The magnet's card: its offer, or the time that it has left.</summary>
public sealed class MagnetUi : Component
{
    public required Node view;
    public required Node activeButton;
    public required Node timer;

    public void ShowTimer() => (view.Active, activeButton.Active, timer.Active) = (true, false, true);

    public void ShowButton() => (view.Active, activeButton.Active, timer.Active) = (true, true, false);

    public void HideAll() => view.Active = false;
}
