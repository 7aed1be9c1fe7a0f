namespace Yunji.Game;

/// <summary>What every fighter dealt, took and healed, as shares of its side's totals.</summary>
public sealed class DamageStat : View
{
    /// <summary>By <see cref="Statistic"/>.</summary>
    static readonly (string Name, Color Color)[] Kinds = [("输出", 0xFFCC2E2E), ("承伤", 0xFF2E82CC), ("治疗", 0xFF2EA32E)];

    /// <summary>A share at its widest: "100%" is narrower.</summary>
    const string WidestShare = "00.0%";

    public readonly List<(HeroInfo record, float[] amounts)> myTeamdamageStat = [], enemyTeamdamageStat = [];
    public required bool winFlag;
    public required string enemyTeamName;

    protected override Node Template() => PopupFrame("伤害统计", Scroll(Column(
        InitStat(myTeamdamageStat, Util.GetUserInfo().nickName, winFlag),
        InitStat(enemyTeamdamageStat, enemyTeamName, !winFlag)).FillWidth()).UpTo(550));

    static Node InitStat(List<(HeroInfo record, float[] amounts)> side, string teamName, bool won)
    {
        var totals = Kinds.Select((_, kind) => side.Sum(fighter => fighter.amounts[kind])).ToArray();
        return Well("Section",
            Row(won ? Seal("Win", "胜", 13) : Label("Lose", "负", 13, Palette.Muted).Pad(4, 1).Skinned(Skins.Tab),
                Title("TeamName", Util.ShownName(teamName), 15).FillWidth().Left()),
            Row(Kinds.Select(kind => Text(kind.Name, 12, Palette.Muted).FillWidth())).Inset(left: 50),
            Column("StatArea", side.Select(fighter => Row(
                ItemCell(InventoryItem.Showing(fighter.record), 44).Named("Avatar"),
                Row("List", Kinds.Select((kind, k) => Share(fighter.amounts[k], totals[k], kind.Color))).Spaced(8)))).Spaced(3))
            .Spaced(2);
    }

    // The share stands beside its bar, so that the amount above has the whole width.
    static Node Share(float amount, float total, Color color) => Column(
            Label("Num", Util.FormatNum(MathF.Truncate(amount)), 12).FillWidth().Left(),
            Row(Bar("Fill", color, 8).FillWidth().With(bar => bar.EaseTo(amount / total)),
                ShareText(total > 0 ? Util.Percent(amount / total) : "0%")).Spaced(3))
        .FillWidth().Spaced(2);

    /// <summary>Every share keeps the room of the widest, so that the bars of a column are one length and their fills compare.</summary>
    static Label ShareText(string share)
    {
        var text = Label("Progress", share, 12, Palette.Muted).Aligned(Align.End);
        text.MinSize = new(Text(WidestShare, text.FontSize).Measure(float.PositiveInfinity).X, 0);
        return text;
    }
}
