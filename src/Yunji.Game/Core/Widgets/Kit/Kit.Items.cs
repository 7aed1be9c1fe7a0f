namespace Yunji.Game;

// The cells that show items.
public static partial class Kit
{
    public const float CellSize = 52;

    /// <summary>An item cell, named "InventoryItem".</summary>
    public static Node ItemCell(out InventoryItemPrefab cell, float size = CellSize) => new InventoryItemPrefab(size).Build(out cell);

    public static Node ItemCell(InventoryItem? item = null, float size = CellSize) =>
        ItemCell(out var cell, size).With(_ => cell.item = item);

    /// <summary>Fills a list of item cells.</summary>
    public static void ShowItems(this Node list, IEnumerable<InventoryItem> items) =>
        list.ShowRows(items, (InventoryItemPrefab cell, InventoryItem item) => cell.item = item);

    /// <summary>
    /// An item cell with the item's name below it. The name may reach a little into the gap beside the cell, room for five
    /// characters at the smallest legible size; a longer name takes two lines. <see cref="ShowNamedItem"/> fills it.
    /// </summary>
    public static Node NamedItemCell(float size = CellSize, string caption = "Name") =>
        Column("Item", CaptionedCell(size).With(Ticked), Label(caption, "", 12).Wide(Math.Max(size + 4, NameRoom)).With(name => name.Wraps = true)).Spaced(1);

    /// <summary>
    /// An item cell with the item's level beneath it. A piece of equipment fills three corners, and in a small cell its element
    /// and its "+" run together above while the level covers its picture.
    /// </summary>
    public static Node LevelledCell(out InventoryItemPrefab cell, float size = CellSize)
    {
        var node = ItemCell(out cell, size);
        return Column("Levelled", node, cell.levelBelow = Label("LevelBelow", "", 12).Outlined()).Spaced(1);
    }

    /// <summary>An item cell for a template that shows the item's name itself.</summary>
    public static Node CaptionedCell(float size = CellSize, InventoryItem? item = null) =>
        ItemCell(out var cell, size).With(_ => (cell.captioned, cell.item) = (true, item));

    public static void ShowNamedItem(this Node row, InventoryItem? item)
    {
        row.Get<InventoryItemPrefab>().item = item;
        var caption = (Label)row.Children[^1];
        caption.Text = RichText.Literal(item?.detail.name);
        caption.Color = Palette.Quality(item?.detail.quality ?? 0);
    }

    /// <summary>The row "Box", for the four grades of experience pills.</summary>
    public static Node ExpPillBox(float cellSize = CellSize) => Row("Box").Of(() => ItemCell(size: cellSize));

    /// <summary>Shows how many pills of each grade the bag holds.</summary>
    public static void ShowExpPills(this Node box) =>
        box.ShowRows(ExpPills.Grades, (InventoryItemPrefab cell, Elixir pill) => cell.Show(pill, gm.myInventory.Count(pill.id)));

    /// <summary>A gold frame alone is easily missed among gold items.</summary>
    static void Ticked(Node cell) => cell["Selected"].Holding(
        new Node { Background = Palette.Well.Faded(0.45f) }.Fill().Inset(2, 2, 2, 2),
        GoldSign(SignSkin.Tick, 14, 24));
}
