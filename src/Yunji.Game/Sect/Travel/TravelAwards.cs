/*
 * Rolls the award list that TravelSystem stores with a new trip. A list holds fairy stones, then
 * experience or elixirs, then perhaps one find. Because it is fixed at departure, levels gained on
 * the way do not change it.
 */
using static Yunji.Game.Awards;

namespace Yunji.Game;

/// <summary>What a trip brings. It is rolled when the traveller sets out.</summary>
public static class TravelAwards
{
    public static List<InventoryItem> BuildAwardList(HeroInfo traveller)
    {
        var realm = LevelConfig.GetStep(traveller.level) + 1;
        List<InventoryItem> awards = [Entry(new FairyStone(), realm * 500), Experience(traveller, realm)];
        if ((traveller.isPet ? PetFind() : DiscipleFind(realm)) is { } find) awards.Add(find);
        return awards;
    }

    // Whoever can rise no further brings elixirs home instead.
    static InventoryItem Experience(HeroInfo traveller, int realm)
    {
        // Pets may rise to twice the level cap of disciples.
        int level = traveller.level;
        if (level >= (traveller.isPet ? 2 : 1) * LevelConfig.maxLevel)
        {
            return Entry(ElixirBuilder.RandomElixir(ElixirType.Exp, Elixir.TopGrade), Util.RandomNum(1, 4));
        }
        // Only pets get past maxLevel here, so the larger divisor is theirs. With realm 2 and a
        // level needing 80000, a divisor of 800 gives 2000 + 80000 / 800 * 100 = 12000.
        var divisor = level > LevelConfig.maxLevel ? 1000 : 800;
        return Entry(new DirectExp(), realm * 1000 + LevelConfig.GetLevelExp(level) / divisor * 100);
    }

    /// <summary>
    /// The rolls follow one another: 10% for the first, 9% for essence, 16.2% for energy, and
    /// nothing in the remaining 64.8%.
    /// </summary>
    static InventoryItem? PetFind()
    {
        if (Util.IsHit(0.1f)) return Entry(new DaLouElixir());
        return Util.IsHit(0.1f) ? Entry(new Essence(), Util.RandomNum(1, 3)) : EnergyFind();
    }

    static InventoryItem? DiscipleFind(int realm)
    {
        // The clamp keeps the grade within the level ranges for the lowest and highest realms.
        if (Util.IsHit(0.2f)) return Entry(new AdvanceElixir(Math.Clamp(realm, 1, LevelConfig.levelRanges.Count - 1)));
        return Util.IsHit(0.2f) ? Entry(new StarStone(), Util.RandomNum(3, 8)) : EnergyFind();
    }

    static InventoryItem? EnergyFind() => Util.IsHit(0.2f) ? Entry(new EnergyElixir(1)) : null;
}
