/*
 * Opens the arena's side panels. The ranking is built anew each time from the list the arena
 * already holds, while the fight records are fetched from the server and kept for as long as the
 * view lives. Both share the loading flag of fetch with the requests for line-ups.
 */
using System.Globalization;

namespace Yunji.Game;

// What opens over the arena: the ranking, the player's fights and the rules.
public partial class Arena
{
    const string Rules =
        "1. 每天可挑战<color=green>5</color>次；观看视频可增加<color=green>2</color>次，每天最多增加5回\n" +
        "2. 战胜积分不低于自己的掌门得<color=green>18</color>分，战胜积分更低的掌门得<color=green>12</color>分，对方扣<color=red>10</color>分；挑战失败不扣分\n" +
        "3. 积分不足<color=green>1100</color>时，对手都是云游散修，战胜得<color=green>10</color>分；此后才会遇到积分相近的掌门，刷新对手不限次数\n" +
        "4. 每场挑战无论胜负，都可获得<color=green>2000灵石</color>\n" +
        "5. 本赛季挑战次数达到宝箱所示，即可领取<color=green>仙玉</color>，赛季结束后不能补领\n" +
        "6. 赛季于<color=green>每周星期天21:00</color>结束，积分重置为1000\n" +
        "7. 出战阵容每隔约10分钟上传一次，供其他掌门挑战";

    /// <summary>
    /// Empty until the first reply. An empty list is asked for again at every opening, a filled one
    /// is shown as it is.
    /// </summary>
    List<RecordItem> recordList = [];

    /// <summary>
    /// The player's place is written into the panel when it is built, so it does not follow later
    /// changes.
    /// </summary>
    void ShowRank()
    {
        Stage.Canvas.Add(RankPanel(MyRankText, out var list));
        RankRow.ShowRanking(list, battleList, fetch);
    }

    void OpenRecords()
    {
        recordPopup.Active = true;
        if (recordList.Count == 0) GetRecordList();
    }

    void GetRecordList()
    {
        // Requests nothing while another load is under way, which also stops a quick second tap.
        if (fetch.loading) return;
        fetch.loading = true;
        HttpUtil.GetList<RecordItem>(this, "/userBattleArray/record", records =>
        {
            fetch.loading = false;
            recordList = records;
            ShowRecord();
        }, fetch.Failed);
    }

    void ShowRecord() => recordWrapper.ShowRows(recordList, (row, record) =>
    {
        // The record is told from the player's side, so the same fight can read as won for one and
        // lost for the other.
        var (won, text) = record.TellFor(Util.GetUserInfo().id);
        (row["Win"].Active, row["Lose"].Active) = (won, !won);
        row.SetText("Desc", text);
        // The invariant culture keeps the separators the same on every device.
        row.SetText("Date", Util.ToLocal(record.createTime).ToString("[MM-dd] HH:mm:ss", CultureInfo.InvariantCulture));
    });
}
