using SkiaSharp;

namespace Yunji.Game;

/// <summary>The mask of one guided tap: it dims all but the target, points at it, and passes the tap on.</summary>
public sealed class Guide(Node target) : View
{
    const float PointerSize = 44;

    /// <summary>Esc clicks the mask too, but without a press: that only waves it away.</summary>
    bool pressed;

    public Node target { get; } = target;

    protected override Node Template() =>
        new Node("Guide", Icon("Point", "UI/Pointer", PointerSize).At(Anchor.Center))
        { Z = Layer.Guide, IsBackdrop = true, OnPress = _ => pressed = true, OnClick = PassEvent }.Cover();

    protected override void Start() => Loop(MaskGuide);

    void MaskGuide(float seconds)
    {
        // A building's name tag stands beside it.
        var box = target.Bounds;
        var hole = SKRectI.Round(SKRect.Inflate(SKRect.Union(box, target.Child("Tag")?.Bounds ?? box), 4, 4));
        var reach = PointerSize / 2 + 4 + 4 * Ease.Wave(seconds, 0.9f);
        Node.Skin = new SpotlightSkin(hole);
        Node["Point"].Position = Points.ToWorld(new SKPoint(box.MidX, box.MidY)) + new Vector2(reach, -reach);
    }

    void PassEvent()
    {
        Close();
        var hit = pressed ? Stage.Pointer.HitAt(Points.ToCanvas(Stage.Pointer.Position)) : null;
        gm.guideHandler.Next(hit is not null && hit.Lineage().Contains(target));
        // A stray tap must not close the popup that the player is being shown around.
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
