namespace Korvath.Core.Configs.Buildings;

/// <summary>The camps' stocks of weapon boxes.</summary>
[Config]
public sealed class StockConfig
{
    /// <summary>Levels to complete before stock pads appear.</summary>
    public int StartLevel { get; init; }
    public StockConfigItem[] Items { get; init; } = [];

    public StockConfigItem? GetItemByType(BuildType buildType) =>
        Array.Find(Items, item => item.BuildType == buildType);
}
