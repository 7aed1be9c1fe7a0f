/*
 * Keeps line-ups as lists of ids under one store key and turns them back into fitted-out heroes.
 * Save writes the ids that Describe collects. Apply finds the heroes through Members, then moves
 * the saved equipment, skill book and talent book onto them with Wear and Carry. Both search the
 * bag first and then the heroes in gm.myHero, so applying a preset can strip a hero who is not in
 * it. Heroes and pets are stored once, after the last move.
 */
namespace Yunji.Game;

/// <summary>The five saved line-ups. Applying one fetches each member's things from the bag or from whoever has them now.</summary>
public static class Presets
{
    public const int Count = 5;

    const string StoreKey = "BattleArrayItems";

    public static BattleArrayItem?[] GetBattleArrayItems()
    {
        var presets = Util.GetStore<BattleArrayItem?[]>(StoreKey);
        // Resize would also turn a null store into five empty slots, and it pads or cuts an array
        // of another length.
        Array.Resize(ref presets, Count);
        return presets;
    }

    public static void Save(int number, HeroInfo?[] team)
    {
        var presets = GetBattleArrayItems();
        presets[number] = new BattleArrayItem { heroItems = Array.ConvertAll(team, member => member is null ? null : Describe(member)) };
        Util.SetStore(StoreKey, presets);
    }

    /// <summary>The preset's six slots. Whoever has since left leaves an empty one.</summary>
    public static HeroInfo?[] Members(BattleArrayItem preset)
    {
        // A saved list that is too short yields null ids for the slots past its end, so the result
        // still has PetSlot + 1 entries.
        var ids = Enumerable.Range(0, MyHero.PetSlot + 1).Select(slot => preset.heroItems.ElementAtOrDefault(slot)?.heroId);
        return [.. ids.Select((id, slot) => slot == MyHero.PetSlot ? gm.myPet.Get(id) : gm.myHero.Get(id))];
    }

    /// <summary>Fits out the members as they were saved, and returns them.</summary>
    public static HeroInfo?[] Apply(BattleArrayItem preset)
    {
        var team = Members(preset);
        foreach (var (member, saved) in team.Zip(preset.heroItems))
        {
            if (member is null || saved is null) continue;
            // A slot missing from the saved ids counts as null, which takes off whatever is worn
            // there.
            for (var slot = 0; slot < HeroInfo.EquipmentSlots; slot++) Wear(member, slot, saved.equipmentIds.ElementAtOrDefault(slot));
            Carry(member, hero => hero.skills, saved.skillId);
            Carry(member, hero => hero.talents, saved.talentId);
        }
        gm.myHero.Store();
        gm.myPet.Store();
        return team;
    }

    static BattleArrayHeroItem Describe(HeroInfo member) => new()
    {
        heroId = member.id,
        equipmentIds = Array.ConvertAll(member.equipments, piece => piece?.id),
        skillId = member.skills.Find(book => book.removable)?.id,
        talentId = member.talents.Find(book => book.removable)?.id,
    };

    // The wanted thing leaves the bag before the old one goes in, so that an exchange fits even in a full bag.
    static void Wear(HeroInfo member, int slot, string? id)
    {
        var worn = member.equipments[slot];
        if (worn?.id == id) return;
        // An id found neither in the bag nor on a hero leaves the slot empty, as a null id does.
        // The old piece goes to the bag in either case.
        member.equipments[slot] = id is null ? null : TakeFromBag<Equipment>(id) ?? TakeFromWearer(slot, id);
        gm.myInventory.Add(worn, 1);
    }

    static void Carry<T>(HeroInfo member, Func<HeroInfo, List<T>> shelf, string? id) where T : Book
    {
        // Only a removable book is exchanged; the others on the shelf stay with the member.
        var carried = shelf(member).Find(book => book.removable);
        if (carried?.id == id) return;
        if (carried is not null) shelf(member).Remove(carried);
        if ((TakeFromBag<T>(id) ?? TakeFromReader(shelf, id)) is { } wanted) shelf(member).Add(wanted);
        gm.myInventory.Add(carried, 1);
    }

    static T? TakeFromBag<T>(string? id) where T : InventoryItemDetail
    {
        // An entry whose detail is of another type counts as not found and stays in the bag.
        if (gm.myInventory.Get(id)?.detail is not T found) return null;
        gm.myInventory.Remove(id, 1);
        return found;
    }

    static Equipment? TakeFromWearer(int slot, string id)
    {
        // Looks at the same slot of the heroes only, so a piece worn by a pet is not found.
        if (gm.myHero.list.Find(hero => hero.equipments[slot]?.id == id) is not { } wearer) return null;
        var piece = wearer.equipments[slot];
        wearer.equipments[slot] = null;
        return piece;
    }

    static T? TakeFromReader<T>(Func<HeroInfo, List<T>> shelf, string? id) where T : Book
    {
        foreach (var books in gm.myHero.list.Select(shelf))
        {
            if (books.Find(book => book.removable && book.id == id) is not { } found) continue;
            books.Remove(found);
            return found;
        }
        return null;
    }
}
