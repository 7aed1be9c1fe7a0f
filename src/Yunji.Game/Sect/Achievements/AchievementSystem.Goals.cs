/*
 * Defines the achievements as a table that joins a tab and texts to a function reading the
 * player's value and to the targets of the tiers. GetAchievementList pairs a goal with its stored
 * entry by kind, and AchievementInfo calls the reader at that moment, so no progress is cached
 * here. The readers are delegates: they run when an achievement is built, not when the table is.
 * Small helpers below the table write out the target arrays and pick the best value among
 * disciples or equipment.
 */
using Kind = Yunji.Game.AchievementType;

namespace Yunji.Game;

/// <summary>One achievement: its tab, its texts ({0} is the target), the value that it reads and its tiers' targets.</summary>
public sealed record AchievementGoal(
    Kind type, int category, string title, string desc, string icon, Func<float> read, float[] targetValues);

public static partial class AchievementSystem
{
    /// <summary>
    /// These numbers are the tab positions in AchievementPopup, which filters by them; changing one
    /// means changing the tabs there too.
    /// </summary>
    const int Strength = 0, Wealth = 1, Life = 2;

    /// <summary>
    /// Saves hold a tier as an index into targetValues, so inserting or reordering targets changes
    /// which tier a player stands at. A stored index past the end is clamped to the last tier.
    /// Whoever has claimed the last tier keeps receiveFlag, so targets appended later stay closed
    /// to them. Targets run from easy to hard, which means rising numbers except for Arena, whose
    /// ranks fall from 20 to 1.
    /// </summary>
    static readonly AchievementGoal[] Goals =
    [
        new(Kind.HeroLevel, Strength, "学有所成", "任意一个弟子等级到达{0}级", "Nav/Follower",
            () => Best(gm.myHero.list, hero => hero.level.GetValue(), none: 1), Steps(30, 240, 30)),
        new(Kind.HeroStar, Strength, "炉火纯青", "任意一个弟子进阶到达{0}级", "Common/StarStone",
            () => Best(gm.myHero.list, hero => hero.star.GetValue()), Steps(2, 12)),
        new(Kind.HeroPower, Strength, "举世无双", "任意一个弟子战力到达{0}", "Menu/Power",
            () => Best(gm.myHero.list, hero => hero.GetPower()), TenThousands(5, 10, 20, 50, 100, 200, 500)),
        new(Kind.BattleArrayPower, Strength, "所向披靡", "总战力到达{0}", "Menu/BattleArray",
            () => gm.myHero.GetBattleArrayPower(), TenThousands(20, 50, 100, 200, 500, 1000, 2000, 5000)),
        new(Kind.JadeOwn, Wealth, "富甲一方", "身上拥有{0}仙玉", "Common/Jade",
            () => gm.myAsset.jade, TenThousands(1, 2, 5, 10, 20, 50, 100)),
        new(Kind.JadeTotal, Wealth, "金玉满堂", "累计获得{0}仙玉", "Menu/Award",
            () => gm.gameProgress.jadeTotal, TenThousands(10, 20, 50, 100, 200, 500, 1000)),
        new(Kind.FairyStoneOwn, Wealth, "家财万贯", "身上拥有{0}灵石", "Common/FairyStone",
            () => gm.myAsset.fairyStone, TenThousands(50, 100, 200, 500, 1000, 2000, 5000, 10000)),
        new(Kind.FairyStoneTotal, Wealth, "财源广进", "累计获得{0}灵石", "Menu/Income",
            () => gm.gameProgress.fairyStoneTotal, TenThousands(500, 1000, 2000, 5000, 10000, 20000, 50000, 100000)),
        new(Kind.EquipmentPower, Strength, "神兵利器", "任意一件装备战力到达{0}", "Attr/Attack",
            () => Best(GetAllEquipment(), piece => piece.power), TenThousands(1, 3, 5, 8, 10, 15, 20, 30, 50)),
        new(Kind.EquipmentEnhancement, Strength, "精益求精", "任意一件装备强化到达{0}级", "Common/EnhancementStone",
            () => Best(GetAllEquipment(), piece => (int)piece.star), Steps(30, 240, 30)),
        new(Kind.RecruitTimes, Wealth, "广纳贤才", "累计招募次数到达{0}次", "Common/RecruitTicket",
            () => gm.gameProgress.recruitTimes, [100, 200, 500, 1000, 2000, 5000, 10000]),
        new(Kind.RealizeTimes, Wealth, "融会贯通", "累计领悟次数到达{0}次", "Common/LibraryTicket",
            () => gm.gameProgress.realizeTimes, [100, 200, 500, 1000, 2000, 5000, 10000]),
        new(Kind.MoneyTreeTimes, Wealth, "日入斗金", "累计摇钱树摇{0}次", "Menu/Welfare",
            () => gm.gameProgress.moneyTreeTimes, [500, 1000, 2000, 5000, 10000, 20000, 50000, 100000, 200000, 500000]),
        Mastery(Kind.Woodcutting, "伐木能手", "伐木等级到达{0}级", LiveSkillType.Woodcutting),
        Mastery(Kind.Hunting, "狩猎能手", "狩猎等级到达{0}级", LiveSkillType.Hunting),
        Mastery(Kind.Mining, "挖矿能手", "挖矿等级到达{0}级", LiveSkillType.Mining),
        Mastery(Kind.Fishing, "钓鱼能手", "钓鱼等级到达{0}级", LiveSkillType.Fishing),
        Mastery(Kind.Herbalism, "采药能手", "采药等级到达{0}级", LiveSkillType.Herbalism),
        Mastery(Kind.Crafting, "炼器大师", "炼器等级到达{0}级", LiveSkillType.Crafting),
        Mastery(Kind.Alchemy, "炼丹大师", "炼丹等级到达{0}级", LiveSkillType.Alchemy, top: 4),
        new(Kind.Challenge, Strength, "过关斩将", "十境试炼通过第{0}关", "Nav/Trial",
            () => gm.gameProgress.challengeIndex, Steps(4, 48, 4)),
        new(Kind.Stage, Strength, "势如破竹", "冒险通过第{0}关", "Nav/Adventure",
            () => gm.gameProgress.stageIndex, Steps(40, 480, 40)),
        new(Kind.Tower, Strength, "登峰造极", "镇妖塔通过第{0}关", "Nav/Home",
            () => gm.gameProgress.towerIndex, Steps(40, 480, 40)),
        new(Kind.Travel, Life, "登界游方", "弟子游历{0}次", "Menu/Cloud",
            () => gm.gameProgress.travelTimes, [50, 100, 200, 500, 1000, 2000, 5000]),
        new(Kind.Invade, Life, "克敌制胜", "成功抵御城门入侵{0}次", "Attr/Defense",
            () => gm.gameProgress.invadeTimes, [50, 100, 200, 500, 1000, 2000, 5000]),
        new(Kind.Arena, Life, "独孤求败", "斗神坛到达第{0}名", "Menu/Rank",
            () => gm.gameProgress.arenaMaxRank, [20, 10, 5, 3, 2, 1]),
        new(Kind.Pet, Life, "训宠大师", "成功捕捉灵宠{0}次", "Nav/MyPetList",
            () => gm.gameProgress.catchPetTimes, [10, 50, 100, 200, 500, 1000]),
    ];

    /// <summary>
    /// Builds the goal of one living skill: a tier for every level from 2 up to top, so Alchemy
    /// with top 4 has the tiers 2, 3 and 4. The icon path is made from the enum member's name, so
    /// renaming a LiveSkillType member also changes which icon is looked up.
    /// </summary>
    static AchievementGoal Mastery(Kind type, string title, string desc, LiveSkillType skill, int top = LiveSkillUtil.maxLevel) =>
        new(type, Life, title, desc, "LiveSkill/" + skill, () => LiveSkillUtil.GetLiveSkill(skill).level.GetValue(), Steps(2, top));

    /// <summary>The pieces in the bag, and those that are worn.</summary>
    public static IEnumerable<Equipment> GetAllEquipment() =>
        gm.myInventory.EquipmentList.Concat(gm.myHero.list.SelectMany(hero => hero.equipments).OfType<Equipment>());

    /// <summary>
    /// Max throws on an empty sequence of floats, so a player without disciples or equipment gets
    /// the value of none instead. HeroLevel passes 1 for it; the others start from 0.
    /// </summary>
    static float Best<T>(IEnumerable<T> owned, Func<T, float> value, float none = 0) => owned.Select(value).DefaultIfEmpty(none).Max();

    /// <summary>
    /// The last value is included when the steps land on it: Steps(30, 240, 30) gives the eight
    /// tiers 30, 60 and so on to 240, and Steps(2, 12) gives eleven.
    /// </summary>
    static float[] Steps(int first, int last, int step = 1) => [.. Enumerable.Sequence(first, last, step)];

    /// <summary>
    /// Amounts are written in units of ten thousand, so 5 becomes 50000. The product is computed as
    /// a float, so a large amount cannot overflow an int.
    /// </summary>
    static float[] TenThousands(params int[] amounts) => [.. amounts.Select(amount => amount * 10000f)];
}
