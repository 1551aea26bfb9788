namespace Korvath.Daily.Bonus;

/// <summary>The artillery platform that the daily bonus lends.</summary>
public sealed class ArtyPlatformForDailyBonus : ArtyPlatform;
