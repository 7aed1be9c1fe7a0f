namespace Yunji.Desktop;

/// <summary>Work that is done off the main loop, and whose result comes back to it.</summary>
public interface IErrands
{
    /// <summary>The work reports a failure in its result; it does not throw.</summary>
    void Run<T>(Func<Task<T>> work, Action<T> done);

    /// <summary>Brings something that arrived unasked to the main loop. Any thread may call it.</summary>
    void Post(Action action);

    /// <summary>Waits for the errands under way, as quitting does, and drops their results.</summary>
    void Finish(TimeSpan patience);
}

/// <summary>Runs errands side by side on the thread pool.</summary>
public sealed class BackgroundErrands(Action<Action> post) : IErrands
{
    readonly List<Task> underWay = [];

    public void Run<T>(Func<Task<T>> work, Action<T> done)
    {
        underWay.RemoveAll(errand => errand.IsCompleted);
        underWay.Add(Task.Run(work).ContinueWith(result => Post(() => done(result.Result)), TaskScheduler.Default));
    }

    public void Post(Action action) => post(action);

    public void Finish(TimeSpan patience) => Task.WaitAll([.. underWay], patience);
}
