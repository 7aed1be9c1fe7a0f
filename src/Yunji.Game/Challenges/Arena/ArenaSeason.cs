/*
 * Keeps a season's fight count and award list in the device's store, both filed under the day key
 * of the season's end, so another end day gets its own list. TimesAwardTrack reads both to draw
 * its chests, and a claim writes the list back and pays the jade.
 */
namespace Yunji.Game;

/// <summary>What the device keeps of one season, which it knows by the day of its end: the fights started, and their awards.</summary>
public sealed class ArenaSeason(DateTimeOffset endTime)
{
    const string TotalKey = "arenaTotalTimes";
    const int NominalLimit = 200;

    static readonly (int Times, int Jade)[] timesAwardJadeNums = [(10, 500), (20, 1000), (30, 1000), (50, 1500), (70, 2000), (100, 5000)];

    string AwardsKey => "ArenaTimesAwards_" + GetSeasonTime();

    public static List<TimesAward> NewAwards() =>
        [.. timesAwardJadeNums.Select(row => new TimesAward { times = row.Times, jadeNum = row.Jade })];

    public string GetSeasonTime() => Util.DayKey(endTime);

    public int GetTotalTimes() => RefreshData.Get(TotalKey, NominalLimit, GetSeasonTime()).currentTimes;

    public void SetTotalTimes(int count) =>
        RefreshData.Change(TotalKey, NominalLimit, total => total.currentTimes = count, GetSeasonTime());

    public List<TimesAward> GetTimesAwards()
    {
        // An empty stored list counts as none. The new list is stored at once, since a claim reads
        // it again and looks its award up by id.
        if (Util.GetStoreList<TimesAward>(AwardsKey) is { Count: > 0 } stored) return stored;
        var awards = NewAwards();
        Util.SetStore(AwardsKey, awards);
        return awards;
    }

    public bool CanReceive(TimesAward award) => !award.receiveFlag && GetTotalTimes() >= award.times;

    /// <summary>
    /// The caller must ask CanReceive first; nothing here checks it.
    /// </summary>
    public void ReceiveTimesAwards(TimesAward award)
    {
        var awards = GetTimesAwards();
        awards.Find(stored => stored.id == award.id)?.receiveFlag = true;
        Util.SetStore(AwardsKey, awards);
        gm.myAsset.jade += award.jadeNum;
    }
}
