namespace Yunji.Game;

/// <summary>The rules of the adventure's stages. Nothing here grants anything: callers grant the award lists.</summary>
public static partial class StageDesign
{
    /// <summary>The number of stages; a frontier here has cleared them all.</summary>
    public const int maxIndex = 600;

    public const int ChapterLength = 20;

    const string StoreKey = "StageInfo";
    const int ReplayFairyStones = 100;

    /// <summary>One more than there are chapters: the last names the place beyond the final stage.</summary>
    public static readonly string[] stageNames =
    [
        "仙灵岛", "碧波潭", "万兽林", "幻影沼", "灵泉谷", "幽冥洞", "红叶林", "极乐湖", "虎跳峡", "佛音谷",
        "翠云峰", "玉龙峰", "金银山", "沧海湾", "云栈洞", "火焰山", "黑石山", "金鳞滩", "冰封谷", "云梦泽",
        "七星海", "迷雾林", "龙吟窟", "龙脉峰", "苍穹顶", "玉清山", "玄武渊", "灵溪谷", "紫云轩", "凌霄台",
        "仙风岭",
    ];

    static readonly Milestones<StageInfo> milestones = new("StageCompleteAward", maxIndex, AddChapterAwards);

    static int Frontier => gm.gameProgress.stageIndex;

    public static string GetStageName() => GetStageName(Frontier);

    public static string GetStageName(int index) =>
        $"{stageNames.ElementAtOrDefault(index / ChapterLength)}{index / ChapterLength + 1}-{index % ChapterLength + 1}";

    public static StageInfo InitStageInfo(int index) => LadderInfo.Load<StageInfo>(StoreKey, index);

    public static StageInfo GetStageInfo() => GetStageInfo(Frontier, prevFlag: false);

    /// <summary>The stage with its award: a token one for a replay, else the first-clear award, fixed when it is first asked for.</summary>
    public static StageInfo GetStageInfo(int index, bool prevFlag)
    {
        if (prevFlag)
        {
            var replay = new StageInfo { index = index };
            replay.AddAward(new FairyStone(), ReplayFairyStones);
            return replay;
        }

        var stage = InitStageInfo(index);
        if (stage.awardList.Count > 0) return stage;
        AddFirstClearAwards(stage);
        Util.SetStore(StoreKey, stage);
        return stage;
    }

    public static List<StageInfo> GetStageCompleteAward() => InitStageCompleteAward();

    /// <summary>The milestone of every chapter, with whether it has been claimed.</summary>
    public static List<StageInfo> InitStageCompleteAward() => milestones.Load();

    public static void ReceiveStageCompleteAward(StageInfo stageInfo) => milestones.Receive(stageInfo);

    static void AddFirstClearAwards(StageInfo stage)
    {
        stage.AddAward(new DirectExp(), stage.exp);
        stage.AddAward(new FairyStone(), stage.fairyStone);
        stage.AddAward(new RecruitTicket(), 1);
        if (!Util.IsHit(0.5f)) return;
        int level = Util.RandomNum(stage.index / 2 - 3, stage.index / 2 + 1);
        stage.AddAward(EquipmentBuilder.RandomEquipment(Math.Clamp(level, 1, LevelConfig.maxLevel)), 1);
    }

    static void AddChapterAwards(StageInfo milestone)
    {
        int chapter = (milestone.index + 1) / ChapterLength;
        milestone.AddAward(new Jade(), 1000);
        milestone.AddAward(new RecruitTicket(Qualities.Red), 10);
        milestone.AddAward(new AdvanceElixir(Math.Min(chapter / 3 + 1, LevelConfig.GetStep(LevelConfig.maxLevel))), 10);
    }
}
