/*
 * Pairs a climate with a painting method for thirty chapter maps and hands the pairs out as
 * pictures. Works turns a row of the table into a Scenery.Backdrop call, which only wraps the
 * painting in a closure; the ChapterMaps method runs when that closure is invoked, on a fresh
 * scene.
 */
using static Yunji.Art.Climate;

namespace Yunji.Art;

/// <summary>The chapters' maps, in the adventure's order.</summary>
public sealed class ChapterAlbum : IAlbum
{
    /// <summary>
    /// Order matters: the zero-based index of a row becomes its path, Map/0 to Map/29, and Scenery
    /// seeds its random numbers from that path. Moving a row therefore changes the random detail of
    /// the maps it shifts as well as their names. A with expression replaces the named colours for
    /// that row and leaves the shared climate as it is.
    /// </summary>
    static readonly (Climate Air, Action<ChapterMaps> Paint)[] Chapters =
    [
        (Clear, map => map.FairyIsle()), // 仙灵岛
        (Jade, map => map.JadePool()), // 碧波潭
        (Jade, map => map.ForestOfBeasts()), // 万兽林
        (Marsh, map => map.PhantomSwamp()), // 幻影沼
        (Clear, map => map.SpiritSprings()), // 灵泉谷
        (Ghostly, map => map.NetherCave()), // 幽冥洞
        (Autumn, map => map.MapleWoods()), // 红叶林
        (Blush, map => map.LakeOfBliss()), // 极乐湖
        (Autumn with { Leaf = "#3f8560" }, map => map.TigerLeapGorge()), // 虎跳峡
        (Golden, map => map.ValleyOfChants()), // 佛音谷
        (Jade, map => map.EmeraldCloudPeak()), // 翠云峰
        (Frost, map => map.JadeDragonPeak()), // 玉龙峰
        (Desert, map => map.GoldAndSilverHills()), // 金银山
        (Sunset with { Water = "#2f6f9c" }, map => map.AzureBay()), // 沧海湾
        (Morning, map => map.CloudLadderCave()), // 云栈洞
        (Ember, map => map.FlamingMountain()), // 火焰山
        (Storm, map => map.BlackRockMountain()), // 黑石山
        (Desert, map => map.GoldenScaleShore()), // 金鳞滩
        (Polar, map => map.FrozenValley()), // 冰封谷
        (Foggy with { Horizon = "#fbe4d0" }, map => map.DreamMarsh()), // 云梦泽
        (Night, map => map.SevenStarSea()), // 七星海
        (Foggy, map => map.MistyForest()), // 迷雾林
        (Cavern, map => map.DragonGrotto()), // 龙吟窟
        (Sunset, map => map.DragonVeinPeak()), // 龙脉峰
        (Polar with { Zenith = "#060c28", Soil = "#9fc0d8", Stone = "#2c4a80" }, map => map.VaultOfHeaven()), // 苍穹顶
        (Clear with { Stone = "#2f8f88", Moss = "#a8e0cc" }, map => map.JadePurityMountain()), // 玉清山
        (Abyss, map => map.TortoiseAbyss()), // 玄武渊
        (Jade, map => map.BambooBrook()), // 灵溪谷
        (Violet, map => map.PurpleCloudLodge()), // 紫云轩
        (Golden, map => map.SkyPalace()), // 凌霄台
    ];

    public IEnumerable<Work> Works() =>
        Chapters.Select((chapter, number) => Scenery.Backdrop($"Map/{number}", SceneAlbum.Screen, chapter.Air, chapter.Paint));
}
