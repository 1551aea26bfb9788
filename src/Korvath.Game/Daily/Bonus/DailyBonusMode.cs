namespace Korvath.Daily.Bonus;

/// <summary>What the bonus window was opened for.</summary>
public enum DailyBonusMode
{
    Normal,
    ViewOnly,

    /// <summary>Grants the next day's reward whole, without using up today.</summary>
    DebugApply,
}
