namespace Yunji.Game;

/// <summary>A saved line-up, with what each member wore and carried.</summary>
public class BattleArrayItem
{
    public string? name;
    public int index;
    public BattleArrayHeroItem?[] heroItems = new BattleArrayHeroItem?[MyHero.PetSlot + 1];
}

public class BattleArrayHeroItem
{
    public int index;
    public string? heroId;
    public string?[] equipmentIds = new string?[HeroInfo.EquipmentSlots];
    public string? skillId;
    public string? talentId;
}
