namespace Korvath.Services.Debugging.FloatingWidgets;

/// <summary>Keeps the button of the SDK's own panel out of sight: the console shows all that it would.</summary>
public sealed class DebugPanelButton : Component
{
    public required Node _button;

    public void ShowDebugPanel() { }

    protected override void OnStart() => _button.Active = false;
}
