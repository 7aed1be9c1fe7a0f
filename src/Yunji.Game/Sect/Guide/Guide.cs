using SkiaSharp;

namespace Yunji.Game;

/// <summary>The mask of one guided tap: it dims all but the target, points at it, and passes the tap on.</summary>
public sealed class Guide(Node target) : View
{
    const float PointerSize = 44, Tapping = 8, WatchSeconds = 0.1f, Rim = 3;

    /// <summary>Esc clicks the mask too, but without a press: that only waves it away.</summary>
    bool pressed;

    public Node target { get; } = target;

    protected override Node Template() =>
        new Node("Guide", Icon("Point", "UI/Pointer", PointerSize).At(Anchor.Center))
        { Z = Layer.Guide, IsBackdrop = true, OnPress = _ => pressed = true, OnClick = OnPointerClick }.Cover();

    SKPoint Aim => new(target.Bounds.MidX, target.Bounds.MidY);

    /// <summary>Where the ring around the target may lie: a target at the edge keeps all of its ring on the screen.</summary>
    internal static SKRect Within => SKRect.Create(Rim, Rim, Stage.Width - 2 * Rim, Stage.Height - 2 * Rim);

    internal SKRectI Hole => ((SpotlightSkin)Node.Skin!).Hole;

    protected override void Start()
    {
        Loop(MaskGuide);
        Every(WatchSeconds, WatchTarget);
    }

    // Whatever pops up over the target, such as the income of the time away, has its turn first.
    void WatchTarget()
    {
        if (target.Destroyed || !target.Visible) Close();
        else Node.Active = Stage.Pointer.HitsAt(Aim).FirstOrDefault(hit => hit != Node) is not { } top || !Covers(top);
    }

    bool Covers(Node hit) => hit.Lineage().Any(node => node.IsBackdrop && !target.Lineage().Contains(node));

    void MaskGuide(float seconds)
    {
        // A building's name tag stands beside it.
        var box = target.Bounds;
        var hole = SKRectI.Round(SKRect.Intersect(SKRect.Inflate(SKRect.Union(box, target.Child("Tag")?.Bounds ?? box), 4, 4), Within));
        Node.Skin = new SpotlightSkin(hole);

        // The hand comes from below and from the right, unless the screen ends there.
        var (hand, aim) = (Node["Point"], Aim);
        var side = new Vector2(Fits(aim.X, Stage.Width) ? 1 : -1, Fits(aim.Y, Stage.Height) ? 1 : -1);
        var reach = (PointerSize + Tapping + Tapping * Ease.Wave(seconds, 0.9f)) / 2;
        hand.Scale = side;
        hand.Position = Points.ToWorld(aim) + new Vector2(reach, -reach) * side;
    }

    static bool Fits(float fingertip, float edge) => fingertip + PointerSize + Tapping <= edge;

    void OnPointerClick()
    {
        Close();
        var hit = pressed ? Stage.Pointer.HitAt(Points.ToCanvas(Stage.Pointer.Position)) : null;
        gm.guideHandler.Next(hit is not null && hit.Lineage().Contains(target));
        PassEvent(hit);
    }

    // A stray tap must not close the popup that the player is being shown around.
    static void PassEvent(Node? hit)
    {
        if (hit is { IsBackdrop: false }) hit.Click();
    }

    sealed record SpotlightSkin(SKRectI Hole) : Skin
    {
        public override void Paint(SKCanvas canvas, SKRect area)
        {
            using var hole = Brush.Rounded(Hole, 8);
            canvas.ClipPath(hole, SKClipOperation.Difference, antialias: true);
            canvas.DrawColor(Palette.Veil.Faded(0.55f), SKBlendMode.SrcOver);
            canvas.Stroke(hole, 10, Palette.Gold.Faded(0.25f));
            canvas.Stroke(hole, 4, Palette.GoldLight);
        }
    }
}
