namespace Yunji.Game;

/// <summary>What the enemies of the stages, the tower and the trial have in common.</summary>
public static class EnemyBuilder
{
    /// <summary>The chance that a monster can be captured.</summary>
    public const float SeizableChance = 0.2f;

    /// <summary>From this star on an enemy has taken every elixir that it can.</summary>
    public const int ElixirStar = 8;

    static readonly HeroType[][] rolesBySlot =
    [
        [HeroType.Tank, HeroType.Warrior],
        [HeroType.Tank, HeroType.Warrior],
        [HeroType.Warrior, HeroType.Mage, HeroType.Support],
        [HeroType.Warrior, HeroType.Mage, HeroType.Support],
        [HeroType.Support],
    ];

    /// <summary>Five enemies, each made from a setting of a role that suits its slot.</summary>
    public static HeroInfo[] Team(int level, (ValueMode mode, int star) rank, bool isMonster, Func<HeroBuilderConfig, HeroInfo> build) =>
        Array.ConvertAll(rolesBySlot, roles => build(new HeroBuilderConfig(Util.RandomItem(roles))
        {
            level = level,
            valueMode = rank.mode,
            star = rank.star,
            isMonster = isMonster,
        }));

    /// <summary>An enemy of the tower or the trial, who is fully equipped and trained whatever the band.</summary>
    public static HeroInfo Elite(HeroBuilderConfig config)
    {
        var hero = HeroBuilder.RandomHero(config);
        Equip(hero, config.level, star: config.level, config.valueMode);
        if (config.heroType == HeroType.Support) config.skillType = Util.RandomValue<SkillType>(excludes: [config.skillType]);
        TeachExtraBooks(hero, config);
        if (config.star >= ElixirStar) hero.elixirUses.AddRange(FullElixirCourse(ElixirType.Attack, StateType.Attack));
        return hero;
    }

    public static void Equip(HeroInfo hero, int level, int star, ValueMode mode)
    {
        foreach (var type in Enum.GetValues<EquipmentType>())
        {
            var piece = EquipmentBuilder.RandomEquipment(type, level, mode, buildFlag: true, builder: "系统");
            piece.star = star;
            hero.equipments[(int)type] = piece;
        }
    }

    /// <summary>One more skill and one more talent; all skills are upgraded to the enemy's level.</summary>
    public static void TeachExtraBooks(HeroInfo hero, HeroBuilderConfig config)
    {
        hero.skills.Add(SkillBuilder.RandomSkill(config));
        foreach (var skill in hero.skills) skill.star = config.level;
        hero.talents.Add(TalentBuilder.RandomTalent(config));
    }

    public static IEnumerable<ElixirUse> FullElixirCourse(ElixirType type, StateType stateType) =>
        Enumerable.Range(0, Elixir.TopGrade * Elixir.MostPerGrade)
            .Select(i => new ElixirUse { type = type, stateType = stateType, level = i / Elixir.MostPerGrade + 1 });
}
