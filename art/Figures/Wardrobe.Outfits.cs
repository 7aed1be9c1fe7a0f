/*
 * Defines the outfits, each a dye, a cloth drawing, trim, a sleeve and something painted behind
 * the body, such as a sword or cape. FigureAlbum splits them into layers and numbers them by
 * position in Male and Female. Cloth is given only the cut, so outfits of one cut can share a
 * picture and differ by dye. Body parts are in figure space; sleeve parts are drawn about the
 * shoulder and reused for both arms.
 */
using static Yunji.Art.Cel;

namespace Yunji.Art;

public static partial class Wardrobe
{
    /// <summary>
    /// Order decides the layer names, MaleClothes0 for Swordsman; inserting or moving an outfit
    /// renames those after it.
    /// </summary>
    public static Outfit[] Male =>
        [Swordsman(), Boxer(), Taoist(), General(), Poet(), Monk(), Shadow(), Hunter(), Prince(), Herbalist()];

    public static Outfit[] Female => [Maiden(), Fairy(), Heroine(), Empress(), Hillwoman(), SnowCloak()];

    /// <summary>
    /// Hem must be given the same cut as Cloth, since it trims that outline. The apron, collar and
    /// sash then stack upward, with the pendant and bead on top.
    /// </summary>
    static Outfit Swordsman() => new("#e8f1f8", Cloth(RobeCut),
        Hem(RobeCut, "#3a78b0") + Apron(Ivory, "#3a78b0") + CrossCollar("#3a78b0") + Sash("#2d5c92") + Pendant(14) + Bead(2, -47, 4, Brass),
        WideSleeve("#3a78b0"), Sword("#2f4a5c"));

    /// <summary>
    /// The sash ends start at y -44, under a sash set at -45, and the bead hides their knot; move
    /// them together. The brass tips run along the pole: 7 down for 9 across, like its 84 for 106.
    /// </summary>
    static Outfit Boxer() => new("#e8863c", Cloth(TunicCut),
        Hem(TunicCut, Sable) + CrossCollar(Sable) + Sash(Sable, -45) + Small("M8-44L6-22L12-24ZM10-44L21-26L24-32Z", Sable)
            + Bead(9, -44, 3.4, Sable),
        TightSleeve("#efe6d2"), Band("M-62-96L44-12", "#b0382c", 4) + Band("M-62-96l9 7M44-12l-9-7", Brass, 5));

    static Outfit Taoist() => new("#f0cb58", Cloth(RobeCut),
        Small("M-7-74H11L14-6H-10Z", Ivory) + Band("M-10-74L-11-8M13-74L15-8", Sable, 4) + Taiji(2, -47, 1.15)
        + Line("M-4-30H8M-4-25H0M4-25H8M-4-20H8", Sable, 2),
        WideSleeve(Sable),
        Band("M-20-44L-54-88", Leather, 3) + Small("M-53-90C-72-98-74-66-66-44L-63-52L-58-42C-62-60-56-74-53-90Z", Ivory)
            + Bead(-54, -89, 3.2, Brass));

    /// <summary>
    /// The buckle, from -52 to -37, bridges the gap between the breast scales, which end at -48,
    /// and the skirt scales, which start at -44. The cape comes last in the back drawing so that it
    /// lies over the spear's shaft.
    /// </summary>
    static Outfit General() => new("#5478a8", Cloth(CoatCut),
        Mirrored(Scales("M5-44H21L28-23Q18-18 9-22Z", Steel)) + Scales("M-15-72H15L19-48H-19Z", Steel) + Sash(Leather)
        + Bead(2, -59, 6.5, Brass) + Small("M-5-52H9L10-43L2-37L-6-43Z", Brass) + Band("M-12-72Q2-65 14-72", Scarlet, 4),
        TightSleeve(Steel, Pauldron(Brass)),
        Band("M-42-6L-58-112", Leather, 3) + Small("M-58-112L-66-122L-62-144L-53-124Z", Steel) + Small(Fluff(-58, -109, 6, 5, 6), Scarlet)
        + Cape("#b8342c"));

    /// <summary>
    /// The scroll case is drawn upright about its own centre, then moved behind the shoulder and
    /// turned.
    /// </summary>
    static Outfit Poet() => new("#9fd2bc", Cloth(GownCut),
        Small("M-6-74H10L15-4Q2-2-11-4Z", Ivory) + CrossCollar("#2f7a66") + Band("M-18-48Q0-44 18-48M4-46q-3 12 0 22M4-46q5 8 4 16",
            "#2f7a66", 1.6)
        + Line("M-26-9L-18-34M24-9L19-28", "#2f6a50", 1.2)
        + Shape("M-21-24q-8-2-9 4ZM-21-24q6 0 7 8ZM-24-15q-7-3-10 3ZM21-20q6 0 7 7ZM21-20q-5 2-5 9Z", "#2f6a50", "#2f6a50"),
        WideSleeve(Ivory),
        Place(-30, -58, Small("M-5-38H5V30H-5Z", Ivory, Line("M-5-22H5", Scarlet, 3)) + Band("M0-39v-5", Leather, 4), turn: -48));

    /// <summary>
    /// Nine beads follow the lower half of an ellipse: bead 0 at (17, -71), bead 4 at (2, -52),
    /// bead 8 at (-13, -71). Bead 4 hangs lowest and is the large one. The robe's seams are marks,
    /// so they are cut off at its edge.
    /// </summary>
    static Outfit Monk() => new("#e0a860", Cloth(RobeCut),
        Small("M8-75L17-73L20-48L28-17Q0-10-27-22L-20-48Q0-54 8-75Z", "#bc3a2c",
            Line("M-24-40H26M-26-28H28M0-52H22M-10-50V-40M10-52V-40M0-40V-28M16-40V-28M-14-28V-14M8-28V-12", Brass, 1.2))
        + Repeat(9, i => Bead(2 + 15 * Math.Cos(i * Math.PI / 8), -71 + 19 * Math.Sin(i * Math.PI / 8), i == 4 ? 4.4 : 3.1, "#7a4a2c")),
        WideSleeve("#a5703c"),
        Band("M-42-4L-57-104", Leather, 3) + Band("M-57-104C-76-110-66-126-60-130C-50-124-42-112-57-104", Brass, 2.4)
        + Band(Egg(-67, -105, 3, 4), Brass, 1.2));

    /// <summary>
    /// The blades stand at x -12, -5 and 2 and follow the sash, so they lie over it. The scarf
    /// comes last. The shoulder piece is given to the sleeve, in arm space, and so appears on both
    /// sides.
    /// </summary>
    static Outfit Shadow() => new("#565070", Cloth(CoatCut),
        Hem(CoatCut, "#8c2f4c") + Band("M-15-66L17-48", Leather, 3.5) + Sash(Sable, -45)
        + Repeat(3, i => Small($"M{-12 + 7 * i}-47h4l-2 15Z", Steel)) + Small("M-17-75H18Q19-64 2-61Q-18-63-17-75Z", "#b02c48"),
        TightSleeve(Sable, Small("M-6-3Q4-10 10-2L18-3L12 7Q2 3-7 6Z", Sable)),
        Small("M-12-72Q-36-84-48-70T-72-66L-64-60L-70-52Q-52-50-44-60T-12-62Z", "#b02c48")
        + Band("M-44-24Q0-34 44-50", Sable, 4) + Band("M36-47l12-4", Brass, 3));

    /// <summary>
    /// The pelt lies under the sash, and the teeth at x -7, 0 and 7 come after the fur collar so
    /// that it does not bury them. The bowstring is painted before the bow, which covers its ends.
    /// </summary>
    static Outfit Hunter() => new("#7fa05c", Cloth(TunicCut),
        Small("M-21-46H21L28-26L18-20L10-26L0-17L-9-25L-19-19L-28-27Z", "#eda23c",
            Shape("M-26-36l13 2-14 3ZM26-37l-13 3 15 2ZM-6-42l3 16 3-16ZM7-42l2 12 3-12Z", Sable))
        + Sash(Leather, -46) + FurCollar("#d8c0a0") + Repeat(3, i => Flat($"M{-7 + 7 * i}-60h4l-2 8Z", Ivory, 1)),
        TightSleeve(Leather),
        Line("M-60-96L-26-10", Ivory, 1) + Band("M-63-101Q-56-92-62-78T-50-48Q-50-24-34-18T-26-6", "#96582c", 3.4));

    /// <summary>
    /// Four plates, 6 wide and 9 apart, start at x -15, -6, 3 and 12, and so end at 18. They sit on
    /// the sash and must move with it.
    /// </summary>
    static Outfit Prince() => new("#7458b4", Cloth(RobeCut),
        Hem(RobeCut, Brass, Scroll(-17, -20, Brass) + Scroll(21, -21, Brass) + Scroll(-14, -33, Brass)) + Apron(Scarlet, Brass)
        + Small("M-17-75H18L21-63Q12-65 11-58Q5-60 2-54Q-2-60-8-58Q-10-65-20-63Z", Brass) + Sash(Sable, -46)
        + Repeat(4, i => Rect(-15 + i * 9, -47.5, 6, 5.5, Jade, Outline, 0.8, 1)) + Bead(2, -63, 3.2, Scarlet),
        WideSleeve(Brass), Cape(Sable));

    /// <summary>
    /// The herbs are rooted at y -76, the basket's rim, and painted before it. The weave lines run
    /// on to x 0, beyond the basket, and rely on being clipped.
    /// </summary>
    static Outfit Herbalist() => new("#78b0c8", Cloth(TunicCut),
        Mirrored(Small("M7-74H17L23-34H9Z", "#a88458")) + Band("M-20-45Q0-41 20-45", "#e8d49c", 2.6)
        + Rect(-19, -34, 9, 8, "#d8bc84", Outline, 0.9) + Gourd(9, -30, 0.85),
        TightSleeve("#a88458"),
        Small("M-48-76Q-66-84-66-100Q-50-96-48-76ZM-50-76Q-66-70-72-82Q-58-86-50-76Z", "#6cb858") + Blossom(-52, -86, 0.7, "#ff9ab0")
        + Solid("M-56-76H-14V-34H-48Z", "#c89c58", Crease("M-56-66H0M-56-56H0M-56-46H0M-46-76l4 42M-36-76l2 42"))
        + Band("M-57-76H-14", Leather, 3));

    static Outfit Maiden() => new("#f9bccb", Cloth(GownCut),
        Hem(GownCut, "#fff0f0", Blossom(-20, -18, 0.55, Ivory) + Blossom(21, -17, 0.5, Ivory) + Blossom(-11, -31, 0.4, Ivory))
        + CrossCollar("#d04a68") + Small("M-16-54H16L18-45Q0-42-18-45Z", "#d04a68") + Bow(-48, "#d04a68"),
        WideSleeve("#d04a68"), Streamer("#f4a0b8"));

    /// <summary>
    /// The overskirt is translucent so that the dyed cloth shows through. The four ribbon strokes
    /// form one path, so no outline is drawn between them where they cross.
    /// </summary>
    static Outfit Fairy() => new("#b4dcf4", Cloth(GownCut),
        Faded(0.75, Mirrored(Small("M2-56H15Q20-34 31-20Q12-18 2-56Z", "#ffffff"))) + Scroll(2, -13, "#ffffff")
        + Small("M-14-67Q2-70 15-67L16-57H-16Z", Ivory, Scroll(1, -62, "#58a8d8")) + Band("M-16-56H16", "#4a88cc", 2.4)
        + Bow(-56, "#4a88cc"),
        PetalSleeve("#ffffff"),
        Faded(0.9, Band("M-30-50C-84-60-70-130-46-140M30-50C80-60 70-120 48-134M-30-50Q-58-40-52-24T-66-8M30-50Q56-42 50-26T64-12",
            "#c8f4ec", 4.5)));

    static Outfit Heroine() => new("#dc4a44", Cloth(CoatCut),
        Hem(CoatCut, Brass) + CrossCollar(Ivory) + Small("M-18-55H18L21-42Q0-38-21-42Z", Sable, Line("M-3-53l9 5-9 5M6-53l-9 5 9 5",
            Brass, 1))
        + Pendant(-13), TightSleeve(Sable, Small("M-6-3Q4-10 10-1L12 6Q2 2-7 6Z", Steel)), Sword("#efe6d2"));

    /// <summary>
    /// Two plumes are mirrored into four. The first is scaled 0.74 and turned -26 degrees, the
    /// second 0.82 and -2, so they fan out from (8, -46).
    /// </summary>
    static Outfit Empress() => new("#8c54b0", Cloth(GownCut),
        Hem(GownCut, Brass, Mirrored(Line("M14-36Q16-22 27-14M13-26Q14-16 19-11", Brass, 1.3))) + Apron(Ivory, Scarlet) + Sash(Scarlet, -49)
        + Mirrored(Small("M0-72H18Q24-60 14-57Q6-58 0-68Z", "#58c0b0")) + Small("M-6-70H8Q10-58 1-53Q-8-58-6-70Z", Brass)
        + Bead(1, -62, 2.8, Scarlet) + Tassel(2, -42, Scarlet),
        WideSleeve(Brass),
        Mirrored(Repeat(2, i => Place(8, -46,
            Small("M0 0Q20 8 26 34Q44 38 50 50Q30 56 18 44Q10 22 0 0Z", "#f0b848", Bead(31, 44, 3.6, "#38a8a0")), 0.74 + i * 0.08, -26
                + i * 24))));

    /// <summary>
    /// The stripes are clipped to the skirt but paint over the inner half of its outline, which is
    /// therefore drawn again. The beads sag in the middle: their heights run -42, -41, -40, -41,
    /// -42.
    /// </summary>
    static Outfit Hillwoman() => new("#4868b4", Cloth(SkirtCut),
        Clipped(SkirtCut, Line("M-34-29Q0-19 34-29", Scarlet, 6) + Line("M-30-36Q0-28 30-36", Jade, 2)
            + Line("M-30-27l5-2 4 4 5-3 4 4 5-3 5 4 4-4 5 3 4-4 5 3 4-4 5 2", Brass, 1.2)) + Line(SkirtCut, Outline, 2) + Sash(Scarlet)
        + Small("M-13-73Q2-60 15-73Q16-56 1-55Q-14-56-13-73Z", "#e8eef5") + Repeat(5, i => Bead(-13 + i * 7, -40 - Math.Abs(i - 2), 2.3,
            "#e8eef5")),
        TightSleeve("#dfe6ee"), Band("M-56-72L34-28", "#78b858", 3.6) + Tassel(-52, -67, Scarlet));

    /// <summary>
    /// Replaces only the sleeve's trim with a fur cuff, placed in arm space near the wrist, and
    /// keeps the cloth of WideSleeve. The fur along the cape's edge follows the cape so that it
    /// stays on top.
    /// </summary>
    static Outfit SnowCloak() => new("#c4e4d0", Cloth(RobeCut),
        Small(Fluff(0, -10, 31, 4.5, 18, 1.35), "#ffffff") + Sash("#e8a848") + Blossom(-12, -28, 0.55, Scarlet)
            + Blossom(13, -23, 0.45, Scarlet)
        + Line("M0-64L-5-46M2-64L8-42", Scarlet, 1.4) + Bead(-5, -45, 3.6, "#ffffff") + Bead(8, -40, 3.6, "#ffffff") + FurCollar("#ffffff"),
        WideSleeve("#ffffff") with { Trim = Place(-1, 30, Small(Fluff(0, 0, 13, 4, 10, 1.35), "#ffffff"), turn: -20) },
        Cape("#c83c48") + Band("M40-12Q22-6 6-12Q-12-4-26-10Q-40-6-54-14", "#ffffff", 4));
}
