namespace Yunji.Engine;

// Layout works downward from a node's top left corner; only the positions that games see have y upward.
public partial class Node
{
    Vector2 origin, size, measured;
    float measuredWithin = float.NaN;
    bool arranged;

    public Length Width { get; set => Relayout(ref field, value); }

    public Length Height { get; set => Relayout(ref field, value); }

    public Vector2 MinSize { get; set => Relayout(ref field, value); }

    public float MaxHeight { get; set => Relayout(ref field, value); } = float.PositiveInfinity;

    public Edges Padding { get; set => Relayout(ref field, value); }

    public Edges Margin { get; set => Relayout(ref field, value); }

    public Flow Flow { get; set => Relayout(ref field, value); }

    public int Columns { get; set => Relayout(ref field, value); } = 1;

    /// <summary>Room between the children of a row, column or grid.</summary>
    public float Gap { get; set => Relayout(ref field, value); }

    /// <summary>Where children stand across a row or column.</summary>
    public Align Align { get; set => Relayout(ref field, value); } = Align.Center;

    /// <summary>Where children stand along a row or column that has room to spare; in a grid, Center centres a short last row.</summary>
    public Justify Justify { get; set => Relayout(ref field, value); }

    /// <summary>Where this node lies in a stack, or in any parent while it floats.</summary>
    public Anchor Anchor { get; set => Relayout(ref field, value); } = Anchor.Center;

    /// <summary>A floating node takes no room in its parent and ignores the parent's padding.</summary>
    public bool Floating { get; set => Relayout(ref field, value); }

    /// <summary>The size that layout gave this node.</summary>
    public Vector2 Size
    {
        get
        {
            if (OnStage) Stage.Arrange();
            return OnStage ? size : Measure(Stage.Width);
        }
    }

    /// <summary>The size as last laid out, for use while drawing.</summary>
    protected Vector2 Extent => size;

    protected SKRect Area => SKRect.Create(size.X, size.Y);

    bool InFlow => active && !Floating;

    /// <summary>The size that this node asks for when it may be so wide.</summary>
    public Vector2 Measure(float within)
    {
        if (within == measuredWithin) return measured;
        var content = Width.Units is null || Height.Units is null
            ? MeasureContent(Math.Max(0, (Width.Units ?? within) - Padding.Total.X)) + Padding.Total
            : default;
        measuredWithin = within;
        return measured = Vector2.Max(MinSize, new(Width.Units ?? content.X, Math.Min(MaxHeight, Height.Units ?? content.Y)));
    }

    internal void Arrange(Vector2 at, Vector2 given)
    {
        origin = at;
        if (arranged && size == given) return;
        (size, arranged) = (given, true);
        ArrangeContent(Padding.Start, Vector2.Max(Vector2.Zero, size - Padding.Total));
        foreach (var child in children)
        {
            if (child is { active: true, Floating: true }) child.ArrangeAtAnchor(default, size);
        }
    }

    protected void InvalidateLayout()
    {
        if (Visible) Stage.NeedsDraw = true;
        for (var node = this; node is not null; node = node.Parent) (node.measuredWithin, node.arranged) = (float.NaN, false);
    }

    protected virtual Vector2 MeasureContent(float within)
    {
        var items = children.FindAll(child => child.InFlow);
        if (items.Count == 0) return default;
        return Flow switch
        {
            Flow.Row => MeasureRow(items, within),
            Flow.Column => MeasureColumn(items, within),
            Flow.Grid => MeasureGrid(items, within),
            _ => items.Aggregate(Vector2.Zero, (most, item) => Vector2.Max(most, item.Outer(within))),
        };
    }

    protected virtual void ArrangeContent(Vector2 start, Vector2 room)
    {
        if (children.Count == 0) return;
        var items = children.FindAll(child => child.InFlow);
        if (Flow == Flow.Row) ArrangeLine(items, 0, RowWidths(items, room.X), start, room);
        else if (Flow == Flow.Column) ArrangeLine(items, 1, ColumnHeights(items, room), start, room);
        else if (Flow == Flow.Grid) ArrangeGrid(items, start, room);
        else items.ForEach(item => item.ArrangeAtAnchor(start, room));
    }

    Vector2 Outer(float within) => Measure(Math.Max(0, within - Margin.Total.X)) + Margin.Total;

    void ArrangeAtAnchor(Vector2 start, Vector2 room) => ArrangeIn(start, room, Anchor.Fraction());

    void ArrangeIn(Vector2 start, Vector2 room, Vector2 fraction)
    {
        var inner = Vector2.Max(Vector2.Zero, room - Margin.Total);
        // A tag or badge may be wider than what it floats on.
        var wanted = Measure(Floating && !Width.Fills ? Math.Max(inner.X, Stage.Width) : inner.X);
        var given = new Vector2(Width.Fills ? inner.X : wanted.X, Height.Fills ? inner.Y : wanted.Y);
        Arrange(start + Margin.Start + (inner - given) * fraction, given);
    }
}
