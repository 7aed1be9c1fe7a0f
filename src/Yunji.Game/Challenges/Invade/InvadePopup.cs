/*
 * Shows the pane that fits the state of the invade system: Init looks for a pending invasion and
 * either fills the siege pane or types out the idle text. Searching asks the system to check for
 * an invasion and runs Init again if one has come. Fighting readies the team and starts the
 * battle.
 */
namespace Yunji.Game;

/// <summary>The sect gate: two idle sentries, or the invaders before it and what beating them earns.</summary>
public sealed partial class InvadePopup : View
{
    const float CharacterSeconds = 0.08f, SearchSeconds = 1;

    /// <summary>
    /// True while a search runs, so that further taps on the button start no second one.
    /// </summary>
    bool loading;

    static InvadeInfo? Invasion => gm.invadeSystem.invadeInfo;

    protected override void Start() => Init();

    void Init()
    {
        (none.Active, active.Active) = (Invasion is null, Invasion is not null);
        if (Invasion is { } invasion) ShowSiege(invasion);
        else Run(ShowText());
    }

    void ShowSiege(InvadeInfo invasion)
    {
        // Comes before the lists are read, so that the power, cells and figures show the state
        // after the reset.
        gm.invadeSystem.Reset();
        tipInfo.Text = $"敌人来袭\n总人数{invasion.memberNum}人";
        // Summed as long, since the total of many enemies could overflow an int.
        power.Text = "总战力 " + Util.FormatNum(invasion.heroList.Sum(enemy => (long)enemy.power));
        BuildAwardList(successAward, invasion.awardList);
        BuildAwardList(failAward, invasion.punishmentList);
        team.ShowRows(invasion.heroList.Take(InvadeInfo.TeamSize), (InventoryItemPrefab cell, HeroInfo enemy) => cell.Show(enemy));
        foreach (var (figure, enemy) in vanguard.Children.Select(node => node.Get<HeroFigure>()).Zip(invasion.heroList))
            (figure.FacesLeft, figure.hero) = (true, enemy);
    }

    static void BuildAwardList(Node list, List<InventoryItem> awards) =>
        list.ShowItems(awards);

    /// <summary>
    /// The tip begins only when the first text has been typed out.
    /// </summary>
    IEnumerable<Wait> ShowText() =>
        empty.TypeOut(emptyText, CharacterSeconds).Concat(tip.TypeOut(dialogue[Stage.Cosmetic.Next(dialogue.Length)], CharacterSeconds));

    void Search()
    {
        if (!loading) Run(HandleSearch());
    }

    IEnumerable<Wait> HandleSearch()
    {
        loading = true;
        searchBtn.SetText("Text", "搜索中...");
        // Suspends the search for a second; the lines below run when it resumes.
        yield return SearchSeconds;
        searchBtn.SetText("Text", "搜索敌人");
        gm.invadeSystem.CheckInvade();
        if (Invasion is not null) Init();
        else gm.ShowMsg(InvadeSystem.Today.HasTimesLeft ? "没有发现敌人踪迹" : "今日敌人已经消灭光了");
        loading = false;
    }

    void Fight()
    {
        if (Invasion is not { } invasion) return;
        gm.gameProgress.invadeTimes++;
        // Must come before the battle starts, which is given the team's slots.
        gm.invadeSystem.ResetTeam();
        gm.StartBattle(BattleType.Invade, invasion.team);
    }
}
