/*
 * Builds the cell's node tree and stores the parts that the class's other half fills. Those fields
 * are null until Template has run, so setting item or selected needs a built cell.
 */
namespace Yunji.Game;

public partial class InventoryItemPrefab
{
    Image frame = null!, icon = null!, detailIcon = null!;
    Label count = null!, ext = null!, level = null!, info = null!, alias = null!, compare = null!;
    Node mask = null!, selection = null!;
    HeroFigure figure = null!;

    /// <summary>
    /// Pictures scale with size while corner offsets and text do not: at 52 the icon takes 43.68
    /// and the detail icon 23.92.
    /// </summary>
    protected override Node Template() =>
        new Button("InventoryItem",
            Image("Frame", "UI/bg_bag_icon_0").Cover().As(out frame),
            Icon("Icon", null, size * 0.84f).As(out icon),
            Icon("DetailIcon", null, size * 0.46f).As(out detailIcon),
            HeroFigure.Portrait("Mask", out figure, size * 0.88f).Hidden().As(out mask),
            Corner("Alias", Anchor.Center, 0, 0).As(out alias),
            // A book's name stays within the cell, on a second line where one will not hold it.
            Column("Side", CornerText("Ext").Left().With(name => (name.Wraps, name.Balances) = (true, true)).As(out ext))
                .Wide(size - 6).Aligned(Align.Start).At(Anchor.TopLeft, 3, -2),
            Corner("Info", Anchor.TopRight, -3, -2).As(out info),
            Corner("Level", Anchor.BottomLeft, 3, 2).As(out level),
            Corner("Count", Anchor.BottomRight, -3, 2).As(out count),
            Corner("Compare", Anchor.Right, -2, 0).As(out compare),
            Selection().As(out selection))
        { OnClick = HandleClick, OnHold = BuildDetailPopup }.Sized(size);

    Label Corner(string name, Anchor anchor, float x, float y) => CornerText(name).At(anchor, x, y);

    /// <summary>
    /// Separate from Corner because Ext sits in a column that is itself anchored, so its label must
    /// carry no anchor of its own.
    /// </summary>
    Label CornerText(string name) => Label(name, "", 12).Outlined();
}
