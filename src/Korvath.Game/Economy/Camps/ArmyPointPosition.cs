namespace Korvath.Economy.Camps;

/// <summary>The places for the outputs of one kind of camp, in order of preference.</summary>
public sealed record ArmyPointPosition(BuildType BuildType, ArmyPoint[] Point);
