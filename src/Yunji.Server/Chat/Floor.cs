namespace Yunji.Server;

/// <summary>
/// Who speaks next in the room. Each sender has a pace, and every message it tries counts against it, whether it is heard or not.
/// The room takes a message at once while it has room and nobody waits. Otherwise the message waits, and each time the room has
/// room again, the sender who has spoken least lately goes first: a crowd that floods falls behind a player who keeps to the pace.
/// </summary>
sealed class Floor : IDisposable
{
    // The game itself waits 5 s between messages. This is looser, because the network can bunch them up.
    static readonly TimeSpan Pace = TimeSpan.FromSeconds(3);
    static readonly TimeSpan Slack = 2 * Pace;

    // A sender who goes on trying while refused is heard again at most this long after it stops.
    static readonly TimeSpan MostOwed = TimeSpan.FromMinutes(1);

    // However many speak, the room as a whole goes no faster, so that a crowd of new accounts cannot wash away everyone's window.
    static readonly TimeSpan RoomPace = TimeSpan.FromSeconds(0.5);
    static readonly TimeSpan RoomSlack = 20 * RoomPace;

    // Any later, and a message would answer a conversation that has moved on.
    static readonly TimeSpan MostWait = TimeSpan.FromSeconds(20);

    readonly Lock turns = new();
    readonly TimeProvider clock;
    readonly Action<byte[]> relay;
    readonly ITimer timer;

    /// <summary>When each sender will have kept to its pace again. The further ahead, the more it has spoken lately.</summary>
    readonly Dictionary<int, DateTimeOffset> clearOf = [];
    readonly Dictionary<int, Waiting> waiting = [];
    DateTimeOffset roomClear;
    int tidyAt = 1024;

    /// <param name="relay">Passes a message on to everyone. It is called one message at a time, in the order of the room.</param>
    public Floor(TimeProvider clock, Action<byte[]> relay)
    {
        this.clock = clock;
        this.relay = relay;
        timer = clock.CreateTimer(_ => Release(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Whether the sender may speak now, by its own pace. The asking counts against that pace either way.</summary>
    public bool Asks(int role)
    {
        lock (turns)
        {
            var now = clock.GetUtcNow();
            var clear = clearOf.GetValueOrDefault(role);
            var owed = (clear > now ? clear : now) + Pace;
            clearOf[role] = owed < now + MostOwed ? owed : now + MostOwed;
            Tidy(now);
            return clear <= now + Slack && !waiting.ContainsKey(role);
        }
    }

    /// <summary>Passes the message on as soon as the room and those who wait before it allow.</summary>
    /// <param name="expired">Tells the sender when the message has waited too long and will not be heard.</param>
    public void Speak(int role, byte[] message, Action expired)
    {
        lock (turns)
        {
            var now = clock.GetUtcNow();
            if (waiting.Count == 0 && TakeRoom(now))
            {
                relay(message);
                return;
            }
            waiting[role] = new(message, clearOf.GetValueOrDefault(role), now, expired);
            Schedule(now);
        }
    }

    void Release()
    {
        lock (turns)
        {
            var now = clock.GetUtcNow();
            foreach (var (role, stale) in waiting.Where(entry => entry.Value.Since + MostWait <= now).ToList())
            {
                waiting.Remove(role);
                stale.Expired();
            }
            while (waiting.Count > 0 && TakeRoom(now))
            {
                var (role, next) = waiting.MinBy(entry => (entry.Value.Clear, entry.Value.Since));
                waiting.Remove(role);
                relay(next.Message);
            }
            Schedule(now);
        }
    }

    bool TakeRoom(DateTimeOffset now)
    {
        if (roomClear > now + RoomSlack) return false;
        roomClear = (roomClear > now ? roomClear : now) + RoomPace;
        return true;
    }

    /// <summary>Wakes when the room has room again, or when the oldest message would go stale.</summary>
    void Schedule(DateTimeOffset now)
    {
        if (waiting.Count == 0)
        {
            timer.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
            return;
        }
        var room = roomClear - RoomSlack;
        var stale = waiting.Values.Min(message => message.Since) + MostWait;
        var due = (room < stale ? room : stale) - now;
        timer.Change(due > TimeSpan.Zero ? due : TimeSpan.Zero, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Forgets the senders who have long kept to their pace, now and then, so that the table holds only recent ones.</summary>
    void Tidy(DateTimeOffset now)
    {
        if (clearOf.Count < tidyAt) return;
        foreach (var (role, clear) in clearOf)
            if (clear <= now)
                clearOf.Remove(role);
        tidyAt = Math.Max(1024, 2 * clearOf.Count);
    }

    public void Dispose() => timer.Dispose();

    /// <param name="Clear">The sender's <see cref="clearOf"/> when it spoke.</param>
    sealed record Waiting(byte[] Message, DateTimeOffset Clear, DateTimeOffset Since, Action Expired);
}
