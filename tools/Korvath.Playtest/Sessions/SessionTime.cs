namespace Korvath.Playtest.Sessions;

/// <summary>The calendar of a session: it starts on a fixed morning and moves only with the frames, or when told to.</summary>
public sealed class SessionTime : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}
