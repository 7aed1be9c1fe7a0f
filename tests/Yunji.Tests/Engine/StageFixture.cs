/*
 * Base of the engine tests. xUnit builds a new instance for each test, so stage and failures are
 * not shared between tests, and Dispose ends each one by checking the failures. Time moves only
 * when a test calls Tick, directly or through Wait and Stroke.
 */
using SkiaSharp;

namespace Yunji.Tests;

/// <summary>A bare stage for each test, with a finger and a log of what failed.</summary>
public abstract class StageFixture : IDisposable
{
    /// <summary>
    /// Field initialisers run before this body, so both fields are ready here.
    /// </summary>
    protected StageFixture() => stage.Failed += failures.Add;

    protected readonly Stage stage = new(TestGame.Assets, new Random(1));
    protected readonly List<Exception> failures = [];

    public void Dispose()
    {
        stage.Dispose();
        // Checked after the stage is disposed, so that errors raised while it closes count too. A
        // test that provokes failures must clear the list itself.
        Assert.Empty(failures);
        GC.SuppressFinalize(this);
    }

    protected T Show<T>(T node) where T : Node => stage.Canvas.Add(node);

    protected void Wait(double seconds)
    {
        // Fifty frames make a second; a fraction of a frame is rounded up.
        for (var frame = 0; frame < seconds * 50; frame++) stage.Tick(0.02);
    }

    protected void Tap(Node node) => Stroke(node, 0, 0);

    protected void Stroke(Node from, float right, float down)
    {
        var start = new SKPoint(from.Bounds.MidX, from.Bounds.MidY);
        stage.Pointer.Down(start);
        for (var part = 1; part <= 5; part++)
        {
            // Five moves with a frame before each make a stroke last 0.1 seconds. Tap is the same
            // stroke with no distance.
            stage.Tick(0.02);
            stage.Pointer.Move(start + new SKPoint(right * part / 5, down * part / 5));
        }
        stage.Pointer.Up(start + new SKPoint(right, down));
    }

    protected SKColor PixelAt(int x, int y)
    {
        using var bitmap = new SKBitmap((int)Stage.Width, (int)Stage.Height);
        using var canvas = new SKCanvas(bitmap);
        stage.Draw(canvas, 1);
        return bitmap.GetPixel(x, y);
    }
}
