/*
 * Turns a HeroBuilderConfig into a finished record: name, figure and level-1 attributes first,
 * then an innate skill, a talent and three talent states, and the quality at the end. The value
 * mode of the config steers the attributes, the quality and whether there is a talent at all.
 */
namespace Yunji.Game;

/// <summary>Generates disciples and monsters.</summary>
public static class HeroBuilder
{
    const int InnateStates = 3;

    /// <summary>
    /// Takes a new config for each hero, since generators write to it and a reused one would carry
    /// their changes along.
    /// </summary>
    public static HeroInfo RandomHero() => RandomHero(new HeroBuilderConfig());

    public static HeroInfo RandomHero(HeroBuilderConfig config)
    {
        var monsterType = Util.RandomValue<MonsterType>();
        string name = config.isMonster ? EnumUtil.GetName(monsterType) : BuildHeroName(config.gender);
        var hero = new HeroInfo
        {
            gender = config.gender,
            isMonster = config.isMonster,
            monsterType = monsterType,
            name = name,
            avatar = AvatarBuilder.GetAvatar(config.gender, name),
            type = config.heroType,
            fiveElement = config.fiveElement,
            initAttr = AttrBuilder.GetAttr(config.heroType, config.valueMode),
            star = config.star,
            level = config.level,
        };
        // The skill is drawn before the talent because building a state talent sets
        // talentStateFlag on the shared config, which would affect the skill's draw.
        hero.skills.Add(Innate(SkillBuilder.RandomSkill(config)));
        if (config.valueMode != ValueMode.Min) hero.talents.Add(Innate(TalentBuilder.RandomTalent(config)));
        // Each draw receives the types already on the hero: none at first, then one, then two.
        for (int i = 0; i < InnateStates; i++)
            hero.talentStates.Add(StateBuilder.TalentState(config, hero.talentStates.Select(state => state.type)));
        hero.SetQuality(config.valueMode);
        return hero;
    }

    public static string BuildHeroName(Gender gender) => Surnames.GetSurname() + GivenNames.GetGivenName(gender);

    /// <summary>Marks a book as one that its owner was born with and cannot hand on.</summary>
    public static T Innate<T>(T book) where T : Book
    {
        book.removable = false;
        return book;
    }
}
