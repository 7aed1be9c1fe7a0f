/*
 * Checks the bag popup, both as the player's own bag and as a picker opened by other code. Each
 * test starts from an emptied inventory refilled by Stock.Pieces(20), which gives the 20 pieces of
 * equipment and 20 books that the counts rely on. Shown reads the entries behind the active rows
 * in their order on screen, so filters and picks can be compared with the inventory itself.
 */
namespace Yunji.Tests;

public sealed class BagTests : IDisposable
{
    readonly Driver game = Driver.NewGame();

    public BagTests() => game.Do(() =>
    {
        gm.myInventory.list.Clear();
        Stock.Pieces(20);
    });

    /// <summary>
    /// Read afresh on each use. Hidden rows are skipped, since a filter may leave them in the
    /// wrapper.
    /// </summary>
    List<InventoryItem> Shown => [.. game.Find("InventoryPopup/Wrapper").Children.Where(row => row.Active).Select(Entry)];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("ItemTab")]
    [InlineData("AllTab")]
    public void EveryNameShowsWholeWithinItsColumn(string tab)
    {
        game.Do(() =>
        {
            // One of each kind of goods brings in the long names too.
            foreach (var goods in Catalogue.All.OfType<Goods>()) gm.myInventory.Add(goods, 1);
        });
        game.Taps("Nav/MyInventory", tab);
        var grid = game.Find("InventoryPopup/Wrapper");
        Assert.All(grid.Children.Where(row => row.Visible), row =>
        {
            var (cell, name) = (row.Get<InventoryItemPrefab>().Node.Bounds, row.Get<Label>("Name"));
            // A name may run past its cell by half the gap on either side; more would meet its
            // neighbour's share.
            Assert.True(name.Bounds.Left >= cell.Left - grid.Gap / 2 && name.Bounds.Right <= cell.Right + grid.Gap / 2,
                $"{name.Text} reaches into the next column.");
            // Wrapping is fine, but a name cut short with an ellipsis would no longer equal its
            // plain text.
            Assert.Equal(name.PlainText, string.Concat(name.Lines));
        });
    }

    [Fact]
    public void APickersCounterSaysWhatIsChosenWithoutTheBagsMark()
    {
        game.Do(() => new InventoryPopup { type = typeof(Equipment), submitAction = _ => { } }.Open());
        Assert.StartsWith("已选 0/", game.TextOf("InventoryPopup/Num"), StringComparison.Ordinal);
        Assert.DoesNotContain(game.Find("InventoryPopup/Opt").Descendants(), node => node is Image { Sprite: "Icons/Nav/MyInventory" });
    }

    [Fact]
    public void AFilterNarrowsItsOwnTabUntilTheOtherIsSubmitted()
    {
        var rings = gm.myInventory.EquipmentList.FindAll(piece => piece.type == EquipmentType.Ring);
        // With one ring locked, the filter for unlocked rings must leave out exactly this one.
        rings[0].lockFlag = true;
        game.Taps("Nav/MyInventory", "FilterBtn", "TypeWrapper/戒指", "LockWrapper/未锁定", "SubmitBtn");
        Assert.Equal(rings.Skip(1), Shown.Select(entry => entry.detail));
        Assert.Equal($"{rings.Count - 1}/150", game.TextOf("InventoryPopup/Num"));

        game.Tap("BookTab");
        // The filter belongs to the equipment tab, so the books still show all 20.
        Assert.Equal(20, Shown.Count);
        game.Taps("FilterBtn", "TypeWrapper/心法");
        Assert.False(game.Has("ScopeUnitBox"));
        Assert.True(game.Find("LockWrapper").Children[1].Get<Toggle>().IsOn);
        game.Tap("SubmitBtn");
        Assert.Equal(7, Shown.Count(entry => entry.detail is Talent));
        Assert.Equal(7, Shown.Count);

        game.Tap("EquipmentTab");
        // Submitting the book filter has dropped the one for equipment.
        Assert.Equal(20, Shown.Count);
        game.Taps("BookTab", "FilterBtn", "ClearBtn", "AllTab");
        // With the book filter cleared, the last tab shows 20 + 20 entries, and it offers no
        // filter of its own.
        Assert.Equal(40, Shown.Count);
        Assert.False(game.Has("FilterBtn"));
    }

    [Fact]
    public void APickerKeepsTheNewestPicksAndALongPressPicksNothing()
    {
        List<InventoryItem> picked = [];
        game.Do(() => new InventoryPopup { maxSelectNum = 2, longPressable = true, submitAction = list => picked = list }.Open());
        // With room for two, tapping 2 pushes out 0, the second tap on 1 deselects it, and 3 joins
        // 2.
        game.Taps(Cell(0), Cell(1), Cell(2), Cell(1), Cell(3));
        game.Hold(Cell(4));
        // The long press opened a description, which has to be closed before the button below is
        // tapped.
        game.Do(game.Find<DescTip>().Close);
        game.Tap("Opt/Btn");
        Assert.Equal([Shown[2], Shown[3]], picked);
    }

    [Fact]
    public void ABookReadsItsScoreWhole()
    {
        game.Do(() =>
        {
            gm.myInventory.list.Clear();
            // The bonuses are floats, which hold such fractions only roughly, yet the score has to
            // read as a round number.
            gm.myInventory.Add(new NormalAttackAddition { name = "玄天心经", value = 0.3f, hit = 0.7f, penetrate = 0.8f }, 1);
        });
        game.Taps("Nav/MyInventory", "BookTab");
        game.Hold(Cell(0));
        game.Expect("评分 1600");
    }

    /// <summary>
    /// The path counts rows from 0 in the order of the wrapper, as Shown does while no row is
    /// hidden.
    /// </summary>
    static string Cell(int index) => $"Wrapper/Item[{index}]/InventoryItem";

    /// <summary>
    /// Expects a row that already carries an item; an empty one would yield null in spite of the
    /// return type.
    /// </summary>
    static InventoryItem Entry(Node row) => row.Get<InventoryItemPrefab>().item!;
}
