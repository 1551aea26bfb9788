namespace Korvath.Content.Stages;

/// <summary>What waits at a stage's end: a chest, hostages, or with neither just the flag.</summary>
public sealed class FinishChoice
{
    /// <summary>The dais keeps the hero from coming much nearer.</summary>
    public const float NearestReach = 3.5f;

    public FinishChestConfig? Chest { get; init; }
    public FinishHostageConfig? Hostages { get; init; }

    /// <summary>How near the hero must come: by default, as near as puts his disc over the foot of the dais.</summary>
    public float Radius { get; init; } = FinishModels.FootRadius + HeroTemplates.RingRadius;

    public BaseFinishConfig? Config => (BaseFinishConfig?)Chest ?? Hostages;

    public FinishType Type =>
        Config switch
        {
            FinishChestConfig => FinishType.Chest,
            FinishHostageConfig => FinishType.Hostage,
            _ => FinishType.Flag,
        };
}
