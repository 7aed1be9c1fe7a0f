/*
 * Changes who works at the skill on view and grants its speed-ups. Posting and recalling go
 * through Runner and end in TasksChanged, which redraws, rechecks the badges and runs change.
 * Stopping work that is under way asks for confirmation first, while a free disciple is posted at
 * once.
 */
namespace Yunji.Game;

// Posting, recalling and hurrying the gatherers.
public partial class LiveSkillPopup
{
    /// <summary>The seconds of income that one speed-up grants.</summary>
    const int adIncomeInterval = 3600;
    const int DailySpeedUps = 3;

    /// <summary>
    /// The skill is part of the key, as in "LiveSkillRefreshDataMining", so each skill has its own
    /// count of speed-ups.
    /// </summary>
    string SpeedUpKey => "LiveSkillRefreshData" + liveSkillType;

    static void ShowDialog(HeroInfo hero, LiveSkillTaskItem task, Action confirm)
    {
        var (name, skill) = (RichText.Literal(hero.name), EnumUtil.GetName(task.liveSkillType));
        gm.ShowDialog($"<color=green>{name}</color>正在{skill}中({task.liveSkillLevel}阶)，该操作将中止{skill}收益，是否继续？", confirm);
    }

    RefreshData SpeedUps() => RefreshData.Get(SpeedUpKey, DailySpeedUps);

    /// <summary>
    /// Stores the bonus with the task as it stands at posting. It does not look for a former task:
    /// AddAll passes only free disciples, and Begin removes the old task first.
    /// </summary>
    void ExecTask(HeroInfo hero) => Runner.AddTask(new LiveSkillTaskItem
    {
        heroId = hero.id,
        liveSkillType = liveSkillType,
        liveSkillLevel = currentLevel,
        addition = LiveSkillTask.GetAddition(hero, liveSkillType),
    });

    void AddAll()
    {
        // Fills only the places left: with a limit of 4 and 3 posted, one disciple is taken. The
        // list is fixed before posting starts, because the filter reads the very tasks that
        // ExecTask adds.
        var best = gm.myHero.list
            .Where(hero => Runner.TaskOf(hero) is null)
            .OrderByDescending(hero => LiveSkillTask.IsFavoured(hero, liveSkillType))
            .ThenByDescending(hero => hero.quality)
            .Take(LiveSkillTask.maxTaskNum - Tasks.Count)
            .ToList();
        best.ForEach(ExecTask);
        TasksChanged();
    }

    void ShowPicker() => new HeroList { liveSkillType = liveSkillType, submitAction = Post }.Open();

    void Post(HeroInfo hero)
    {
        var former = Runner.TaskOf(hero);
        // A disciple already at this skill and tier matches neither branch and is left at work.
        if (former is null) Begin();
        else if (former.liveSkillType != liveSkillType || former.liveSkillLevel != currentLevel) ShowDialog(hero, former, Begin);

        void Begin()
        {
            if (former is not null) Runner.RemoveTask(former);
            ExecTask(hero);
            TasksChanged();
        }
    }

    void RemoveAll()
    {
        var posted = Tasks;
        gm.ShowDialog($"该操作将中止所有{SkillName}作业，是否继续？", () => Recall(posted));
    }

    void Recall(List<LiveSkillTaskItem> posted)
    {
        posted.ForEach(Runner.RemoveTask);
        TasksChanged();
    }

    void TasksChanged()
    {
        UpdateView();
        CheckRedPoint();
        change?.Invoke();
    }

    // Every post's badge, since a disciple who is moved leaves a place free elsewhere.
    static void CheckRedPoint()
    {
        // Each site's skill needs a RedPointType member of the same name, since Parse throws
        // without one.
        foreach (var site in GatheringSite.All) gm.redPointSystem.Check(Enum.Parse<RedPointType>(site.Skill.ToString()));
    }

    void SpeedUp()
    {
        if (CanSpeedUp()) gm.adSystem.Exec(GrantSpeedUp);
    }

    bool CanSpeedUp() => SpeedUps().HasTimesLeft || gm.Refuse("今日加速次数已用完");

    void GrantSpeedUp()
    {
        // Checked again because this runs as a callback of adSystem, by which time the tasks or
        // the remaining count may have changed.
        if (Tasks.Count == 0 || !CanSpeedUp()) return;
        gm.ShowAward(Runner.SpeedUp(liveSkillType, adIncomeInterval));
        RefreshData.Use(SpeedUpKey, DailySpeedUps);
        UpdateView();
        UpdateLevel();
    }
}
