/*
 * Gathers sample items from graded goods, goods found by reflection, raw materials and elixirs,
 * and looks them up by id. All is built anew on each use, so Find hands out a fresh list's item
 * and not a shared one of its own.
 */
namespace Yunji.Dev;

/// <summary>One of everything that has a fixed bag id.</summary>
public static class Catalogue
{
    static readonly int[] TicketGrades = [3, 4];

    public static IEnumerable<InventoryItemDetail> All => [.. GradedGoods, .. PlainGoods, .. gm.liveSkillTask.rawMaterials, .. Elixirs];

    static IEnumerable<Goods> GradedGoods =>
    [
        .. TicketGrades.Select(grade => new RecruitTicket(grade)),
        .. TicketGrades.Select(grade => new LibraryTicket(grade)),
        .. LevelConfig.levelRanges.Select((_, realm) => new AdvanceElixir(realm)),
        new EnergyElixir(1),
        new EnergyElixir(2),
        GoodsBuilder.GetFairyStonePackage(1),
        GoodsBuilder.GetFairyStonePackage(2),
    ];

    /// <summary>
    /// Each concrete subclass of Goods must have a parameterless constructor, or the listing
    /// throws. Advance elixirs are dropped because GradedGoods has one for each realm.
    /// </summary>
    static IEnumerable<Goods> PlainGoods => RecordClasses.All
        .Where(type => type.IsSubclassOf(typeof(Goods)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (Goods)Activator.CreateInstance(type)!)
        .Where(goods => goods is not AdvanceElixir && !string.IsNullOrEmpty(goods.name));

    /// <summary>
    /// A kind with three levels and two mapped states gives six elixirs. A kind missing from the
    /// map gives one for each level, with the state that a random preview drew.
    /// </summary>
    static IEnumerable<Elixir> Elixirs =>
        from kind in ElixirBuilder.elixirAttrRange
        from level in Enumerable.Range(1, kind.Value.Length)
        from raised in ElixirBuilder.elixirStateMap.GetValueOrDefault(kind.Key)
            ?? [ElixirBuilder.RandomElixir(kind.Key, level, previewFlag: true).stateType]
        select new Elixir(kind.Key, level) { stateType = raised };

    public static InventoryItemDetail Find(string id) => All.FirstOrDefault(item => item.id == id) ?? throw NoSuch(id);

    static DriverException NoSuch(string id)
    {
        var ids = All.Select(item => item.id!).ToList();
        // Ids are akin when they match up to the first underscore. Among a_1, a_2 and b_1, a
        // search for a_9 hints at a_1 and a_2, and one for c_1 at a_1 and b_1.
        var akin = ids.Where(other => other.Split('_')[0] == id.Split('_')[0]).ToList();
        var hints = akin.Count > 0 ? akin : ids.DistinctBy(other => other.Split('_')[0]);
        return new DriverException($"No item has the id {id}. There are, for example: {string.Join(", ", hints)}");
    }
}
