namespace Yunji.Game;

/// <summary>What a pet earns as it grows and what it lends its line-up.</summary>
public static class PetUtil
{
    /// <summary>The points of every tenth level at full aptitude, split between the two pools.</summary>
    public const int upgradeTalentPoint = 20;

    /// <summary>The bonus of the first to fifth level of a talent.</summary>
    public static readonly float[] talentAdditionList = [0.01f, 0.02f, 0.03f, 0.05f, 0.07f];

    /// <summary>Raises a new pet to a level, with the points that it would have earned on the way.</summary>
    public static void SetLevel(HeroInfo pet, int level)
    {
        for (int passed = pet.level; passed <= level; passed++) SetTalentPoint(pet, passed);
        pet.level = level;
    }

    public static void SetTalentPoint(HeroInfo pet, int level)
    {
        if (level % 10 != 0) return;
        float points = pet.aptitude * upgradeTalentPoint * 0.5f;
        pet.talentPoint += (int)MathF.Floor(points);
        pet.potencyPoint += (int)MathF.Ceiling(points);
    }

    /// <summary>The attributes that the pet lends every member of its line-up.</summary>
    public static Attr GetAttr(HeroInfo pet)
    {
        var attr = pet.initAttr.Clone();
        float growth = pet.aptitude.GetValue() * pet.level;
        int loyalty = pet.loyaltyLevel;
        foreach (var type in Attr.Fields)
        {
            float value = attr[type];
            if (value == 0) continue;
            if (AttrUtil.IsBaseAttr(type))
            {
                float grown = value + (int)(value * growth);
                attr[type] = grown + (int)(grown * loyalty / 10);
            }
            else
            {
                attr[type] = value + value * loyalty / 10;
            }
        }
        return attr;
    }

    /// <summary>The talents that give half the usual bonus.</summary>
    public static bool IsHalf(StateType type) =>
        AttrUtil.IsBaseAttr(type) || type is StateType.NormalAttackReduction or StateType.ResistantAbnormal;

    /// <summary>The bonus of all the levels that the pet has in one talent.</summary>
    public static float GetTalentAddition(HeroInfo pet, StateType type, bool execLoyalty)
    {
        int levels = Math.Min(pet.additions.Find(learned => learned.type == type).count, talentAdditionList.Length);
        float factor = execLoyalty ? 1 + pet.loyaltyLevel / 10f : 1;
        float sum = 0;
        for (int i = 0; i < levels; i++) sum += talentAdditionList[i] * (IsHalf(type) ? 0.5f : 1) * factor;
        return sum;
    }
}
