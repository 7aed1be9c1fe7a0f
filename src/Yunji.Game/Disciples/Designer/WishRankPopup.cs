/*
 * Shows the teams that HeroBuilderView had fetched when the popup was opened. RankRow.ShowRanking
 * fills the rows and receives the same LineUpFetch whose loading flag SyncData checks.
 */
namespace Yunji.Game;

/// <summary>The published wish teams, in the server's order.</summary>
public sealed class WishRankPopup(List<UserBattleArray> teams, LineUpFetch fetch) : View
{
    protected override Node Template() => PopupFrame("天骄榜",
        Vignette("Scenes/Popup/Challenge", 96, Title("", "天骄云集", 16).Pad(46, 3).Skinned(Skins.Ribbon).At(Anchor.Bottom, 0, 6)),
        Scroll(Rows("RankWrapper", () => new RankRow(designed: true).Build()).Spaced(4), empty: "暂无阵容上榜"),
        Note("点击阵容可查看详情，并以自己的天骄与之切磋")).Tall();

    protected override void Start() => RankRow.ShowRanking(Node["RankWrapper"], teams, fetch);
}
