namespace Korvath.Content.Loading;

/// <summary>
/// How a template names an asset file, such as a unit's stats. Keep it in a static field of a static class: there the
/// loader finds it, and reports a missing file before play starts.
/// </summary>
public sealed class AssetName<T>(string name) : IAssetName
    where T : class
{
    public string Name => name;

    public T Asset => GameContent.Current.Get<T>(name);

    Type IAssetName.Type => typeof(T);
}
