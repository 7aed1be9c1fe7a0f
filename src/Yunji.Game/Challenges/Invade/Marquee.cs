/*
 * Slides one line of text across a band from beyond its right edge to beyond its left, then closes
 * itself.
 */
namespace Yunji.Game;

/// <summary>A notice that scrolls once across the screen, and lets touches through.</summary>
public sealed class Marquee(string text) : View
{
    const float Seconds = 10.5f;

    protected override Node Template() =>
        Stack(Label("Text", text, 15, Palette.GoldLight).Outlined().At(Anchor.Center))
            .FillWidth().High(28).Skinned(Skins.RedRibbon).At(Anchor.Top, 0, -96).With(band => (band.Z, band.Clips) = (Layer.Toast, true));

    protected override void Start()
    {
        var label = Node["Text"];
        // On a stage 400 wide, a label of 100 starts 250 right of centre, just out of view.
        var reach = (Stage.Width + label.Size.X) / 2;
        Tween(Seconds, t => label.X = float.Lerp(reach, -reach, t), Close);
    }
}
