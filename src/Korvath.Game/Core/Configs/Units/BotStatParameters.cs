namespace Korvath.Core.Configs.Units;

/// <summary>The stats of one kind of unit.</summary>
[ConfigFolder("BotParameters")]
public sealed class BotStatParameters
{
    public float HealthPoint { get; init; } = 100;
    public float Damage { get; init; } = 30;
    public int ShootsInVolley { get; init; } = 5;

    /// <summary>Seconds between the shots of a volley.</summary>
    public float DelayInVolley { get; init; } = 0.5f;

    /// <summary>Seconds of rest after a volley.</summary>
    public float DelayBetweenAttack { get; init; } = 1.5f;
    public float Range { get; init; } = 8;
    public float Speed { get; init; } = 4;

    /// <summary>Its speed on the way to a slot of a zone.</summary>
    public float SpeedToBotSlot { get; init; } = 10;
    public DropCoinItem[] Drops { get; init; } = [];
}
