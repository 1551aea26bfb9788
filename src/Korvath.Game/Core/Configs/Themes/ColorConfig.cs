/*
 * Lists the colour themes; a lookup returns the first item of the wanted type, or null if there is
 * none.
 */
namespace Korvath.Core.Configs.Themes;

/// <summary>The colour themes.</summary>
[Config]
public sealed class ColorConfig
{
    public ColorLevelItem[] Items { get; init; } = [];

    public int ColorsCount => Items.Length;

    public ColorLevelItem? GetColorLevelItemByType(ColorType type) => Array.Find(Items, item => item.ColorType == type);
}
