namespace Yunji.Game;

/// <summary>The player's disciples, in the order of their arrival, and the saved line-up.</summary>
public class MyHero
{
    public const string BattleArrayKey = "myBattleArray";

    /// <summary>A line-up has five disciples, then the pet.</summary>
    public const int PetSlot = 5;

    public const string StoreKey = "myHeroList";

    /// <summary>Recruiting keeps to this; gifts do not.</summary>
    public readonly EncryptInt maxCapacity = 150;
    public List<HeroInfo> list = [];

    public HeroInfo? Leader => list.Find(hero => hero.isLeader);

    public bool HasLineUp => GetBattleArray().Any(member => member is not null);

    public void Init()
    {
        list = Util.GetStoreList<HeroInfo>(StoreKey);
        list.ForEach(hero => hero.HoldLevel());
    }

    public void Store() => Util.SetStoreAsync(StoreKey, list);

    public HeroInfo? Get(string? id) => list.Find(hero => hero.id == id);

    public void Add(HeroInfo heroInfo)
    {
        list.Add(heroInfo);
        Store();
    }

    public void Remove(HeroInfo heroInfo) => Remove(heroInfo.id);

    public void Remove(string id)
    {
        if (Get(id) is not { } hero) return;
        list.Remove(hero);
        Store();
    }

    /// <summary>The ids of the saved line-up by slot; no ids at all when none has been saved.</summary>
    public static List<string?> GetBattleArrayIds() => Util.GetStore<List<string?>>(BattleArrayKey) ?? [];

    public static void StoreBattleArray(params IEnumerable<HeroInfo?> slots) =>
        Util.SetStore(BattleArrayKey, slots.Select(member => member?.id).ToList());

    /// <summary>The six slots of the saved line-up. Whoever has since left leaves an empty slot.</summary>
    public HeroInfo?[] GetBattleArray()
    {
        var ids = GetBattleArrayIds();
        var slots = new HeroInfo?[PetSlot + 1];
        for (var slot = 0; slot < Math.Min(ids.Count, slots.Length); slot++) slots[slot] = Get(ids[slot]);
        if (ids.Count == slots.Length && gm.myPet.Get(ids[PetSlot]) is { } pet) slots[PetSlot] = pet;
        return slots;
    }

    public long GetBattleArrayPower() => GetBattleArray().Take(PetSlot).OfType<HeroInfo>().Sum(hero => hero.GetPower());
}
