namespace Yunji.Server;

/// <summary>
/// Tells of failed requests without flooding the log: a failure is told with its stack the first time, and one of the same kind
/// and message again only once a minute, with how many came meanwhile. A full disk, for one, fails every request that writes.
/// </summary>
sealed class FailureLog(ILogger log)
{
    static readonly TimeSpan Quiet = TimeSpan.FromMinutes(1);

    // More kinds than this at once are not one failure repeated; they are all told again.
    const int MostKinds = 64;

    readonly Lock gate = new();
    readonly Dictionary<string, (long At, int Since)> told = [];

    public void Failed(Exception error)
    {
        var kind = $"{error.GetType().FullName}: {error.Message}";
        int since;
        lock (gate)
        {
            var now = Environment.TickCount64;
            var found = told.TryGetValue(kind, out var last);
            if (found && now - last.At < Quiet.TotalMilliseconds)
            {
                told[kind] = last with { Since = last.Since + 1 };
                return;
            }
            if (!found && told.Count >= MostKinds) told.Clear();
            since = last.Since;
            told[kind] = (now, 0);
        }
        if (since == 0) log.LogError(error, "A request failed");
        else log.LogError(error, "A request failed, as {Count} more like it did since it was last told", since);
    }
}
