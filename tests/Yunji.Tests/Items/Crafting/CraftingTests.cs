/*
 * Checks the workshop for equipment and elixirs: what a firing costs, what it yields and when it
 * is refused. Stock lays in materials by the number of tier 1 pieces they make and sets the spirit
 * stones, so the expected remainders follow by subtraction. Most tests tap through the popup,
 * restart the game and then read the inventory and counters, so they check what outlives the
 * screen. Only the range of crafted levels is checked by a direct call.
 */
namespace Yunji.Tests;

public sealed class CraftingTests : IDisposable
{
    const string Metal = "RawMaterial_Metal_1", Wood = "RawMaterial_Wood_1", Herbs = "RawMaterial_Herbs_1";
    const string RedCharm = "RawMaterial_CraftingRed_1";

    readonly Driver game = Driver.NewGame();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The range covers up to five levels and ends at the player's own, as 71 to 75 shows. Outside
    /// the tier it stops at the tier's edge: level 40 gets the lowest five of tier 3, level 100 its
    /// highest five. At level 3 there is room for only three.
    /// </summary>
    [Theory]
    [InlineData(3, 40, 61, 65)]
    [InlineData(3, 100, 86, 90)]
    [InlineData(3, 75, 71, 75)]
    [InlineData(1, 3, 1, 3)]
    public void PiecesLieNearThePlayersLevel(int tier, int playerLevel, int low, int high) =>
        Assert.Equal((low, high), CraftingPopup.CraftedLevels(tier, playerLevel));

    [Fact]
    public void OnePieceIsMadeForEachFiringAndNeverBrokenDown()
    {
        Stock(pieces: 3, fairyStones: 250);
        // All four qualities are ticked for breaking down, which must not touch a single build.
        // The second tap comes while the first firing runs and must not start another, though 250
        // stones would pay for two.
        game.Taps("CraftingBtn", "QualityBox/1", "QualityBox/2", "QualityBox/3", "QualityBox/4", "BuildBtn", "BuildBtn");
        game.WaitFor("恭喜您获得", 2);
        game.Restart();
        var piece = Assert.Single(gm.myInventory.EquipmentList);
        Assert.Equal((EquipmentType.Necklace, Util.GetUserInfo().nickName), (piece.type, piece.author));
        // One piece takes 8 of 24 metal, 5 of 15 wood and 100 of 250 stones.
        Assert.Equal((16, 10, 150L), (gm.myInventory.Count(Metal), gm.myInventory.Count(Wood), gm.myAsset.fairyStone));
        Assert.Equal((1, 1), (gm.gameProgress.craftingTimes, (int)LiveSkillUtil.GetLiveSkill(LiveSkillType.Crafting).exp));
    }

    [Fact]
    public void ABatchUsesUpItsCharmsAndBreaksDownTheTickedQualities()
    {
        // Ten pieces at 100 use up all 1000 stones, so whatever is there afterwards came from
        // breaking pieces down.
        Stock(pieces: 12, fairyStones: 1000);
        game.Grant(RedCharm, 2);
        game.Taps("CraftingBtn", "ExtBtn/InventoryItem", "InventoryPopup/InventoryItem", "QualityBox/1", "QualityBox/2", "BatchBtn");
        game.Expect("0/0");
        game.Restart();
        var kept = gm.myInventory.EquipmentList;
        Assert.All(kept, piece => Assert.True(piece.quality > 2));
        // Two charms were put in, and the last two pieces are the red ones they bring.
        Assert.Equal([4, 4], kept.TakeLast(2).Select(piece => piece.quality));
        var purple = gm.myInventory.Count<EnhancementStone>() / 10;
        // A broken piece of quality 1 returns 51 stones, one of quality 2 returns 101 and also 10
        // enhancement stones, which is how the latter are counted. With 6 broken, 2 of them
        // purple, that makes 306 + 100 = 406.
        Assert.Equal(51 * (10 - kept.Count) + 50 * purple, gm.myAsset.fairyStone);
        Assert.Equal((0, 16, 10), (gm.myInventory.Count(RedCharm), gm.myInventory.Count(Metal), gm.gameProgress.craftingTimes));
    }

    /// <summary>
    /// Each row fails on one point alone: skill level, materials, one stone short of ten pieces, or
    /// space. In the last, two pieces on top of 149 would make 151, past the bag's 150.
    /// </summary>
    [Theory]
    [InlineData(10, 1000, 0, "2", "BuildBtn", "炼器等级需达到2级")]
    [InlineData(0, 1000, 0, "1", "BuildBtn", "材料不足")]
    [InlineData(10, 999, 0, "1", "BatchBtn", "灵石不足")]
    [InlineData(2, 1000, 149, "1", "BatchBtn", "包裹空间不足")]
    public void ARefusalSpendsNothing(int pieces, int fairyStones, int held, string tier, string button, string refusal)
    {
        Stock(pieces, fairyStones);
        for (var added = 0; added < held; added++) gm.myInventory.Add(EquipmentBuilder.RandomEquipment(1), 1);
        game.Taps("CraftingBtn", "LevelList/" + tier, button);
        game.Expect(refusal);
        Assert.Equal((8 * pieces, held), (gm.myInventory.Count(Metal), gm.myInventory.EquipmentCount));
        Assert.Equal(fairyStones, gm.myAsset.fairyStone);
    }

    [Theory]
    [InlineData("CraftingBtn", "1", "100")]
    [InlineData("CraftingBtn", "4", "1000")]
    [InlineData("AlchemyBtn", "2", "200")]
    public void WithNothingToMakeTheButtonAsksThePriceOfOnePiece(string workshop, string tier, string price)
    {
        game.Taps(workshop, "LevelList/" + tier);
        // A new game has no materials, so the count to make is zero; the label must still show the
        // price of one piece and not 0.
        Assert.Equal(price, ((Label)game.Find("BuildBtn/Expend/Value")).PlainText);
        Assert.False(((Button)game.Find("BuildBtn")).LooksReady());
    }

    [Fact]
    public void AHundredBrewsComeAsOneStack()
    {
        // Enough herbs for 101 brews at 8 each, so 8 must remain, while the 10,000 stones pay for
        // exactly 100.
        game.Grant(Herbs, 8 * 101);
        Stock(pieces: 0, fairyStones: 10_000);
        game.Taps("AlchemyBtn", "TypeList/Exp", "Batch100Btn");
        game.WaitFor("恭喜您获得", 2);
        Assert.Single(game.FindAll("AwardPanel/InventoryItem"));
        game.Restart();
        Assert.Equal(100, gm.myInventory.Count(new Elixir(ElixirType.Exp, 1).id));
        Assert.Equal((8, 0L, 100), (gm.myInventory.Count(Herbs), gm.myAsset.fairyStone, gm.gameProgress.alchemyTimes));
    }

    [Fact]
    public void SwitchingToAlchemyKeepsWithinItsTiers()
    {
        game.SetSkillLevel(LiveSkillType.Alchemy, 7);
        game.Taps("CraftingBtn", "ElixirBtn");
        // Skill level 7 goes beyond the elixirs' tiers, so the popup must settle on one of the
        // fourth grade.
        game.Expect("四品凌风丹");
    }

    [Fact]
    public void APieceLockedOnTheResultPanelIsLockedInTheBag()
    {
        Stock(pieces: 1, fairyStones: 100);
        game.Taps("CraftingBtn", "BuildBtn");
        game.WaitFor("恭喜您获得", 2);
        game.Wait(0.5);
        // The lock is set on the award panel, so it has to reach the piece in the bag and not a
        // copy made for display.
        game.Taps("AwardPanel/InventoryItem", "LockBtn");
        game.Restart();
        Assert.True(Assert.Single(gm.myInventory.EquipmentList).lockFlag);
    }

    [Fact]
    public void OneBrewTakesItsThreeIngredientsAndSurvivesLeavingAtOnce()
    {
        string[] ingredients = ["RawMaterial_Herbs_3", "RawMaterial_Stump_3", "RawMaterial_Alchemy2_1"];
        foreach (var id in ingredients) game.Grant(id, 30);
        game.SetSkillLevel(LiveSkillType.Alchemy, 3);
        Stock(pieces: 0, fairyStones: 1200);
        // The popup is closed right after the build starts, without waiting for the award. The
        // pill must be in the bag all the same.
        game.Taps("AlchemyBtn", "TypeList/Resist", "LevelList/3", "BuildBtn", "CraftingPopup/CloseBtn");
        game.Restart();
        var pill = Assert.Single(gm.myInventory.list, entry => entry.detail is Elixir { type: ElixirType.Resist });
        Assert.Equal(("三品根骨丹", 1), (pill.detail.name, (int)pill.count));
        // From 30 each, the brew takes 12, 9 and 1; the stones fall by 500, from 1200 to 700.
        Assert.Equal([18, 21, 29], ingredients.Select(gm.myInventory.Count));
        Assert.Equal((700L, 1), (gm.myAsset.fairyStone, gm.gameProgress.alchemyTimes));
        Assert.Equal(3, (int)LiveSkillUtil.GetLiveSkill(LiveSkillType.Alchemy).exp);
    }

    /// <summary>
    /// A tier 1 piece needs 8 metal and 5 wood. Materials are granted, but the stones are set
    /// outright, so a later call replaces their number. With 0 pieces it just sets the stones.
    /// </summary>
    void Stock(int pieces, int fairyStones)
    {
        game.Grant(Metal, 8 * pieces);
        game.Grant(Wood, 5 * pieces);
        game.Do(() => gm.myAsset.fairyStone = fairyStones);
    }
}
