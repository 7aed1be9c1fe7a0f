namespace Yunji.Dev;

public sealed partial class Driver
{
    const int MostFramesInAWait = 3600, MostFramesToSettle = 30;

    // A round length, so that the frames of a whole number of seconds add up to it exactly.
    static readonly TimeSpan FrameLength = TimeSpan.FromMilliseconds(25);

    bool Busy => !errands.Idle || Stage.HasPostedWork;

    /// <summary>One frame. The replies to all earlier requests arrive at its start.</summary>
    public void Frame(TimeSpan? length = null)
    {
        var stage = Stage;
        Network.ReleaseLateReplies();
        errands.Deliver();
        World.Clock.Advance(length ?? FrameLength);
        stage.Tick((length ?? FrameLength).TotalSeconds);
        ThrowFaults();
    }

    public void Wait(double seconds) => Wait(TimeSpan.FromSeconds(seconds));

    /// <summary>Lets time pass. Beyond 90 s the frames grow longer, so that hours are cheap. A battle wants WaitUntil.</summary>
    public void Wait(TimeSpan time)
    {
        var stride = TimeSpan.FromTicks(Math.Max(FrameLength.Ticks, time.Ticks / MostFramesInAWait));
        for (var (left, inARow) = (time, 0); left > TimeSpan.Zero;)
        {
            inARow = errands.Idle ? 0 : inARow + 1;
            var length = TimeSpan.FromTicks(Math.Min(left.Ticks, (inARow is > 0 and < MostFramesToSettle ? FrameLength : stride).Ticks));
            Frame(length);
            left -= length;
        }
        Settle();
    }

    /// <summary>Plays frame by frame until something holds, and fails if it does not within so many seconds.</summary>
    public void WaitUntil(Func<bool> done, double seconds = 300)
    {
        if (!TryWaitUntil(done, seconds)) throw new DriverException($"It did not happen within {seconds} s.\n{Describe()}");
        Settle();
    }

    public void WaitFor(string text, double seconds = 300)
    {
        if (!TryWaitUntil(() => Sees(text), seconds)) Expect(text);
    }

    /// <summary>Waits for one message that the server sends unasked, such as the notice of new mail. Chat needs no such wait.</summary>
    public void AwaitPush()
    {
        errands.PushesDue++;
        Settle();
    }

    bool TryWaitUntil(Func<bool> done, double seconds)
    {
        Game.Enter();
        for (var left = TimeSpan.FromSeconds(seconds); !done(); left -= FrameLength)
        {
            if (left <= TimeSpan.Zero) return false;
            Frame();
        }
        return true;
    }

    /// <summary>Frames in which no time passes, until every reply under way, and every reply that those lead to, has arrived.</summary>
    void Settle()
    {
        for (var frames = 0; frames < 2 || (Busy && frames < MostFramesToSettle); frames++) Frame(TimeSpan.Zero);
    }
}
