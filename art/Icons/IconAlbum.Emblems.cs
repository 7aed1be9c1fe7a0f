/*
 * Draws the emblems for roles, elements, attributes and ranks, the icons of the life skills, and
 * the dull pictures of empty slots. Emblems, LifeSkills and EmptySlots pair asset names with
 * drawing functions, and the methods below them supply the art. Several drawings serve more than
 * one list: Badge frames a shield or sword that the attributes show bare, and Carved recolours a
 * finished picture. Some, such as Carp and Mountains, are also used by other icons of this class,
 * so a change to their shape shows in several places.
 */
namespace Yunji.Art;

public sealed partial class IconAlbum
{
    /// <summary>
    /// The rank pictures are numbered from 1 by their position, and each also passes its own number
    /// to Laurel, which draws it. Keep the two in step, or a medal will show a numeral that differs
    /// from its file name.
    /// </summary>
    static IEnumerable<Work> Emblems() =>
    [
        .. Named("Icons/Panel/",
            ("All", RoleQuarters), ("Tank", () => Badge("#a8702f", Shield(Iron, Gem(0, -2, 13, Amber, 4)))),
            ("Warrior", () => Badge("#b8302a", Place(0, 0, Sword(), 1.16, 40))), ("Mage", () => Badge("#4a48c0", Staff())),
            ("Support", () => Badge("#1f9068", Talisman("#f5d86a", Ruby, Place(0, 2, Taiji(12, Ruby, Cream)))))),
        .. Named("Icons/Element/",
            ("Jin", GoldenBlade), ("Mu", Tree), ("Shui", () => Drop(Azure) + Place(3, 14, Line(Swirl, "#e0f8ff", 3), 0.9)),
            ("Huo", () => Flame("#f0482f")),
            ("Tu", () => Mountains("#c08a48")), ("All", FiveElements)),
        .. Named("Icons/Attr/",
            ("Health", () => Heart(Ruby)), ("Attack", () => Place(0, 0, Sword(), 1.12, 45)),
            ("Defense", () => Shield("#2f7fb4", Gem(0, -2, 12, Brass, 4))), ("Speed", () => Place(-30, 32, Wing("#8fe8d0"), 1.36))),
        .. Numbered("Icons/Rank/", [() => Laurel("#f5c43f", Ruby, 1), () => Laurel(Silver,
            Azure, 2), () => Laurel("#d08548", "#2f9a78", 3)], first: 1),
    ];

    /// <summary>
    /// Devices are drawn at full icon size, so something reaching 44 from the centre shrinks to
    /// about 33 and stays within the ground's radius of 35.
    /// </summary>
    static string Badge(string ground, string device) =>
        Gem(0, 0, 44, Brass, 8) + Solid(Disc(0, 0, 35), ground) + Place(0, 0, device, 0.76);

    static string RoleQuarters() => Badge(Night,
        Gem(0, -21, 19, Ruby, 4) + Gem(21, 0, 19, Azure, 4) + Gem(0, 21, 19, Jade, 4) + Gem(-21, 0, 19, Amber, 4));

    static string Staff() => Turned(32,
        Rod("M0-6V46", Brass, 7) + Solid("M-16-42C-38-6 38-6 16-42C40-24 22 2 0 2S-40-24-16-42Z", Brass) + Orb(0, -26, 16, Ice));

    static string GoldenBlade() => Faceted("#f5cc4a", (0, -43), (31, -8), (0, 43), (-31, -8)) + Spark(26, -28, 1.4) + Spark(-26, 24, 1);

    static string Tree() =>
        Solid("M-6 0H6Q5 28 20 40H-20Q-5 28-6 0Z", Timber) + Place(0, -8, Puff("#3f9a48"), 1)
        + Place(0, -24, Puff("#7ac850"), 0.64, flip: true);

    /// <summary>
    /// The darker peak comes first and stands behind. The faint ink shape shades the slope to the
    /// right of the front summit and is passed as a marking of that mountain.
    /// </summary>
    static string Mountains(string color) =>
        Solid("M0 32L24-16L43 32Z", Shadow(color, 0.15))
        + Solid("M-43 32L-28-2L-22 4L-6-36L28 32Q-8 40-43 32Z", color, Faded(0.3, Shape("M-6-36L-2-10L-10 4L2 18L-2 40H40Z", Ink)));

    static string FiveElements()
    {
        // The order is the cycle in which each element brings forth the next: fire, earth, metal,
        // water, wood. Fire and earth repeat the colours of their own icons above.
        string[] colors = ["#f0482f", "#c08a48", "#f5dc6a", Azure, Leaf];
        // Five orbs at 72 degrees close the circle, so the colours must number five. The added 2
        // brings them onto the ring, whose centre is at (0, 2).
        return Rod(Disc(0, 2, 28), Brass, 4) + Repeat(5, i => Orb(Polar(28, i * 72).X, Polar(28, i * 72).Y + 2, 14, colors[i]))
            + Spark(0, 2, 1.5);
    }

    /// <summary>
    /// First place wears a crown; the others get a gem whose radius is 14 - 2 * place, so 10 for
    /// second and 8 for third.
    /// </summary>
    static string Laurel(string metal, string ribbon, int place) =>
        Mirrored(Solid("M4 10L22 8L28 42L17 36L8 44Z", ribbon) + Place(14, 12, Wing(metal), 0.62))
        + (place == 1 ? Solid("M-16-24L-20-41L-8-34L0-45L8-34L20-41L16-24Z", metal) : Gem(0, -31, 14 - place * 2, ribbon, 4))
        + Solid(Disc(0, 0, 28), metal) + Engraved(Disc(0, 0, 23), metal, 1.4) + Rod(Numeral(place), Shadow(ribbon, 0.3), 5);

    /// <summary>
    /// Open strokes that Laurel draws as a rod. Anything other than 1 or 2 gets the strokes of a
    /// three.
    /// </summary>
    static string Numeral(int place) => place switch
    {
        1 => "M-6-9L1-14V14M-7 14H9",
        2 => "M-9-7C-8-18 12-16 8-4L-9 13H10",
        _ => "M-8-11C4-20 16-4-1-1C18 0 6 22-9 11",
    };

    static IEnumerable<Work> LifeSkills() => Named("Icons/LiveSkill/",
        ("Woodcutting", Axe), ("Hunting", Bow), ("Mining", Pickaxe), ("Fishing", HookedCarp), ("Herbalism", HerbBasket),
        ("Crafting", Anvil),
        ("Alchemy", Furnace));

    static string Axe() => Place(4, 23, Log(Timber, "#f0cc90"), 0.72, 32) + Place(4, -4,
        Rod("M0-36V40", "#c08a48", 6.5)
        + Solid("M8-32H-6Q-18-32-28-42Q-40-20-28 2Q-18-14-6-14H8Z", Iron, Line("M-28-42Q-40-20-28 2", Pearl, 10)), 0.9, -40);

    /// <summary>
    /// Drawn with the arrow along the x axis, pointing right, then turned to aim up and to the
    /// right. The string bends to (-22, 0), where the arrow pulls it back.
    /// </summary>
    static string Bow() => Turned(-45,
        Line("M-6-43L-22 0L-6 43", Paper, 1.8) + Rod("M-8-45Q-4-36 8-30Q26-16 16 0Q26 16 8 30Q-4 36-8 45", "#c0702f", 6)
        + Rod("M-36 0H36", Paper, 3)
        + Solid("M32-8L50 0L32 8L35 0Z", Silver) + Solid("M-26 0L-34-8H-46L-40 0L-46 8H-34Z", Ruby));

    static string Pickaxe() => Crystal(18, 38, 0.55, -12, Violet) + Crystal(24, 38, 0.42, 26, Violet)
        + Turned(36, Rod("M0-34V46", "#c08a48", 7) + Solid("M-40-12Q0-58 40-12Q0-32-40-12Z", "#9fb0c0")
            + Solid(Slab(-7, -38, 14, 19), Brass));

    /// <summary>
    /// The tail and fins come first so that the body hides where they join, and the eye comes last.
    /// The mouth is near (-10, -38), which HookedCarp relies on.
    /// </summary>
    static string Carp(string color) =>
        Solid("M4 20Q-4 36-24 38Q-10 42 2 36Q8 44 24 44Q12 34 14 20Z", Light(color, 0.3))
        + Solid("M18-20Q38-12 30 10L18 8ZM-14-10L-28 4L-8 4Z", Light(color, 0.3))
        + Solid("M-10-38C22-40 34 0 10 30C8 10-26-6-10-38Z", color,
            Engraved("M-12-16Q4-14 12-28M0-6q5 4 8-2q5 3 8-3M6 5q5 3 7-3q4 2 7-3", color, 1.5))
        + Circle(-2, -27, 3.6, Pearl) + Circle(-2, -27, 2, Ink);

    /// <summary>
    /// The carp's mouth lands near (5, -26) once scaled and moved, right by the line's end at (6,
    /// -24). Adjust the line whenever the fish is moved or resized, or it will hang loose.
    /// </summary>
    static string HookedCarp() =>
        Rod("M-38 38Q-38-20-6-41", "#c0a048", 4) + Line("M-6-41Q6-38 6-24", Paper, 1.6) + Place(13, 5, Carp("#f0703f"), 0.82);

    static string HerbBasket() =>
        Foliage(-8, 6, 1, -34) + Foliage(8, 6, 1, 34) + Foliage(0, 4, 1.05, 0, "#86d060") + Blossom(15, -12, 0.5, Rose)
        + Solid("M-32 2H32L24 39H-24Z", "#d0a058", Engraved("M-32 15H32M-30 27H30M-17 2L-13 40M0 2V40M17 2L13 40", "#d0a058"))
        + Rod("M-33 3H33", "#b07a38", 6);

    /// <summary>
    /// The hammer already leans by 32 degrees, so a caller's turn adds to that: Anvil asks for -100
    /// and gets -68.
    /// </summary>
    static string Hammer(string head) => Turned(32,
        Rod("M0-20V42", "#c08a48", 8) + Solid(Slab(-26, -36, 52, 27, 4), head) + Solid(Slab(-6, -38, 12, 31), Brass));

    static string Anvil() =>
        Solid("M-42 4H36V16Q16 16 16 26L28 39H-22L-10 26Q-10 18-22 17Q-36 14-42 4Z", Iron) + Solid(Slab(-20, -3, 40, 7), "#ff9a3a")
        + Place(12, -20, Hammer(Silver), 0.62, -100) + Spark(-26, -14, 1.2, "#ffd24a") + Spark(-16, -30, 0.8, "#ffd24a");

    static string Furnace() =>
        Place(0, 13, Cauldron("#4fa890"), 0.9) + Solid("M-27-7Q-24-28 0-28T27-7Z", Brass) + Orb(0, -34, 7, Ruby)
        + Circle(0, 13, 12, "#2a1410", Brass, 2.4)
        + Place(0, 13, Flame(Amber), 0.24);

    /// <summary>
    /// The colours passed here matter only as light and dark, because Carved turns every hue to
    /// bronze. SkillManual and TalentScroll are the same drawings as the full-colour goods, so
    /// those slots follow any change to them.
    /// </summary>
    static IEnumerable<Work> EmptySlots() => Named("Icons/Common/",
        ("Necklace", () => Carved(Chain(Brass) + Place(0, 22, Drop(Brass), 0.5))),
        ("Ring", () => Carved(Band(Brass, Gem(0, -20, 18, Brass)))),
        ("Accessory", () => Carved(Hanging(Solid(Hoop(0, 0, 25, 8), Brass)))), ("Shoes", () => Carved(Boot(Brass, Brass))),
        ("SkillBg", () => Carved(SkillManual())), ("TalentBg", () => Carved(TalentScroll())));

    /// <summary>Drains a drawing to the dull bronze of a slot that waits to be filled.</summary>
    static string Carved(string drawing)
    {
        // Each output channel is a weighted sum of red, green and blue plus .12 of alpha, so
        // opaque black rises to .12 and white falls to about .69, .66 and .56. The last row keeps
        // alpha as it was. The sRGB setting is needed because filters otherwise calculate in
        // linear light, which would shift these tones.
        var drain = Define("filter", "color-interpolation-filters=\"sRGB\"",
            "<feColorMatrix values=\".17 .34 .06 .12 0  .16 .32 .06 .12 0  .13 .26 .05 .12 0  0 0 0 1 0\"/>");
        return $"<g filter=\"{drain}\">{drawing}</g>";
    }
}
