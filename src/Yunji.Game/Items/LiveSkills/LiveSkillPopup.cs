/*
 * Shows one gathering skill and keeps it current while its disciples work. UpdateView redraws what
 * depends on the tasks and the chosen tier, UpdateLevel what depends on proficiency, and the tier
 * tabs depend on both. A countdown refreshes the worker rows every second, finding each by its
 * task's id. Harvests arrive through liveSkillEvent and update the level before their gains are
 * shown.
 */
namespace Yunji.Game;

/// <summary>One gathering skill: its tiers, what they yield, and who works at the chosen one.</summary>
public sealed partial class LiveSkillPopup : View
{
    public LiveSkillType liveSkillType;

    /// <summary>Runs after every change of tasks.</summary>
    public Action? change;

    /// <summary>
    /// The tier on view, counted from 1, and also the tier at which new disciples are posted.
    /// </summary>
    int currentLevel = 1;

    static LiveSkillTask Runner => gm.liveSkillTask;

    string SkillName => EnumUtil.GetName(liveSkillType);

    LiveSkill Proficiency => LiveSkillUtil.GetLiveSkill(liveSkillType);

    List<LiveSkillTaskItem> Tasks => Runner.TasksOf(liveSkillType);

    public static string IncomeText(long seconds) => Durations.Exactly(seconds) + "后收益";

    public static string AdditionText(float addition) => addition > 0 ? $"产量<color=#00A400>+{Util.Percent(addition)}</color>" : "";

    protected override void Start()
    {
        // Opens at the tier of the skill's first task, or at the highest unlocked tier when nobody
        // is working.
        currentLevel = Tasks.FirstOrDefault()?.liveSkillLevel ?? Proficiency.level;
        UpdateView();
        UpdateLevel();
        SetLevelPos();
        StartCountDown();
        Listen(gm.liveSkillEvent, LiveSkillTaskIncome);
    }

    void UpdateView()
    {
        // Dialog and speed-up callbacks can arrive after the popup has gone, when there is nothing
        // left to draw on.
        if (Destroyed) return;
        ShowButtons();
        ShowTiers();
        // Listed after the tier's own materials, whichever tier is chosen.
        RawMaterial[] charms = [Runner.GetRawMaterial(RawMaterialType.CraftingGold), Runner.GetRawMaterial(RawMaterialType.CraftingRed)];
        result.ShowRows(Runner.GetRawMaterials(liveSkillType, currentLevel).Concat(charms),
            (InventoryItemPrefab cell, RawMaterial material) => cell.Show(material));
        // Only the chosen tier's workers get rows and figures; those at other tiers appear as
        // counts on the tabs and in the add button.
        var workers = Runner.WorkersOf(liveSkillType).FindAll(worker => worker.task.liveSkillLevel == currentLevel);
        heroWrapper.ShowRows(workers, (row, worker) => SetPlaceholder(worker.hero, worker.task, row));
        Gatherer.ShowCrew(crew, workers);
    }

    void UpdateLevel()
    {
        if (Destroyed) return;
        meter.Show(Proficiency);
        ShowTiers();
    }

    void ShowButtons()
    {
        var count = Tasks.Count;
        // Recalling everyone takes the place of the two add buttons once all places are filled:
        // with a limit of 4, three tasks still show the add buttons.
        removeAllBtn.Active = count >= LiveSkillTask.maxTaskNum;
        addBtn.Active = addAllBtn.Active = !removeAllBtn.Active;
        addBtn.Caption = $"添加({count}/{LiveSkillTask.maxTaskNum})";
        adBtn.Active = count > 0;
        adBtn.Caption = $"加速({SpeedUps().Tally})";
    }

    void ShowTiers() => tiers.ShowRows(Enumerable.Range(1, LiveSkillUtil.maxLevel), (tab, tier) =>
    {
        var working = Tasks.Count(task => task.liveSkillLevel == tier);
        tab.Name = tier.ToString();
        tab["Lock"].Active = Proficiency.level < tier;
        tab.SetText("Name", Util.GetChineseNum(tier) + "阶" + (working > 0 ? $"({working})" : ""));
        tab.ShowChosen(tier == currentLevel);
        tab.OnClick = () => ChooseTier(tier);
    });

    void ChooseTier(int tier)
    {
        // Locked tabs have a click handler too, and their taps are dropped here.
        if (tier > Proficiency.level) return;
        currentLevel = tier;
        UpdateView();
    }

    // The current tier stands second from the left, where it can.
    void SetLevelPos() => tierScroll.Offset = new(Math.Clamp(currentLevel - 2, 0, LiveSkillUtil.maxLevel - TiersShown) * tierScroll.Pitch, 0);

    /// <summary>An arrow is bright while there are tiers beyond it.</summary>
    void ShowTierArrows(Vector2 offset, Vector2 range)
    {
        tierBack.Alpha = offset.X > 0 ? 1 : 0.35f;
        tierOn.Alpha = offset.X < range.X ? 1 : 0.35f;
    }

    void SetPlaceholder(HeroInfo hero, LiveSkillTaskItem task, Node row)
    {
        // SetIncomeTime looks the row up by this name, so it has to be set before the call at the
        // end.
        row.Name = task.id;
        row.Get<InventoryItemPrefab>().Show(hero);
        row.SetText("Name", RichText.Literal(hero.name));
        row.SetText("Label", SkillName);
        row.SetText("Add", AdditionText(task.addition));
        row["Delete"].OnClick = () => ShowDialog(hero, task, () => Recall([task]));
        SetIncomeTime(task);
    }

    void StartCountDown() => Every(1, CountDowm);

    void CountDowm() => Tasks.ForEach(SetIncomeTime);

    void SetIncomeTime(LiveSkillTaskItem task)
    {
        // The countdown covers all of the skill's tasks, but rows exist only for the chosen tier,
        // so a missing row is normal.
        if (heroWrapper.Child(task.id) is not { } row) return;
        row.SetText("Income", IncomeText(task.SecondsToHarvest));
        // The cast keeps the division from dropping its fraction: 45 seconds left of 180 fill the
        // bar to 0.75.
        row.Get<Bar>().Value = 1 - (float)task.SecondsToHarvest / task.interval;
    }

    void LiveSkillTaskIncome(List<InventoryItem> income)
    {
        UpdateLevel();
        var main = LiveSkillTask.liveSkillRawMaterial[liveSkillType];
        // The event is not bound to one skill, so income counts as this skill's only when it holds
        // the skill's main material.
        if (!income.Exists(entry => entry.GetDetail<RawMaterial>()?.type == main)) return;
        // The offset grows by 20 with each entry, 60, 80, 100, so that the texts do not cover one
        // another.
        foreach (var (line, entry) in income.Index()) gm.ShowText($"{entry.detail.name}+{entry.count}", 60 + 20 * line);
    }
}
