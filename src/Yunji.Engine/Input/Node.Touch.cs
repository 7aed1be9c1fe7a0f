namespace Yunji.Engine;

/// <summary>A moment of a drag, in world units (y upward).</summary>
public readonly record struct Drag(Vector2 Point, Vector2 Delta, Vector2 Velocity);

// Each handler is one slot, not a list: filling a reused row again replaces what it did before.
public partial class Node
{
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

    /// <summary>A node that is not touchable lets touches through, to its parent or to what lies behind.</summary>
    public virtual bool Touchable => Blocks || (OnClick ?? OnHold ?? OnRelease) is not null || OnPress is not null || OnDrag is not null;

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

    /// <summary>Adds the touchable nodes under a point of the parent, topmost first.</summary>
    internal void CollectHits(SKPoint point, List<Node> hits)
    {
        if (!active || !Transform.TryInvert(out var inverse)) return;
        point = inverse.MapPoint(point);
        var inside = Area.Contains(point);
        if (Clips && !inside) return;
        for (var i = children.Count - 1; i >= 0; i--) DrawOrder[i].CollectHits(point, hits);
        if (inside && Touchable) hits.Add(this);
    }
}
