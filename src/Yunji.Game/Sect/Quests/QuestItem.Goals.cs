/*
 * Holds the table that gives quests their text, the way to them, their progress and, for some, an
 * award. Reach makes a goal measured by a number, Once one decided by a yes-or-no check, and
 * Gather a Reach for work in the resource area; Paying adds an award. The table stores functions,
 * not results, so counts, checks and awards read the game's state at the moment they are called.
 */
using static Yunji.Game.Awards;

namespace Yunji.Game;

public partial class QuestItem
{
    /// <summary>
    /// One above the 30 that UpgradeAll30 asks for, so reaching that target does not yet fulfil
    /// Advance31.
    /// </summary>
    const int FirstBreakthroughLevel = 31;
    /// <summary>
    /// Paths that several quests share. A renamed button has to be changed here as well as in the
    /// paths written out in the table.
    /// </summary>
    const string ToUpgrade = "Follower HeroItem Upgrade", ToGear = "Follower HeroItem ChangeAll", ToLineUp = "Follower BattleArrayBtn";
    const string ToStage = "Adventure Combat", ToMoneyTree = "Home FairyStone MoneyBtn";

    /// <summary>
    /// The goals up to PushPet leave perLap at 0; those after it set it, as Upgrade does with a
    /// target of 60 and 10 per lap. In a text {0} is the count and {1} the target, so Recruit10 at
    /// 4 reads 招募10个弟子 (4/10). OfType leaves empty slots out of the count for BattleArray5. A
    /// QuestType entered twice would raise no error: the later goal would replace the earlier.
    /// </summary>
    static readonly Dictionary<QuestType, Goal> Goals = new()
    {
        [QuestType.First] = Once("签到成功", "", () => Util.guideFlag).Paying(() => [Pills(1, 20), Entry(new RecruitTicket(), 10)]),
        [QuestType.Recruit10] = Reach("招募{1}个弟子", "Home RecruitBtn BatchRecruit", () => Progress.recruitTimes, 10),
        [QuestType.Upgrade10] = Reach("任意弟子等级升到{1}级", ToUpgrade, HighestLevel, 10).Paying(() => [Entry(new RecruitTicket(), 5)]),
        [QuestType.BattleArray5] = Reach("上阵{1}个弟子", ToLineUp, () => gm.myHero.GetBattleArray().OfType<HeroInfo>().Count(), 5),
        [QuestType.Stage1] = Reach("通关[stageName]", ToStage, () => Progress.stageIndex).Paying(() => [Entry(new RecruitTicket(), 5)]),
        [QuestType.Mining] = Gather("派任意弟子去挖矿", LiveSkillType.Mining).Paying(() => [Material(RawMaterialType.Metal, 50)]),
        [QuestType.Woodcutting] = Gather("派任意弟子去伐木", LiveSkillType.Woodcutting).Paying(() => [Material(RawMaterialType.Wood, 50)]),
        [QuestType.Crafting] = Once("锻造一件装备", "Home CraftingBtn BuildBtn", HoldsOwnWork).Paying(() => [Entry(new EnhancementStone(), 50)]),
        [QuestType.EnhancementEquipment] = Once("强化1次装备", "MyInventory InventoryItem SubmitEnhancement", HasEnhanced),
        [QuestType.WearEquipment] = Once("穿戴一件装备", ToGear, WearsEquipment),
        [QuestType.Herbalism] = Gather("派任意弟子去采药", LiveSkillType.Herbalism)
            .Paying(() => [Material(RawMaterialType.Horn, 30), Material(RawMaterialType.Herbs, 50)]),
        [QuestType.AlchemyAttack] = Once("炼制一颗凌风丹", "Home AlchemyBtn Attack BuildBtn", HoldsAttackElixir),
        [QuestType.UseElixir] = Once("前往炼化凌风丹", "Follower HeroItem Elixir UseElixirBtn InventoryItem", HasRefinedAttackElixir)
            .Paying(() => [Pills(2, 20)]),
        [QuestType.UpgradeAll30] = Reach("任意弟子升到30级", ToUpgrade, HighestLevel, 30),
        [QuestType.Stage10] = Reach("通关[stageName]", ToStage, () => Progress.stageIndex, 10)
            .Paying(() => [Entry(new LibraryTicket(), 10)]),
        [QuestType.Library10] = Reach("藏书阁领悟{1}次", "Home LibraryBtn BatchRealize", () => Progress.realizeTimes, 10),
        [QuestType.WearBook] = Once("装备{1}本绝学", ToGear, WearsBook),
        [QuestType.MoneyTree20] = Reach("摇{1}次摇钱树", ToMoneyTree, () => Progress.moneyTreeTimes, 20),
        [QuestType.Travel1] = Reach("派任意弟子去游历{1}次", "Trial Travel AddHero", () => Progress.travelTimes),
        [QuestType.Contribute] = Once("前往门派大厅捐赠1次", "Home HallBtn ContributeBtn", HasDonatedToday),
        [QuestType.ContributeAttr] = Once("学习1次门派秘法", "Home HallBtn AttrType", HasLearntArt)
            .Paying(() => [Entry(new AdvanceElixir(1), 10)]),
        [QuestType.Advance31] = Once("任意弟子突破到[stepName]期", "Follower HeroItem AdvanceBtn", () => HighestLevel() >= FirstBreakthroughLevel)
            .Paying(() => [Pills(2, 50), Entry(new LibraryTicket(), 10)]),
        [QuestType.HeroBuilder] = Reach("前往云笈阁添加一名天骄", "Home HeroBuilderBtn AddBtn", () => WishTeam.Load().Count),
        [QuestType.Wish] = Reach("祈福一次", "Home WishBtn", () => WishPlatform.Prayers().currentTimes),
        [QuestType.CatchPet] = Reach("捕捉一只灵宠", ToStage, () => gm.myPet.list.Count),
        [QuestType.PushPet] = Once("上阵一只灵宠", ToLineUp, () => gm.myHero.GetBattleArray()[MyHero.PetSlot] is not null),

        [QuestType.Upgrade] = Reach("任意弟子等级升到{1}级", ToUpgrade, HighestLevel, 60, perLap: 10),
        [QuestType.Stage] = Reach("通关[stageName]", ToStage, () => Progress.stageIndex, 20, perLap: 10),
        [QuestType.Recruit] = Reach("招募{1}个弟子", "Home RecruitBtn", () => Progress.recruitTimes, 20, perLap: 10),
        [QuestType.Library] = Reach("藏书阁领悟{1}次", "Home LibraryBtn AttrBtn", () => Progress.realizeTimes, 20, perLap: 10),
        [QuestType.Travel] = Reach("派弟子游历{1}次", "Trial Travel", () => Progress.travelTimes, 5, perLap: 5),
        [QuestType.MoneyTree] = Reach("摇{1}次摇钱树", ToMoneyTree, () => Progress.moneyTreeTimes, 40, perLap: 20),
        [QuestType.Tower] = Reach("通关镇妖塔第{1}层", "Trial Tower CombatBtn", () => Progress.towerIndex, 10, perLap: 10),
        [QuestType.Arena] = Reach("挑战{1}次斗神坛", "Trial Arena", () => Progress.arenaTimes, 2, perLap: 2),
        [QuestType.Challenge] = Reach("通关十境试炼第{1}关", "Trial Challenge", () => Progress.challengeIndex, 1, perLap: 1),
    };

    /// <summary>
    /// Looked up on each call, so the counts follow gm.gameProgress even if that object is
    /// replaced.
    /// </summary>
    static GameProgress Progress => gm.gameProgress;

    /// <summary>A number to bring up to a target.</summary>
    static Goal Reach(string task, string way, Func<int> count, int target = 1, int perLap = 0) =>
        new(task + " ({0}/{1})", way, count, target, perLap);

    /// <summary>Something to do once. Having been seen done, it stays done.</summary>
    static Goal Once(string task, string way, Func<bool> deed) => Reach(task, way, () => 0) with { Deed = deed };

    /// <summary>
    /// The skill's name is part of the path, so Mining leads to "MiningBtn". One task is enough, as
    /// the target stays at its default of 1.
    /// </summary>
    static Goal Gather(string task, LiveSkillType skill) =>
        Reach(task, $"Trial ResourceArea {skill}Btn AddAllBtn", () => gm.liveSkillTask.TasksOf(skill).Count);

    /// <summary>
    /// Takes the best single disciple, not a sum. Max would throw on an empty list, so with no
    /// disciples the level counts as 1.
    /// </summary>
    static int HighestLevel() => gm.myHero.list.Select(hero => hero.level.GetValue()).DefaultIfEmpty(1).Max();

    /// <summary>
    /// Looks only at the bag, and turns false again when the piece leaves it; the quest can bear
    /// that because a Once goal stays done.
    /// </summary>
    static bool HoldsOwnWork() => gm.myInventory.EquipmentList.Exists(piece => !Validate.IsEmpty(piece.author));

    static bool HasEnhanced() => AchievementSystem.GetAllEquipment().Any(piece => piece.star > 0);

    /// <summary>
    /// Slots without equipment hold null and do not count.
    /// </summary>
    static bool WearsEquipment() => gm.myHero.list.Exists(hero => hero.equipments.Any(piece => piece is not null));

    static bool HoldsAttackElixir() => gm.myInventory.list.Exists(entry => entry.detail is Elixir { type: ElixirType.Attack });

    /// <summary>
    /// Reads the disciples' record of elixirs used, where HoldsAttackElixir reads the bag, so
    /// making the pill and refining it are separate steps.
    /// </summary>
    static bool HasRefinedAttackElixir() => gm.myHero.list.SelectMany(hero => hero.elixirUses).Any(use => use.type == ElixirType.Attack);

    /// <summary>
    /// Skills and talents are joined as their common type, Book. Only a removable one counts, so
    /// books fixed to a disciple do not fulfil the quest.
    /// </summary>
    static bool WearsBook() => gm.myHero.list.SelectMany(hero => hero.skills.Concat<Book>(hero.talents)).Any(book => book.removable);

    /// <summary>
    /// A gift in either currency will do, but only today's gifts are counted.
    /// </summary>
    static bool HasDonatedToday() => Donation.OfFairyStones.Today.currentTimes > 0 || Donation.OfJade.Today.currentTimes > 0;

    /// <summary>
    /// SectArts.Raise stores the levels under this key. SectArts.Reset stores a new Attr there
    /// instead of removing the key, so the check still holds after a reset.
    /// </summary>
    static bool HasLearntArt() => Util.GetStore<Attr>(HallSystem.AttrLevelKey) is not null;

    /// <summary>
    /// One elixir is drawn for the whole entry, so a count of 20 means twenty of the same kind.
    /// </summary>
    static InventoryItem Pills(int grade, int count) => Entry(ElixirBuilder.RandomElixir(ElixirType.Exp, grade), count);

    static InventoryItem Material(RawMaterialType type, int count) => Entry(gm.liveSkillTask.GetRawMaterial(type), count);

    /// <param name="Way">The names of the buttons that lead to it, with spaces between.</param>
    sealed record Goal(string Desc, string Way, Func<int> Count, int Target, int PerLap)
    {
        /// <summary>
        /// Set by Once, whose Count is fixed at 0 and so tells nothing of progress. It is null for
        /// goals that go by Count and Target.
        /// </summary>
        public Func<bool>? Deed { get; init; }

        /// <summary>
        /// Null for a goal without Paying. Being a function, it builds a new list and draws its
        /// elixirs anew on each call.
        /// </summary>
        public Func<List<InventoryItem>>? Awards { get; init; }

        /// <summary>
        /// Returns a copy and leaves this goal as it was, so the result has to be used.
        /// </summary>
        public Goal Paying(Func<List<InventoryItem>> awards) => this with { Awards = awards };
    }
}
