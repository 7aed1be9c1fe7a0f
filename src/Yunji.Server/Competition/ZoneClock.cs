namespace Yunji.Server;

/// <summary>Where a zone's clocks go back, a time of day comes twice; where they jump forward, it may never come.</summary>
static class ZoneClock
{
    /// <summary>
    /// The first instant at which the zone's clocks show <paramref name="local"/>, or pass it where they jump over it: so a day
    /// begins at its first midnight when midnight repeats, and when the clocks jump it at the first instant that its date has.
    /// </summary>
    public static DateTimeOffset FirstInstant(this TimeZoneInfo zone, DateTime local)
    {
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        if (zone.IsAmbiguousTime(local)) return new(local, zone.GetAmbiguousTimeOffsets(local).Max());
        var shown = local;
        // Clocks jump by whole minutes, and by an hour or so at most.
        while (zone.IsInvalidTime(shown)) shown = shown.AddMinutes(1);
        return new(shown, zone.GetUtcOffset(shown));
    }
}
