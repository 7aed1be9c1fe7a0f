namespace Yunji.Desktop;

/// <summary>What one transaction writes: perhaps a wipe, then entries.</summary>
sealed class SaveChanges
{
    public bool Wiped { get; init; }

    public Dictionary<string, string> Entries { get; init; } = [];

    public bool IsEmpty => !Wiped && Entries.Count == 0;

    public SaveChanges Then(SaveChanges later)
    {
        if (later.Wiped) return later;
        foreach (var (key, value) in later.Entries) Entries[key] = value;
        return this;
    }
}
