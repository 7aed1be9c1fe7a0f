/*
 * Works out what a piece of equipment or an elixir costs to make. Two tables give the material
 * kinds for each type, and both GetFormula overloads pass their row to one shared builder. The
 * builder turns a kind's place in the row into an amount and a material level, so the order within
 * a row matters.
 */
using static Yunji.Game.RawMaterialType;

namespace Yunji.Game;

/// <summary>The recipes of crafting and alchemy.</summary>
public static class FormulaUtil
{
    /// <summary>How much of the first and the second material a recipe takes, before the two more for each level.</summary>
    static readonly int[] baseAmounts = [6, 3];

    static readonly Dictionary<EquipmentType, RawMaterialType[]> equipmentFormulaRawMaterial = new()
    {
        [EquipmentType.Necklace] = [Metal, Wood],
        [EquipmentType.Ring] = [Wood, Fur],
        [EquipmentType.Accessory] = [Fur, Bone],
        [EquipmentType.Shoes] = [Bone, Metal],
    };

    /// <summary>
    /// A type without a row makes GetFormula throw KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<ElixirType, RawMaterialType[]> elixirFormulaRawMaterial = new()
    {
        [ElixirType.Exp] = [Herbs],
        [ElixirType.Attack] = [Herbs, Horn],
        [ElixirType.Defense] = [Herbs, Stump],
        [ElixirType.Health] = [Herbs, Mineral],
        [ElixirType.Speed] = [Herbs, Conch],
        [ElixirType.Addition] = [Herbs, Horn, Alchemy1],
        [ElixirType.Resist] = [Herbs, Stump, Alchemy2],
    };

    public static BaseFormula GetFormula(EquipmentType type, int level) =>
        GetFormulaByRawMaterialType(equipmentFormulaRawMaterial[type], level, isAlchemy: false);

    public static BaseFormula GetFormula(ElixirType type, int level) =>
        GetFormulaByRawMaterialType(elixirFormulaRawMaterial[type], level, isAlchemy: true);

    public static BaseFormula GetFormulaByRawMaterialType(IEnumerable<RawMaterialType> rawMaterials, int level, bool isAlchemy)
    {
        // Equipment moves up one material level every two levels, rounding up: levels 1 and 2 use
        // material 1, level 3 uses 2. Elixirs use their own level.
        var materialLevel = isAlchemy ? level : (level + 1) / 2;
        return new BaseFormula { formulaItems = [.. rawMaterials.Select(Ingredient)] };

        // At level 3 the first kind costs 6 + 6 = 12 and the second 3 + 6 = 9. A third kind is
        // past the end of baseAmounts, so it stays at one piece of level 1 whatever the recipe's
        // level.
        FormulaItem Ingredient(RawMaterialType type, int position) => position < baseAmounts.Length
            ? new FormulaItem { rawMaterialId = RawMaterial.IdOf(type, materialLevel), num = baseAmounts[position] + 2 * level }
            : new FormulaItem { rawMaterialId = RawMaterial.IdOf(type, 1) };
    }
}
