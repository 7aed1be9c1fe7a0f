/*
 * Decides who stands in a stage and how strong they are. GetBattleArray returns the remembered
 * team or asks NewTeam for one; NewTeam takes mode and star from Rank and hands GetHero to
 * EnemyBuilder as the maker of each enemy. The frontier's team is stored with the stage, so it
 * stays the same between visits, while a replay draws a new one each time. GetAddition separately
 * gives a bonus for late stages.
 */
namespace Yunji.Game;

public static partial class StageDesign
{
    /// <summary>Enemies above this level wear equipment.</summary>
    const int UnequippedLevels = 120;

    /// <summary>
    /// From this level on, equipment also gets stars, as many as its own level.
    /// </summary>
    const int EnhancedEquipmentLevel = 240;
    const int FirstBonusIndex = 240;
    const int CaptureQuestIndex = 24;

    /// <summary>The quest chain waits for the first capture.</summary>
    public static bool QuestNeedsCapture => gm.gameProgress is { questIndex: CaptureQuestIndex, catchPetTimes: 0 };

    /// <summary>
    /// The team of the player's frontier, remembered and made of monsters.
    /// </summary>
    public static HeroInfo[] GetBattleArray() => GetBattleArray(Frontier, newFlag: false, isMonster: true);

    /// <summary>The enemies of a stage. With <paramref name="newFlag"/> they are drawn afresh and not remembered.</summary>
    public static HeroInfo[] GetBattleArray(int index, bool newFlag, bool isMonster)
    {
        if (newFlag) return NewTeam(index, isMonster);
        var stage = InitStageInfo(index);
        // A remembered team serves if its first place is filled. Below index 120 that first enemy
        // must also wear nothing, otherwise the team is drawn again and stored over the old one.
        if (stage.team is [{ } first, ..] && (index >= UnequippedLevels || first.equipments.All(piece => piece is null))) return stage.team;
        stage.team = NewTeam(index, isMonster);
        Util.SetStore(StoreKey, stage);
        return stage.team;
    }

    /// <summary>One enemy. Only those of the two upper bands get more than they are born with.</summary>
    public static HeroInfo GetHero(HeroBuilderConfig config)
    {
        var hero = HeroBuilder.RandomHero(config);
        // The Min, Lower and other modes end here, without equipment, extra books or elixirs.
        if (config.valueMode is not (ValueMode.Upper or ValueMode.Max)) return hero;
        if (config.level > UnequippedLevels)
        {
            // Upper enemies wear equipment two levels below their own: at level 250 they get level
            // 248 with 248 stars, at level 200 level 198 with none.
            int level = config.valueMode == ValueMode.Upper ? config.level - 2 : config.level;
            EnemyBuilder.Equip(hero, level, star: config.level >= EnhancedEquipmentLevel ? level : 0, config.valueMode);
        }
        // Done after the hero is built and before the books are taught, so the books get a skill
        // type other than the one he was built with, and never Attack.
        if (config.heroType == HeroType.Support)
            config.skillType = Util.RandomValue<SkillType>(excludes: [config.skillType, SkillType.Attack]);
        EnemyBuilder.TeachExtraBooks(hero, config);
        if (config.star < EnemyBuilder.ElixirStar) return hero;
        if (config.heroType == HeroType.Tank) SetElixirUse(hero, ElixirType.Defense, StateType.Defense);
        else SetElixirUse(hero, ElixirType.Attack, StateType.Attack);
        return hero;
    }

    public static void SetElixirUse(HeroInfo hero, ElixirType type, StateType stateType) =>
        hero.elixirUses = [.. EnemyBuilder.FullElixirCourse(type, stateType)];

    /// <summary>The late enemies' answer to the sect arts: one level of every art for each five steps of the ladder.</summary>
    public static Attr GetAddition(int index)
    {
        var bonus = new Attr();
        if (index < FirstBonusIndex) return bonus;
        // The integer division makes steps: indexes 240 to 244 all give 48 times the bonus per
        // level. Index 239 still gives none.
        foreach (var type in Attr.Fields) bonus[type] = HallSystem.GetAdditionPerLevel(type) * (index / 5);
        return bonus;
    }

    static HeroInfo[] NewTeam(int index, bool isMonster)
    {
        var team = EnemyBuilder.Team(index + 1, Rank(index), isMonster, GetHero);
        if (!isMonster) return team;
        // While the quest waits for a capture, every monster can be seized, whatever the draw
        // says.
        foreach (var monster in team) monster.seizable = Util.IsHit(EnemyBuilder.SeizableChance) || QuestNeedsCapture;
        return team;
    }

    /// <summary>
    /// Indexes count from 0, so 19, 39 and so on are the last stages of their chapters and follow
    /// the harder table.
    /// </summary>
    static (ValueMode mode, int star) Rank(int index) => (index + 1) % ChapterLength == 0 ? ChapterEndRank(index) : OrdinaryRank(index);

    /// <summary>
    /// The star grows by one every 40 stages and stops one short of the maximum: index 280 gives
    /// Upper with at most 7 stars.
    /// </summary>
    static (ValueMode mode, int star) OrdinaryRank(int index) => index switch
    {
        <= 80 => (ValueMode.Min, 0),
        <= 240 => (ValueMode.Lower, 0),
        <= 320 => (ValueMode.Upper, Math.Min(HeroStarInfo.maxStar - 1, index / 40)),
        _ => (ValueMode.Max, Math.Min(HeroStarInfo.maxStar - 1, index / 40)),
    };

    /// <summary>
    /// Reaches the top mode from index 80 on, long before ordinary stages do. Index 119 gives 1
    /// star and index 139 gives 139 / 40 + 2 = 5, up to the full maximum.
    /// </summary>
    static (ValueMode mode, int star) ChapterEndRank(int index) => index switch
    {
        < 40 => (ValueMode.Lower, 0),
        < 80 => (ValueMode.Upper, 0),
        < 120 => (ValueMode.Max, 1),
        _ => (ValueMode.Max, Math.Min(HeroStarInfo.maxStar, index / 40 + 2)),
    };
}
