using SkiaSharp;

namespace Yunji.Game;

/// <summary>A lacquer panel with gold trim and fretwork corners.</summary>
public sealed record PanelSkin : Skin
{
    public override void Paint(SKCanvas canvas, SKRect area)
    {
        using SKPath edge = Brush.Rounded(area.Shrunk(0.8f), 4), line = Brush.Rounded(area.Shrunk(4.5f), 1);
        canvas.Wash(edge, Palette.Lacquer, Palette.LacquerDeep);
        canvas.Stroke(edge, 1.6f, Brush.Gilt);
        canvas.Stroke(line, 0.5f, Palette.Gold.Faded(0.35f));
        foreach (var (x, y) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(x, y, area.MidX, area.MidY);
            canvas.Stroke("M4.5 21V9.5H12.5V4.5H21M4.5 4.5H8.5V13.5H4.5Z", 1, Palette.Gold);
        }
    }
}

/// <summary>A rounded box, shaded from top to bottom.</summary>
public sealed record BoxSkin(Color Top, Color Bottom, Color Edge, float Radius = 4, float EdgeWidth = 0.8f) : Skin
{
    public override void Paint(SKCanvas canvas, SKRect area)
    {
        using var box = Brush.Rounded(area.Shrunk(EdgeWidth / 2), Math.Min(Radius, Math.Min(area.Width, area.Height) / 2));
        canvas.Wash(box, Top, Bottom);
        canvas.Stroke(box, EdgeWidth, Edge);
    }
}

/// <summary>The pointed, gold-edged plaque of titles, buttons and name tags.</summary>
public sealed record PlaqueSkin(Color Top, Color Middle, Color Bottom) : Skin
{
    public override float Bleed => 3;

    public override void Paint(SKCanvas canvas, SKRect area)
    {
        using SKPath plaque = Brush.Lozenge(area.Shrunk(0.6f)), line = Brush.Lozenge(area.Shrunk(2.8f));
        canvas.Shadow(plaque);
        canvas.Wash(plaque, Top, Middle, Bottom);
        canvas.Stroke(line, 0.5f, Palette.GoldLight.Faded(0.4f), Palette.GoldLight.Faded(0.08f));
        canvas.Stroke(plaque, 1.1f, Brush.Gilt);
    }
}

/// <summary>A round, gold-rimmed medal.</summary>
public sealed record MedalSkin(Color Top, Color Bottom) : Skin
{
    public override float Bleed => 3;

    public override void Paint(SKCanvas canvas, SKRect area)
    {
        using SKPath disc = Brush.Rounded(area.Shrunk(0.8f), area.Width), ring = Brush.Rounded(area.Shrunk(3.4f), area.Width);
        canvas.Shadow(disc);
        canvas.Wash(disc, Top, Bottom);
        canvas.Stroke(disc, 1.5f, Brush.Gilt);
        canvas.Stroke(ring, 0.5f, Palette.Gold.Faded(0.5f));
    }
}

/// <summary>A strip that fades away to both sides, with a gold thread along its edges unless it is a mere line.</summary>
public sealed record RibbonSkin(Color Color, bool Threads = true) : Skin
{
    public override void Paint(SKCanvas canvas, SKRect area)
    {
        canvas.Sweep(area, Color.Faded(0), Color, Color, Color, Color, Color, Color.Faded(0));
        if (!Threads) return;
        Color[] thread = [Palette.Gold.Faded(0), Palette.GoldLight, Palette.Gold.Faded(0)];
        canvas.Sweep(area with { Bottom = 0.8f }, thread);
        canvas.Sweep(area with { Top = area.Bottom - 0.8f }, thread);
    }
}

/// <summary>The lacquer bar along the top or the bottom of a scene, trimmed on the side that faces the picture.</summary>
public sealed record RailSkin(bool AtTop) : Skin
{
    public override void Paint(SKCanvas canvas, SKRect area)
    {
        using var rail = Brush.Rounded(area, 0);
        canvas.Wash(rail, AtTop ? [Palette.LacquerDeep, Palette.Lacquer.Faded(0.94f)] : [Palette.Lacquer, Palette.LacquerDeep]);
        var trim = AtTop ? area with { Top = area.Bottom - 1.2f } : area with { Bottom = 1.5f };
        canvas.Sweep(trim, Palette.GoldDeep, Palette.GoldLight, Palette.GoldDeep);
    }
}

/// <summary>A soft oval of light or shadow.</summary>
public sealed record GlowSkin(Color Color) : Skin
{
    public override void Paint(SKCanvas canvas, SKRect area)
    {
        Color[] colors = [Color, Color.WithAlpha((byte)(Color.Alpha / 2)), Color.Faded(0)];
        using var shader = SKShader.CreateRadialGradient(new(0.5f, 0.5f), 0.5f, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.Scale(area.Width, area.Height);
        canvas.DrawRect(SKRect.Create(1, 1), paint);
    }
}

/// <summary>A small sign drawn in strokes on a grid from -10 to 10.</summary>
public sealed record SignSkin(string Path, Color Color, float Width = 2.6f) : Skin
{
    public const string Cross = "M-6-6L6 6M6-6L-6 6", Plus = "M-7 0H7M0-7V7", Tick = "M-7 0L-2 6L8-6";
    public const string Left = "M3-7L-4 0L3 7", Right = "M-3-7L4 0L-3 7", Down = "M-7-3L0 4L7-3", Up = "M-7 3L0-4L7 3";
    public const string Arrow = "M-8 0H8M2-6L8 0L2 6", Question = "M-4.5-4C-4.5-10 5-10 5-4C5 0 0-1 0 3.5M0 8v.1";

    public override void Paint(SKCanvas canvas, SKRect area)
    {
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(area.Width / 20, area.Height / 20);
        canvas.Stroke(Path, Width, Color);
    }
}
