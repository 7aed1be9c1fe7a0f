/*
 * Works out what can be made, charges for it and delivers it. Make asks Refusal first, then builds
 * the pieces one by one through Produce, which takes the ingredients and fairy stones and fills
 * the bag. A batch of equipment is then sifted, and pieces of the ticked qualities are swapped for
 * stones. All of this is settled before the furnace animation starts; ShowResult only delays the
 * award display. The fields level, equipmentType, elixirType and ext carry the player's choice.
 */
namespace Yunji.Game;

// What a piece costs, and how it is made.
public partial class CraftingPopup
{
    const int LevelsPerTier = 30, LevelSpread = 4;
    const float FiringSeconds = 1;

    /// <summary>Fairy stones for one piece, by tier.</summary>
    static readonly EncryptInt[] fairyStoneExpend = [100, 200, 500, 1000, 1500, 2000, 3000, 5000];

    /// <summary>The qualities that batch crafting breaks down at once.</summary>
    readonly HashSet<int> qualitys = [];

    /// <summary>
    /// True while the furnace fires; Make starts nothing new until it ends.
    /// </summary>
    bool loading;

    /// <summary>The levels that a piece may have: those of its tier that lie nearest the player's own.</summary>
    public static (int low, int high) CraftedLevels(int tier, int playerLevel)
    {
        // Tier 2 spans 31 to 60. A player of level 20 gets 31 to 35, one of level 45 gets 41 to
        // 45, and one of level 100 gets 56 to 60. In tier 1, level 3 gives 1 to 3, as no level
        // goes below 1.
        var (lowest, highest) = TierLevels(tier);
        if (playerLevel < lowest) return (lowest, lowest + LevelSpread);
        var high = Math.Min(playerLevel, highest);
        return (Math.Max(1, high - LevelSpread), high);
    }

    static List<InventoryItem> GetEquipmentResolveResult(List<Equipment> pieces)
    {
        // A piece of level 45 and quality 3 yields 4 + 15 = 19 enhancement stones and 45 + 150 =
        // 195 fairy stones; quality 1 yields only the latter.
        var stones = pieces.Where(piece => piece.quality > 1).Sum(piece => piece.level / 10 + 5 * piece.quality);
        var fairyStones = pieces.Sum(piece => piece.level + 50 * piece.quality);
        List<InventoryItem> salvage =
            [Awards.Entry(new EnhancementStone(), stones), Awards.Entry(new FairyStone(), fairyStones)];
        // With nothing broken down both counts are 0, and the result is empty rather than two
        // entries of nothing.
        return salvage.FindAll(entry => entry.count > 0);
    }

    static (int lowest, int highest) TierLevels(int tier) => (LevelsPerTier * (tier - 1) + 1, LevelsPerTier * tier);

    /// <summary>
    /// The scarcest ingredient decides: 10 held at 3 apiece allow 3, 4 held at 2 apiece allow 2, so
    /// 2 can be made.
    /// </summary>
    static int GetFormulaNum(BaseFormula formula) => formula.formulaItems.Min(item => gm.myInventory.Count(item.rawMaterialId) / item.num);

    BaseFormula GetFormula(int tier) => IsAlchemy ? FormulaUtil.GetFormula(elixirType, tier) : FormulaUtil.GetFormula(equipmentType, tier);

    int GetMaxNum(int most) => Math.Min(GetFormulaNum(GetFormula(level)), most);

    /// <summary>
    /// Tiers count from 1 and the price table from 0. Seven pieces of tier 3 cost 7 × 500 = 3500.
    /// </summary>
    int GetFairyStoneExpend(int most) => fairyStoneExpend[level - 1] * GetMaxNum(most);

    void TickQuality(int quality, bool ticked)
    {
        if (ticked) qualitys.Add(quality);
        else qualitys.Remove(quality);
    }

    /// <summary>
    /// Returns the first obstacle, or null when the order may go ahead. Materials shrink a batch,
    /// but fairy stones and room do not: if materials allow 8 pieces of tier 2, 1500 stones are
    /// refused because 1600 are needed.
    /// </summary>
    string? Refusal(int most)
    {
        if (GetLiveSkill.level < level) return $"{EnumUtil.GetName(liveSkillType)}等级需达到{level}级";
        if (GetMaxNum(most) == 0) return "材料不足";
        if (gm.myAsset.fairyStone < GetFairyStoneExpend(most)) return "灵石不足";
        // Room is counted for the whole batch, before any piece is broken down, because every
        // piece enters the bag first.
        var fits = IsAlchemy || GetMaxNum(most) + gm.myInventory.EquipmentCount <= gm.myInventory.maxCapacity;
        return fits ? null : "包裹空间不足，请前往【归虚石】分解装备";
    }

    bool Valid(int most) => Refusal(most) is not { } reason || gm.Refuse(reason);

    /// <summary>Makes as many pieces as the materials allow, up to a limit. Only a batch is sifted for pieces to break down.</summary>
    void Make(int most)
    {
        if (!Valid(most) || loading) return;
        // Fixed before production, which uses up the very materials that GetMaxNum counts.
        var count = GetMaxNum(most);
        var result = IsAlchemy ? BatchBuildElixir(count) : BatchBuildEquipment(count, sift: most > 1);
        UpdateView();
        Run(ShowResult(result));
        gm.redPointSystem.Check(IsAlchemy ? RedPointType.Alchemy : RedPointType.Crafting);
    }

    List<InventoryItem> BatchBuildElixir(int count)
    {
        var brewed = Enumerable.Range(0, count).Select(_ => GetElixir()).ToList();
        gm.gameProgress.alchemyTimes += count;
        return InventoryItem.Merge(brewed);
    }

    List<InventoryItem> BatchBuildEquipment(int count, bool sift)
    {
        // The list makes each piece exactly once; a lazy sequence would produce and charge again
        // each time it was read.
        var pieces = Enumerable.Range(0, count).Select(_ => GetEquipment()).ToList();
        gm.gameProgress.craftingTimes += count;
        var broken = pieces.FindAll(piece => sift && qualitys.Contains(piece.detail.quality));
        // Produce has already put these pieces in the bag, so they must be taken out before their
        // salvage goes in.
        broken.ForEach(piece => gm.myInventory.Remove(piece.id, 1));
        var salvage = GetEquipmentResolveResult([.. broken.Select(piece => (Equipment)piece.detail)]);
        salvage.ForEach(gm.myInventory.Add);
        return [.. pieces.Except(broken), .. salvage];
    }

    InventoryItem GetElixir() => Produce(BuildElixir());

    /// <summary>
    /// The auxiliary is spent before the piece is built, since its mode steers both the level and
    /// the making.
    /// </summary>
    InventoryItem GetEquipment() => Produce(BuildEquipment(SpendAuxiliary()));

    Elixir BuildElixir() => ElixirBuilder.RandomElixir(elixirType, level);

    Equipment BuildEquipment(ValueMode mode)
    {
        var pieceLevel = Util.RandomNum(CraftedLevels(level, gm.myAsset.level), mode);
        return EquipmentBuilder.RandomEquipment(equipmentType, pieceLevel, mode, buildFlag: true);
    }

    ValueMode SpendAuxiliary()
    {
        if (ext?.detail is not RawMaterial charm) return ValueMode.Default;
        gm.myInventory.Remove(charm.id, 1);
        // Read again after spending, so that the next piece of a batch goes by what is left of the
        // material.
        ext = gm.myInventory.Get(charm.id);
        return charm.type == RawMaterialType.CraftingRed ? ValueMode.Max : ValueMode.Upper;
    }

    /// <summary>Pays for one piece and puts it in the bag. Equipment returns as the bag's own entry, so a lock on it holds.</summary>
    InventoryItem Produce(InventoryItemDetail product)
    {
        // Nothing is checked here; Refusal must have passed for the whole count beforehand.
        var entry = gm.myInventory.BuildItem(product, 1);
        foreach (var ingredient in GetFormula(level).formulaItems) gm.myInventory.Remove(ingredient.rawMaterialId, ingredient.num);
        LiveSkillUtil.Upgrade(GetLiveSkill, level);
        gm.myInventory.Add(entry);
        gm.myAsset.fairyStone -= fairyStoneExpend[level - 1];
        return entry;
    }

    IEnumerable<Wait> ShowResult(List<InventoryItem> result)
    {
        loading = fire.Active = true;
        fire.Flare();
        furnace.Pulse();
        Sfx.Play("Forge");
        yield return FiringSeconds;
        loading = fire.Active = false;
        gm.ShowAward(result);
    }
}
