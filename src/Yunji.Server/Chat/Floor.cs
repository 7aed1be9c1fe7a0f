namespace Yunji.Server;

/// <summary>
/// Who speaks next in the room. Each sender has a pace, and every message it tries counts against it, whether it is heard or not.
/// The room takes a message at once while it has room and nobody waits. Otherwise the message waits, and each time the room has
/// room again, the sender who has said least lately goes first: a crowd that keeps to the pace, or floods, falls behind a player
/// who speaks less often than it does, however many accounts it has. And no sender is left with nothing by a crowd that speaks
/// less often than it: each that waits is owed an even share of the room among those waiting, and one owed a whole turn goes first.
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

    // A line that is heard counts half a line more than one only tried, so that among senders who try alike, those heard less
    // lately go first, and none of them is passed over for good.
    const double HeardCounts = 0.5;

    // What a waiting sender is owed fades over twice as many turns as there are senders waiting: one who has had about its share
    // is not owed more for long, while one who has had nothing comes to a whole turn within about one and a half rounds.
    const double OwedFadesOverRounds = 2;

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
            senders[role] = sender with { Clear = owed < now + MostOwed ? owed : now + MostOwed, Talk = Said(sender.Talk, now, 1) };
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
                Heard(role, message, now);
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
                var role = Next();
                Heard(role, waiting[role].Message, now);
                waiting.Remove(role);
            }
            Schedule(now);
        }
    }

    /// <summary>The sender owed a whole turn, or else the one who has said least lately, each turn counted to those who wait.</summary>
    int Next()
    {
        var (share, fading) = (1.0 / waiting.Count, 1 - 1 / (OwedFadesOverRounds * waiting.Count));
        foreach (var role in waiting.Keys)
            senders[role] = senders[role] with { Owed = senders[role].Owed * fading + share };
        var owed = waiting.Where(entry => senders[entry.Key].Owed >= 1).ToList();
        return owed.Count > 0
            ? owed.MaxBy(entry => (senders[entry.Key].Owed, -entry.Value.Since.UtcTicks)).Key
            : waiting.MinBy(entry => (senders[entry.Key].Talk, entry.Value.Since)).Key;
    }

    /// <summary>A turn taken is a turn owed no more; what is owed goes no lower than one turn below nothing.</summary>
    void Heard(int role, byte[] message, DateTimeOffset now)
    {
        var sender = senders[role];
        senders[role] = sender with { Talk = Said(sender.Talk, now, HeardCounts), Owed = Math.Max(-1, sender.Owed - 1) };
        relay(message);
    }

    /// <summary>
    /// The sender's talk with so many more lines. It is kept as the moment at which what the sender has said will have faded to one line,
    /// which puts senders in the order of how much each has said lately, and stays right as time passes. A new sender has said
    /// nothing, as one long past has.
    /// </summary>
    static DateTimeOffset Said(DateTimeOffset talk, DateTimeOffset now, double more)
    {
        var lines = Math.Pow(2, (talk - now) / HalfLife);
        return now + HalfLife * Math.Log2(lines + more);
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
    /// <param name="Owed">The turns that the sender has been owed while it waited and has not had.</param>
    readonly record struct Sender(DateTimeOffset Clear, DateTimeOffset Talk, double Owed);

    sealed record Waiting(byte[] Message, DateTimeOffset Since, Action Unheard);
}
