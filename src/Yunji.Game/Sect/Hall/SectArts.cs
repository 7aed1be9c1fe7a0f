/*
 * Sets the price of each art level and moves contribution and jade when levels are bought or
 * reset. Raise and Reset read the stored levels and write them back under HallSystem.AttrLevelKey,
 * so HallSystem has to draw again to show the result.
 */
namespace Yunji.Game;

/// <summary>Learning the sect's arts with contribution, and unlearning them all for jade.</summary>
public static class SectArts
{
    public const int maxLevel = 100, ResetJade = 300;

    const int consume = 50;

    /// <summary>
    /// The step from level 0 costs 50 and each later one 5 more: from level 3 it is 50 + 3 * 50 /
    /// 10 = 65.
    /// </summary>
    public static int CostAt(int level) => consume + level * consume / 10;

    public static int LevelOf(Attr levels, StateType art) => (int)Math.Clamp(levels[art], 0, maxLevel);

    public static bool CanRaise(int level) => level < maxLevel && gm.myAsset.contributeVal >= CostAt(level);

    public static bool Raise(StateType art)
    {
        var levels = HallSystem.GetStoredLevels();
        var level = LevelOf(levels, art);
        if (!CanRaise(level)) return false;
        gm.myAsset.contributeVal -= CostAt(level);
        levels[art] = level + 1;
        Util.SetStore(HallSystem.AttrLevelKey, levels);
        return true;
    }

    /// <summary>Gives back all the contribution that the arts have cost.</summary>
    public static void Reset()
    {
        var levels = HallSystem.GetStoredLevels();
        // Adds up the price of each step below the current level, so an art at level 3 returns 50
        // + 55 + 60 = 165. This must happen before the store is overwritten.
        var refund = Attr.Fields.Sum(art => Enumerable.Range(0, LevelOf(levels, art)).Sum(CostAt));
        Util.SetStore(HallSystem.AttrLevelKey, new Attr());
        gm.myInventory.Add(new ContributeVal(), refund);
        gm.myAsset.jade -= ResetJade;
    }
}
