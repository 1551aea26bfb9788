namespace Korvath.Services.Debugging.SdkInformation;

/// <summary>Marks what only the SDK's own developers see. No build of the game shows it.</summary>
public sealed class DevelopmentBuild : Component
{
    protected override void OnActivate() => Node.Active = false;

    protected override void OnStart() => Node.Active = false;
}
