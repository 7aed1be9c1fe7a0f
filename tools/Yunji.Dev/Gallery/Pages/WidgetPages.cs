/*
 * Shows the cards, item tips and small popups on their own, with content made on the spot. Tip
 * adds one item to the inventory and opens its tip, while Cards builds a frame with the same
 * heroes as large cards and as small cells.
 */
using static Yunji.Game.Kit;

namespace Yunji.Dev;

/// <summary>The cards, tips and small popups that many screens open.</summary>
sealed class WidgetPages : IGalleryPages
{
    public IEnumerable<Page> Pages() =>
    [
        Page.InGame("widgets/cards", game => game.Do(() => game.Stage.Canvas.Add(Cards()))),
        Page.InGame("widgets/attributes", game => game.Do(() => new AttrPanel { attr = HeroBuilder.RandomHero().GetPanelAttr() }.Open())),
        Page.InGame("widgets/rename", game => game.Do(() => new ChangeNamePopup().Open())),
        Tip("pill", () => new EnergyElixir(2)),
        Tip("book", StarredBook),
        Tip("equipment", Piece),
    ];

    static HeroBuilderConfig Best() => new() { valueMode = ValueMode.Max, level = 120, star = 6 };

    static Skill StarredBook()
    {
        // The star is set after the build, so it is 3 whatever the builder chose.
        var book = SkillBuilder.RandomSkill(Best());
        book.star = 3;
        return book;
    }

    internal static Equipment Piece()
    {
        var wearer = HeroBuilder.RandomHero(Best());
        EnemyBuilder.Equip(wearer, 120, 6, ValueMode.Max);
        // Equip must have filled the first slot, as the null mark asserts.
        return wearer.equipments[0]!;
    }

    /// <summary>
    /// The detail is a function, so the item is made while the page runs and not when the list of
    /// pages is built.
    /// </summary>
    static Page Tip(string name, Func<InventoryItemDetail> detail) => Page.InGame("widgets/tip-" + name, game => game.Do(() =>
    {
        gm.myInventory.Add(detail(), 1);
        new DescTip { item = gm.myInventory.list[0], showOpt = true }.Open();
    }));

    static Node Cards()
    {
        // Six heroes and one beast. The first is made leader with a ten-character name, written to
        // hero and avatar together.
        var heroes = Enumerable.Range(0, 6).Select(_ => HeroBuilder.RandomHero())
            .Append(PetSummoning.Beast(HeroBuilder.RandomHero(Best()))).ToList();
        (heroes[0].isLeader, heroes[0].star, heroes[0].name) = (true, 12, heroes[0].avatar.heroName = "名字足足有十个字之长");
        return PopupFrame("弟子",
            // As wide as the roster draws them, where the leader stands among the others.
            Grid("Cards", 4, heroes.Select(hero =>
                HeroCard(hero, 84).With(card => card.Get<HeroItem>().inTeam = hero.quality > 2 || hero.isLeader))),
            Grid("Cells", 6, heroes.Select(hero => ItemCell(gm.myInventory.BuildItem(hero, 1), 48))));
    }
}
