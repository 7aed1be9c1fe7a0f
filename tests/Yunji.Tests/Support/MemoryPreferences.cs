namespace Yunji.Tests;

/// <summary>Preferences that last as long as the object, for runs that leave nothing behind.</summary>
public sealed class MemoryPreferences : IPreferences
{
    readonly Dictionary<string, string> entries = [];

    public IReadOnlyDictionary<string, string> Entries => entries;

    /// <summary>The entries as of the last commit: what a crash would leave.</summary>
    public IReadOnlyDictionary<string, string> Committed { get; private set; } = new Dictionary<string, string>();

    public Queue<StorageTrouble> Troubles { get; } = [];

    public string Place => "memory";

    public string Get(string key) => entries.GetValueOrDefault(key, "");

    public void Set(string key, string value) => entries[key] = value;

    public void DeleteAll() => entries.Clear();

    public void Commit() => Committed = new Dictionary<string, string>(entries);

    public void Flush() => Commit();

    public StorageTrouble? TakeTrouble() => Troubles.TryDequeue(out var trouble) ? trouble : null;

    public IReadOnlyDictionary<string, string> SavedFor(string address) => new Dictionary<string, string>();
}
