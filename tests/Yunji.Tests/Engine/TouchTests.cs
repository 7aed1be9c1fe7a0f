/*
 * Checks what the player's finger and keys set off: scrolling, clicks, holds, Escape and the
 * ready-made controls. Handlers write to a list or a counter, and a test compares that record, so
 * both a missing and an extra reaction fail. Touches go through Tap and Stroke, or straight to the
 * stage's Pointer when the exact point or the time held matters.
 */
using SkiaSharp;

namespace Yunji.Tests;

public class TouchTests : StageFixture
{
    [Fact]
    public void ADragScrollsAndGlidesAndIsNotATapAndRowsOutOfViewCannotBeTouched()
    {
        var taps = 0;
        var rows = new Node("Rows",
            Enumerable.Range(0, 50).Select(_ => new Button { OnClick = () => taps++ }.Sized(100, 40)))
        { Flow = Flow.Column };
        var list = Show(new ScrollList("List", rows).Sized(100, 200));

        // The list shows 200, which is rows 0 to 4, so row 6 lies below its edge and the tap must
        // count for nothing.
        Tap(rows.Children[6]);
        Stroke(rows.Children[3], 0, -60);
        Assert.Equal((0, 60f), (taps, list.Offset.Y));
        Wait(3);
        // The finger moved it by 60; the rest is the glide after the release.
        Assert.True(list.Offset.Y > 100);

        stage.Pointer.Wheel(new SKPoint(list.Bounds.MidX, list.Bounds.MidY), 99);
        // However far the wheel turns, the offset stops at the top.
        Assert.Equal(0, list.Offset.Y);
        rows.Children[40].Reveal();
        Tap(rows.Children[40]);
        Assert.Equal(1, taps);
    }

    // A popup over a button, holding two small buttons 10 apart, a large one 10 below them and a close button at its corner.
    [Theory]
    [InlineData(160, 160, "A")]
    [InlineData(140, 160, "A")]
    [InlineData(160, 140, "A")]
    [InlineData(174, 160, "A")]
    [InlineData(177, 160, "B")]
    [InlineData(160, 181, "Big")]
    [InlineData(130, 160, "")]
    [InlineData(290, 94, "Close")]
    [InlineData(264, 114, "Close")]
    [InlineData(30, 610, "Modal")]
    [InlineData(44, 610, "Modal")]
    public void AFingertipTouchesASmallControlBesideItButNotANeighbourUnderItNorThroughABackdrop(float x, float y, string touched)
    {
        var heard = new List<string>();
        // Takes distances from the top left corner; top is negated because Y counts upward. Each
        // control made here records its own name when clicked.
        Node Placed(Node node, float left, float top, float width, float height) =>
            node.With(n => n.OnClick = () => heard.Add(n.Name)).Sized(width, height).At(Anchor.TopLeft, left, -top);
        Show(Placed(new Button("Behind"), 20, 600, 20, 20));
        Show(Placed(new Node("Modal") { IsBackdrop = true }, 0, 0, Stage.Width, Stage.Height));
        var panel = Show(new Node("Panel") { Blocks = true }.Sized(200, 200).At(Anchor.TopLeft, 100, -100));
        // On the stage A spans 150 to 170 both ways and B starts at x 180. So x 174 is 4 from A
        // and 6 from B and goes to A, while 177 goes to B. A point 10 from A still reaches it, but
        // 20 does not. At y 181 the finger is inside Big, which wins over A nearby.
        panel.Holding(
            Placed(new Button("A"), 50, 50, 20, 20),
            Placed(new Button("B"), 80, 50, 20, 20),
            Placed(new Button("Big"), 50, 80, 60, 60),
            Placed(new Button("Close"), 172, 0, 28, 28));

        stage.Pointer.Down(new SKPoint(x, y));
        stage.Pointer.Up(new SKPoint(x, y));
        Assert.Equal(touched, string.Concat(heard));
    }

    [Fact]
    public void AHoldAndAReleaseElsewhereAreNotClicks()
    {
        var heard = new List<string>();
        var button = Show(new Button { OnClick = () => heard.Add("click"), OnHold = () => heard.Add("hold") }.Sized(40));
        var middle = new SKPoint(button.Bounds.MidX, button.Bounds.MidY);
        stage.Pointer.Down(middle);
        Wait(0.6);
        // The hold has already been reported, so this release must not add a click.
        stage.Pointer.Up(middle);
        // Ends 80 from the middle of a button that reaches only 20, so it is no click either.
        Stroke(button, 80, 0);
        Tap(button);
        Wait(1);
        Assert.Equal(["hold", "click"], heard);
    }

    [Fact]
    public void EscapeTapsTheTopBackdropUnlessSomethingBlocksTheScreen()
    {
        var closed = new List<string>();
        foreach (var name in new[] { "lower", "upper" }) Show(new Node { IsBackdrop = true, OnClick = () => closed.Add(name) }.Cover());
        stage.Keyboard.Press(Key.Escape);
        // This node blocks but is no backdrop, so the second Escape finds nothing to tap and must
        // not reach the one beneath.
        Show(new Node { Blocks = true }.Cover());
        stage.Keyboard.Press(Key.Escape);
        Assert.Equal(["upper"], closed);
    }

    [Fact]
    public void SlidersDropdownsAndTogglesReportOnlyThePlayersChanges()
    {
        var heard = new List<object>();
        // The starting values are set after the callbacks are attached, and none of them may be
        // reported.
        var slider = Kit.Slider("Slider", value => heard.Add(value)).With(s => (s.Max, s.WholeNumbers, s.Value) = (10, true, 5));
        var dropdown = Kit.Dropdown("Pick", ["金", "木", "水"], index => heard.Add(index)).With(d => d.Value = 1);
        var box = Kit.CheckBox("Box", "自动", on => heard.Add(on)).With(b => b.IsOn = true);
        Show(Kit.Column(slider, dropdown, box).Wide(200));

        Stroke(slider, 900, 0);
        Tap(dropdown);
        Tap(stage.Canvas["Option2"]);
        Tap(box);
        // The first step of the stroke already passes the slider's end, so 10 is heard once and
        // the later moves, which change nothing, are silent.
        Assert.Equal([10f, 2, false], heard);
        Assert.Equal("水", dropdown.Caption);
    }
}
