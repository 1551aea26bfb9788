namespace Korvath.Core.Flow;

/// <summary>What a finished stage hands to the next one. Its pads are matched by their place in the lists.</summary>
public sealed record TransitionData(
    PlayerData PlayerData,
    TransitionBuildItem[] BuildsData,
    TransitionBotBuildItem[] BotBuildItems,
    AdditionLevelData AdditionLevelData,
    HostageData? Hostages
);

public sealed record TransitionBuildItem(BuildType BuildType, BuildData BuildData)
{
    public static TransitionBuildItem Of(PaymentZone pad) => new(pad.BuildType, pad.GetCurrentData());
}

public sealed record TransitionBotBuildItem(BotType BotType, BotBuildData BotBuildData)
{
    public static TransitionBotBuildItem Of(PaymentBot pad) => new(pad.Type, pad.GetCurrentData());
}
