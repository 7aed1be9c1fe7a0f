/*
 * Draws, stores and pays the day's commissions. GetEntrustList returns the saved list with its
 * progress refreshed, or has DrawList make a new one when the saved list is from another day or
 * unsound. Callers pass that same list back to HandIn and TakeBonus, which check it again before
 * paying. The bonus record supplies both the date stamped on the entries and the count of bonuses
 * taken, so the two share one notion of today.
 */
using static Yunji.Game.Awards;

namespace Yunji.Game;

/// <summary>The hall's eight commissions of each day, and the bonus for finishing them all.</summary>
public static partial class Commissions
{
    const string ListKey = "entrustList", BonusKey = "entrustData";
    /// <summary>
    /// DrawList removes a type once drawn, so InADay must not exceed the types left open. There are
    /// 14, and at least 12 remain when Invade and Arena are both shut.
    /// </summary>
    const int InADay = 8, BonusesInADay = 1;

    public static bool BonusTaken => !Bonus().HasTimesLeft;

    /// <summary>What each commission pays.</summary>
    public static List<InventoryItem> Reward => [Entry(new Jade(), 100), Entry(new FairyStone(), 10000), Entry(new ContributeVal(), 100)];

    public static List<InventoryItem> GetQuestCompleteAwards() =>
    [
        Entry(new ContributeVal(), 500),
        Entry(gm.liveSkillTask.GetRawMaterial(RawMaterialType.Alchemy1), 5),
        Entry(gm.liveSkillTask.GetRawMaterial(RawMaterialType.Alchemy2), 5),
    ];

    /// <summary>Today's list with its progress as of now. The first call of a day draws it, and counters count from then.</summary>
    public static List<EntrustInfo> GetEntrustList()
    {
        var stored = Util.GetStoreList<EntrustInfo>(ListKey);
        if (!IsOfToday(stored) || !stored.TrueForAll(IsSound)) return DrawList();
        stored.ForEach(Refresh);
        return stored;
    }

    public static void Refresh(EntrustInfo entry) => Kinds[entry.type].Refresh(entry);

    public static string IconOf(EntrustInfo entry) => Kinds[entry.type].Icon(entry);

    /// <summary>
    /// Looking at the first entry is enough, since DrawList stamps a whole list with one date. An
    /// empty list has no date and so is not of today.
    /// </summary>
    public static bool IsOfToday(List<EntrustInfo> list) => list.FirstOrDefault()?.date == Bonus().date;

    /// <summary>
    /// TrueForAll is true for an empty list; the date check is what keeps such a list from earning
    /// the bonus.
    /// </summary>
    public static bool CanTakeBonus(List<EntrustInfo> list) =>
        IsOfToday(list) && list.TrueForAll(entry => entry.completeFlag) && !BonusTaken;

    /// <summary>Takes the items asked for and pays the reward, if the commission is met and unpaid.</summary>
    public static bool HandIn(EntrustInfo entry, List<EntrustInfo> list)
    {
        // Items may have been spent since the list was shown, so progress is read again before
        // Claimable is asked.
        Refresh(entry);
        if (!entry.Claimable) return false;
        entry.completeFlag = entry.receiveFlag = true;
        // The whole list is saved, so entry must be one of its members or the claim is not
        // recorded. The flags are stored before items are taken and the reward is paid.
        Util.SetStore(ListKey, list);
        if (Kinds[entry.type] is HandInKind kind) gm.myInventory.Remove(kind.Wanted(entry).id, entry.targetValue);
        Reward.ForEach(gm.myInventory.Add);
        return true;
    }

    public static bool TakeBonus(List<EntrustInfo> list)
    {
        if (!CanTakeBonus(list)) return false;
        RefreshData.Use(BonusKey, BonusesInADay);
        GetQuestCompleteAwards().ForEach(gm.myInventory.Add);
        return true;
    }

    static List<EntrustInfo> DrawList()
    {
        var date = Bonus().date;
        var open = Enum.GetValues<EntrustType>().ToList();
        if (Progress.stageIndex < InvadeSystem.FirstStageIndex) open.Remove(EntrustType.Invade);
        if (!onlineFlag) open.Remove(EntrustType.Arena);
        List<EntrustInfo> list = [];
        while (list.Count < InADay)
        {
            var entry = new EntrustInfo { type = Util.RandomItem(open), date = date };
            open.Remove(entry.type);
            Kinds[entry.type].Draw(entry);
            // Refresh needs the target set by Draw; it fills in the text and current value before
            // the list is saved.
            Refresh(entry);
            list.Add(entry);
        }
        Util.SetStore(ListKey, list);
        return list;
    }

    static bool IsSound(EntrustInfo entry) => Kinds.ContainsKey(entry.type) && entry is { targetValue: > 0, diffValue: >= 0 };

    static RefreshData Bonus() => RefreshData.Get(BonusKey, BonusesInADay);
}
