/*
 * Lays out the item tip and keeps the nodes that the class's other half fills. Template reads the
 * item's quality for the glow and title colour, so the item must be set before the tip opens.
 * Texts start empty, and Start writes them and hides the rows that do not apply.
 */
namespace Yunji.Game;

public partial class DescTip
{
    Label title = null!, desc = null!, count = null!, category = null!;
    Button editBtn = null!, lockBtn = null!;
    Node opt = null!;

    protected override Node Template() => Overlay(
        Panel("Tip",
                Row(
                    Stack(Glow(Palette.Quality(Detail.quality).Faded(0.4f), 110, 110).At(Anchor.Center), Cell()),
                    Column(
                        Label("Title", "", 17, Palette.Quality(Detail.quality)).FillWidth().Left().As(out title),
                        Label("Count", "", 12, Palette.Muted).As(out count),
                        Label("Category", "", 12, Palette.Muted).As(out category)).FillWidth().Left().Spaced(4),
                    Column(
                        RenameButton("Edit", Rename, 24).As(out editBtn),
                        LockButton(ToggleLock, 24).Pad(2).As(out lockBtn)).Spaced(2)).Spaced(10),
                Scroll(Prose("Desc").Pad(7, 6).As(out desc)).UpTo(360).Skinned(Skins.Well),
                Actions().As(out opt),
                CloseButton(Close).At(Anchor.TopRight, 8, 9))
            .Wide(316).Pad(18).Spaced(11));

    Node Cell()
    {
        // Turns off the cell's own tip and count, since this tip is already open and shows the
        // count itself.
        var node = ItemCell(out var cell, 60);
        (cell.showTips, cell.showCount) = (false, false);
        cell.item = item;
        return node;
    }
}
