using System.Collections.Concurrent;
using Yunji.Desktop;

namespace Yunji.Dev;

/// <summary>Holds errands until the next frame and then does them one by one, so that replies always come in the same order.</summary>
sealed class CountedErrands(Action<Action> post) : IErrands
{
    static readonly TimeSpan PushPatience = TimeSpan.FromSeconds(3);

    readonly Queue<Func<Action>> waiting = [];
    readonly BlockingCollection<Action> pushed = [];

    /// <summary>How many messages the server is known to be sending unasked.</summary>
    public int PushesDue { get; set; }

    public bool Idle => waiting.Count == 0 && PushesDue == 0 && pushed.Count == 0;

    public void Run<T>(Func<Task<T>> work, Action<T> done) => waiting.Enqueue(() =>
    {
        var result = Task.Run(work).GetAwaiter().GetResult();
        return () => done(result);
    });

    public void Post(Action action) => pushed.Add(action);

    public void Finish(TimeSpan patience)
    {
        while (waiting.TryDequeue(out var errand)) errand();
    }

    public void Deliver()
    {
        while (waiting.TryDequeue(out var errand)) post(errand());
        while (pushed.TryTake(out var push, PushesDue-- > 0 ? PushPatience : TimeSpan.Zero)) post(push);
        PushesDue = 0;
    }
}
