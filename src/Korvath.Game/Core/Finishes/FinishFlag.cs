namespace Korvath.Core.Finishes;

/// <summary>The plain finish: nothing but the stage's flagstaff.</summary>
public sealed class FinishFlag : BaseFinish;
