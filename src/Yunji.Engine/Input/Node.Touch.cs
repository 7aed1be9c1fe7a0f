namespace Yunji.Engine;

/// <summary>A moment of a drag, in world units (y upward).</summary>
public readonly record struct Drag(Vector2 Point, Vector2 Delta, Vector2 Velocity);

// Each handler is one slot, not a list: filling a reused row again replaces what it did before.
public partial class Node
{
    /// <summary>The side of the square, in canvas units, that a fingertip can aim at: a control is touched at least that wide and high.</summary>
    public const float Fingertip = 44;

    public Action? OnClick { get; set; }

    /// <summary>A press held for half a second. The release that follows is not a click.</summary>
    public Action? OnHold { get; set; }

    public Action<Vector2>? OnPress { get; set; }

    /// <summary>The press is over: the finger lifted, or a drag took it away.</summary>
    public Action? OnRelease { get; set; }

    public Action<Drag>? OnDragStart { get; set; }

    public Action<Drag>? OnDrag { get; set; }

    public Action<Drag>? OnDragEnd { get; set; }

    /// <summary>Keeps touches from what lies behind, even without a handler.</summary>
    public bool Blocks { get; set; }

    /// <summary>Marks what Esc taps when it lies on top.</summary>
    public bool IsBackdrop { get; set; }

    /// <summary>Marks a screen's way back, which Esc takes when no backdrop lies on top and nothing covers it.</summary>
    public bool IsBack { get; set; }

    /// <summary>A node that is not touchable lets touches through, to its parent or to what lies behind.</summary>
    public virtual bool Touchable => Blocks || (OnClick ?? OnHold ?? OnRelease) is not null || OnPress is not null || OnDrag is not null;

    /// <summary>
    /// Whether a tap does something of its own here, as on a button, a field or a slider. A panel that only blocks and a list or
    /// map that only scrolls are no controls: a finger that lands on them beside a small control means that control.
    /// </summary>
    public virtual bool IsControl => (OnClick ?? OnHold) is not null;

    /// <summary>Does what a tap on this node does.</summary>
    public virtual void Click() => OnClick?.Invoke();

    /// <summary>Scrolls every list around this node until it is in view.</summary>
    public void Reveal()
    {
        foreach (var list in Lineage().Skip(1).OfType<ScrollList>()) list.Show(this);
    }

    protected internal virtual void ShowPressed(bool pressed) { }

    /// <summary>Whether a drag that sets off this way belongs to this node rather than to one around it.</summary>
    protected internal virtual bool TakesDrag(Vector2 move) => OnDrag is not null;

    /// <summary>
    /// Adds, topmost first, the touchable nodes under a point of the parent, and the controls whose fingertip square holds the
    /// point of the canvas.
    /// </summary>
    internal void CollectHits(SKPoint point, SKPoint onCanvas, in SKMatrix parentToCanvas, List<Hit> hits)
    {
        if (!active || !Transform.TryInvert(out var inverse)) return;
        point = inverse.MapPoint(point);
        var (inside, toCanvas) = (Area.Contains(point), Points.Concat(parentToCanvas, Transform));
        for (var i = children.Count - 1; i >= 0 && (inside || !Clips); i--) DrawOrder[i].CollectHits(point, onCanvas, toCanvas, hits);
        if (inside && Touchable) hits.Add(new Hit(this, Under: true, 0));
        else if (!inside && IsControl && Reach(toCanvas.MapRect(Area), onCanvas) is { } distance) hits.Add(new Hit(this, Under: false, distance));
    }

    /// <summary>How far a point lies from a box on the canvas, if a finger there still touches it.</summary>
    static float? Reach(SKRect box, SKPoint point)
    {
        var square = SKRect.Inflate(box, Math.Max(0, Fingertip - box.Width) / 2, Math.Max(0, Fingertip - box.Height) / 2);
        if (!square.Contains(point)) return null;
        var dx = Math.Max(0, Math.Max(box.Left - point.X, point.X - box.Right));
        var dy = Math.Max(0, Math.Max(box.Top - point.Y, point.Y - box.Bottom));
        return MathF.Sqrt(dx * dx + dy * dy);
    }
}

/// <param name="Under">Whether the node itself lies under the point, rather than beside it within a fingertip.</param>
readonly record struct Hit(Node Node, bool Under, float Distance);
