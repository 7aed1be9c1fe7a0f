namespace Yunji.Engine;

// Where a node appears, and what it shows.
public partial class Node
{
    /// <summary>How far a row's ornaments may reach beyond it and still be drawn at the edge of a list.</summary>
    const float Overhang = 24;

    List<Node>? drawOrder;

    /// <summary>An offset from the place that layout gives, y upward. Moving costs no layout.</summary>
    public Vector2 Position { get; set => Repaint(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>For animation and mirroring: stretches the pictures as they are.</summary>
    public Vector2 Scale { get; set => Repaint(ref field, value); } = Vector2.One;

    /// <summary>A lasting magnification: pictures under it are made anew at their size, so they stay sharp. Never animate it.</summary>
    public float Zoom { get; set => Repaint(ref field, value); } = 1;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Repaint(ref field, value); }

    /// <summary>What the node turns and scales about: (0, 0) is its bottom left corner, (1, 1) its top right.</summary>
    public Vector2 Pivot { get; set => Repaint(ref field, value); } = new(0.5f, 0.5f);

    public float Alpha { get; set => Repaint(ref field, value); } = 1;

    /// <summary>Draw order among siblings: higher is on top, equals keep their child order.</summary>
    public int Z
    {
        get;
        set
        {
            if (field != value) Parent?.drawOrder = null;
            Repaint(ref field, value);
        }
    }

    public bool Clips { get; set => Repaint(ref field, value); }

    public SKColor Background { get; set => Repaint(ref field, value); }

    /// <summary>What is painted behind the node's content, over its whole area.</summary>
    public Skin? Skin { get; set => Repaint(ref field, value); }

    /// <summary>The box around this node in canvas units, from the canvas's top left corner, y downward.</summary>
    public SKRect Bounds => ToCanvas().MapRect(Area);

    /// <summary>The pivot's place, from the centre of the canvas, y upward.</summary>
    public Vector2 WorldPosition
    {
        get => Points.ToWorld(ToCanvas().MapPoint(PivotPoint));
        set
        {
            var toParent = Parent?.ToCanvas().Invert() ?? SKMatrix.Identity;
            var move = toParent.MapPoint(Points.ToCanvas(value)) - Transform.MapPoint(PivotPoint);
            Position += new Vector2(move.X, -move.Y);
        }
    }

    internal List<Node> DrawOrder => drawOrder ??= [.. children.OrderBy(child => child.Z)];

    internal SKMatrix Transform
    {
        get
        {
            var (x, y) = (origin.X + Position.X, origin.Y - Position.Y);
            if (Rotation == 0 && Zoom == 1 && Scale == Vector2.One) return SKMatrix.CreateTranslation(x, y);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-Rotation));
            var (scale, pivot) = (Scale * Zoom, PivotPoint);
            float a = cos * scale.X, b = -sin * scale.Y, c = sin * scale.X, d = cos * scale.Y;
            return new SKMatrix(a, b, x + pivot.X - a * pivot.X - b * pivot.Y, c, d, y + pivot.Y - c * pivot.X - d * pivot.Y, 0, 0, 1);
        }
    }

    SKPoint PivotPoint => new(Pivot.X * size.X, (1 - Pivot.Y) * size.Y);

    public bool Contains(Vector2 worldPoint) => Bounds.Contains(Points.ToCanvas(worldPoint));

    internal void Draw(Painter painter)
    {
        if (!active || Alpha <= 0) return;
        var outer = painter.State;
        painter.Enter(Transform, Zoom, Alpha);
        var inList = Parent is { Flow: not Flow.Stack } && !Floating;
        if (!inList || painter.Shows(SKRect.Inflate(Area, Overhang, Overhang))) DrawSelf(painter);
        painter.State = outer;
    }

    /// <summary>Draws what a widget shows itself, between its skin and its children.</summary>
    protected virtual void DrawContent(Painter painter) { }

    void DrawSelf(Painter painter)
    {
        if (Background.Alpha > 0) painter.Fill(Area, Background);
        if (Skin is not null) painter.Draw(Skin, Area);
        if (Clips) painter.Clip(Area);
        DrawContent(painter);
        if (children.Count == 0) return;
        foreach (var child in DrawOrder) child.Draw(painter);
    }

    SKMatrix ToCanvas()
    {
        if (OnStage) Stage.Arrange();
        return Lineage().Aggregate(SKMatrix.Identity, (inner, node) => Points.Concat(node.Transform, inner));
    }
}

/// <summary>Between canvas points (from the top left, y downward) and world points (from the centre, y upward).</summary>
public static class Points
{
    public static Vector2 ToWorld(SKPoint point) => new(point.X - Stage.Width / 2, Stage.Height / 2 - point.Y);

    public static SKPoint ToCanvas(Vector2 point) => new(point.X + Stage.Width / 2, Stage.Height / 2 - point.Y);

    /// <summary>
    /// The product of two affine matrices, without the native call that Skia's own would make for every node of every frame.
    /// </summary>
    internal static SKMatrix Concat(in SKMatrix a, in SKMatrix b) => new(
        a.ScaleX * b.ScaleX + a.SkewX * b.SkewY,
        a.ScaleX * b.SkewX + a.SkewX * b.ScaleY,
        a.ScaleX * b.TransX + a.SkewX * b.TransY + a.TransX,
        a.SkewY * b.ScaleX + a.ScaleY * b.SkewY,
        a.SkewY * b.SkewX + a.ScaleY * b.ScaleY,
        a.SkewY * b.TransX + a.ScaleY * b.TransY + a.TransY,
        0, 0, 1);
}
