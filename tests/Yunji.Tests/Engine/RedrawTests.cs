/*
 * Compares two ways of painting the same stage: one bitmap is patched frame by frame with
 * DrawChanges, the other is painted once at the end with Draw. Random changes to thirty
 * overlapping nodes in a clipping window come between the patches, and the two bitmaps must agree.
 */
using SkiaSharp;

namespace Yunji.Tests;

public class RedrawTests : StageFixture
{
    [Fact]
    public void DrawingOnlyTheChangesGivesThePictureThatDrawingEverythingDoes()
    {
        // The fixed seed repeats the same changes in each run, so a failure can be reproduced.
        var random = new Random(7);
        var window = Show(new Node { Clips = true, Background = SKColors.Teal }.Sized(240, 400));
        List<Node> nodes =
            [.. Enumerable.Range(0, 30).Select(i => window.Add<Node>(i % 2 == 0 ? Kit.Icon("", "UI/Taiji", 40) : Kit.Pill("", "云笈")))];
        Action<Node>[] changes =
        [
            node => node.Position = new(random.Next(-150, 150), random.Next(-250, 250)),
            node => node.Active = !node.Active,
            node => node.Z = random.Next(5),
            node => node.Alpha = random.NextSingle(),
            node => node.Rotation = random.Next(3) * 25,
        ];
        using SKBitmap patched = new(563, 1000), fresh = new(563, 1000);
        using SKCanvas onPatched = new(patched), onFresh = new(fresh);
        // Patches only touch what changed, so the bitmap needs one full picture to start from.
        stage.Draw(onPatched, 1.5f);

        for (var frame = 0; frame < 80; frame++)
        {
            // Makes 0 to 3 changes, so some frames have nothing to patch.
            for (var i = random.Next(4); i > 0; i--) changes[random.Next(changes.Length)](nodes[random.Next(nodes.Count)]);
            stage.DrawChanges(onPatched, 1.5f);
        }
        // The loop has already drawn the last changes, so nothing may be left over.
        Assert.Empty(stage.DrawChanges(onPatched, 1.5f));
        stage.Draw(onFresh, 1.5f);

        // Smoothing a turned picture may round differently under another clip.
        Assert.InRange(patched.Bytes.Zip(fresh.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 3);
    }
}
