namespace Yunji.Game;

public static partial class Kit
{
    /// <summary>An item cell with the item's name below it. <see cref="ShowNamedItem"/> fills it.</summary>
    public static Node NamedItemCell(float size = CellSize, string caption = "Name") =>
        Column("Item", CaptionedCell(size).With(Ticked), Label(caption, "", 11).Sized(size + 4, 15)).Spaced(1);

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

    /// <summary>A gold frame alone is easily missed among gold items.</summary>
    static void Ticked(Node cell) => cell["Selected"].Holding(
        new Node { Background = Palette.Well.Faded(0.45f) }.Fill().Inset(2, 2, 2, 2),
        GoldSign(SignSkin.Tick, 14, 24));
}
