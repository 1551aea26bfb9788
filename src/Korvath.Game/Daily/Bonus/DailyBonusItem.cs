namespace Korvath.Daily.Bonus;

[ConfigFolder]
public sealed class DailyBonusItem
{
    /// <summary>The <see cref="Value"/> that asks for the hero's next skin in turn.</summary>
    public const int NextSkin = -1;

    /// <summary>Coins are granted one by one, so a larger amount in a save is taken for damage.</summary>
    public const int LargestValue = 10_000;

    public required DailyBonusType Type { get; init; }
    public Sprite? Sprite { get; init; }

    /// <summary>The amount of coins, or the number of a skin.</summary>
    public int Value { get; init; }
    public string Description { get; init; } = "";

    public bool IsWeapon =>
        Type is DailyBonusType.Arty or DailyBonusType.Hummer or DailyBonusType.Sniper or DailyBonusType.Bazooka;
}
