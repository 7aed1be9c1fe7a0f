/*
 * Draws the swords, charms, lantern, bell, gourd and coin. Treasures returns the table of names,
 * sizes and drawing functions, and each object is assembled from back to front so that later parts
 * hide the joints of earlier ones. Colours such as Gilt and Cinnabar are gradients that fit
 * themselves to the shape they fill. The flame path Tongues and the bars of Trigram are borrowed
 * from elsewhere in the class, so edits to those show up here too.
 */
namespace Yunji.Art;

public sealed partial class EffectAlbum
{
    const string Bronze = "#5a3a12", Vermilion = "#c4281a";

    /// <summary>
    /// GoldSword scales the same drawing by 1.5, and its sizes 54 and 165 are 36 and 110 times 1.5;
    /// change them together. The coin's square runs against the direction of its circle, which is
    /// what makes it a hole under SVG's default fill rule.
    /// </summary>
    static Work[] Treasures() =>
    [
        Sprite("Sword", 36, 110, () => Sword("#4fb4ff")),
        Sprite("GoldSword", 54, 165, () => Place(0, 0, Sword("#ffb62e"), 1.5)),
        Sprite("Taiji", 110, 110, Taiji),
        Sprite("Talisman", 26, 54, Talisman),
        Sprite("Lantern", 50, 76, Lantern),
        Sprite("Wisp", 22, 34,
            () => Place(0, 0, Halo(Tongues, "#4fe0e6", 3) + Shape(Tongues, "#7ff0f0") + Place(0, 11, Shape(Tongues, White), 0.6), 0.42)),
        Sprite("Bell", 100, 112, Bell),
        Sprite("Gourd", 48, 68, Gourd),
        Sprite("Coin", 30, 30, () => Shape("M-13 0A13 13 0 1 1 13 0A13 13 0 1 1-13 0ZM-3.6-3.6V3.6H3.6V-3.6Z", Gilt, Bronze, 1.2)
            + Circle(0, 0, 10.6, "none", "#fff0bd", 0.7) + Around(4, _ => Line("M-2-8.4H2M0-8.4V-5.6M-2-6H2", "#8a5f22", 0.8))),
    ];

    /// <summary>
    /// The sword points down, from its pommel at y -48 to its tip at 51. The aura colours the halo,
    /// the side streaks, the edge, the shaded half of the blade and the gem.
    /// </summary>
    static string Sword(string aura)
    {
        const string Blade = "M-5-24H5L4.4 38L0 51L-4.4 38Z";
        // The grip ends at y -28 and the blade begins at -24. The guard, spanning -32 to -19, is
        // painted after both and closes the gap.
        return Halo(Blade, aura, 2.6) + Mirrored(Oval(9, -4, 0.7, 34, Vertical((0, aura, 0), (0.6, aura, 0.9), (1, aura, 0))))
            + Shape(Blade, White, Dark(aura, 0.5), 1.3) + Shape("M0-24H4.6L4 38L0 50Z", Light(aura, 0.55))
            + Rect(-2.4, -46, 4.8, 18, Cinnabar, Bronze, 0.7) + Repeat(4, i => Line($"M-2 {-42 + i * 3.4}l4-1.4", Gold, 0.7))
            + Shape("M0-19L-6-24L-12-22L-13-29L-5-29L0-32L5-29L13-29L12-22L6-24Z", Gilt, Bronze, 0.8)
            + Circle(0, -26, 2.2, aura, Bronze, 0.5)
            + Circle(0, -48, 3.6, Gilt, Bronze, 0.8);
    }

    /// <summary>
    /// The signs lie between radius 32.6 and about 44, clear of the inner disc of 28 and inside the
    /// outer one of 47. The dark half is the right side of a circle of 27, with two arcs of half
    /// that radius forming the S. Each dot sits at the centre of one small arc, in the opposite
    /// colour.
    /// </summary>
    static string Taiji() =>
        Glow(0, 0, 55, 55, "#ffc94a", 1) + Circle(0, 0, 47, Radial((0.5, "#e8a020", 0.9), (1, "#a8640e", 0.85)), "#ffe9a0", 2)
        + Around(8, i => Trigram(i, -43, "#fff3c4")) + Circle(0, 0, 28, "#fffaf0", "#ffd76a", 2.5)
        + Shape("M0-27A27 27 0 0 1 0 27A13.5 13.5 0 0 1 0 0A13.5 13.5 0 0 0 0-27Z", Ink) + Circle(0, -13.5, 4.2, Ink)
        + Circle(0, 13.5, 4.2, "#fffaf0");

    /// <summary>
    /// The halo path and the paper are the same rectangle written in two ways, 18 by 46 about the
    /// origin, so they must be resized together.
    /// </summary>
    static string Talisman() =>
        Halo("M-9-23H9V23H-9Z", "#ffc94a", 1.4) + Rect(-9, -23, 18, 46, Vertical((0, "#ffec8f"), (1, "#f2bf3c")), "#8a5f22", 0.7)
        + Rect(-7.2, -21, 14.4, 42, "none", Vermilion, 0.5) + Text(0, -9, "禁", 11, Vermilion)
        + Line("M-5-5H5M-5-2Q-3 8-5 17M5-2Q3 8 5 17M0-5V0Q5 2 0 4Q-4 6 0 8Q4 10 0 12V19", Vermilion, 1);

    /// <summary>
    /// The flame is painted over the paper body, which makes it seem to shine through. Cap and base
    /// come last and cover the body's flat ends at y -19 and 18.
    /// </summary>
    static string Lantern() =>
        Glow(0, 0, 25, 32, "#ffd76a", 1) + Line("M0-36V-22M0 20V27", Bronze, 1.2) + Shape("M-2 26H2L4 37H-4Z", Vermilion)
        + Shape("M-9-19Q-26 0-9 18H9Q26 0 9-19Z", Radial((0.2, White), (0.65, "#ffe9a0"), (1, "#f5a63c")), Bronze, 1)
        + Faded(0.5, Mirrored(Line("M4-19Q13 0 4 18", "#c98026", 0.7))) + Place(0, 0, Shape(Tongues, "#33c4d6"), 0.32)
        + Shape("M-17-20Q-6-21 0-29Q6-21 17-20L11-17H-11Z", Cinnabar, Bronze, 0.8) + Rect(-10, 17, 20, 4, Gilt, Bronze, 0.8, 1);

    /// <summary>The golden bell is hollow and clear, so the fighter shows through it.</summary>
    static string Bell()
    {
        const string Outline = "M-46 46Q-37 34-37 6C-37-30-28-45 0-45C28-45 37-30 37 6Q37 34 46 46Q0 60-46 46Z";
        const string Bright = "#ffe58f", Amber = "#ffb020";
        // The fill is strong at the sides and only 0.14 opaque across the middle half. The rim is
        // stroked three times, blurred, dark and bright, for a glowing edge. The curls follow the
        // mouth's bend through a square term: y is 39.5 in the middle and about 35.5 at both ends.
        // The studs follow the side in the same way, from x 28.8 to 31.5.
        return Blurred(1.8, Line(Outline, Amber, 4))
            + Shape(Outline, Horizontal((0, Amber, 0.75), (0.25, Bright, 0.14), (0.75, Bright, 0.14), (1, Amber, 0.75)))
            + Line(Outline, "#b9770e", 2.4) + Line(Outline, Bright, 1.2) + Line("M-7-45C-9-56 9-56 7-45", "#b9770e", 3.6)
            + Line("M-7-45C-9-56 9-56 7-45", Bright, 2)
            + Line("M-28-33Q0-27 28-33M-39 29Q0 39 39 29M-42 39Q0 50 42 39", Bright, 1)
            + Repeat(7, i => Curl(i * 11 - 33, 39.5 - Math.Pow(i - 3, 2) * 0.45, 3.8, Bright, 0.6))
            + Mirrored(Repeat(4, i => Circle(31.5 - Math.Pow(3 - i, 2) * 0.3, i * 11 - 16, 1.6, Bright)));
    }

    /// <summary>
    /// The gourd is upside down, with its mouth at the bottom. The mouth is painted before the
    /// body, which overlaps it by two units, and the cord crosses at y 3, where the waist is
    /// narrowest.
    /// </summary>
    static string Gourd() => Glow(0, 0, 24, 33, "#ffd76a", 0.7) + Rect(-4.5, 22, 9, 8, Gilt, Bronze, 1, 2)
        + Shape("M-6 3C-26-4-21-30 0-30C21-30 26-4 6 3C16 8 13 21 4 24H-4C-13 21-16 8-6 3Z",
            Horizontal((0, "#e9a6ff"), (0.4, "#a24fd0"), (1, "#542484")), "#2a1240", 1.3)
        + Circle(0, -14, 8, Gilt, Bronze, 0.7) + Curl(0, -14, 6, Bronze) + Line("M-7 3H7Q16 2 19 12M7 3Q14 8 13 17", Vermilion, 2.2)
        + Line("M-14-12Q-15-21-8-25", White, 1.4);
}
