namespace Yunji.Game;

/// <summary>The device's key-value store of texts. Only the main loop calls it.</summary>
public interface IPreferences
{
    /// <summary>
    /// Where the entries are kept, such as the machine and the file. A copy of them in another folder or on another machine is in
    /// another place.
    /// </summary>
    string Place { get; }

    /// <summary>The text under the key, or the empty text.</summary>
    string Get(string key);

    void Set(string key, string value);

    void DeleteAll();

    /// <summary>The entries are consistent as they stand: they reach storage together and soon. Does not wait.</summary>
    void Commit();

    /// <summary>Commits, and waits until storage has taken the entries or refused them.</summary>
    void Flush();

    /// <summary>The next thing that went wrong and that the player has not been told yet.</summary>
    StorageTrouble? TakeTrouble();

    /// <summary>
    /// The entries of the save that this device keeps for the server at another address, read as they stand and left there;
    /// none when it keeps no such save.
    /// </summary>
    IReadOnlyDictionary<string, string> SavedFor(string address);
}

public enum StorageTrouble
{
    /// <summary>Storage refused a commit. It keeps the last good state, and the commit is tried again.</summary>
    CommitFailed,

    /// <summary>The file was damaged; the game started from the copy made at the last good start.</summary>
    RestoredFromCopy,

    /// <summary>The file was damaged and there was no good copy; the game started empty.</summary>
    StartedEmpty,

    /// <summary>One entry could not be read, wholly or in part. Its text is kept, and the game went on without it.</summary>
    EntrySetAside,
}
