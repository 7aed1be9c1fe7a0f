/*
 * Lays out the arena: the podium above, the board with opponents and attempts below, the title
 * rail, and the record panel, hidden until asked for. The tree starts with dashes and empty rows,
 * and the arena's logic fills it when the server replies. It does so through the fields set here
 * and through node names such as "MyRank" and "Btn", which must match on both sides. The ranking
 * panel is not part of the tree but is built on demand.
 */
namespace Yunji.Game;

public partial class Arena
{
    /// <summary>The podium, from the first place to the third.</summary>
    static readonly (float X, float Height)[] Plinths = [(0, 58), (-96, 45), (96, 37)];

    /// <summary>
    /// Shared by the empty podium and the empty ranking list.
    /// </summary>
    const string NoOneRanked = "榜上暂时无人";

    /// <summary>
    /// Assigned while Template builds the tree, and unusable before that.
    /// </summary>
    Node topRank = null!, userWrapper = null!, recordPopup = null!, recordWrapper = null!;
    Label endTime = null!, spuTimes = null!;
    Button addTimesBtn = null!;
    TimesAwardTrack awardTrack = null!;

    protected override Node Template() => Scene("Arena",
        Backdrop("Scenes/Arena").With(picture => picture.Y = 92),
        Column(Podium(), Board()).Fill().Spaced(0).Pad(0, TopRailHeight, 0, 0),
        TitleRail("斗神坛", () => Stage.LoadScene("Trial"), HelpButton(Rules, "斗神坛说明").Named("TipBtn")),
        RecordPanel().Hidden().As(out recordPopup));

    /// <summary>
    /// The notice about an empty podium starts hidden, as it is unknown until the reply whether
    /// anyone is ranked.
    /// </summary>
    Node Podium() => Stack(
        Stack("TopRank", Plinths.Select(Plinth)).Cover().As(out topRank),
        Pill("NoChampion", NoOneRanked, 13).At(Anchor.Bottom, 0, 96).Hidden(),
        Pill("EndTime", "结束时间：-").At(Anchor.TopLeft, 6, -8).As(out endTime),
        Row(
            MenuButton("RankBtn", "排行", "Icons/Menu/Rank", ShowRank),
            MenuButton("RecordBtn", "战报", "Icons/Menu/Record", OpenRecords)).At(Anchor.TopRight, -8, -6)).Fill();

    /// <summary>
    /// The second entry becomes "Top2", 96 units left of the middle on a plinth 45 high, with a
    /// medal of 37. The champion stays hidden until ShowChampion has someone to put there, so with
    /// fewer than three ranked players the rest of the plinths stand empty. The negative spacing
    /// lets the figure overlap its plinth, and its higher Z goes with that.
    /// </summary>
    static Node Plinth((float X, float Height) plinth, int index) => Column($"Top{index + 1}",
            Column("HeroWrapper",
                Pill("HeroNameTop").Wide(94).Pad(6, 3).With(name => name.Wraps = true),
                AvatarController.Figure("Tap", out _, index == 0 ? 100 : 86)).Spaced(3).Hidden().With(champion => champion.Z = 1),
            Stack(
                new Node().Cover().Inset(left: 5, right: 5).Skinned(Skins.Seal),
                new Node().FillWidth().High(7).Skinned(Skins.ChosenTab).At(Anchor.Top),
                Icon("Medal", RankMedal.Sprite(index + 1), plinth.Height - 8).At(Anchor.Bottom)).Sized(94, plinth.Height))
        .Spaced(-7).At(Anchor.Bottom, plinth.X, 8);

    /// <summary>
    /// Rows for opponents are created by Opponent as they are needed. The text of the video button
    /// is left empty here because ShowTimesLeft writes it with the current count.
    /// </summary>
    Node Board() => Panel("Board",
        Row(
            Title("MyIntegral", "我的积分 -", 15),
            Title("MyRank", MyRankText, 15).Inset(left: 8),
            Spacer(),
            Button("RefreshBtn", "刷新对手", Refresh, Tone.Jade).Small()).High(26),
        Scroll(Rows("UserWrapper", Opponent).Spaced(4).As(out userWrapper), empty: "尚未找到对手").High(172).Pad(0, 1),
        Row(
            Label("SpuTimes").FillWidth().Left().As(out spuTimes),
            Button("AddTimesBtn", "", HandleAddTimes, Tone.Jade).Small().WithVideo().As(out addTimesBtn)),
        Divider(),
        Label("TotalTimes", "本赛季挑战次数：-", 12, Palette.Muted).FillWidth().Left(),
        new TimesAwardTrack().Build(out awardTrack)).Pad(16, 16, 16, 14).Spaced(6);

    /// <summary>
    /// The name "Btn" matters: UpdateView attaches the challenge to it, and ShowTimesLeft finds all
    /// challenge buttons by it.
    /// </summary>
    static Node Opponent() => new RankRow(showIntegral: true, Button("Btn", "挑战").With(button => button.MinSize = new(72, 32))).Build();

    /// <summary>
    /// Hands the list out instead of storing it, since each opening builds a new panel.
    /// </summary>
    static Node RankPanel(string ownPlace, out Node list) => PopupFrame("积分排行",
        Title("MyRank", ownPlace, 16).Pad(46, 3).Skinned(Skins.RedRibbon),
        Scroll(Rows("RankWrapper", () => new RankRow(showIntegral: true).Build()).Spaced(4).As(out list), empty: NoOneRanked))
        .Tall().Named("RankPopup");

    /// <summary>
    /// Built once and shown again by OpenRecords through Active, so the popup must outlast its
    /// closing; hence destroyFlag is false.
    /// </summary>
    Node RecordPanel() => PopupFrame("战报", Scroll(Rows("RecordWrapper", RecordRow).Spaced(4).As(out recordWrapper), empty: "暂无战斗记录"))
        .Tall(500).Named("RecordPopup").With(frame => frame.Popup.destroyFlag = false);

    /// <summary>
    /// Holds both the winning and the losing mark; ShowRecord leaves one of them visible.
    /// </summary>
    static Node RecordRow() => Card("Record",
        Title("Win", "胜", 18).Sized(36).Skinned(Skins.RedMedal),
        Label("Lose", "负", 18, Palette.Muted).Sized(36).Skinned(Skins.Medal),
        Column(Prose("Desc"), Label("Date", size: 12, color: Palette.Muted)).FillWidth().Left().Spaced(2));
}
