/*
 * Lists the currency icons and draws each from shared shapes. Named joins the folder to each name
 * to form the asset path, so the strings must match what looks the picture up, while the method
 * beside them can be renamed freely.
 */
namespace Yunji.Art;

public sealed partial class IconAlbum
{
    static IEnumerable<Work> Currencies() => Named("Icons/Common/",
        ("FairyStone", SpiritStones), ("Jade", JadeDisc), ("DirectExp", GatheredQi), ("ContributeVal", SectToken), ("Energy", EnergyPeach));

    static string SpiritStones() =>
        Crystal(-9, 34, 0.85, -30, "#3fb4e0") + Crystal(9, 35, 0.78, 33, "#3fb4e0") + Crystal(0, 36, 1.26, 0, "#5fd8f0")
        + Gem(-17, 31, 9, Ice, 5) + Gem(16, 33, 8, Ice, 5) + Spark(25, -27, 1.1);

    static string JadeDisc() =>
        Solid(Disc(0, 0, 40), Brass)
        + Solid(Hoop(0, 0, 35, 11), Jade, Around(5, Engraved("M-9-21C-12-32 6-33 7-24C7-19-1-18-1-23", Jade, 2)))
        + Orb(0, 0, 10, Brass) + Faded(0.7, Line("M-29-8Q-25-24-10-29", "#ffffff", 3)) + Spark(29, -29, 1.3);

    /// <summary>
    /// The swirl is moved to (0, 13) like the orb, since an orb's markings use the coordinates of
    /// the drawing and not of the orb. Move both together.
    /// </summary>
    static string GatheredQi() => Flame("#35b9c9", "#c9fff0") + Orb(0, 13, 21, "#58dfc0", Place(0, 13, Line(Swirl, "#ffffff", 2.6)));

    static string SectToken() => Turned(12,
        Tassel(0, 27, 0.85) + Rod(Disc(0, -37, 5), Ruby, 2.6) + Solid("M0-36L26-22V18L0 29L-26 18V-22Z", Brass)
        + Solid("M0-28L19-18V13L0 21L-19 13V-18Z", "#9a2f24") + Place(0, -4, Pagoda(), 0.4));

    static string EnergyPeach() =>
        Solid("M4-39C14-26 36-18 36 6C36 40-36 42-36 6C-36-18-10-24 4-39Z", "#ffc9a0",
            Glow(4, -26, 44, 46, "#f2405c", 0.95) + Line("M4-36Q-14-6-2 28", "#c2415c", 1.8))
        + Foliage(0, 33, 0.9, -84) + Foliage(0, 33, 0.9, 84);
}
