namespace Velmora.Harness;

/// <summary>A wall clock, in UTC, that moves only when it is told to.</summary>
public sealed class FakeClock : TimeProvider
{
    /// <summary>Starts at noon on a Tuesday.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 10, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);

    public void Advance(TimeSpan span) => Now += span;
}
