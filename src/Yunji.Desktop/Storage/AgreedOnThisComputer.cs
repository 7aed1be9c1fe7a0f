using Yunji.Game;

namespace Yunji.Desktop;

/// <summary>
/// A save that shares the player's agreement with every other save of the data folder: each server has a save of its own, and
/// the player agreed on this computer, not on that server. The agreement is kept beside the account's key.
/// </summary>
sealed class AgreedOnThisComputer : IPreferences
{
    const string Key = "agreeFlag";

    readonly IPreferences save;
    readonly ISecrets folder;

    public AgreedOnThisComputer(IPreferences save, ISecrets folder)
    {
        (this.save, this.folder) = (save, folder);
        // A save of an earlier version may hold the agreement alone.
        if (folder[Key] is null && save.Get(Key) is not "" and var given) folder[Key] = given;
    }

    public string Place => save.Place;

    public string Get(string key) => key == Key && save.Get(key) == "" ? folder[Key] ?? "" : save.Get(key);

    public void Set(string key, string value)
    {
        save.Set(key, value);
        if (key == Key) Share(value);
    }

    public void DeleteAll() => save.DeleteAll();

    public void Commit() => save.Commit();

    public void Flush() => save.Flush();

    public StorageTrouble? TakeTrouble() => save.TakeTrouble();

    public IReadOnlyDictionary<string, string> SavedFor(string address) => save.SavedFor(address);

    void Share(string value)
    {
        if (value != "" && folder[Key] != value) folder[Key] = value;
    }
}
