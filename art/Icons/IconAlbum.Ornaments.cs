/*
 * Lists and draws the ornaments under UI/ and the application icon. Entries made through Named or
 * Icon get the shared outline, shadow and slight shrink, while those built directly as Picture are
 * drawn exactly as their method returns them, in a box of their own. Both chests end in the same
 * ChestBody, so a change there alters the pair.
 */
namespace Yunji.Art;

public sealed partial class IconAlbum
{
    /// <summary>
    /// Icons seen at 86 units instead of the default 56 override it in the last argument; a Picture
    /// has to state its box and units itself.
    /// </summary>
    static IEnumerable<Work> Ornaments() =>
    [
        .. Named("UI/", ("Star", () => Star("#ffd23f")), ("StarEmpty", () => Star("#46525a")), ("Chest", Chest), ("ChestOpen", OpenChest),
            ("Pointer", PointingHand)),
        Icon("UI/Taiji", () => Solid(Disc(0, 0, 44), Brass) + Taiji(39), 86),
        Icon("UI/Versus", () => Solid(Starburst(12, 42, 27), Ruby) + CrossedSwords(Silver) + Spark(0, -2, 1.8, Cream), 86),
        new Picture("UI/Cloud", new Box(-90, -48, 218, 76), 90, AuspiciousCloud),
        new Picture("UI/Rays", Square, 200, Sunburst, Quality: 70),
        new Picture("UI/Empty", Box.Centred(120, 90), 120, LoneBoat),
        new Picture("Icons/App", Square, 86, AppIcon),
    ];

    /// <summary>
    /// Both chests add this after the lid, so the brass band from y = -3 to 5 hides the lid's lower
    /// edge at y = 0.
    /// </summary>
    static string ChestBody() =>
        Solid(Slab(-37, 0, 74, 35), "#b8402f") + Mirrored(Solid(Slab(21, 0, 8, 35, 1), Brass)) + Solid(Slab(-40, 30, 80, 8), Brass)
        + Solid(Slab(-40, -3, 80, 8), Brass) + Solid("M-10-6H10V11L0 19L-10 11Z", Brass) + Orb(0, 5, 4.5, Jade);

    static string Chest() =>
        Solid("M-37 0V-10Q-37-31-20-31H20Q37-31 37-10V0Z", "#c9482f") + Mirrored(Solid("M21 0V-12Q21-26 15-31H23Q29-26 29-12V0Z", Brass))
        + Place(0, -17, Puff(Brass), 0.3) + ChestBody();

    /// <summary>
    /// Coin, gem and ingot come before ChestBody, whose front then hides their lower parts and
    /// makes them look sunk in the chest.
    /// </summary>
    static string OpenChest() =>
        Solid("M-34 0L-39-30Q-38-41-26-41H26Q38-41 39-30L34 0Z", Brass)
        + Shape("M-29 0L-33-33H33L29 0Z", Vertical((0, "#5a1714"), (1, "#ffb84a")))
        + Place(-19, -6, Coin(), 0.32) + Gem(21, -7, 11, Jade) + Place(0, -12, Ingot(), 0.48) + ChestBody()
        + Spark(-22, -25, 0.9) + Spark(20, -27, 0.7);

    /// <summary>
    /// The hand is drawn with its fingertip straight up at (0, -55); the turn of -45 and the shift
    /// bring the tip to about (-45, -45), the upper left corner.
    /// </summary>
    static string PointingHand() => Place(-6, -6,
        Solid("M-7-48Q-7-55 0-55T7-48V-17Q15-22 18-13Q26-17 28-8Q37-10 37 0V14Q36 26 28 32H-2Q-14 24-25 4Q-28-6-19-6Q-13-4-7 6Z", Skin,
            Engraved("M7-17V-4M18-13V-2M28-8V1", Skin)) + Solid(Slab(-7, 29, 40, 14, 3), Ruby) + Rod("M-6 30H32", Brass, 3), 1, -45);

    static string AuspiciousCloud() =>
        Shape(CloudOutline, Vertical((0, "#fffdf3"), (1, "#e0dbc4")), "#a58d55", 2) + Line(CloudCurls, "#a58d55", 2);

    static string Sunburst()
    {
        // User-space units measure the fade from the origin rather than across a ray's own box, so
        // wide and thin rays alike reach zero opacity 50 units out.
        var fade = Gradient("radialGradient", "gradientUnits=\"userSpaceOnUse\" cx=\"0\" cy=\"0\" r=\"50\"",
            (0, "#ffffff", 0.9), (1, "#ffffff", 0));
        // Ten copies stand 36 degrees apart, so the turn of 18 sets a thin ray midway between two
        // wide ones.
        return Blurred(0.4, Around(10, Shape("M0 0L-5.5-50H5.5Z", fade) + Turned(18, Shape("M0 0L-1.8-48H1.8Z", fade))))
            + Glow(0, 0, 28, 28, "#ffffff", 0.7);
    }

    static string LoneBoat()
    {
        const string Wash = "#9db8b4";
        // Fading to zero opacity lets the hills dissolve at the foot instead of ending in a hard
        // edge.
        var fade = Vertical((0, Wash, 0.55), (1, Wash, 0));
        return Faded(0.5, Circle(28, -27, 10, Mist)) + Faded(0.6, Shape("M-8 14Q8-4 14-14Q20-22 26-8Q32 0 37-6Q43-12 58 14Z", fade))
            + Shape("M-58 18Q-46 4-41-12Q-36-20-32-12Q-27-42-18-36Q-12-28-8-10Q-2-16 12 18Z", fade)
            + Faded(0.35, Line("M-21-33Q-24-18-20-6M-37-11q-2 8-1 14M19-13q-2 8 1 14M-28 33h24M4 35h30M-10 39h22M30 29h16", Wash, 0.8))
            + Faded(0.85, Shape("M-20 22Q2 28 26 21Q20 31 2 31T-20 22ZM2 25Q2 16 7 14Q12 17 12 25ZM-1 15L7 8L15 15Z", Wash)
                + Line("M4 20Q-10 6-28 6", Wash, 0.9) + Line("M-28 6V28", Wash, 0.4));
    }

    static string AppIcon()
    {
        // The one outline serves as background, clip and border. Its edge at 47 plus half the
        // 4-unit border reaches 49, just inside the square's 50.
        var tile = Slab(-47, -47, 94, 94, 20);
        // The book and cloud are outlined here because a plain Picture gets no outline; the border
        // comes last to cover the edge of the clipped scenery.
        return Shape(tile, Vertical((0, "#2f8796"), (1, "#0e2a36")))
            + Clipped(tile, Circle(22, -22, 17, "#e8684a") + Shape("M-50 30L-32-14L-16 14L20 20L36-4L50 24V50H-50Z", "#17566b"))
            + Outlined(Place(0, -3, Book("#b8402f", Place(3, -5, Circle(0, 0, 18, Gilt) + Taiji(15))), 0.8)
                + Place(0, 27, Cloud(Pearl), 0.95))
            + Line(tile, Gilt, 4);
    }
}
