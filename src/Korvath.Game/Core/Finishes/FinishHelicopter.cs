namespace Korvath.Core.Finishes;

/// <summary>A finish kind that no stage uses. It unlocks like the flag, so that it can strand nobody.</summary>
public sealed class FinishHelicopter : BaseFinish;
