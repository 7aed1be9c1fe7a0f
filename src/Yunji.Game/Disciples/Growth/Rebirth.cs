namespace Yunji.Game;

/// <summary>The two ways in which a disciple returns to level 1.</summary>
public static class Rebirth
{
    /// <summary>Gives back the equipment, and the experience as pills.</summary>
    /// <returns>The pills, which are in the bag already.</returns>
    public static List<InventoryItem> Undergo(HeroInfo hero)
    {
        long refund = hero.exp;
        for (var level = 1; level < hero.level; level++) refund += LevelConfig.GetLevelExp(level);
        var pills = ExpPills.Worth(refund);
        foreach (var stack in pills) gm.myInventory.Add(stack);
        new Loadout(hero).TakeOffEquipment();
        hero.SetLevel(1);
        return pills;
    }

    /// <summary>The heir's own level, stars and elixirs are replaced, even where they were higher.</summary>
    public static void Bequeath(HeroInfo source, HeroInfo heir)
    {
        heir.SetLevel(source.level);
        (heir.elixirUses, source.elixirUses) = (source.elixirUses, []);
        (heir.star, source.star) = (source.star, 0);

        var loadout = new Loadout(source);
        loadout.TakeOffEquipment();
        loadout.SetBook(null, typeof(Skill));
        loadout.SetBook(null, typeof(Talent));
        if (loadout.InnateSkill is { } given && new Loadout(heir).InnateSkill is { } own) (own.star, given.star) = (given.star, 0);
        source.SetLevel(1);
    }
}
