namespace Korvath.Core.Configs.Units;

/// <summary>The hero's weapon at one player level.</summary>
public sealed class PlayerUpgradeItem
{
    public int ShootsInVolley { get; init; } = 5;

    /// <summary>Seconds between the shots of a volley.</summary>
    public float DelayInVolley { get; init; } = 0.5f;

    /// <summary>Seconds of rest after a volley.</summary>
    public float DelayBetweenAttack { get; init; } = 1.5f;
    public float Damage { get; init; }
    public Sprite? UiIcon { get; init; }
}
