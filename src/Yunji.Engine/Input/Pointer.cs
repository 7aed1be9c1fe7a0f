namespace Yunji.Engine;

/// <summary>The one finger. Its points are canvas units from the top left corner, y downward.</summary>
public sealed class Pointer(Stage stage)
{
    const float DragThreshold = 6, HoldSeconds = 0.5f, VelocitySeconds = 0.1f;

    readonly List<(double Time, Vector2 Point)> trail = [];
    Node? pressed, dragged;
    Vector2 start;
    Step? hold;
    bool held;

    /// <summary>Raised before any button's own handler.</summary>
    public Signal<Button> ButtonClicked { get; } = new();

    /// <summary>Where the finger was last, in world units.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Every touchable node under the point, topmost first.</summary>
    public IReadOnlyList<Node> HitsAt(SKPoint point) => [.. Collect(point).Where(hit => hit.Under).Select(hit => hit.Node)];

    /// <summary>
    /// What a finger at the point touches: the topmost node under it, unless that is no control of its own (a panel, a list, a
    /// popup's backdrop) while controls drawn above it stand within a fingertip; then the nearest of those. So a small control
    /// is as easy to hit as a large one, yet never takes a tap from a control under the finger or from behind a backdrop.
    /// </summary>
    public Node? HitAt(SKPoint point)
    {
        var hits = Collect(point);
        var under = hits.FindIndex(hit => hit.Under);
        if (under >= 0 && hits[under].Node is { IsControl: true, IsBackdrop: false } control) return control;
        var beside = hits.Take(under < 0 ? hits.Count : under).OrderBy(hit => hit.Distance).FirstOrDefault().Node;
        return beside ?? (under >= 0 ? hits[under].Node : null);
    }

    /// <summary>
    /// The topmost backdrop, unless something that blocks the screen lies over it. It is looked for at the edge of the canvas, which no
    /// panel reaches.
    /// </summary>
    public Node? BackdropOnTop => HitsAt(new SKPoint(0.5f, Stage.Height / 2)) is [{ IsBackdrop: true } backdrop, ..] ? backdrop : null;

    /// <summary>The screen's way back, if a finger could tap it now.</summary>
    public Node? BackOnTop => stage.Root.Descendants().FirstOrDefault(node => node.IsBack && HitAt(Middle(node.Bounds)) == node);

    public void Down(SKPoint point)
    {
        Cancel();
        start = Position = Points.ToWorld(point);
        trail.Clear();
        var node = Under(point);
        if (node != stage.Keyboard.Focus) stage.Keyboard.Focus = null;
        if (node is null) return;
        (pressed, held) = (node, false);
        node.ShowPressed(true);
        if (node.OnHold is not null) hold = node.After(HoldSeconds, Hold);
        stage.Guard(() => node.OnPress?.Invoke(start));
    }

    public void Move(SKPoint point)
    {
        var from = Position;
        Position = Points.ToWorld(point);
        if (pressed is not null && !held && Vector2.Distance(start, Position) > DragThreshold && TryStartDrag(pressed)) from = start;
        if (dragged is not { Visible: true } node) return;
        trail.RemoveAll(sample => stage.Time - sample.Time > VelocitySeconds);
        trail.Add((stage.Time, Position));
        stage.Guard(() => node.OnDrag?.Invoke(new Drag(Position, Position - from, default)));
    }

    public void Up(SKPoint point)
    {
        if (Points.ToWorld(point) != Position) Move(point);
        var tapped = held ? null : pressed;
        Cancel();
        if (tapped is not null && Under(point) == tapped) stage.Guard(tapped.Click);
    }

    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    public void Wheel(SKPoint point, float notches)
    {
        foreach (var list in HitAt(point)?.Lineage().OfType<ScrollList>() ?? [])
        {
            if (list.Wheel(notches)) return;
        }
    }

    /// <summary>Ends a press or drag without a click.</summary>
    public void Cancel()
    {
        Release();
        (var node, dragged) = (dragged, null);
        if (node is { Destroyed: false }) stage.Guard(() => node.OnDragEnd?.Invoke(new Drag(Position, default, Velocity())));
    }

    // Beside the canvas, in the bars of a window of another shape, a press lands on what lies around every panel.
    Node? Under(SKPoint point) => OnCanvas(point) ? HitAt(point) : BackdropOnTop;

    static SKPoint Middle(SKRect bounds) => new(bounds.MidX, bounds.MidY);

    static bool OnCanvas(SKPoint point) => SKRect.Create(Stage.Width, Stage.Height).Contains(point);

    bool TryStartDrag(Node from)
    {
        if (from.Lineage().FirstOrDefault(node => node.TakesDrag(Position - start)) is not { } taker) return false;
        Release();
        dragged = taker;
        stage.Guard(() => taker.OnDragStart?.Invoke(new Drag(start, default, default)));
        return true;
    }

    void Hold()
    {
        held = true;
        if (pressed is { Visible: true }) pressed.OnHold?.Invoke();
    }

    void Release()
    {
        hold?.Stop();
        (var node, pressed) = (pressed, null);
        if (node is not { Destroyed: false }) return;
        node.ShowPressed(false);
        stage.Guard(node.OnRelease);
    }

    List<Hit> Collect(SKPoint point)
    {
        var hits = new List<Hit>();
        stage.Arrange();
        if (OnCanvas(point)) stage.Root.CollectHits(point, point, SKMatrix.Identity, hits);
        return hits;
    }

    Vector2 Velocity()
    {
        var recent = trail.FindAll(sample => stage.Time - sample.Time <= VelocitySeconds);
        return recent is [var first, _, ..] && stage.Time > first.Time
            ? (Position - first.Point) / (float)(stage.Time - first.Time)
            : default;
    }
}
