namespace Yunji.Game;

/// <summary>What a disciple wears, and how it moves to and from the bag. The kinds of book are skills and talents.</summary>
public sealed class Loadout(HeroInfo hero)
{
    /// <summary>Of each kind, the innate one included.</summary>
    const int MostBooks = 2;

    public Skill? InnateSkill => hero.skills.Find(skill => !skill.removable);

    Talent? InnateTalent => hero.talents.Find(talent => !talent.removable);

    bool IsSupport => hero.type == HeroType.Support;

    public bool IsSameFiveElement(Equipment piece) => piece.fiveElement == hero.fiveElement || hero.isLeader;

    /// <summary>What a piece is worth on this disciple.</summary>
    public int GetPower(Equipment? piece) =>
        piece is null ? 0 : IsSameFiveElement(piece) ? (int)(piece.power * (1 + EquipmentBuilder.addition)) : piece.power;

    public bool Fits(Equipment piece, EquipmentType slot) => piece.type == slot && piece.level <= hero.level;

    public Equipment? Worn(EquipmentType slot) => hero.equipments[(int)slot];

    /// <summary>The book of a kind that came from the bag.</summary>
    public Book? Worn(Type kind) => Books(kind).FirstOrDefault(book => book.removable);

    public bool HasRoomFor(Type kind) => Books(kind).Count() < MostBooks;

    public bool Improves(Equipment piece) => Worn(piece.type) is not { } worn || GetPower(piece) > GetPower(worn);

    /// <summary>The bag's best piece for a slot, if it beats the one worn.</summary>
    public Equipment? BetterInBag(EquipmentType slot) =>
        gm.myInventory.EquipmentList.Where(piece => Fits(piece, slot)).MaxBy(GetPower) is { } best && Improves(best) ? best : null;

    /// <summary>Whether the bag holds a finer book of a kind, whoever may learn it.</summary>
    public bool BagHoldsFiner(Type kind) => BagBooks(kind).Any(book => book.quality > (Worn(kind)?.quality ?? 0));

    /// <summary>Why the disciple cannot carry a book; none when they can.</summary>
    public string? Refusal(Book book) => book switch
    {
        Skill { type: SkillType.Attack } => null,
        Skill when !IsSupport => "该类型武学只能符咒师能装备",
        Skill skill when skill.type == InnateSkill?.type => "已经携带了同类型的武学",
        Talent when book.GetType() == InnateTalent?.GetType() => "已经携带了同类型的心法",
        NormalAttackTalent { type: NormalAttackTalent.HealType } when !IsSupport => "该类型心法只能符咒师能装备",
        _ => null,
    };

    /// <summary>Puts on a piece from the bag, or empties the slot.</summary>
    public void SetEquipment(EquipmentType slot, Equipment? newEquipment)
    {
        if (!Exchange(Worn(slot), newEquipment)) return;
        hero.equipments[(int)slot] = newEquipment;
        hero.Store();
    }

    /// <summary>Takes up a book from the bag, or empties the slot.</summary>
    public void SetBook(Book? newBook, Type kind)
    {
        var old = Worn(kind);
        if (!Exchange(old, newBook)) return;
        hero.skills.RemoveAll(skill => skill == old);
        hero.talents.RemoveAll(talent => talent == old);
        if (newBook is Skill newSkill) hero.skills.Add(newSkill);
        if (newBook is Talent newTalent) hero.talents.Add(newTalent);
        hero.Store();
    }

    public void TakeOffEquipment()
    {
        foreach (var slot in Enum.GetValues<EquipmentType>()) SetEquipment(slot, null);
    }

    /// <summary>Whether <see cref="WearBest"/> would change anything.</summary>
    public bool CanWearBetter() =>
        Enum.GetValues<EquipmentType>().Any(slot => BetterInBag(slot) is not null)
        || BetterBook(typeof(Skill)) is not null || BetterBook(typeof(Talent)) is not null;

    /// <returns>Whether anything changed.</returns>
    public bool WearBest()
    {
        var pieces = Enum.GetValues<EquipmentType>().Select(BetterInBag).OfType<Equipment>().ToList();
        foreach (var piece in pieces) SetEquipment(piece.type, piece);
        return WearBestBook(typeof(Skill)) | WearBestBook(typeof(Talent)) | pieces.Count > 0;
    }

    static IEnumerable<Book> BagBooks(Type kind) =>
        gm.myInventory.list.Select(entry => entry.detail).OfType<Book>().Where(kind.IsInstanceOfType);

    /// <summary>The new item leaves the bag first, so that even a full bag has room for the old one.</summary>
    static bool Exchange(InventoryItemDetail? old, InventoryItemDetail? wanted)
    {
        if (wanted is not null && gm.myInventory.Count(wanted.id) == 0) return false;
        gm.myInventory.Remove(wanted?.id, 1);
        gm.myInventory.Add(old, 1);
        return true;
    }

    IEnumerable<Book> Books(Type kind) => kind == typeof(Skill) ? hero.skills : hero.talents;

    bool WearBestBook(Type kind)
    {
        if (BetterBook(kind) is not { } best) return false;
        SetBook(best, kind);
        return true;
    }

    /// <summary>The bag's finest book of a kind that the disciple may carry, if it is a gain.</summary>
    Book? BetterBook(Type kind)
    {
        if (BagBooks(kind).Where(book => Refusal(book) is null).MaxBy(book => book.quality) is not { } best) return null;
        return (Worn(kind) is { } worn ? best.quality > worn.quality : HasRoomFor(kind)) ? best : null;
    }
}
