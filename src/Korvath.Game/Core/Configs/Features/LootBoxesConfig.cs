namespace Korvath.Core.Configs.Features;

[Config]
public sealed class LootBoxesConfig
{
    /// <summary>Levels to complete before boxes drop.</summary>
    public int StartLevel { get; init; }
    public float SpawnInterval { get; init; }
    public int SpawnSilverCount { get; init; } = 20;
    public int SpawnGoldCount { get; init; } = 20;
    public LootBoxItem[] Items { get; init; } = [];

    /// <summary>Draws a kind of box, each as likely as its weight.</summary>
    public LootBoxType GetRandomType()
    {
        var total = 0f;
        foreach (var item in Items)
            total += item.Weight;

        var draw = Dice.Play.Between(0, total);
        var sum = 0f;
        foreach (var item in Items)
        {
            sum += item.Weight;
            if (sum >= draw)
                return item.Type;
        }
        return LootBoxType.None;
    }
}
