/*
 * Writes a heading and a version to the label at each activation. The base class does the writing
 * and needs a label on its own node, while the subclasses supply only the text.
 */
namespace Korvath.Services.Debugging.SdkInformation;

/// <summary>Writes a version on its own label each time it is shown.</summary>
public abstract class VersionComponent : Component
{
    protected abstract string Text { get; }

    protected override void OnActivate() => Node.Get<Label>().Text = Text;
}

public sealed class AppVersionComponent : VersionComponent
{
    protected override string Text => $"Version\n{Host.Version}";
}

public sealed class SdkVersionComponent : VersionComponent
{
    protected override string Text => $"Zindle SDK\n{Zindle.SDK_VERSION}";
}

public sealed class EngineVersionComponent : VersionComponent
{
    protected override string Text => $"Korvath Engine Version\n{Host.EngineVersion}";
}
