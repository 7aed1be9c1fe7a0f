using System.Runtime.InteropServices;

namespace Yunji.Engine;

// The stage is drawn from the canvas's origin, which should lie on a whole pixel.
public sealed partial class Stage
{
    readonly RasterCache rasters = new();
    List<Mark> marks = [], earlierMarks = [];

    /// <summary>Whether the picture may differ from the one drawn last.</summary>
    public bool NeedsDraw { get; set; } = true;

    public void Draw(SKCanvas canvas, float pixelsPerUnit)
    {
        CollectMarks(pixelsPerUnit);
        Paint(canvas, ScreenOf(pixelsPerUnit));
        rasters.Trim(pixelsPerUnit);
    }

    /// <summary>Brings up to date a canvas that still holds the picture drawn last, and tells which pixels changed.</summary>
    public IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas, float pixelsPerUnit)
    {
        CollectMarks(pixelsPerUnit);
        var areas = Damage.Between(CollectionsMarshal.AsSpan(earlierMarks), CollectionsMarshal.AsSpan(marks));
        areas.ForEach(area => Paint(canvas, area));
        rasters.Trim(pixelsPerUnit);
        return areas;
    }

    /// <summary>Brings every size and place up to date. Reading a node's <see cref="Node.Size"/> or place does it for you.</summary>
    public void Arrange() => root.Arrange(default, new Vector2(Width, Height));

    static SKRectI ScreenOf(float pixelsPerUnit) => SKRectI.Round(SKRect.Create(Width * pixelsPerUnit, Height * pixelsPerUnit));

    void CollectMarks(float pixelsPerUnit)
    {
        StartComponents();
        Arrange();
        NeedsDraw = false;
        (marks, earlierMarks) = (earlierMarks, marks);
        marks.Clear();
        Guard(() => root.Draw(new Painter(marks, rasters, ScreenOf(pixelsPerUnit), pixelsPerUnit)));
        Guard(rasters.RenderNew);
    }

    void Paint(SKCanvas canvas, SKRectI area)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Black);
        foreach (ref readonly var mark in CollectionsMarshal.AsSpan(marks))
        {
            if (mark.Reach.IntersectsWith(area)) mark.Draw(canvas, paint);
        }
    }
}
