using static Yunji.Game.Awards;

namespace Yunji.Game;

/// <summary>The demon tower: six storeys around the next floor to fight, the daily sweeps and the milestones.</summary>
public sealed partial class Tower : View
{
    const string SweepKey = "towerSweepTimes", ClearedMark = "已通关";
    const int DailySweeps = 3, FairyStonesPerFloor = 50, StoreysShown = 6, ClearedShown = 2;

    /// <summary>The next floor to fight, from 0, and so the number cleared.</summary>
    static int Frontier => gm.gameProgress.towerIndex;

    static bool AllCleared => Frontier >= TowerDesign.maxIndex;

    public static RefreshData Sweeps() => RefreshData.Get(SweepKey, DailySweeps);

    protected override void Start()
    {
        var lowest = Math.Clamp(Frontier - ClearedShown, 0, TowerDesign.maxIndex - StoreysShown);
        towerWrapper.ShowRows(Enumerable.Range(lowest, StoreysShown).Reverse(), ShowFloor);
        Node.SetText("Progress", $"已通关 <color=green>{Frontier}</color>/{TowerDesign.maxIndex} 层");
        ShowSweeps();
        ShowSummit();
        gm.redPointSystem.Init();
    }

    // At the top there is nothing left to fight: the button's place says so, and the sweep stays.
    void ShowSummit()
    {
        if (AllCleared) combatBtn.Stated(ClearedMark);
        else combatBtn.ReadyToFight();
    }

    static string FloorName(int floor) => $"第{floor + 1}层";

    static void ShowFloor(Node row, int floor)
    {
        row.SetText("Name", FloorName(floor));
        row["Animate"].Active = floor >= Frontier;
        row["Complete"].Active = floor < Frontier;
        row["Light"].Active = floor == Frontier;
        if (floor != Frontier) return;
        row["Name"].Skin = Skins.RedPlaque;
        row.Add(Standoff());
    }

    // There is no floor above the last to show, only the refusal.
    static void Climb()
    {
        if (AllCleared) Fight([]);
        else ShowDetail();
    }

    static void ShowDetail() => new StageDetailPopup
    {
        title = FloorName(Frontier),
        picture = "Map/Tower",
        heroList = TowerDesign.GetBattleArray(),
        awardList = TowerDesign.GetTowerInfo().awardList,
        submit = Fight,
    }.Open();

    static void Fight(HeroInfo[] enemies) => LadderFight.Begin(BattleType.Tower, AllCleared, () => enemies);

    static void ShowHelp() => new HelpBox("1. 镇妖塔共480层\n2. 每通过1层可获得奖励\n3. 每通过20层可获得一次阶段奖励\n", "镇妖塔说明").Open();

    // A sweep pays for the floors cleared, so there is none before the first.
    void ShowSweeps() => batchBtn.Ready(Frontier > 0 && Sweeps().HasTimesLeft).Caption = $"扫荡\n{Sweeps().Tally}次";

    void Sweep()
    {
        if (Frontier == 0 || !Sweeps().HasTimesLeft)
        {
            gm.Refuse(Frontier == 0 ? "请先挑战" : "扫荡次数不足");
            return;
        }
        List<InventoryItem> awards =
        [
            Entry(new FairyStone(), Frontier * FairyStonesPerFloor),
            Entry(new LibraryTicket(), Util.RandomNum(1, 4)),
        ];
        Grant(awards);
        RefreshData.Use(SweepKey, DailySweeps);
        ShowSweeps();
        gm.redPointSystem.Check(RedPointType.TowerSweep);
    }
}
