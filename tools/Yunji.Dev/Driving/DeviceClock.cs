namespace Yunji.Dev;

/// <summary>One player's view of the world's clock.</summary>
public sealed class DeviceClock(TimeProvider world) : TimeProvider
{
    /// <summary>How far this device is ahead of the server.</summary>
    public TimeSpan Skew { get; set; }

    public override TimeZoneInfo LocalTimeZone => world.LocalTimeZone;
    public override long TimestampFrequency => world.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => world.GetUtcNow() + Skew;

    public override long GetTimestamp() => world.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        world.CreateTimer(callback, state, dueTime, period);
}
