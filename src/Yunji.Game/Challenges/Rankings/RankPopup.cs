/*
 * Asks the server for the ranking once on opening, then fills the rows and the player's own place
 * from the same answer.
 */
namespace Yunji.Game;

/// <summary>The area's players by the power of their line-ups.</summary>
public sealed class RankPopup : View
{
    Node list = null!;
    Label myRank = null!;

    protected override Node Template() => PopupFrame("战力排行",
        Vignette("Scenes/Popup/Hall", 96,
            Title("MyRank", "我的排名：", 16).Pad(46, 3).Skinned(Skins.Ribbon).At(Anchor.Bottom, 0, 6).As(out myRank)),
        Scroll(Rows("UserWrapper", () => new RankRow().Build()).Spaced(4).As(out list), empty: "尚未取得排名"),
        Note("点击掌门可查看阵容、与之切磋")).Tall();

    protected override void Start() => HttpUtil.GetList<UserBattleArray>(this, "/userBattleArray/listTopByPower", ranking =>
    {
        // FindIndex gives -1 when the player is not listed, so 0 means unranked and index 2
        // becomes third place.
        var place = ranking.FindIndex(record => record.IsMine) + 1;
        RankRow.ShowRanking(list, ranking, new LineUpFetch(this));
        myRank.Text = "我的排名：" + (place > 0 ? $"第{place}名" : "未上榜");
        // Replaced only once an answer has come, since the first text speaks of a ranking not yet
        // received.
        Node.SetText("Empty/Note", "榜上暂时无人");
    }, HttpUtil.TellIfUnreachable);
}
