namespace Yunji.Game;

// What the posted disciples bring home, while the game runs and while it is closed.
public partial class LiveSkillTask
{
    /// <summary>Seconds for one harvest, and the longest absence that pays.</summary>
    public const int incomeInterval = 600, maxOfflineInterval = 43200;

    const float ByProductChance = 0.3f, GoldCharmChance = 0.01f, RedCharmChance = 0.003f;
    const float PollSeconds = 2;

    /// <summary>The main material and the by-product of a skill at a tier.</summary>
    public List<RawMaterial> GetRawMaterials(LiveSkillType type, int tier)
    {
        var main = liveSkillRawMaterial[type];
        var level = (tier + 1) / 2;
        return [GetRawMaterial(main, level), GetRawMaterial(subRawMaterials[main], level)];
    }

    /// <summary>Draws one harvest. Nothing is granted yet.</summary>
    public List<InventoryItem> GetIncome(LiveSkillTaskItem task)
    {
        var materials = GetRawMaterials(task.liveSkillType, task.liveSkillLevel);
        List<InventoryItem> income = [BuildInventoryItem(materials[0], Amount(3, 5))];
        if (Util.IsHit(ByProductChance)) income.Add(BuildInventoryItem(materials[1], Amount(1, 3)));
        if (Util.IsHit(GoldCharmChance)) income.Add(BuildInventoryItem(GetRawMaterial(RawMaterialType.CraftingGold), 1));
        if (Util.IsHit(RedCharmChance)) income.Add(BuildInventoryItem(GetRawMaterial(RawMaterialType.CraftingRed), 1));
        return income;

        int Amount(int least, int most)
        {
            var drawn = Util.RandomNum(least, most) + task.liveSkillLevel / 2;
            return drawn + (int)(task.addition * drawn);
        }
    }

    public void CheckIncome(LiveSkillTaskItem task)
    {
        if (gm.now == 0 || task.SecondsToHarvest > 0) return;
        var income = GetIncome(task);
        income.ForEach(AddToInventory);
        task.incomeTime = Util.UnixNow;
        Practise(task.liveSkillType, 1);
        gm.liveSkillEvent.Raise(income);
        CheckWorkshopBadges();
        StoreTask();
    }

    /// <summary>Settles the time away and returns its harvests, which the caller must grant.</summary>
    public List<InventoryItem> GetOfflineIncome()
    {
        var now = Util.UnixNow;
        var maxTime = AdSkipCard.InForce ? 2 * maxOfflineInterval : maxOfflineInterval;
        List<InventoryItem> income = [];
        foreach (var task in tasks)
        {
            var elapsed = Math.Clamp(now - task.incomeTime, 0, maxTime);
            income.AddRange(Harvests(task, (int)(elapsed / task.interval)));
            task.incomeTime = now - elapsed % task.interval;
            Practise(task.liveSkillType, (int)(elapsed / incomeInterval));
        }
        StoreTask();
        return InventoryItem.Merge(income);
    }

    public void ShowOfflineIncome()
    {
        var income = GetOfflineIncome();
        if (income.Count == 0) return;
        income.ForEach(AddToInventory);
        gm.ShowAward(income, "离线收益");
    }

    /// <summary>Grants so many seconds of a skill's income at once. The countdowns go on as they were.</summary>
    public List<InventoryItem> SpeedUp(LiveSkillType type, int seconds)
    {
        var posted = TasksOf(type);
        var harvests = seconds / incomeInterval;
        var income = InventoryItem.Merge(posted.SelectMany(task => Harvests(task, harvests)));
        income.ForEach(AddToInventory);
        Practise(type, posted.Count * harvests);
        CheckWorkshopBadges();
        return income;
    }

    protected override void Start() => Run(CheckTime());

    static InventoryItem BuildInventoryItem(RawMaterial material, int count) => gm.myInventory.BuildItem(material, count);

    static void AddToInventory(InventoryItem item) => gm.myInventory.Add(item);

    static void Practise(LiveSkillType type, int exp) => LiveSkillUtil.Upgrade(LiveSkillUtil.GetLiveSkill(type), exp);

    static void CheckWorkshopBadges()
    {
        gm.redPointSystem.Check(RedPointType.Crafting);
        gm.redPointSystem.Check(RedPointType.Alchemy);
    }

    IEnumerable<InventoryItem> Harvests(LiveSkillTaskItem task, int count) => Enumerable.Range(0, count).SelectMany(_ => GetIncome(task));

    /// <summary>The time away is paid once the clock is trusted and the player is at home to see it.</summary>
    IEnumerable<Wait> CheckTime()
    {
        do yield return 1;
        while (gm.now <= 0 || Stage.SceneName != "Home");
        Util.ByTimeAlone(ShowOfflineIncome);
        foreach (var task in tasks) Run(StartLiveSkill(task));
    }

    IEnumerable<Wait> StartLiveSkill(LiveSkillTaskItem task)
    {
        yield return PollSeconds;
        while (tasks.Contains(task))
        {
            Util.ByTimeAlone(() => CheckIncome(task));
            yield return PollSeconds;
        }
    }
}
