namespace Yunji.Game;

/// <summary>One step of a ladder, a stage or a tower floor; also one row of the ladder's milestone list.</summary>
public abstract class LadderInfo
{
    public int index;

    /// <summary>A milestone's award has been claimed.</summary>
    public bool receiveFlag;

    public List<InventoryItem> awardList = [];

    /// <summary>The enemies, fixed at first sight so that leaving and coming back cannot draw easier ones.</summary>
    public HeroInfo[]? team;

    /// <summary>The record stored under the key if it is this step's, else a fresh one.</summary>
    public static T Load<T>(string key, int index) where T : LadderInfo, new() =>
        Util.GetStore<T>(key) is { } stored && stored.index == index ? stored : new T { index = index };

    public void AddAward(InventoryItemDetail detail, int count) => awardList.Add(gm.myInventory.BuildItem(detail, count));
}
