namespace Yunji.Engine;

/// <summary>What a timed step yields: a number of game seconds, or <see cref="Frame"/>.</summary>
public readonly record struct Wait(double Seconds)
{
    public static readonly Wait Frame = new(0);

    /// <summary>Like <see cref="Frame"/>, for an ornament, which takes frames as they come and asks for none.</summary>
    internal static readonly Wait AnyFrame = new(double.NaN);

    public static implicit operator Wait(double seconds) => new(seconds);
}

/// <summary>A piece of work spread over time. It ends when it is done or stopped, or when its owner is destroyed.</summary>
public sealed class Step
{
    // Sums of frame times fall a hair short of round numbers.
    const double Tolerance = 1e-6;

    readonly StepOwner owner;
    readonly IEnumerator<Wait> body;
    readonly Action resume;
    bool stopped, everyFrame;
    long waitingSinceFrame;
    double due;

    internal Step(StepOwner owner, IEnumerable<Wait> body)
    {
        (this.owner, this.body, resume) = (owner, body.GetEnumerator(), Resume);
        owner.Stage.Schedule(this);
        if (Running) owner.Stage.Guard(resume);
    }

    public bool Running => !stopped && !owner.Destroyed;

    internal double Due => everyFrame || !Running ? double.MaxValue : due;

    public void Stop() => stopped = true;

    internal void Advance(Stage stage)
    {
        if (Running && stage.Frame > waitingSinceFrame && (everyFrame || stage.Time + Tolerance >= due)) stage.Guard(resume);
    }

    void Resume()
    {
        var goesOn = false;
        try
        {
            goesOn = body.MoveNext();
        }
        finally
        {
            stopped |= !goesOn;
        }
        if (stopped) return;
        everyFrame = double.IsNaN(body.Current.Seconds);
        (due, waitingSinceFrame) = (owner.Stage.Time + body.Current.Seconds, owner.Stage.Frame);
    }
}
