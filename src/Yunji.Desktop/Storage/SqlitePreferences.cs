using System.Collections.Concurrent;
using Yunji.Game;

namespace Yunji.Desktop;

/// <summary>The preferences in an SQLite file. Reads come from memory; a thread of its own writes what has been committed.</summary>
public sealed class SqlitePreferences : IPreferences, IDisposable
{
    /// <summary>How long commits are gathered into one transaction, and how long a refused one waits for its next try.</summary>
    static readonly TimeSpan pause = TimeSpan.FromMilliseconds(400);

    readonly SaveFile file;
    readonly Dictionary<string, string> entries;
    readonly ConcurrentQueue<StorageTrouble> troubles = new();
    readonly BlockingCollection<Handover> handovers = [];
    readonly AutoResetEvent hurry = new(false);
    readonly Thread writer;
    readonly string path;
    readonly Func<string, string?> pathFor;
    SaveChanges uncommitted = new();
    bool failing;

    /// <param name="pathFor">Where the save for the server at an address lies, or none where there can be none.</param>
    public SqlitePreferences(string path, Func<string, string?>? pathFor = null)
    {
        (this.path, this.pathFor) = (Path.GetFullPath(path), pathFor ?? (_ => null));
        (file, entries, var trouble) = Open(path);
        writer = new Thread(WriteUntilClosed) { Name = "Save writer", IsBackground = true };
        writer.Start();
        if (trouble is null) return;
        troubles.Enqueue(trouble.Value);
        uncommitted = new SaveChanges { Entries = new(entries) };
        Flush();
    }

    public string Place => $"{Environment.MachineName}\n{path}";

    public string Get(string key) => entries.GetValueOrDefault(key, "");

    public void Set(string key, string value) => entries[key] = uncommitted.Entries[key] = value;

    public void DeleteAll()
    {
        entries.Clear();
        uncommitted = new SaveChanges { Wiped = true };
    }

    public void Commit()
    {
        if (!uncommitted.IsEmpty) HandOver(tried: null);
    }

    public void Flush()
    {
        var tried = new TaskCompletionSource();
        HandOver(tried);
        hurry.Set();
        tried.Task.Wait();
    }

    public StorageTrouble? TakeTrouble() => troubles.TryDequeue(out var trouble) ? trouble : null;

    /// <summary>A save that cannot be read, wholly or from its copy, gives nothing: it stays where it is for another try.</summary>
    public IReadOnlyDictionary<string, string> SavedFor(string address)
    {
        if (pathFor(address) is not { } other || Path.GetFullPath(other) == path || !File.Exists(other)) return new Dictionary<string, string>();
        try
        {
            var (entries, trouble) = new SaveFile(other).Load();
            return trouble is null or StorageTrouble.RestoredFromCopy ? entries : new Dictionary<string, string>();
        }
        catch (Exception error) when (SaveFile.IsRefusal(error))
        {
            return new Dictionary<string, string>();
        }
    }

    /// <summary>Finishes the commits under way. Changes that were never committed may be half of something, and are dropped.</summary>
    public void Dispose()
    {
        handovers.CompleteAdding();
        hurry.Set();
        writer.Join();
    }

    /// <summary>A save that is out of reach may be whole, so the game neither sets it aside nor starts without it.</summary>
    static (SaveFile, Dictionary<string, string>, StorageTrouble?) Open(string path)
    {
        try
        {
            var file = new SaveFile(path);
            var (entries, trouble) = file.Load();
            return (file, entries, trouble);
        }
        catch (Exception error) when (SaveFile.IsRefusal(error))
        {
            throw new CannotStartException($"存档 {path} 打不开，它没有被改动。请确认它可以读写，再启动游戏。", error);
        }
    }

    void HandOver(TaskCompletionSource? tried)
    {
        handovers.Add(new Handover(uncommitted, tried));
        uncommitted = new SaveChanges();
    }

    void WriteUntilClosed()
    {
        var unwritten = new SaveChanges();
        while (!handovers.IsCompleted)
        {
            var gathered = Gather(waitForWork: unwritten.IsEmpty);
            unwritten = gathered.Aggregate(unwritten, (changes, handover) => changes.Then(handover.Changes));
            if (unwritten.IsEmpty || TryWrite(unwritten)) unwritten = new SaveChanges();
            foreach (var handover in gathered) handover.Tried?.SetResult();
        }
    }

    List<Handover> Gather(bool waitForWork)
    {
        List<Handover> gathered = [];
        if (waitForWork && handovers.TryTake(out var first, Timeout.Infinite)) gathered.Add(first);
        if (!handovers.IsAddingCompleted) hurry.WaitOne(pause);
        while (handovers.TryTake(out var next)) gathered.Add(next);
        return gathered;
    }

    bool TryWrite(SaveChanges changes)
    {
        try
        {
            file.Write(changes);
            failing = false;
        }
        catch (Exception error) when (SaveFile.IsRefusal(error))
        {
            if (!failing) troubles.Enqueue(StorageTrouble.CommitFailed);
            failing = true;
        }

        return !failing;
    }

    sealed record Handover(SaveChanges Changes, TaskCompletionSource? Tried);
}
