namespace Yunji.Engine;

public enum Scrolling { Vertical, Horizontal, Both }

/// <summary>A clipped window onto content that may be larger. Rows out of view are not drawn.</summary>
public class ScrollList : Node
{
    const float Friction = 4, SlowestGlide = 12, Unbounded = 100_000, RevealMargin = 12;

    // A notch of the wheel scrolls three rows, as desktop lists do, yet never so far that the player misses a row unseen.
    const float RowsANotch = 3, MostOfTheViewANotch = 0.8f, FreeContentStep = 56;

    // The thumb has a lane of its own at the right edge, so that it never lies on the rims of the rows.
    const float ThumbWidth = 2, ThumbLane = 6;

    static readonly SKColor ThumbColor = new(0xB0DCB565);

    readonly Scrolling scrolling;
    Vector2 offset, range;
    Step? glide;

    public ScrollList(string name, Node content, Scrolling scrolling = Scrolling.Vertical) : base(name, content)
    {
        (Content, this.scrolling, Clips) = (content, scrolling, true);
        OnPress = _ => glide?.Stop();
        OnDragStart = _ => glide?.Stop();
        OnDrag = drag => Offset += Toward(drag.Delta);
        OnDragEnd = drag => glide = Inertia || Pitch > 0 ? Run(Glide(Inertia ? Toward(drag.Velocity) : Vector2.Zero)) : null;
    }

    public Node Content { get; }

    public bool Inertia { get; set; } = true;

    /// <summary>When above 0, a drag comes to rest on a whole multiple of this, so that a row of equal tabs shows whole.</summary>
    public float Pitch { get; set; }

    /// <summary>Called whenever the content moves, with the offset and the range.</summary>
    public Action<Vector2, Vector2>? OnScrolled { get; set; }

    /// <summary>How far the content is scrolled right and down, held within <see cref="Range"/>.</summary>
    public Vector2 Offset
    {
        get => offset;
        set => Place(Vector2.Clamp(value, Vector2.Zero, Range));
    }

    public Vector2 Range
    {
        get
        {
            Stage.Arrange();
            return range;
        }
    }

    public void ScrollToTop() => JumpTo(Vector2.Zero);

    public void ScrollToEnd() => JumpTo(Range);

    public void CenterOn(Node node) => JumpTo(Offset + new Vector2(node.Bounds.MidX - Bounds.MidX, node.Bounds.MidY - Bounds.MidY));

    /// <summary>Scrolls as little as brings the node into view.</summary>
    public void Show(Node node)
    {
        var (view, target) = (Bounds, SKRect.Inflate(node.Bounds, RevealMargin, RevealMargin));
        static float Shift(float before, float after) => before < 0 ? before : Math.Clamp(after, 0, before);
        JumpTo(Offset + new Vector2(Shift(target.Left - view.Left, target.Right - view.Right),
            Shift(target.Top - view.Top, target.Bottom - view.Bottom)));
    }

    internal bool Wheel(float notches)
    {
        if (Range == Vector2.Zero) return false;
        var along = range.Y > 0 ? Vector2.UnitY : Vector2.UnitX;
        JumpTo(Offset - along * notches * WheelStep(along));
        return true;
    }

    protected internal override bool TakesDrag(Vector2 move) =>
        Range != Vector2.Zero && (scrolling == Scrolling.Both || scrolling == Scrolling.Horizontal == Math.Abs(move.X) > Math.Abs(move.Y));

    protected override Vector2 MeasureContent(float within)
    {
        var wanted = Wanted(within);
        return wanted with { X = Math.Min(within, wanted.X) };
    }

    protected override void ArrangeContent(Vector2 start, Vector2 room)
    {
        var wanted = Wanted(room.X);
        if (scrolling == Scrolling.Vertical && wanted.Y >= room.Y + 1 && Padding.Right < ThumbLane)
        {
            room.X = Math.Max(0, room.X - (ThumbLane - Padding.Right));
            wanted = Wanted(room.X);
        }
        var size = new Vector2(
            scrolling == Scrolling.Vertical ? room.X : Math.Max(room.X, wanted.X),
            scrolling == Scrolling.Horizontal ? room.Y : Math.Max(room.Y, wanted.Y));
        Content.Arrange(start, size);
        range = size - room;
        Place(Vector2.Min(offset, range));
    }

    /// <summary>Where the thumb runs on the screen: at the middle of its lane, as high as the list.</summary>
    public SKRect ThumbTrack => SKRect.Create(Bounds.Left + ThumbLeft, Bounds.Top, ThumbWidth, Bounds.Height);

    float ThumbLeft => Extent.X - (Math.Max(ThumbLane, Padding.Right) + ThumbWidth) / 2;

    protected override void DrawContent(Painter painter)
    {
        if (scrolling != Scrolling.Vertical || range.Y < 1) return;
        var length = Math.Max(16, Extent.Y * Extent.Y / (Extent.Y + range.Y));
        painter.Fill(SKRect.Create(ThumbLeft, (Extent.Y - length) * offset.Y / range.Y, ThumbWidth, length), ThumbColor);
    }

    float WheelStep(Vector2 along)
    {
        var view = Vector2.Dot(Extent, along);
        var row = Content.Children.FirstOrDefault(child => child is { Active: true, Floating: false });
        if (row is null) return Math.Min(FreeContentStep, view);
        return Math.Min(RowsANotch * (Vector2.Dot(row.Size, along) + Content.Gap), MostOfTheViewANotch * view);
    }

    Vector2 Wanted(float within) => Content.Measure(scrolling == Scrolling.Vertical ? within : Unbounded);

    static Vector2 Toward(Vector2 fingerMove) => fingerMove with { X = -fingerMove.X };

    void JumpTo(Vector2 place)
    {
        glide?.Stop();
        Offset = place;
    }

    void Place(Vector2 place)
    {
        (offset, Content.Position) = (place, place with { X = -place.X });
        OnScrolled?.Invoke(offset, range);
    }

    /// <summary>Scrolls by so many pitches, to rest on a whole one.</summary>
    public void Turn(int pitches) => JumpTo(Snapped(offset + Along * pitches * Pitch));

    Vector2 Along => scrolling == Scrolling.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    Vector2 Snapped(Vector2 place) => Pitch > 0 ? Vector2.Clamp(Along * MathF.Round(Vector2.Dot(place, Along) / Pitch) * Pitch
        + place * (Vector2.One - Along), Vector2.Zero, Range) : place;

    IEnumerable<Wait> Glide(Vector2 velocity)
    {
        while (velocity.Length() > SlowestGlide)
        {
            yield return Wait.Frame;
            var left = MathF.Exp(-Friction * Stage.DeltaTime);
            Offset += velocity * (1 - left) / Friction;
            velocity *= left;
        }
        for (var rest = Snapped(offset); Vector2.Distance(offset, rest) > 0.5f; Offset += (rest - offset) * Math.Min(1, 14 * Stage.DeltaTime))
        {
            yield return Wait.Frame;
        }
        Offset = Snapped(offset);
    }
}
