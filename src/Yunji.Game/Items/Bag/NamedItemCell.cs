namespace Yunji.Game;

public static partial class Kit
{
    /// <summary>An item cell with the item's name below it. <see cref="ShowNamedItem"/> fills it.</summary>
    public static Node NamedItemCell(float size = CellSize, string caption = "Name") =>
        Column("Item", ItemCell(size: size), Label(caption, "", 11).Sized(size + 4, 15)).Spaced(1);

    public static void ShowNamedItem(this Node row, InventoryItem? item)
    {
        row.Get<InventoryItemPrefab>().item = item;
        var caption = (Label)row.Children[^1];
        caption.Text = RichText.Literal(item?.detail.name);
        caption.Color = Palette.Quality(item?.detail.quality ?? 0);
    }
}
