namespace Korvath.Services.Debugging.SdkInformation;

/// <summary>A row that reads yes or no.</summary>
public sealed class BoolData : Component
{
    public required Node _activeElement;
    public required Node _inActiveElement;

    public void Initialize(bool value) => (_activeElement.Active, _inActiveElement.Active) = (value, !value);
}
