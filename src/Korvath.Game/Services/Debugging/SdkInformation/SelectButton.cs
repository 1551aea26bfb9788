namespace Korvath.Services.Debugging.SdkInformation;

/// <summary>Makes its own button the one that Enter clicks.</summary>
public sealed class SelectButton : Component
{
    protected override void OnStart() => Button.Selected = Node.Get<Button>();
}
