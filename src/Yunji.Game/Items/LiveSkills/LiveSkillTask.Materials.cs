/*
 * Supplies the materials that harvests and market offers are made of. A skill leads through one
 * table to its main material and through a second to the by-product, and the pair is then looked
 * up at one level in a list that is read from the game's data on first use and kept. Herbs are
 * their own by-product.
 */
namespace Yunji.Game;

/// <summary>The gathering of raw materials by posted disciples.</summary>
public partial class LiveSkillTask : Component
{
    const string rawMaterialData = "Data/RawMaterialData";

    /// <summary>
    /// The keys also decide which stored postings survive loading: CanRun drops a task whose skill
    /// has no entry here.
    /// </summary>
    public static readonly IReadOnlyDictionary<LiveSkillType, RawMaterialType> liveSkillRawMaterial =
        new Dictionary<LiveSkillType, RawMaterialType>
        {
            [LiveSkillType.Mining] = RawMaterialType.Metal,
            [LiveSkillType.Woodcutting] = RawMaterialType.Wood,
            [LiveSkillType.Hunting] = RawMaterialType.Fur,
            [LiveSkillType.Fishing] = RawMaterialType.Bone,
            [LiveSkillType.Herbalism] = RawMaterialType.Herbs,
        };

    /// <summary>The by-product of each main material.</summary>
    public static readonly IReadOnlyDictionary<RawMaterialType, RawMaterialType> subRawMaterials =
        new Dictionary<RawMaterialType, RawMaterialType>
        {
            [RawMaterialType.Metal] = RawMaterialType.Mineral,
            [RawMaterialType.Wood] = RawMaterialType.Stump,
            [RawMaterialType.Fur] = RawMaterialType.Horn,
            [RawMaterialType.Bone] = RawMaterialType.Conch,
            [RawMaterialType.Herbs] = RawMaterialType.Herbs,
        };

    /// <summary>Every raw material of the game. Grant copies, never these.</summary>
    public List<RawMaterial> rawMaterials => field ??= LoadRawMaterials();

    /// <summary>
    /// Throws when no row matches, so the data must hold each type at the levels asked for: tiers 1
    /// to 8 ask for levels 1 to 4.
    /// </summary>
    public RawMaterial GetRawMaterial(RawMaterialType type, int level = 1) =>
        rawMaterials.First(material => material.type == type && material.level == level);

    List<RawMaterial> LoadRawMaterials()
    {
        var table = Util.FromJson<List<RawMaterial>>(Stage.Resources.Text(rawMaterialData)) ?? [];
        // Rows get their ids here, before the list is handed to any caller.
        foreach (var material in table) material.SetId();
        return table;
    }
}
