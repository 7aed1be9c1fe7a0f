namespace Yunji.Game;

/// <summary>Feeding experience pills from the bag to a disciple or a pet.</summary>
public static class ExpPills
{
    const int MostLevelsAtOnce = 10;

    /// <summary>One pill of each grade, lowest first.</summary>
    public static IEnumerable<Elixir> Grades =>
        Enumerable.Range(1, Elixir.TopGrade).Select(grade => ElixirBuilder.RandomElixir(ElixirType.Exp, grade));

    /// <summary>The bag's pills, lowest grade first.</summary>
    public static List<InventoryItem> GetExpElixirList() =>
        [.. gm.myInventory.list.Where(entry => entry.detail is Elixir { type: ElixirType.Exp }).OrderBy(ValueOf)];

    /// <summary>Whether <see cref="DoUpgrade"/> would feed anything.</summary>
    public static bool CanUpgrade(HeroInfo eater) => Missing(eater) <= 0 || GetExpElixirList().Count > 0;

    /// <summary>Feeds one level's worth, or as much of it as the bag holds. With no pill to give it tells the player, and fails.</summary>
    public static bool DoUpgrade(HeroInfo eater)
    {
        var need = Missing(eater);
        var gathered = Take(need);
        if (gathered == 0 && need > 0) return gm.Refuse("修为丹不足");
        eater.AddExp(gathered);
        return true;
    }

    /// <summary>Takes the step once for each level on offer, and tells whether any was taken.</summary>
    public static bool BatchUpgrade(HeroInfo eater, Func<HeroInfo, bool> step)
    {
        var (levels, done) = (GetMaxUpgradeLevel(eater), 0);
        // A large pill gives several levels, so a batch may have done its work and run out before its last step.
        while (done < levels && GetExpElixirList().Count > 0 && step(eater)) done++;
        return done > 0;
    }

    /// <summary>The levels that one batch offers. It keeps one level's worth in hand, and a disciple's ends with its realm.</summary>
    public static int GetMaxUpgradeLevel(HeroInfo eater)
    {
        var total = GetExpElixirList().Sum(entry => (long)entry.count.GetValue() * ValueOf(entry));
        long cost = Missing(eater);
        for (var levels = 0; levels < MostLevelsAtOnce; levels++)
        {
            cost += LevelConfig.GetLevelExp(eater.level + levels + 1);
            if (total < cost || (!eater.isPet && LevelConfig.IsLevelStep(eater.level + levels))) return levels;
        }
        return MostLevelsAtOnce;
    }

    /// <summary>The pills that an amount of experience is worth, highest grade first. What no pill covers is lost.</summary>
    public static List<InventoryItem> Worth(long exp)
    {
        List<InventoryItem> pills = [];
        foreach (var pill in Grades.Reverse())
        {
            (var count, exp) = Math.DivRem(exp, (long)pill.GetValue());
            if (count > 0) pills.Add(gm.myInventory.BuildItem(pill, int.CreateSaturating(count)));
        }
        return pills;
    }

    static int Missing(HeroInfo eater) => LevelConfig.GetLevelExp(eater.level) - eater.exp;

    static int ValueOf(InventoryItem entry) => (int)((Elixir)entry.detail).GetValue();

    /// <summary>Takes pills from the bag until they cover the need, and gives their experience.</summary>
    static int Take(int need)
    {
        var gathered = 0;
        foreach (var entry in GetExpElixirList())
        {
            if (gathered >= need) break;
            var value = ValueOf(entry);
            var taken = Math.Min(entry.count, (need - gathered + value - 1) / value);
            gathered += taken * value;
            gm.myInventory.Remove(entry.id, taken);
        }
        return gathered;
    }
}
