namespace Yunji.Game;

/// <summary>A pet's level, growth value and inheritance. A rule that refuses tells the player why, and changes nothing.</summary>
public static class PetGrowth
{
    public const int maxPetLevel = 480, extendStoneNum = 10;

    public static bool DoUpgrade(HeroInfo pet) => pet.level >= maxPetLevel ? gm.Refuse("宠物等级已经到达最高级了") : ExpPills.DoUpgrade(pet);

    public static bool BatchUpgrade(HeroInfo pet) => ExpPills.BatchUpgrade(pet, DoUpgrade);

    public static bool ValidResetAptitude() => gm.myInventory.Require(new AptitudeTicket());

    public static bool ResetAptitude(HeroInfo pet)
    {
        if (!gm.myInventory.Pay(new AptitudeTicket())) return false;
        pet.aptitude = Util.Round(Util.RandomRange(0.5f, 1f));
        ResetPoint(pet, pet.level);
        gm.myPet.Store();
        return true;
    }

    public static bool CanInherit(HeroInfo source, HeroInfo heir) =>
        heir.id != source.id && heir is { isLeader: false, quality: >= Qualities.Red };

    public static bool ValidExtend() => gm.myInventory.Require(new ExtendStone(), extendStoneNum);

    /// <summary>The heir takes over level and loyalty, and keeps its own points and talents. The source begins anew.</summary>
    public static bool HandleExtend(HeroInfo source, HeroInfo heir)
    {
        if (!ValidExtend()) return false;
        (heir.loyaltyLevel, heir.loyaltyExp) = (source.loyaltyLevel, source.loyaltyExp);
        heir.SetLevel(source.level);
        (source.loyaltyLevel, source.loyaltyExp) = (0, 0);
        ResetPoint(source, 1);
        source.SetLevel(1);
        gm.myInventory.Remove(nameof(ExtendStone), extendStoneNum);
        return true;
    }

    /// <summary>Forgets every talent and conversion, and leaves the points that so many levels earn.</summary>
    static void ResetPoint(HeroInfo pet, int levels)
    {
        (pet.talentPoint, pet.potencyPoint) = (0, 0);
        pet.additions.Clear();
        for (var level = 1; level <= levels; level++) PetUtil.SetTalentPoint(pet, level);
    }
}
