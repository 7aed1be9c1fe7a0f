/*
 * Draws the glows, beams, shields and bursts, largely in white. Lights returns the table of names,
 * sizes and drawing functions, with one impact sprite added for each entry of Impacts. Rimmed puts
 * a blurred grey copy beneath a white drawing so that it shows on pale ground. Trigram, which
 * turns a number into three bars, serves the magic circle here and another sprite of the album,
 * and Crescent is likewise drawn in more than one pair of colours.
 */
namespace Yunji.Art;

public sealed partial class EffectAlbum
{
    /// <summary>
    /// The position in this list is the seed of the burst, so reordering entries reshapes their
    /// stars. Each name follows "Impact" in the sprite's name, as in ImpactGold.
    /// </summary>
    static readonly (string Name, string Color)[] Impacts =
    [
        ("Gold", "#ffb62e"), ("Steel", "#4fb4ff"), ("Violet", "#a65cff"), ("Jade", "#3fd47c"), ("Red", "#ff5a2a"),
    ];

    /// <summary>
    /// Rimmed finds its colour by replacing the text of White, so it changes only colours written
    /// directly in the fragment. A gradient is there just as a reference and keeps its own stops.
    /// The impact lambda makes its Random anew, so drawing twice gives the same burst.
    /// </summary>
    static Work[] Lights() =>
    [
        Sprite("Glow", 64, 64, () => Glow(0, 0, 32, 32, White, 0.9)),
        Sprite("Star", 20, 20, () => Glow(0, 0, 8, 8, White, 0.6) + Rimmed(Spark(0, 0, 1.15))),
        Sprite("Ring", 100, 100, () => Circle(0, 0, 49, Radial((0.62, White, 0), (0.9, White, 0.55), (0.94, White, 1), (1, White, 0)))),
        Sprite("Rays", 120, 120, Rays),
        Sprite("Beam", 60, 160, Beam),
        Sprite("Array", 120, 120, () => Rimmed(TrigramCircle())),
        Sprite("Swirl", 80, 80, () => Rimmed(Around(3, _ => Shape(Arc(34, 34, 0, 105, 3), White) + Shape(Arc(23, 23, 50, 150, 2), White)))),
        Sprite("Slash", 130, 50, () => Crescent("#2f8dff", "#b5e6ff")),
        Sprite("Shield", 96, 100, Shield),
        .. Impacts.Select((impact, seed) => Sprite("Impact" + impact.Name, 90, 90, () => Impact(impact.Color, new(seed)))),
    ];

    /// <summary>A grey shadow, which the tint turns into a deeper shade, keeps a white shape visible on pale ground.</summary>
    static string Rimmed(string body) => Place(0, 0.9, Blurred(0.6, body.Replace(White, "#606060"))) + body;

    /// <summary>
    /// Wedges start as a point at the centre and widen outward while fading to nothing; long ones
    /// of 59 alternate with short ones of 44.
    /// </summary>
    static string Rays() => Glow(0, 0, 34, 34, White, 0.8)
        + Around(16, i => Shape(i % 2 == 0 ? "M0 0L-6-59H6Z" : "M0 0L-2.5-44H2.5Z", Vertical((0, White, 0), (1, White, 1))));

    static string Beam()
    {
        var light = Vertical((0, White, 0), (0.6, White, 0.55), (1, White, 0.85));
        // The term i * 37 % 30 scatters the streaks without a Random: their centres lie at y 14,
        // 7, 0, -7, -14, 9 and 2. Each streak fades along its own height, because the gradient
        // follows the shape it fills.
        return Blurred(3.5, Shape("M-21-76H21V62Q0 78-21 62Z", light))
            + Repeat(7, i => Oval(i * 7.5 - 22.5, 14 - i * 37 % 30, 0.9, 48, light));
    }

    static string Impact(string color, Random random)
    {
        var star = Through(Enumerable.Range(0, 22).Select(i =>
        {
            // Odd points are the valleys. Even ones alternate long and short, but 22 is not a
            // multiple of 4, so the long points 20 and 0 meet at the seam.
            var reach = i % 2 == 1 ? random.Range(9, 14) : i % 4 == 0 ? random.Range(34, 42) : random.Range(20, 29);
            return (reach * Math.Cos(i * Math.Tau / 22), reach * Math.Sin(i * Math.Tau / 22));
        })) + "Z";
        // The star is finished path data by now, so the three layers have the same outline at
        // sizes 1, 0.78 and 0.55.
        return Glow(0, 0, 40, 40, color, 0.75) + Shape(star, color, Dark(color, 0.3), 0.7)
            + Place(0, 0, Shape(star, Light(color, 0.6)), 0.78)
            + Place(0, 0, Shape(star, White), 0.55) + Around(9, _ => Oval(0, random.Range(30, 37), 0.9, 5, Light(color, 0.5)));
    }

    static string Crescent(string edge, string body)
    {
        const string Blade = "M-60-16Q0 50 60-16Q0 18-60-16Z";
        return Halo(Blade, edge, 2) + Shape(Blade, body, edge, 0.8) + Shape("M-58-14Q0 47 58-14Q0 31-58-14Z", White)
            + Shape("M-44-16Q0 8 44-16Q0 2-44-16Z", body, edge, 0.4) + Shape("M-26-18Q0-7 26-18Q0-11-26-18Z", body, edge, 0.4);
    }

    static string TrigramCircle() => Circle(0, 0, 58, Radial((0.3, White, 0.05), (0.92, White, 0.22), (1, White, 0)))
        + Circle(0, 0, 55, "none", White, 2.2) + Circle(0, 0, 51, "none", White, 0.8) + Circle(0, 0, 33, "none", White, 1.6)
        + Around(8, i => Trigram(i, -46, White)) + Rect(-23, -23, 46, 46, "none", White, 1.1)
        + Place(0, 0, Rect(-23, -23, 46, 46, "none", White, 1.1), turn: 45) + Circle(0, 0, 14, "none", White, 1.4)
        + Line("M0-14A7 7 0 0 1 0 0A7 7 0 0 0 0 14", White, 1.4);

    /// <summary>
    /// Bit 0 of lines is the top bar. A set bit gives one bar 18 wide, a clear one two halves with
    /// a gap of 3.2. So 6, binary 110, has a broken top bar over two whole ones, and 0 to 7 give
    /// the eight possible signs.
    /// </summary>
    static string Trigram(int lines, double top, string color) => Repeat(3, row =>
        (lines >> row & 1) == 1 ? Rect(-9, top + row * 4, 18, 2.4, color) : Mirrored(Rect(1.6, top + row * 4, 7.4, 2.4, color)));

    static string Shield()
    {
        const string Azure = "#3ec6ff";
        // A hexagon of radius 9 with corners to the left and right, so it is 18 wide and about
        // 15.6 high.
        var cell = Through(Enumerable.Range(0, 6).Select(i => (9 * Math.Cos(i * Math.Tau / 6), 9 * Math.Sin(i * Math.Tau / 6)))) + "Z";
        var cells = Repeat(49, i =>
        {
            // Columns are 13.5 apart, one and a half radii, and rows 15.6, one cell height. Odd
            // columns drop half a row, which makes the edges meet.
            double x = (i % 7 - 3) * 13.5, y = (i / 7 - 3.5 + i % 7 % 2 * 0.5) * 15.6;
            // Cells are invisible within 22 units of the centre and reach their full 0.6 at 43.6,
            // near the rim, so the middle stays clear.
            return Faded(Math.Clamp((double.Hypot(x, y) - 22) / 36, 0, 0.6), Place(x, y, Line(cell, "#d9f6ff", 0.7)));
        });
        return Oval(0, 0, 47, 49, Radial((0.5, Azure, 0.04), (0.86, Azure, 0.4), (0.94, Azure, 0.85), (1, Azure, 0)))
            + Clipped("M-44 0A44 46 0 1 1 44 0A44 46 0 1 1-44 0Z", cells) + Oval(0, 0, 44, 46, "none", "#e4faff", 1)
            + Shape(Arc(38, 40, 195, 255, 2.2), White) + Faded(0.6, Shape(Arc(39, 41, 20, 65, 1.2), White));
    }
}
