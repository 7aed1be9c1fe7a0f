/*
 * Checks how nodes are sized, placed, stacked and redrawn, on the bare stage that StageFixture
 * gives. Each test shows a small tree, compares its bounds or pixels with worked numbers, then
 * changes one property and looks again, so that stale layout would show up as well.
 */
using SkiaSharp;

namespace Yunji.Tests;

public class LayoutTests : StageFixture
{
    [Fact]
    public void ARowSharesTheRoomLeftAndClosesUpWhenAChildHides()
    {
        Node solid = new Node().Sized(40, 20), one = new Node().FillWidth().High(10), two = new Node().FillWidth(2).High(30);
        Show(new Node("Row", solid, one, two) { Flow = Flow.Row, Gap = 10 }.Wide(220).Pad(5).At(Anchor.TopLeft));

        // Padding 5 leaves 210 of the 220; less 40 for the solid child and two gaps of 10, 150 is
        // shared 1:2 as 50 and 100. The tallest child, 30, sets the height and the others are
        // centred on it.
        Assert.Equal([SKRect.Create(5, 10, 40, 20), SKRect.Create(55, 15, 50, 10), SKRect.Create(115, 5, 100, 30)],
            [solid.Bounds, one.Bounds, two.Bounds]);
        two.Active = false;
        // The hidden child gives up its gap too: 210 - 40 - 10 = 160. The row is now only as high
        // as the solid child, 20.
        Assert.Equal(SKRect.Create(55, 10, 160, 10), one.Bounds);
    }

    [Fact]
    public void AColumnGrowsWithItsGridAndItsWrappedText()
    {
        var text = new Label { FontSize = 12, Text = "云" }.FillWidth();
        var grid = new Node("Grid", Enumerable.Range(0, 4).Select(_ => new Node().Sized(20))) { Flow = Flow.Grid, Columns = 3, Gap = 5 };
        var column = Show(new Node("Column", grid, text) { Flow = Flow.Column }.Wide(100));
        // Four cells in three columns make two rows, 20 + 5 + 20 = 45, so the rest of the height
        // is one line of text.
        var line = column.Size.Y - 45;

        text.Text = new string('云', 20);
        // Eight characters of 12 fit in 100, so twenty need three lines.
        Assert.Equal(45 + 3 * line, column.Size.Y, 0.01f);
    }

    [Fact]
    public void WorldPositionsHaveYUpwardAndHoldUnderATurnedAndScaledParent()
    {
        var child = new Node().Sized(10);
        var parent = Show(new Node("", child) { Y = 100, Rotation = 90, Zoom = 2 }.Sized(50));
        // Bounds count downward from the top of the stage, while Y counts upward from its middle.
        Assert.Equal(Stage.Height / 2 - 100, parent.Bounds.MidY, 0.01f);

        child.WorldPosition = new(0, 140);
        // The target is 40 above the parent. Halved by the zoom and turned back by 90 degrees,
        // that is 20 along the child's own X.
        Assert.Equal(20, child.X, 0.01f);
        Assert.Equal(140, child.WorldPosition.Y, 0.01f);
    }

    [Fact]
    public void ZOverridesTheOrderOfDrawingAndOfTouchingAndAStillScreenNeedsNoDrawing()
    {
        var red = Show(new Node { Background = SKColors.Red, Blocks = true }.Fill());
        var blue = Show(new Node { Background = SKColors.Blue, Blocks = true }.Fill());
        Assert.Equal(SKColors.Blue, PixelAt(9, 9));
        Wait(1);
        Assert.False(stage.NeedsDraw);

        red.Z = 1;
        Assert.True(stage.NeedsDraw);
        Assert.Equal(SKColors.Red, PixelAt(9, 9));
        // Hits come topmost first, so touch follows Z just as drawing does.
        Assert.Equal([red, blue], stage.Pointer.HitsAt(new SKPoint(9, 9)));
    }
}
