namespace Korvath.Services.Sdk;

/// <summary>Asks for the privacy consent that the SDK's start-up waits for.</summary>
public sealed class ConsentPopup : Component
{
    public required Button acceptButton;

    protected override void OnCreate() => acceptButton.Clicked.Add(this, () => Zindle.SetGdprKey(1));
}
