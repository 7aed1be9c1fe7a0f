/*
 * Strengthens equipment and books through their popups and checks the cost, the limits and that
 * new stars are saved. The constructor empties the bag, so the first InventoryItem tapped is
 * something the test added. Pieces are upgraded both in the bag and on the leader, since the two
 * are saved in different places. Each test restarts the game before it reads the final stars.
 */
namespace Yunji.Tests;

public sealed class UpgradeTests : IDisposable
{
    readonly Driver game = Driver.NewGame();

    public UpgradeTests() => game.Do(gm.myInventory.list.Clear);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A step costs 20 stones and 1000 fairy stones, and each row makes a different limit bind
    /// first: 95 / 20 gives 4 steps, 3500 / 1000 gives 3, an item of level 6 stops at 6, and a
    /// player of level 2 stops at 2. The batch button must already offer exactly that number.
    /// </summary>
    [Theory]
    [InlineData(95, 20000, 40, 60, 4, "强化石不足")]
    [InlineData(500, 3500, 40, 60, 3, "灵石不足")]
    [InlineData(500, 20000, 6, 60, 6, "强化等级不能超过装备等级")]
    [InlineData(500, 20000, 40, 2, 2, "已达到当前最高强化等级")]
    public void ABatchGoesAsFarAsTheFirstLimit(int stones, int fairyStones, int level, int masterLevel, int steps, string refusal)
    {
        var piece = EquipmentBuilder.RandomEquipment(level);
        (piece.level, gm.myAsset.level, gm.myAsset.fairyStone) = (level, masterLevel, fairyStones);
        gm.myInventory.Add(piece, 1);
        game.Grant("EnhancementStone", stones);
        game.Taps("Nav/MyInventory", "InventoryItem", "EnhancementBtn", $"强化{steps}次", "SubmitEnhancement");
        game.Expect(refusal);
        Assert.False(game.Has("BatchBtn"));

        game.Restart();
        Assert.Equal(steps, gm.myInventory.EquipmentList[0].star.GetValue());
        Assert.Equal((stones - 20 * steps, fairyStones - 1000 * steps), (gm.myInventory.Count<EnhancementStone>(), gm.myAsset.fairyStone));
    }

    [Fact]
    public void ADisciplesOwnBookKeepsItsNewStars()
    {
        (gm.myAsset.level, gm.myAsset.fairyStone) = (60, 99000);
        game.Grant("BookFragment", 230);
        // The popup gets a skill the leader owns, not a bag entry, so the new stars must be saved
        // with the hero.
        game.Do(() => new BookUpgradePopup { skill = gm.myHero.Leader!.skills[0] }.Open());
        game.Taps("强化10次", "SubmitEnhancement", "SubmitEnhancement");
        game.Expect("天书残卷不足");
        game.Restart();
        Assert.Equal(11, gm.myHero.Leader!.skills[0].star.GetValue());
    }

    [Fact]
    public void ExtendingReplacesTheTargetsStar()
    {
        gm.myInventory.Add(TalentBuilder.RandomTalent(new HeroBuilderConfig()), 1);
        var (target, source) = (AddSkill(star: 8), AddSkill(star: 5));
        game.Grant("ExtendStone", 4);
        // The first ExtendBtn opens the popup and the second submits with no source chosen, hence
        // the request to pick one.
        game.Taps("Nav/MyInventory", "BookTab", "InventoryItem", "ExtendBtn", "ExtendBtn");
        game.Expect("请选择要继承的武学");
        game.Tap("Target/InventoryItem");
        game.Expect("1/150");
        game.Taps("Wrapper/InventoryItem", "ExtendBtn");
        game.Expect("仙魂碧玺不足");
        // Extending costs one stone per star of the source. Four are too few for 5 stars; with
        // seven more there are 11, and 6 remain. The target's 8 stars become 5 rather than 13, and
        // the source drops to 0, so a further attempt is refused.
        game.Grant("ExtendStone", 7);
        game.Taps("ExtendBtn", "Dialog/确定", "ExtendBtn");
        game.Expect("原始武学未强化过，无法继承");

        game.Restart();
        Assert.Equal((5, 0, 6), (StarOf(target), StarOf(source), gm.myInventory.Count<ExtendStone>()));
    }

    [Fact]
    public void AWornPieceKeepsItsNewStar()
    {
        var piece = EquipmentBuilder.RandomEquipment(1);
        gm.myHero.Leader!.equipments[(int)piece.type] = piece;
        // Exactly one step's cost, so the single submit can succeed and the piece ends at one
        // star.
        gm.myAsset.fairyStone = 1000;
        game.Grant("EnhancementStone", 20);
        game.Do(() => new EnhancementPopup { equipment = piece }.Open());
        game.Tap("SubmitEnhancement");
        game.Restart();
        Assert.Equal(1, gm.myHero.Leader!.equipments[(int)piece.type]!.star.GetValue());
    }

    /// <summary>
    /// Returns the id rather than the skill, so that StarOf can look the entry up again after a
    /// restart.
    /// </summary>
    static string AddSkill(int star)
    {
        var skill = SkillBuilder.RandomSkill(new HeroBuilderConfig());
        skill.star = star;
        gm.myInventory.Add(skill, 1);
        return skill.id;
    }

    static int StarOf(string id) => ((Skill)gm.myInventory.Get(id)!.detail).star;
}
