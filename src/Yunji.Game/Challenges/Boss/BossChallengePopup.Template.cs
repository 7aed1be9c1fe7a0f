/*
 * Lays out the boss popup and hands the parts that change to fields through As, for ShowBoss,
 * ShowTimes and SetRankList to fill later. Other parts are found by name from the popup's code, so
 * a renamed node must be renamed there too.
 */
namespace Yunji.Game;

public partial class BossChallengePopup
{
    MonsterWrapper figure = null!;
    Node tabs = null!, aura = null!, rankList = null!;
    Label bossName = null!, descText = null!, times = null!, opening = null!;

    /// <summary>
    /// The ranking starts with the NotFetched note, which SetRankList rewrites through the path
    /// Empty/Note. The payout cells show the most an attempt can earn, from the constants jadeNum
    /// and fairyStoneNum.
    /// </summary>
    protected override Node Template() => PopupFrame("须弥幻境",
            Row("FiveElementList", FiveElementReact.Five.Select(BuildFiveElementItem)).Spaced(5).As(out tabs),
            Vignette("Scenes/Popup/Boss", 232,
                Glow(Palette.Gold, 290, 250).As(out aura),
                MonsterWrapper.Figure("MonsterWrapper", out figure, 186).At(Anchor.Bottom, 0, 28),
                Title("BossName", size: 15).Pad(5, 9).Skinned(Skins.DarkPlaque).At(Anchor.TopLeft, 8, -8).As(out bossName),
                Row(Seal("", "擅长", 12), Label("DescText", size: 14).As(out descText))
                    .Pad(44, 3).Skinned(Skins.Ribbon).At(Anchor.Bottom, 0, 5),
                MenuButton("AttrDetailBtn", "属性", "Icons/Menu/Search", ShowAttrDetail, 34).At(Anchor.TopRight, -8, -8)),
            Row(
                Well("Ranking", Heading("伤害排行"), Scroll(Rows("RankList", RankLine).Spaced(0).As(out rankList), empty: NotFetched).Pad(0))
                    .FillHeight().Spaced(3),
                Well("Payout",
                    Title("", "最高奖励", 14),
                    Column("ResultBox", Payout(new Jade(), jadeNum), Payout(new FairyStone(), fairyStoneNum)),
                    Note("伤害越高\n奖励越多", 12)).Wide(80).FillHeight()).High(182),
            Label("Times").As(out times),
            Label("Opening", "", 13, Palette.Accent).As(out opening),
            Actions(Button("ChallengeBtn", "挑战", HandleChallenge).Large()))
        .WithHelp("须弥幻境说明", HelpText()).With(frame => frame.Popup.destroyFlag = false);

    static Node Payout(Goods currency, int count) => ItemCell(gm.myInventory.BuildItem(currency, count), 52);

    /// <summary>
    /// The row template of the ranking: SetRankList fills Value by name and has RankMedal.Show draw
    /// the place.
    /// </summary>
    static Node RankLine() => Row("Line", RankMedal.Build(24), Label("Value").FillWidth().Left());

    /// <summary>
    /// Tabs must stay in the order of FiveElementReact.Five, because ShowBoss pairs the two lists
    /// by position to mark the chosen one. The element's enum name also picks the icon, as in
    /// Icons/Element/Jin.
    /// </summary>
    Node BuildFiveElementItem(FiveElement element) =>
        new Button($"{element}",
            Icon("Icon", $"Icons/Element/{element}", 22),
            Label("Text", EnumUtil.GetName(element), 15, Palette.Element(element)),
            Selection())
        { Flow = Flow.Row, Gap = 3, Justify = Justify.Center }.FillWidth().High(32).Skinned(Skins.Card).Tapped(() => Select(element));
}
