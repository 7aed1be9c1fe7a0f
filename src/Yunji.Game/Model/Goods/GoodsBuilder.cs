/*
 * Fills a bag with 10000 FairyStone at level 1 and 50000 at any other level, quoting that count in
 * its description.
 */
namespace Yunji.Game;

public static class GoodsBuilder
{
    public static GoodsPackage GetFairyStonePackage(int level = 1)
    {
        var (name, count) = level == 1 ? ("一袋灵石(小)", 10000) : ("一袋灵石(大)", 50000);
        return new GoodsPackage(new FairyStone(), level) { name = name, count = count, desc = $"打开后立即获得<color=green>{count}</color>灵石" };
    }
}
