namespace Korvath.Core.Saving;

/// <summary>A saved moment: its UTC ticks in one 64-bit number, whose top bit marks a local time. Zero is none.</summary>
public static class DateCode
{
    private const long TickBits = long.MaxValue >> 1;

    // Leaves room for a time zone and a day's wait to be added without leaving the calendar.
    private static readonly long LatestTicks = DateTime.MaxValue.AddDays(-2).Ticks;

    public static long Of(DateTimeOffset moment) => moment.UtcTicks | long.MinValue;

    public static DateTimeOffset ToMoment(long code) => new(code & TickBits, TimeSpan.Zero);

    /// <summary>Whether a text is the decimal form of a moment in the calendar.</summary>
    public static bool IsValid(string text) => long.TryParse(text, out var code) && (code & TickBits) <= LatestTicks;
}
