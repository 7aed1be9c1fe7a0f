namespace Yunji.Engine;

/// <summary>Something that owns timed steps: a node or a component. Its steps go on while it is hidden, and end with it.</summary>
public abstract class StepOwner
{
    List<Step>? steps;

    public Stage Stage { get; } = Stage.Current;

    public abstract bool Destroyed { get; }

    internal abstract bool Showing { get; }

    /// <summary>Runs the body at once, up to its first wait.</summary>
    public Step Run(IEnumerable<Wait> body)
    {
        var step = new Step(this, body);
        (steps ??= []).RemoveAll(other => !other.Running);
        steps.Add(step);
        return step;
    }

    /// <summary>Acts after so many game seconds, and never within this frame.</summary>
    public Step After(double seconds, Action action) => Run(Delayed(seconds, action));

    public Step NextFrame(Action action) => After(0, action);

    /// <summary>Acts after each period, until stopped.</summary>
    public Step Every(double seconds, Action action) => Run(Repeated(seconds, action));

    /// <summary>Calls <paramref name="apply"/> now with 0, each frame with the share of the time gone, and last with exactly 1.</summary>
    public Step Tween(double seconds, Action<float> apply, Action? then = null) => Run(Tweened(seconds, apply, then));

    /// <summary>For endless ornaments: calls <paramref name="apply"/> with the seconds gone, each frame in which the owner shows.</summary>
    public Step Loop(Action<float> apply) => Run(Looped(apply));

    public void StopSteps() => steps?.ForEach(step => step.Stop());

    static IEnumerable<Wait> Delayed(double seconds, Action action)
    {
        yield return seconds;
        action();
    }

    IEnumerable<Wait> Repeated(double seconds, Action action)
    {
        while (true)
        {
            yield return seconds;
            Stage.Guard(action);
        }
    }

    IEnumerable<Wait> Tweened(double seconds, Action<float> apply, Action? then)
    {
        for (var start = Stage.Time; Stage.Time - start < seconds;)
        {
            apply((float)((Stage.Time - start) / seconds));
            yield return Wait.Frame;
        }
        apply(1);
        then?.Invoke();
    }

    IEnumerable<Wait> Looped(Action<float> apply)
    {
        for (var start = Stage.Time; ;)
        {
            if (Showing || Stage.Time == start) apply((float)(Stage.Time - start));
            yield return Wait.AnyFrame;
        }
    }
}
