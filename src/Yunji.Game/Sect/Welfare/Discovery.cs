/*
 * Turns presses and clicks on its node into searches. Start hooks the two events: the press
 * remembers where it began, and the click runs Explore, which checks distance and energy, shows a
 * mark, grants the award and takes one energy. RandomAward does the granting itself and can be
 * called without a node; the list it returns is for display.
 */
using static Yunji.Game.Awards;

namespace Yunji.Game;

/// <summary>Makes its node a place to explore: each tap costs one energy and turns something up.</summary>
public sealed class Discovery : Component
{
    const int discoveryExp = 20;
    const float FindChance = 0.2f, LongestTap = 5, MarkSeconds = 1;

    /// <summary>
    /// Holds builders rather than items, so nothing is made until a search picks one.
    /// </summary>
    static readonly Func<InventoryItemDetail>[] actions = [RandomEquipment, RandomRawMaterial, RandomElixir];

    Vector2 startPos;

    /// <summary>Grants what one search finds, and lists it.</summary>
    public static List<InventoryItem> RandomAward()
    {
        // Kept apart from the finds because the experience has already gone to the leader; the
        // entry is there to be shown and must not enter the inventory. Without a leader there is
        // no experience.
        List<InventoryItem> awards = [];
        if (gm.myHero.Leader is { } leader)
        {
            leader.AddExp(discoveryExp);
            awards.Add(Entry(new DirectExp(), discoveryExp));
        }
        List<InventoryItem> finds = [Entry(new FairyStone(), Util.RandomRange(500, 1000))];
        if (Util.IsHit(FindChance)) finds.Add(Entry(Util.RandomItem(actions)()));
        foreach (var find in finds) gm.myInventory.Add(find);
        return [.. awards, .. finds];
    }

    protected override void Start()
    {
        Node.OnPress = point => startPos = point;
        Node.OnClick = Explore;
    }

    static Equipment RandomEquipment()
    {
        // Without a leader, level 1 is used. A leader at level 20 draws from 15 up to 20, and one
        // at level 3 from 1 up to 3.
        var level = gm.myHero.Leader?.level.GetValue() ?? 1;
        return EquipmentBuilder.RandomEquipment(Util.RandomNum(Math.Max(level - 5, 1), level));
    }

    static RawMaterial RandomRawMaterial() => gm.liveSkillTask.GetRawMaterial(Util.RandomItem(RawMaterial.RareKinds));

    /// <summary>
    /// The grade follows the alchemy skill and stops at the top grade, however high the skill
    /// climbs.
    /// </summary>
    static Elixir RandomElixir() =>
        ElixirBuilder.RandomElixir(ElixirType.Exp, Math.Min(LiveSkillUtil.GetLiveSkill(LiveSkillType.Alchemy).level, Elixir.TopGrade));

    void Explore()
    {
        var point = Stage.Pointer.Position;
        // A pointer that moved more than 5 units since the press was dragging the scene, so it
        // costs no energy and finds nothing.
        if (Vector2.Distance(point, startPos) > LongestTap) return;
        if (gm.myAsset.energy == 0)
        {
            gm.ShowMsg("体力不足");
            return;
        }
        Stage.Log($"点击的坐标：{point}");
        ShowMark(point);
        gm.ShowAward(RandomAward());
        gm.myAsset.energy -= 1;
    }

    // Above the award panel, which would dim it at once.
    void ShowMark(Vector2 point)
    {
        var mark = Row("DiscoveryMark", Icon("", "Icons/Menu/Search"), Label("Text", "探索 体力-1", 12, Palette.Accent).Outlined());
        mark.Z = Layer.Toast;
        Stage.Canvas.Add(mark.Spaced(2).At(Anchor.Center, 0, point.Y).PopIn().Lasting(MarkSeconds));
        // X counts from the centre, so half the spare width is the furthest the mark can go while
        // staying whole. On a stage 720 wide, a mark of 120 is held within -300 to 300.
        var room = (Stage.Width - mark.Size.X) / 2;
        mark.X = Math.Clamp(point.X, -room, room);
    }
}
