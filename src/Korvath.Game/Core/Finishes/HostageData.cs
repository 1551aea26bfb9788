namespace Korvath.Core.Finishes;

/// <summary>The hostages freed at a finish, on their way to the next stage.</summary>
public sealed record HostageData(BotType BotType, int Count)
{
    /// <summary>The camp in which they will wait; none for recruits, who join the hero's crowd.</summary>
    public BuildType? Camp =>
        BotType switch
        {
            BotType.Solder => BuildType.TrainingSolder,
            BotType.MachineGun => BuildType.TrainingMachineGun,
            BotType.Grenadier => BuildType.TrainingGrenadier,
            _ => null,
        };
}
