namespace Yunji.Dev;

/// <summary>Fills a player's bag and rosters with things of every quality.</summary>
public static class Stock
{
    static readonly ValueMode[] Bands = [ValueMode.Min, ValueMode.Lower, ValueMode.Upper, ValueMode.Max];

    /// <summary>So many pieces of equipment, and as many books.</summary>
    public static void Pieces(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var piece = EquipmentBuilder.RandomEquipment(1 + i * 7 % 240, Bands[i % Bands.Length]);
            piece.star = i % 3 == 0 ? i % 13 : 0;
            gm.myInventory.Add(piece, 1);
            gm.myInventory.Add(i % 3 == 0 ? TalentBuilder.RandomTalent(Config(i)) : SkillBuilder.RandomSkill(Config(i)), 1);
        }
    }

    public static void Stacks()
    {
        foreach (var (index, detail) in Catalogue.All.Index()) gm.myInventory.Add(detail, 1 + index * index % 300);
    }

    /// <summary>So many disciples, and as many pets.</summary>
    public static void Followers(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var config = Config(i);
            config.monsterType = Util.RandomValue<MonsterType>();
            gm.myHero.Add(HeroBuilder.RandomHero(Config(i)));
            gm.myPet.Add(PetBuilder.RandomPet(config));
        }
    }

    static HeroBuilderConfig Config(int index) => new() { valueMode = Bands[index % Bands.Length] };
}
