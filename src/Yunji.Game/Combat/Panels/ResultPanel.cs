/*
 * Presents a result that has already been settled: the awards are in the bag before it opens, and
 * each button only calls back into CombatSystem. The callbacks must be set before the panel is
 * opened, because Template decides from them which buttons exist. ShowScores comes after opening,
 * as it fills the two heads that Template builds.
 */
namespace Yunji.Game;

/// <summary>The end of a battle: the verdict, the spoils springing up one by one, and the ways on.</summary>
public sealed class ResultPanel(List<InventoryItem> awardList, bool successFlag) : View
{
    const float FadeSeconds = 0.25f;

    public required Action back, showDamage;
    /// <summary>
    /// Null leaves the button out altogether.
    /// </summary>
    public Action? next, retry;

    /// <summary>
    /// Assigned by Template through Build, so they are null until the panel is built.
    /// </summary>
    TeamHead mine = null!, theirs = null!;

    public IReadOnlyList<InventoryItem> Awards => awardList;

    public bool Won => successFlag;

    /// <summary>Shows both sides of an arena fight with their change of points.</summary>
    public void ShowScores(int myChange, int theirChange)
    {
        // The row of heads is built hidden, so that battles without points never show it.
        Node["TeamInfo"].Active = true;
        mine.ShowPlayer();
        mine.ShowIntegral(myChange);
        theirs.ShowRival();
        theirs.ShowIntegral(theirChange);
    }

    /// <summary>
    /// The return button is gold when it is the only way on, and jade when a next or retry button
    /// stands beside it.
    /// </summary>
    protected override Node Template() => new Node("ResultWrapper",
        Column(
                successFlag ? Victory() : Defeat(),
                Column(
                        Label("CombatType", "当前战斗：" + EnumUtil.GetName(gm.battleType), 13, Palette.Muted),
                        Row("TeamInfo", new TeamHead(onLeft: true).Build(out mine), new TeamHead(onLeft: false).Build(out theirs))
                            .Spaced(16).Hidden(),
                        awardList.Count > 0 ? Spoils() : null,
                        successFlag ? null : Note("提升弟子境界、强化装备或调整阵容，可再战强敌", 12),
                        Button("DamageBtn", "伤害统计", showDamage, Tone.Dark).Small())
                    .FillWidth().Pad(24, 16).Spaced(12).Skinned(Skins.Ribbon),
                Actions(
                    Button("SubmitBtn", "返回", back, (next ?? retry) is null ? Tone.Gold : Tone.Jade),
                    next is null ? null : Button("NextBtn", gm.battleType == BattleType.Tower ? "下一层" : "下一关", next).Large(),
                    retry is null ? null : Button("RetryBtn", "再次挑战", retry).Large()))
            .FillWidth().Spaced(18))
    { Background = Palette.Veil, Blocks = true }.Cover();

    /// <summary>
    /// Fades in from 0.3 rather than from nothing, so the verdict can be seen from the first frame.
    /// </summary>
    protected override void Start() => Tween(FadeSeconds, t => Node.Alpha = float.Lerp(0.3f, 1, t));

    static Node Victory()
    {
        var rays = Icon("Rays", "UI/Rays", 260).At(Anchor.Center);
        // The rays start a quarter turn off and slow down into their upright position.
        rays.Tween(1.6, t => rays.Rotation = 90 * (1 - Ease.Out(t)));
        return Stack("SuccessTitle",
                Glow(Palette.Gold.Faded(0.6f), 360, 240).At(Anchor.Center),
                rays,
                Image("", "UI/Cloud").Wide(104).At(Anchor.Center, -128, -14).With(cloud => cloud.Scale = new(-1, 1)),
                Image("", "UI/Cloud").Wide(104).At(Anchor.Center, 128, -14),
                Title("Text", "战斗胜利", 36).Sized(214, 64).Skinned(Skins.RedPlaque).PopIn())
            .High(90);
    }

    static Node Defeat() => Stack("FailTitle",
            Glow(Palette.Spirit.Faded(0.3f), 340, 180).At(Anchor.Center),
            Label("Text", "战斗失败", 34, Palette.Muted).Outlined().Sized(204, 60).Skinned(Skins.DarkPlaque).PopIn())
        .High(90);

    /// <summary>
    /// Called only for a list with entries, so the heading never stands over an empty grid.
    /// </summary>
    Node Spoils() =>
        Column("Award", Heading("战利品"), Grid("Wrapper", NamesToARow, awardList.Select(AwardPanel.Entry)).Justified(Justify.Center)).Spaced(10);
}
