/*
 * Builds the backdrop, drifting sky and logo that the Login and Roles templates each place as
 * their first child, so a change here shows in both scenes. Nothing is kept between calls: each
 * Build makes a new tree of nodes.
 */
namespace Yunji.Game;

/// <summary>The game's name over the sect at sunrise: the ground of the scenes that come before play.</summary>
static class TitleScenery
{
    public static Node Build() => Stack("Scenery",
        Backdrop("Scenes/Login"),
        Sky.Cloud(116).Drifting(270, 168, 5, Stage.Width),
        Sky.Cloud(78).Drifting(20, 22, 3, Stage.Width),
        Sky.Cranes().Drifting(262, 412, -17, Stage.Width),
        Stack(Enumerable.Range(0, 5).Select(_ => Sky.Petal(252, 340))).Cover(),
        Logo().At(Anchor.Top, 0, -36)).Cover();

    /// <summary>
    /// One cloud image serves both sides, the left one mirrored by a horizontal scale of -1. The
    /// opposite insets of 14 on the first two characters stagger them instead of lining them up.
    /// </summary>
    static Node Logo() => Column("Logo",
            Stack(
                Glow(Palette.GoldLight.Faded(0.7f), 340, 150).At(Anchor.Center),
                Image("", "UI/Cloud").Wide(104).At(Anchor.BottomLeft, -52, -2).With(cloud => cloud.Scale = new(-1, 1)),
                Image("", "UI/Cloud").Wide(104).At(Anchor.BottomRight, 52, -2),
                Row(Gilded("云", 86).Inset(bottom: 14), Gilded("笈", 70).Inset(top: 14), Gilded("册", 78)).Spaced(0),
                Seal("", Upright("修仙"), 13).Pad(4).At(Anchor.TopRight, 24, -14)),
            Title("Motto", "开宗立派 · 问道长生", 15).Pad(44, 4).Skinned(Skins.RedRibbon))
        .Spaced(4);

    static Label Gilded(string character, float size) =>
        Title("", character, size).With(label => label.Outline = Palette.CinnabarDeep.Mix(Palette.Ink, 0.35f));
}
