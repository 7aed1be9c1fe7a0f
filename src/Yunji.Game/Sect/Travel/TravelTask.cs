namespace Yunji.Game;

/// <summary>One trip of a disciple or a pet, from its start until its award is claimed.</summary>
public class TravelTask : BaseEntity
{
    public const string StoreKey = "travelTaskList";

    public string heroId = "";

    /// <summary>In unix seconds.</summary>
    public EncryptLong startTime;
    public bool completeFlag;

    /// <summary>The length of the trip in seconds.</summary>
    public EncryptLong interval = 600;

    // Carried in saves; no rule reads them.
    public EncryptLong supTime;
    public int exp;

    public List<InventoryItem> awardList = [];

    public long SecondsLeft => (long)interval + (long)startTime - Util.UnixNow;

    public static List<TravelTask> LoadAll() => Util.GetStoreList<TravelTask>(StoreKey);
}
