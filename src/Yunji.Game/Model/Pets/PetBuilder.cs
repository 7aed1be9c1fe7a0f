/*
 * Builds a pet record from a builder setting, drawing its aptitude, attributes and one skill.
 */
namespace Yunji.Game;

public static class PetBuilder
{
    /// <summary>A pet of the setting's monster kind, level and band.</summary>
    public static HeroInfo RandomPet(HeroBuilderConfig config)
    {
        // These two writes change the caller's own setting, and come before RandomSkill reads it.
        config.isPet = true;
        config.skillType = SkillType.Attack;
        var pet = new HeroInfo
        {
            isPet = true,
            isMonster = true,
            monsterType = config.monsterType,
            name = EnumUtil.GetName(config.monsterType),
            type = config.heroType,
            fiveElement = config.fiveElement,
            aptitude = Util.Round(Util.RandomRange(0.5f, 1f)),
            initAttr = EquipmentBuilder.GetAttrByHeroType(config.heroType).Draw(config.valueMode),
            skills = [HeroBuilder.Innate(SkillBuilder.RandomSkill(config))],
        };
        pet.SetQuality(config.valueMode);
        // Runs last because the points for each tenth level depend on the aptitude set above. The
        // cap is 2 * 240 = 480.
        PetUtil.SetLevel(pet, Math.Clamp(config.level, 1, 2 * LevelConfig.maxLevel));
        return pet;
    }
}
