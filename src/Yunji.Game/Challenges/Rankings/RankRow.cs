namespace Yunji.Game;

/// <summary>A published line-up as a row of a list: its place, its owner's portrait and name, and its power.</summary>
/// <param name="showIntegral">Also tells the arena points.</param>
/// <param name="action">A button at the row's end. Such a row has no place.</param>
/// <param name="designed">A row of the wish teams, which names the author even when the team has no name.</param>
public sealed class RankRow(bool showIntegral = false, Button? action = null, bool designed = false) : View
{
    AvatarController figure = null!;

    /// <summary>A designed team goes by its own name and its author's, any other by its owner's name and level.</summary>
    public static string Caption(UserBattleArray record, bool designed = false) => !designed && Validate.IsEmpty(record.teamName)
        ? Util.NameAndLevel(record.nickName, record.level)
        : $"{Util.ShownName(record.teamName)}(<color=#00A400>作者:{Util.ShownName(record.nickName)}</color>)";

    /// <summary>Redraws a list of such rows in the order given. A tap on one shows its team.</summary>
    public static void ShowRanking(Node list, IEnumerable<UserBattleArray> ranking, LineUpFetch fetch) =>
        list.ShowRowsInBatches(ranking.Index(), (row, entry) =>
        {
            row.Get<RankRow>().Show(entry.Item, fetch);
            RankMedal.Show(row, entry.Index + 1);
        });

    public void Show(UserBattleArray record, LineUpFetch fetch)
    {
        figure.avatar = record.GetAvatar();
        Node.Skin = record.IsMine ? Skins.ChosenCard : Skins.Card;
        Node.SetText("Name", Caption(record, designed));
        Node.SetText("Power", Util.PowerText(record.power));
        Node.SetText("Integral", $"积分 {record.integral}");
        Node.OnClick = Node["AvatarRound"].OnClick = () => fetch.ShowDetail(record);
    }

    protected override Node Template() => CardButton("User",
        action is null ? RankMedal.Build(36) : null,
        RoundPortrait("AvatarRound", out figure, 46),
        Column(
            Label("Name", size: 14).FillWidth().Left(),
            Row(
                Icon("", "Icons/Menu/Power", 15),
                Label("Power", size: 12, color: Palette.Accent).FillWidth().Left(),
                Label("Integral", size: 12, color: Palette.Spirit).With(points => points.Active = showIntegral)).Spaced(3))
            .FillWidth().Spaced(3),
        action).Pad(8, 4);
}
