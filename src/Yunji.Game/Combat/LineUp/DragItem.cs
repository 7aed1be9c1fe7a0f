/*
 * Hooks a node's drag callbacks: Lift notes the grip and raises the slot, Follow moves the node,
 * and Drop reports the fellow it covers most.
 */
using SkiaSharp;

namespace Yunji.Game;

/// <summary>A handle that follows the finger, tells which of its fellows it was dropped on, and springs back.</summary>
public sealed class DragItem : Component
{
    public required int currentIndex;
    public required IReadOnlyList<DragItem> fellows;
    public required Action<int> onChange;
    public bool dragable;

    Vector2 grip;
    int restingZ;

    protected override void OnCreated() => (Node.OnDragStart, Node.OnDrag, Node.OnDragEnd) = (Lift, Follow, Drop);

    void Lift(Drag drag)
    {
        grip = drag.Point;
        (restingZ, Node.Parent!.Z) = (Node.Parent.Z, int.MaxValue);
    }

    void Follow(Drag drag)
    {
        if (dragable) Node.Position = drag.Point - grip;
    }

    void Drop(Drag drag)
    {
        // Measured before the handle springs back, as the overlap depends on where it was let go.
        var target = fellows.Where(other => other != this && Overlap(other) > 0).MaxBy(Overlap);
        (Node.Position, Node.Parent!.Z) = (Vector2.Zero, restingZ);
        // An empty slot's handle never moves, but may overlap a neighbour at rest, so dragable is
        // tested here too.
        if (dragable && target is not null) onChange(target.currentIndex);
    }

    float Overlap(DragItem other)
    {
        // Rectangles that don't meet give an empty one, hence an area of 0.
        var shared = SKRect.Intersect(Node.Bounds, other.Node.Bounds);
        return shared.Width * shared.Height;
    }
}
