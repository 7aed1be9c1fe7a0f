namespace Yunji.Game;

/// <summary>The player's spirit pets, in the order of their arrival.</summary>
public class MyPet
{
    public const string StoreKey = "myPetList";

    public readonly EncryptInt maxCapacity = 100;
    public List<HeroInfo> list = [];

    public void Init()
    {
        list = Util.GetStoreList<HeroInfo>(StoreKey);
        list.ForEach(pet => pet.HoldLevel());
    }

    public void Store() => Util.SetStore(StoreKey, list);

    public HeroInfo? Get(string? id) => list.Find(pet => pet.id == id);

    /// <summary>A pet added now would wait in the mailbox.</summary>
    public bool IsFull => list.Count >= maxCapacity;

    /// <summary>A pet for which there is no room waits in the mailbox.</summary>
    public void Add(HeroInfo pet)
    {
        if (IsFull)
        {
            gm.email.Add(gm.myInventory.BuildItem(pet, 1), MyInventory.OverflowTitle, "");
            gm.ShowMsg("宠物栏已满，宠物已暂存在邮件中，请及时清理宠物栏");
            return;
        }

        list.Add(pet);
        Store();
    }

    public void Remove(HeroInfo pet) => Remove(pet.id);

    public void Remove(string id)
    {
        if (Get(id) is not { } pet) return;
        list.Remove(pet);
        Store();
    }

    public HeroInfo? GetCombatPet()
    {
        var lineUp = MyHero.GetBattleArrayIds();
        return list.Find(pet => lineUp.Contains(pet.id));
    }
}
