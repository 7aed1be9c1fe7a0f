/*
 * Checks goods that come in grades: tickets, elixirs, raw materials and the recipes that use them.
 * Several tests pass items through `Util.Clone` first, so they compare what a copy restores and
 * not what the constructor set. Recipes come from `FormulaUtil.GetFormula`, whose overloads take
 * an equipment type or an elixir type, and their ingredient ids must exist in the material table
 * of `gm.liveSkillTask`.
 */
namespace Yunji.Tests;

public class GoodsTests
{
    public GoodsTests() => _ = new TestGame();

    [Fact]
    public void GradedGoodsFollowTheirGrade()
    {
        // The grades probe the edges: a ticket without an argument is grade 0, and an
        // `AdvanceElixir` of 10 has no realm name left, so only the bare suffix remains, while its
        // quality stays at 4.
        Goods[] goods = [new RecruitTicket(), new LibraryTicket(4), new AdvanceElixir(1), new AdvanceElixir(7), new AdvanceElixir(10)];
        Assert.Equal(
            [
                "RecruitTicket_0 普通招募券 0", "LibraryTicket_4 红色藏书券 4",
                "AdvanceElixir_1 筑基丹 1", "AdvanceElixir_7 飞升丹 4", "AdvanceElixir_10 丹 4",
            ],
            goods.Select(Util.Clone).Select(item => $"{item.id} {item.name} {item.quality}"));
    }

    [Fact]
    public void EachKindOfElixirHasAPictureOfItsOwnWhateverItsGrade()
    {
        // Types missing from `elixirStateMap` are represented by the one state a generated elixir
        // carries.
        var kinds = Enum.GetValues<ElixirType>().SelectMany(type =>
            ElixirBuilder.elixirStateMap.GetValueOrDefault(type, [ElixirBuilder.RandomElixir(type, 1).stateType]).Select(state => (type, state)));
        // `Single()` does the checking here: it throws if any grade of a kind has a different
        // icon.
        var pictures = kinds.Select(kind => Enumerable.Range(1, Elixir.TopGrade)
            .Select(grade => new Elixir(kind.type, grade) { stateType = kind.state }.icon).Distinct().Single()).ToList();
        Assert.Equal(pictures.Count, pictures.Distinct().Count());
        Assert.All(pictures, picture => Assert.True(TestGame.Assets.Has(picture), picture));

        // One made before its attribute had a picture of its own takes it up once read.
        var stored = new Elixir(ElixirType.Resist, 4) { stateType = StateType.Block, icon = "Icons/Elixir/Resist" };
        Assert.Equal("Icons/Elixir/Resist_Block", Util.Clone(stored).icon);
    }

    [Fact]
    public void MaterialsSayWhereTheyComeFrom()
    {
        Assert.Contains("61至120级装备\n可通过<color=green>伐木", gm.liveSkillTask.GetRawMaterial(RawMaterialType.Wood, 2).GetDesc());
        Assert.Contains("钓鱼", gm.liveSkillTask.GetRawMaterial(RawMaterialType.Conch).GetDesc());
    }

    [Fact]
    public void RecipesGrowWithTheLevel()
    {
        // Material grade does not follow the recipe's level directly: a level 3 necklace takes
        // grade 2 metal and wood.
        Assert.Equal("Metal_2×12 Wood_2×9", Text(FormulaUtil.GetFormula(EquipmentType.Necklace, 3)));
        Assert.Equal("Herbs_2×10 Horn_2×7 Alchemy1_1×1", Text(FormulaUtil.GetFormula(ElixirType.Addition, 2)));

        static string Text(BaseFormula formula) =>
            string.Join(' ', formula.formulaItems.Select(item => $"{item.rawMaterialId.Replace("RawMaterial_", "")}×{item.num}"));
    }

    [Fact]
    public void EveryIngredientIsInTheTable()
    {
        // The method group receives each pair of type and level, and the enum type selects the
        // overload.
        var crafting = Enum.GetValues<EquipmentType>().SelectMany(_ => Enumerable.Range(1, 8), FormulaUtil.GetFormula);
        var alchemy = Enum.GetValues<ElixirType>().SelectMany(_ => Enumerable.Range(1, 4), FormulaUtil.GetFormula);
        var ingredients = crafting.Concat(alchemy).SelectMany(formula => formula.formulaItems).Select(item => item.rawMaterialId);

        // `Except` leaves the ids that the table lacks, so a failure names the missing
        // ingredients.
        Assert.Empty(ingredients.Except(gm.liveSkillTask.rawMaterials.Select(material => material.id)));
    }
}
