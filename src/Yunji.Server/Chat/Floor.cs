namespace Yunji.Server;

/// <summary>
/// Who speaks next in the room. Each sender has a pace, and every message it tries counts against it, whether it is heard or not.
/// The room takes a message at once while it has room and nobody waits. Otherwise the message waits, and each time the room has
/// room again, the sender who has said least lately goes first: a crowd that keeps to the pace, or floods, falls behind a player
/// who speaks less often than it does, however many accounts it has.
/// </summary>
sealed class Floor : IDisposable
{
    // The game itself waits 5 s between messages. This is looser, because the network can bunch them up.
    static readonly TimeSpan Pace = TimeSpan.FromSeconds(3);
    static readonly TimeSpan Slack = 2 * Pace;

    // A sender who goes on trying while refused is heard again at most this long after it stops.
    static readonly TimeSpan MostOwed = TimeSpan.FromMinutes(1);

    // What a sender has said counts for half as much after this long, so that within a few lines one every 5 s ranks before one
    // every 3 s. After four times as long it counts for a sixteenth of a line, and the sender is forgotten.
    static readonly TimeSpan HalfLife = TimeSpan.FromSeconds(30);
    static readonly TimeSpan Forgotten = 4 * HalfLife;

    // However many speak, the room as a whole goes no faster, so that a crowd of new accounts cannot wash away everyone's window.
    static readonly TimeSpan RoomPace = TimeSpan.FromSeconds(0.5);
    static readonly TimeSpan RoomSlack = 20 * RoomPace;

    // Any later, and a message would answer a conversation that has moved on.
    static readonly TimeSpan MostWait = TimeSpan.FromSeconds(20);

    readonly Lock turns = new();
    readonly TimeProvider clock;
    readonly Action<byte[]> relay;
    readonly ITimer timer;
    readonly Dictionary<int, Sender> senders = [];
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
            var sender = senders.GetValueOrDefault(role);
            var owed = (sender.Clear > now ? sender.Clear : now) + Pace;
            senders[role] = new(owed < now + MostOwed ? owed : now + MostOwed, Said(sender.Talk, now));
            Tidy(now);
            return sender.Clear <= now + Slack;
        }
    }

    /// <summary>Passes the message on as soon as the room and those who have said less lately allow.</summary>
    /// <param name="unheard">Tells the sender that the room is too busy for the message: the sender's last one still waits, or
    /// this one has waited too long.</param>
    public void Speak(int role, byte[] message, Action unheard)
    {
        lock (turns)
        {
            var now = clock.GetUtcNow();
            if (waiting.ContainsKey(role))
                unheard();
            else if (waiting.Count == 0 && TakeRoom(now))
                relay(message);
            else
            {
                waiting[role] = new(message, now, unheard);
                Schedule(now);
            }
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
                stale.Unheard();
            }
            while (waiting.Count > 0 && TakeRoom(now))
            {
                var (role, next) = waiting.MinBy(entry => (senders[entry.Key].Talk, entry.Value.Since));
                waiting.Remove(role);
                relay(next.Message);
            }
            Schedule(now);
        }
    }

    /// <summary>
    /// The sender's talk with one more line. It is kept as the moment at which what the sender has said will have faded to one line,
    /// which puts senders in the order of how much each has said lately, and stays right as time passes. A new sender has said
    /// nothing, as one long past has.
    /// </summary>
    static DateTimeOffset Said(DateTimeOffset talk, DateTimeOffset now)
    {
        var lines = Math.Pow(2, (talk - now) / HalfLife);
        return now + HalfLife * Math.Log2(lines + 1);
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

    /// <summary>
    /// Forgets, now and then, the senders who have long kept to their pace and said little, so that the table holds only recent ones.
    /// </summary>
    void Tidy(DateTimeOffset now)
    {
        if (senders.Count < tidyAt) return;
        foreach (var (role, sender) in senders)
            if (sender.Clear <= now && sender.Talk + Forgotten <= now && !waiting.ContainsKey(role))
                senders.Remove(role);
        tidyAt = Math.Max(1024, 2 * senders.Count);
    }

    public void Dispose() => timer.Dispose();

    /// <param name="Clear">When the sender will have kept to its pace again. The further ahead, the more it has tried lately.</param>
    /// <param name="Talk">How much the sender has said lately, as <see cref="Said"/> keeps it.</param>
    readonly record struct Sender(DateTimeOffset Clear, DateTimeOffset Talk);

    sealed record Waiting(byte[] Message, DateTimeOffset Since, Action Unheard);
}
