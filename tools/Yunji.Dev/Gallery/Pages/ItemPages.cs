/*
 * Lists pictures of the bag, market, library, resolving and upgrades, for an empty, a rich and a
 * late game. Play is the common path: it arranges the game's state in one game.Do and only then
 * taps. Rich fills the bag with Enrich, and Opened also opens a popup on top of that, whose item
 * Best picks from the filled bag. Late takes its state from GrowLate instead.
 */
namespace Yunji.Dev;

/// <summary>The bag, the market, the library, the money tree, the stone of return and the upgrades.</summary>
sealed class ItemPages : IGalleryPages
{
    /// <summary>
    /// The tap that opens the bag, shared by all pages that start there.
    /// </summary>
    const string Bag = "Nav/MyInventory";

    public IEnumerable<Page> Pages() =>
    [
        Page.Tapped("items/bag-empty", Bag),
        Rich("bag-equipment", Bag),
        Rich("bag-elixirs", Bag, "ElixirTab"),
        Rich("bag-materials", Bag, "RawMaterialTab"),
        Rich("bag-books", Bag, "BookTab"),
        Rich("bag-goods", Bag, "ItemTab"),
        Rich("bag-all", Bag, "AllTab"),
        Rich("filter-equipment", Bag, "FilterBtn", "TypeWrapper/戒指", "FiveElementWrapper/火"),
        Rich("filter-books", Bag, "BookTab", "FilterBtn", "LockWrapper/未锁定"),
        Opened("bag-picker", () => Answering(new InventoryPopup { title = "炼化丹药", type = typeof(Elixir), submitText = "炼化" }).Open(),
            "InventoryItem"),
        Page.Tapped("items/market-poor", "ShopBtn"),
        Rich("market", "ShopBtn", "Offer[4]/Btn"),
        Rich("market-refreshed", ["ShopBtn", .. Enumerable.Repeat("RefreshBtn", 10)]),
        Page.Tapped("items/library-empty", "LibraryBtn", "TalentBtn", "Quality/4"),
        Page.InGame("items/library", game =>
        {
            Play(game, Enrich, "LibraryBtn");
            // The long wait comes after the taps, so the picture shows the library as it stands
            // nine seconds after it was opened.
            game.Wait(9);
        }),
        Page.InGame("items/library-batch", game =>
        {
            Play(game, Enrich, "LibraryBtn", "BatchRealize");
            // The popup at rest, not halfway through its entrance.
            game.Wait(2);
        }),
        Rich("library-help", "LibraryBtn", "HelpBtn"),
        Page.Tapped("items/money-tree", "MyAsset/FairyStone", "MoneyBtn"),
        Page.Tapped("items/resolve-empty", "ResolveBtn"),
        Rich("resolve-disciples", "ResolveBtn", "QualityBox/2"),
        Rich("resolve-equipment", "ResolveBtn", "Mesh/Equipment", "QualityBox/1"),
        Rich("resolve-books", "ResolveBtn", "Mesh/Book"),
        Rich("resolve-pets", "ResolveBtn", "Mesh/Pet", "QualityBox/4"),
        Page.InGame("items/enhance-poor", game => game.Do(() =>
            new EnhancementPopup { equipment = EquipmentBuilder.RandomEquipment(1, ValueMode.Min) }.Open())),
        Opened("enhance", () => new EnhancementPopup { equipment = Best<Equipment>() }.Open()),
        Opened("book-upgrade", () => new BookUpgradePopup { skill = Best<Skill>() }.Open()),
        Opened("extend-empty", () => new SkillExtendPopup { origial = Starred() }.Open()),
        Opened("extend", () => new SkillExtendPopup { origial = Starred() }.Open(), "Target/InventoryItem", "Wrapper/InventoryItem"),
        Late("bag", Bag, "AllTab"),
        Late("market", "ShopBtn"),
        Late("resolve", "ResolveBtn", "QualityBox/4"),
    ];

    static Page Rich(string name, params string[] taps) => Page.InGame("items/" + name, game => Play(game, Enrich, taps));

    /// <summary>A picker that closes with the choice, as a screen's pickers do: the answer is known before it opens.</summary>
    static InventoryPopup Answering(InventoryPopup picker)
    {
        // Must be set before Open. The action ignores the chosen item and just closes the picker.
        picker.submitAction = _ => picker.Close();
        return picker;
    }

    /// <summary>
    /// Adding the two actions runs Enrich first and open second, in the same game.Do. The order
    /// matters, as the popups look for their item in the bag that Enrich has filled.
    /// </summary>
    static Page Opened(string name, Action open, params string[] taps) =>
        Page.InGame("items/" + name, game => Play(game, Enrich + open, taps));

    /// <summary>
    /// The arrangement comes before the taps, so a screen finds its goods when it opens.
    /// </summary>
    static void Play(Driver game, Action arrange, params string[] taps)
    {
        game.Do(arrange);
        game.Taps(taps);
    }

    /// <summary>
    /// Runs inside game.Do, since gm and the bag belong to the running game.
    /// </summary>
    static void Enrich()
    {
        Stock.Stacks();
        Stock.Pieces(32);
        Stock.Followers(13);
        (gm.myAsset.level, gm.myAsset.jade, gm.myAsset.fairyStone) = (60, 3280, 864000);
        // These three are added on top of the stock, 95 of each, for the upgrades and the library
        // to draw on.
        foreach (var goods in new Goods[] { new EnhancementStone(), new BookFragment(), new LibraryTicket() })
            gm.myInventory.Add(goods, 95);
    }

    static Skill Starred()
    {
        var book = Best<Skill>();
        // Changes the book that Best found in the bag, not a new one, so the popup meets it with
        // 24 stars.
        book.star = 24;
        return book;
    }

    /// <summary>
    /// Gets its goods from GrowLate alone; Enrich is not run.
    /// </summary>
    static Page Late(string name, params string[] taps) => Page.InGame("items/late-" + name, game => game.GrowLate().Taps(taps));

    /// <summary>
    /// Best means the longest description, which fills the popup the most, and not the strongest
    /// item. The bag must hold at least one item of the type: with none MaxBy gives null, which the
    /// exclamation mark only hides from the compiler.
    /// </summary>
    static T Best<T>() where T : InventoryItemDetail =>
        gm.myInventory.list.Select(entry => entry.detail).OfType<T>().MaxBy(detail => detail.GetDesc().Length)!;
}
