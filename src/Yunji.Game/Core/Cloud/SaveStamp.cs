using System.Security.Cryptography;
using System.Text;

namespace Yunji.Game;

/// <summary>How far a save has come, and on which computers. It travels in the cloud copy, so that no restore undoes newer play.</summary>
public sealed class SaveStamp
{
    public const string StoreKey = "saveStamp";
    const string ComputerKey = "computerId", PlaceKey = "computerPlace";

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

    /// <summary>Notes at a start where the save is, so that a copy of the folder made before any play here is another computer.</summary>
    public static void NoteThisComputer() => ThisComputer();

    /// <summary>How much play the save holds, on all computers together.</summary>
    public long Played() => steps.Values.Sum();

    /// <summary>Whether this save holds all the play that the other does.</summary>
    public bool Includes(SaveStamp other) => other.steps.All(entry => steps.GetValueOrDefault(entry.Key) >= entry.Value);

    /// <summary>
    /// The id of the computer that plays this save. The account's device id will not do: a role switch takes it over from the copy.
    /// A copy of the data folder started in another place is a computer of its own, or two copies would count their play as one.
    /// A save from before places were noted may be one of several copies that share its id, so it takes a new one too.
    /// </summary>
    static string ThisComputer()
    {
        var (store, place) = (RunningGame.Current.Store, Place());
        var (known, madeAt) = (Util.GetStore<string>(ComputerKey, scopeFlag: false), store.GetText(PlaceKey));
        if (known is { Length: > 0 } && madeAt == place) return known;
        var made = Util.RandomID();
        Util.SetStore(ComputerKey, made, scopeFlag: false);
        // Not listed among the entries that go up with the cloud copy: it is of this computer alone.
        store.SetText(PlaceKey, place);
        return made;
    }

    static string Place() =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(RunningGame.Current.Preferences.Place)), 0, 8);
}
