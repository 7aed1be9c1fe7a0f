/*
 * Holds the ticks of both filter popups and turns them into two tests for bag entries. The popups
 * edit these lists in place, and a test reads them each time it runs. Within one list any ticked
 * value will do, but an entry must satisfy all the lists that concern it.
 */
namespace Yunji.Game;

/// <summary>What the player has ticked in the bag's two filter popups. A list with nothing ticked lets everything pass.</summary>
public sealed class BagFilter
{
    /// <summary>Shared by both popups.</summary>
    public readonly List<bool> lockList = [];

    public readonly List<EquipmentType> typeList = [];
    public readonly List<FiveElement> fiveElementList = [];
    public readonly List<Type> bookTypeList = [], talentList = [];
    public readonly List<ScopeUnit> scopeUnitList = [];

    public bool PassesAsEquipment(InventoryItem entry) => entry.detail is not Equipment piece
        || (Allows(lockList, piece.lockFlag) && Allows(typeList, piece.type) && Allows(fiveElementList, piece.fiveElement));

    /// <summary>
    /// Scope ticks bear on skills and talent ticks on talents, matched by exact class. Any other
    /// kind of book passes the kind test only while no kind is ticked.
    /// </summary>
    public bool PassesAsBook(InventoryItem entry) => entry.detail is not Book book || (Allows(lockList, book.lockFlag) && book switch
    {
        Skill skill => AllowsBooks(typeof(Skill)) && Allows(scopeUnitList, skill.scopeUnit),
        Talent => AllowsBooks(typeof(Talent)) && Allows(talentList, book.GetType()),
        _ => bookTypeList.Count == 0,
    });

    public bool AllowsBooks(Type kind) => Allows(bookTypeList, kind);

    static bool Allows<T>(List<T> ticked, T value) => ticked.Count == 0 || ticked.Contains(value);
}
