/*
 * Draws the icons filed under Icons/Nav/ as strings of SVG, joined so that later shapes cover
 * earlier ones. Navigation pairs names with drawing functions, and Named passes them to Icon,
 * which defers the call until the picture is drawn and then adds outline and shadow. The methods
 * here therefore return bare artwork.
 */
namespace Yunji.Art;

public sealed partial class IconAlbum
{
    static IEnumerable<Work> Navigation() => Named("Icons/Nav/",
        ("Home", Pagoda), ("Follower", () => Figure(Brass)), ("MyPetList", SpiritFox), ("Adventure", TravelMap),
        ("Trial", () => CrossedSwords("#f3dc9a")), ("MyInventory", () => Pouch(Brass, Place(0, 14, Taiji(13, "#6b4420", Cream)))));

    /// <summary>
    /// The eaves follow the walls so that they cover the joins between storeys.
    /// </summary>
    static string Pagoda() =>
        Solid(Slab(-25, 14, 50, 20), "#b8402f") + Shape("M-7 34V25Q0 16 7 25V34Z", Cream, Ink) + Solid(Slab(-34, 32, 68, 8), Brass)
        + Solid(Slab(-18, -8, 36, 16), "#b8402f") + Solid(Slab(-11, -24, 22, 12), "#b8402f")
        + Mirrored(Rect(3, -2, 7, 5, Cream) + Rect(13, 22, 6, 7, Cream))
        + Eaves(18, 43, Brass) + Eaves(-4, 35, Brass) + Eaves(-22, 26, Brass) + Orb(0, -40, 4.4, Brass);

    static string SpiritFox() =>
        Solid("M0 39C40 44 52 4 30-24C30-8 12-4 14 14Z", Brass, Shape("M20-30H48V2L37-4L33 3L27-3L16 4Z", Cream))
        + Solid("M-22-2Q-34 20-28 39H12Q20 16 2-2Z", Brass, Shape("M-22 0Q-20 18-11 24Q0 16 0 0Z", Cream) + Engraved("M-11 27V39", Brass))
        + Place(-10, -12, Mirrored(Solid("M4-14L21-31Q27-18 21-4Z", Brass) + Shape("M12-14L20-23L20-10Z", "#b8402f"))
            + Solid("M0-17Q18-17 22-4L29 3Q14 13 0 19Q-14 13-29 3L-22-4Q-18-17 0-17Z", Brass,
                Mirrored(Shape("M30 2Q8 0 0 16V22H30Z", Cream)))
            + Mirrored(Line("M6 1Q10-4 16-4", Ink, 2.6)) + Oval(0, 14, 3.4, 2.5, Ink) + Shape("M0-13l3 5L0-3L-3-8Z", Ruby));

    /// <summary>
    /// The dots climb along y = 22 - 0.6i², from (-28, 22) for i = 0 to (12, 12.4) for i = 4, close
    /// to the foot of the flagpole.
    /// </summary>
    static string TravelMap() =>
        Solid("M-40-26L-14-34L14-26L40-34V28L14 36L-14 28L-40 36Z", "#ecd08a", Faded(0.18, Rect(-14, -40, 28, 80, Timber)))
        + Solid("M-34 4L-23-18L-15-6L-8-16L4 4Z", "#3f9488")
        + Repeat(5, i => Circle(-28 + i * 10, 22 - i * i * 0.6, 2.6, "#9a2f24")) + Rod("M21 10V-26", Timber, 2.4)
        + Solid("M22-28L42-19L22-9Z", Ruby);
}
