namespace Ashgrove.Playtest.Driving;

/// <summary>A calendar clock in UTC that moves only with the game's steps, or when a playtest moves it.</summary>
public sealed class GameClock(DateTimeOffset start) : TimeProvider
{
    // Read by a backend on other threads when one shares the clock.
    private long ticks = start.UtcTicks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
}
