namespace Yunji.Game;

/// <summary>Three pets become one, of their average level and quality, in the shape of the first.</summary>
public static class PetFusion
{
    const float PromotionChance = 0.3f, MutationChance = 0.05f;

    public static int Level(IReadOnlyList<HeroInfo> sources) => sources.Sum(pet => pet.level) / sources.Count;

    /// <summary>The quality that the new pet has at least.</summary>
    public static int Quality(IReadOnlyList<HeroInfo> sources) =>
        Math.Clamp(sources.Sum(pet => pet.quality) / sources.Count, 1, Qualities.Red);

    public static HeroInfo Fuse(IReadOnlyList<HeroInfo> sources)
    {
        var born = Breed(sources);
        gm.myPet.Add(born);
        foreach (var source in sources) gm.myPet.Remove(source.id);
        return born;
    }

    /// <summary>Draws the new pet, and changes nothing.</summary>
    public static HeroInfo Breed(IReadOnlyList<HeroInfo> sources)
    {
        var quality = Math.Min(Quality(sources) + (Util.IsHit(PromotionChance) ? 1 : 0), Qualities.Red);
        var config = new HeroBuilderConfig
        {
            isPet = true,
            isMonster = true,
            level = Level(sources),
            monsterType = sources[0].monsterType,
            valueMode = (ValueMode)(quality - 1),
        };
        var pet = PetBuilder.RandomPet(config);
        if (config.valueMode is ValueMode.Upper or ValueMode.Max && Util.IsHit(MutationChance))
        {
            pet.skills.Add(HeroBuilder.Innate(SkillBuilder.RandomSkill(config)));
        }
        return pet;
    }
}
