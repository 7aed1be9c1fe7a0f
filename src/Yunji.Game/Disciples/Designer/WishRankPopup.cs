namespace Yunji.Game;

/// <summary>The published wish teams, in the server's order.</summary>
public sealed class WishRankPopup(List<UserBattleArray> teams, Action<UserBattleArray> showDetail) : View
{
    const int Medals = 3;

    protected override Node Template() => PopupFrame("天骄榜",
        Vignette("Scenes/Popup/Hall", 84, Pill("", "点击阵容，查看详情或与之切磋").At(Anchor.Bottom, 0, 6)),
        Scroll(Rows("RankWrapper", TeamRow), empty: "暂无阵容上榜")).Tall();

    protected override void Start() => Node["RankWrapper"].ShowRowsInBatches(teams.Index(), ShowTeam);

    static Node TeamRow() => CardButton("Team",
        Stack(Icon("Medal", null, 32), Title("Place", size: 16)).Wide(32),
        RoundPortrait("AvatarRound", out _, 46),
        Column(Prose("TeamName"), Label("Power", size: 12, color: Palette.Accent)).FillWidth().Left().Spaced(3),
        Sign(SignSkin.Right));

    void ShowTeam(Node row, (int Index, UserBattleArray Team) entry)
    {
        var (place, team) = (entry.Index + 1, entry.Team);
        row.SetSprite("Medal", place <= Medals ? "Icons/Rank/" + place : null);
        row.SetText("Place", place <= Medals ? "" : $"{place}");
        row.Get<AvatarController>().avatar = team.GetAvatar();
        row.SetText("TeamName", $"{RichText.Literal(team.teamName)}(<color=#00A400>作者:{RichText.Literal(team.nickName)}</color>)");
        row.SetText("Power", "战力 " + Util.FormatNum(team.power));
        row.OnClick = () => showDetail(team);
    }
}
