namespace Yunji.Game;

/// <summary>How far a save has come, and on which computers. It travels in the cloud copy, so that no restore undoes newer play.</summary>
public sealed class SaveStamp
{
    public const string StoreKey = "saveStamp";
    const string ComputerKey = "computerId";

    /// <summary>For each computer, a count that grows for as long as the role is played there.</summary>
    public Dictionary<string, long> steps = [];

    // What the player knows the save by.
    public DateTimeOffset time;
    public int level, stageIndex;

    /// <summary>Notes that the signed-in role has been played until now.</summary>
    public static void Advance()
    {
        var (stamp, computer) = (Util.GetStore<SaveStamp>(StoreKey) ?? new SaveStamp(), ThisComputer());
        stamp.steps[computer] = stamp.steps.GetValueOrDefault(computer) + 1;
        (stamp.time, stamp.level, stamp.stageIndex) = (Util.Now, gm.myAsset.level, gm.gameProgress.stageIndex);
        Util.SetStore(StoreKey, stamp);
    }

    /// <summary>Whether this save holds all the play that the other does.</summary>
    public bool Includes(SaveStamp other) => other.steps.All(entry => steps.GetValueOrDefault(entry.Key) >= entry.Value);

    // The account's device id will not do: a role switch takes it over from the copy.
    static string ThisComputer()
    {
        if (Util.GetStore<string>(ComputerKey, scopeFlag: false) is { Length: > 0 } known) return known;
        var made = Util.RandomID();
        Util.SetStore(ComputerKey, made, scopeFlag: false);
        return made;
    }
}
