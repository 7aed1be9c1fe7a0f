/*
 * Keeps errands in order by chaining them: each waits for a task that the one before completes.
 */
namespace Yunji.Desktop;

/// <summary>Errands that must not overtake one another.</summary>
sealed class Lane(IErrands errands)
{
    Task last = Task.CompletedTask;

    public void Run<T>(Func<Task<T>> work, Action<T> done)
    {
        var earlier = last;
        var finished = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        last = finished.Task;
        errands.Run(InTurn, done);

        async Task<T> InTurn()
        {
            await earlier;
            try
            {
                return await work();
            }
            finally
            {
                // Completed even when the work throws, or the errands queued behind would wait for
                // ever.
                finished.SetResult();
            }
        }
    }
}
