/*
 * Keeps the list of postings from which income is drawn. Init restores it from the store without
 * the entries that cannot run, and AddTask and RemoveTask change it and save it at once. A task's
 * polling loop lives only while the list contains the task, so membership decides whether it goes
 * on earning.
 */
namespace Yunji.Game;

// Who is posted where.
public partial class LiveSkillTask
{
    /// <summary>The most disciples that one skill employs, over all its tiers.</summary>
    public const int maxTaskNum = 4;

    const string StoreKey = "liveSkillTasks";

    /// <summary>The skill that each element favours. A disciple of all elements is favoured everywhere.</summary>
    public static readonly IReadOnlyDictionary<FiveElement, LiveSkillType> liveSkillAdditions = new Dictionary<FiveElement, LiveSkillType>
    {
        [FiveElement.Jin] = LiveSkillType.Mining,
        [FiveElement.Mu] = LiveSkillType.Woodcutting,
        [FiveElement.Shui] = LiveSkillType.Fishing,
        [FiveElement.Huo] = LiveSkillType.Hunting,
        [FiveElement.Tu] = LiveSkillType.Herbalism,
        [FiveElement.All] = LiveSkillType.Mining,
    };

    public List<LiveSkillTaskItem> tasks = [];

    public static bool IsFavoured(HeroInfo hero, LiveSkillType type) =>
        hero.fiveElement == FiveElement.All || (liveSkillAdditions.TryGetValue(hero.fiveElement, out var favourite) && favourite == type);

    /// <summary>
    /// A favoured disciple of quality 5 gets 5 * 0.05 + 0.2 = 0.45, so a draw of 5 pieces gains
    /// (int)2.25 = 2 more. Others get 0.
    /// </summary>
    public static float GetAddition(HeroInfo hero, LiveSkillType type) => IsFavoured(hero, type) ? hero.quality * 0.05f + 0.2f : 0;

    public void Init() => tasks = Util.GetStoreList<LiveSkillTaskItem>(StoreKey).FindAll(CanRun);

    public List<LiveSkillTaskItem> TasksOf(LiveSkillType type) => tasks.FindAll(task => task.liveSkillType == type);

    /// <summary>A skill's tasks with their disciples, leaving out any who has left the sect.</summary>
    public List<(LiveSkillTaskItem task, HeroInfo hero)> WorkersOf(LiveSkillType type) =>
        [.. TasksOf(type).Join(gm.myHero.list, task => task.heroId, hero => hero.id, (task, hero) => (task, hero))];

    public LiveSkillTaskItem? TaskOf(HeroInfo hero) => tasks.Find(task => task.heroId == hero.id);

    /// <summary>
    /// The task must be in the list before its loop starts, as the loop ends once the list lacks
    /// it. Restored tasks get their loops from CheckTime instead.
    /// </summary>
    public void AddTask(LiveSkillTaskItem task)
    {
        tasks.Add(task);
        StoreTask();
        Run(StartLiveSkill(task));
    }

    /// <summary>
    /// Nothing stops the loop here: it finds the task gone at its next poll and ends.
    /// </summary>
    public void RemoveTask(LiveSkillTaskItem task)
    {
        tasks.Remove(task);
        StoreTask();
    }

    public void StoreTask() => Util.SetStore(StoreKey, tasks);

    /// <summary>
    /// The interval must be positive because the offline settlement divides by it.
    /// </summary>
    static bool CanRun(LiveSkillTaskItem task) =>
        gm.myHero.Get(task.heroId) is not null
        && liveSkillRawMaterial.ContainsKey(task.liveSkillType)
        && task.liveSkillLevel is >= 1 and <= LiveSkillUtil.maxLevel
        && task.interval > 0;
}
