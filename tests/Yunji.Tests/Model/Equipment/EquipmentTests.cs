/*
 * Checks equipment and elixirs from creation to description. Some tests build a piece by hand and
 * compare its text, element bonus or levelled attributes with exact figures. Others draw random
 * pieces from `EquipmentBuilder` and check rules that hold whatever the draw, such as the range of
 * the extra attributes. The description of a piece depends on who wears it, which is looked up
 * among the disciples in `gm`.
 */
namespace Yunji.Tests;

public class EquipmentTests
{
    public EquipmentTests() => _ = new TestGame();

    [Fact]
    public void TheDescriptionShowsTheElementBonusOnlyOnAMatchingWearer()
    {
        // Thirty stars add 10% to health and attack but leave the hit rate alone. The power of 260
        // is 1100 / 10 + 110 + 0.02 × 2000.
        var piece = new Equipment { fiveElement = FiveElement.Huo, star = 30, attr = new Attr(1000, 100, 0, 0) { hit = 0.02f } };
        Assert.Equal(
            "1级 <color=green>战力260</color>\n生命<color=green> +1100</color>\n攻击<color=green> +110</color>\n命中<color=green> +2%</color>\n",
            piece.GetDesc());

        var wearer = new HeroInfo { fiveElement = FiveElement.Huo, equipments = [piece, null, null, null] };
        // The piece holds no link to its wearer, so the disciple must be in `gm.myHero` before the
        // bonus can appear.
        gm.myHero.Add(wearer);
        // A matching element gives 15%: 110 × 0.15 = 16.5, shown as 16, and 2% × 0.15 = 0.3%.
        Assert.Contains("攻击<color=green> +110 (+16)</color>\n命中<color=green> +2% (+0.3%)", piece.GetDesc());
        wearer.fiveElement = FiveElement.Mu;
        Assert.Equal(0, piece.GetAddition());
    }

    [Fact]
    public void ASetPieceIsNamedAndDescribedByItsTrigram()
    {
        var piece = new Equipment { name = "紫云戒", star = 2, quality = 4, eightTrigrams = EightTrigrams.Li, author = "系统" };
        Assert.Equal("【离火】紫云戒+2", piece.GetName());
        Assert.EndsWith(
            "锻造者 <color=green>系统</color>\n<color=#FF5557>【离火套装属性】\n穿戴2件：暴击+12%\n穿戴3件：暴伤+15%\n穿戴4件：技攻增伤+18%\n</color>\n",
            piece.GetDesc());
    }

    /// <summary>
    /// Direction matters: Jin generates Shui, but not the reverse. A target of `All` receives both
    /// bonuses.
    /// </summary>
    [Theory]
    [InlineData(FiveElement.Jin, FiveElement.Shui, 0.2f, 0)]
    [InlineData(FiveElement.Shui, FiveElement.Jin, 0, 0)]
    [InlineData(FiveElement.Huo, FiveElement.Jin, 0, 0.2f)]
    [InlineData(FiveElement.Tu, FiveElement.All, 0.2f, 0.2f)]
    public void ElementsReactOneWay(FiveElement source, FiveElement target, float generating, float controlling) => Assert.Equal(
        (generating, controlling),
        (FiveElementReact.GetGenerationAddition(source, target), FiveElementReact.GetControllingAddition(source, target)));

    /// <summary>
    /// Attack is multiplied by the level, 15 × 10. Extras grow by `levelAddition` per level, 0.008
    /// + 10 × 0.0002 = 0.01, and damage reduction is then halved to 0.005.
    /// </summary>
    [Fact]
    public void LevellingScalesTheBaseAndGrowsTheExtras()
    {
        var piece = new Equipment { levelAddition = 0.0002f };
        EquipmentBuilder.Upgrade(piece, 10, new Attr(0, 15, 0, 0) { hit = 0.008f, damageReduction = 0.008f });
        Assert.Equal(new Attr(0, 150, 0, 0) { hit = 0.01f, damageReduction = 0.005f }.ToString(), piece.attr.ToString());
    }

    /// <summary>
    /// Each bound still belongs to the lower grade and one point more reaches the next. Attack
    /// counts one for one in power, so the piece's attack is the power under test.
    /// </summary>
    [Theory]
    [InlineData(0, 152, 214, 335)]
    [InlineData(1, 115, 177, 299)]
    [InlineData(2, 133, 195, 317)]
    [InlineData(3, 96, 155, 274)]
    public void ALuckyDrawIsGradedByItsPower(int row, int purple, int gold, int red)
    {
        int[] powers = [purple, purple + 1, gold, gold + 1, red, red + 1];
        Assert.Equal([1, 2, 2, 3, 3, 4], powers.Select(power =>
        {
            var piece = new Equipment { attr = new Attr(0, power, 0, 0) };
            EquipmentBuilder.SetQuality(piece, EquipmentBuilder.attrs[row]);
            return piece.quality;
        }));
    }

    [Theory]
    [MemberData(nameof(Generated.Bands), MemberType = typeof(Generated))]
    [InlineData(ValueMode.Default)]
    public void OnlyGoodCraftedPiecesBelongToSets(ValueMode mode)
    {
        // The set check below needs at least one trigram among random pieces, so the sample has to
        // be large enough for one to turn up.
        var found = Enumerable.Range(0, 300).Select(_ => EquipmentBuilder.RandomEquipment(1, mode)).ToList();
        var crafted = found.ConvertAll(piece => EquipmentBuilder.RandomEquipment(piece.type, 1, mode, buildFlag: true));
        Assert.All(found, piece => Assert.Equal((null, EightTrigrams.None), (piece.author, piece.eightTrigrams)));
        // This holds both ways: crafting in the upper two bands must yield some set piece, and in
        // the others, `Default` included, none at all.
        Assert.Equal(mode is ValueMode.Upper or ValueMode.Max, crafted.Any(piece => piece.eightTrigrams != EightTrigrams.None));
        Assert.All(crafted, piece => Assert.Contains("锻造者 <color=green>云中客", piece.GetDesc()));
        Assert.All(found.Concat(crafted), piece =>
        {
            var extras = Attr.Fields.Except(AttrUtil.baseAttr).Select(type => piece.attr[type]).Where(value => value != 0).ToList();
            Assert.All(extras, value => Assert.InRange(value, 0.002f, 0.01f));
            Assert.InRange(piece.quality, 1, 4);
            // A crafted piece may carry up to four extras and a found one up to three. Their
            // number is whole, so half a step is allowed at the edges of the band. `Default` has
            // no band to check.
            if (mode != ValueMode.Default) Generated.InBand(extras.Count, (0, piece.author is null ? 3 : 4), mode, rounding: 0.5f);
        });
    }

    /// <summary>
    /// Types without an attribute of their own still carry Health in the id. The preview of an
    /// Addition elixir hides which attribute it will raise and shows question marks.
    /// </summary>
    [Theory]
    [InlineData(ElixirType.Attack, 3, "Elixir_Attack_Attack_3", "三品凌风丹", "攻击力 <color=green>+800</color>\n")]
    [InlineData(ElixirType.Exp, 6, "Elixir_Exp_Health_6", "六品修为丹", "修为 <color=green>+10000</color>")]
    [InlineData(ElixirType.Addition, 1, "Elixir_Addition_Health_1", "一品悟性丹", "属性??? <color=green>+0.5%</color>")]
    public void AnElixirKeepsItsIdentityInTheStore(ElixirType type, int grade, string id, string name, string effect)
    {
        var elixir = Util.Clone(ElixirBuilder.RandomElixir(type, grade, previewFlag: true));
        Assert.Equal((id, name), (elixir.id, elixir.name));
        Assert.EndsWith(effect, elixir.GetDesc());
    }
}
