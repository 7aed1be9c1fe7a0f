/*
 * Draws buildings and their fittings as strings of vector shapes. The origin is mostly the middle
 * of the foot, with y negative upwards, and a width w is mostly half the full width. Small pieces
 * such as Pillar, Beam, Roof and Storey are stacked by Hall, Pavilion, Archway and Gatehouse, each
 * placed at the height where the one below ends. Strings join in painting order, so a later piece
 * covers an earlier one. Footbridge differs: it works in picture coordinates and adds itself to
 * the scene.
 */
namespace Yunji.Art;

public abstract partial class Scenery
{
    protected const string Vermilion = "#c9442f", Marble = "#e6dfca", Timber = "#8a5f38", Bronze = "#b98a3c";
    protected const string GoldTiles = "#d9a23c", TealTiles = "#2d7f8c", GreenTiles = "#3a9476", BlueTiles = "#3d6ea3";
    protected const string RedTiles = "#b5533c", SlateTiles = "#56626e", PurpleTiles = "#7a58ad";
    const string Mortar = "#3d4744", Rosewood = "#7c271f";

    /// <summary>
    /// The origin lies at the middle of the eaves; w is the half-width there, top the half-width of
    /// the ridge, and h the height. The eaves overshoot w by 9 and curl up by 13. Since rows
    /// divides below, w must be at least 3.4.
    /// </summary>
    protected static string Roof(double w, double h, double top, string tiles)
    {
        var hip = top + (w - top) * 0.35;
        var outline = $"M{-top} {-h}H{top}Q{hip} {-h * 0.2} {w + 9} -13Q{w} 1 {w - 16} 1"
            + $"H{16 - w}Q{-w} 1 {-w - 9} -13Q{-hip} {-h * 0.2} {-top} {-h}Z";
        var rows = (int)(w / 3.4);
        var ribs = Repeat(rows + 1, i =>
        {
            // Runs from -1 at the left rib to 1 at the right. With w = 48 there are 14 gaps and 15
            // ribs, each starting on the ridge and spreading towards the eaves.
            var across = 2.0 * i / rows - 1;
            return $"M{across * top:0.#} {-h}Q{across * (top + w) / 2:0.#} {-h * 0.3} {across * w:0.#} 2";
        });
        // The ribs are clipped to the outline because their straight spacing knows nothing of the
        // curved hips.
        return Shape(outline, Vertical((0, Dark(tiles, 0.4)), (1, Light(tiles, 0.15))), Ink, 1.3)
            + Clipped(outline, Line(ribs, Dark(tiles, 0.42), 0.9))
            + Mirrored(Line($"M0 0H{w - 16}Q{w} 0 {w + 9} -13M0 {-h}H{top}Q{hip} {-h * 0.2} {w + 9} -13", "#e9c877", 1.8));
    }

    /// <summary>A hall <paramref name="w"/> to each side of its door. With more than three storeys it is a pagoda.</summary>
    protected static string Hall(double w, int storeys, string tiles)
    {
        var pagoda = storeys > 3;
        var taper = pagoda ? 0.88 : 0.76;
        var body = Plinth(w + 14);
        // Starts at the top of the plinth, which is 12 high. The plinth is built before the loop
        // because the loop shrinks w.
        var floor = -12.0;
        for (var storey = 0; storey < storeys; storey++, w *= taper)
        {
            var (tall, last) = (storey == 0 ? 36 : 22, storey == storeys - 1);
            // The last roof is steep and closes the building; those below rise only 17, leaving
            // room for the next storey.
            var rise = last ? Math.Max(24, w * 0.62) : 17;
            // A lower ridge is as wide as the next storey, so that its walls meet the roof. The
            // top ridge is nearly a point on a pagoda, to carry the finial.
            var ridge = last ? (pagoda ? 2 : w * 0.62) : w * taper;
            body += Place(0, floor, Storey(w, tall, storey == 0)) + Place(0, floor - tall, Roof(w + 18, rise, ridge, tiles));
            // The 1 taken off lets each storey sink slightly into the roof below and hides the
            // seam. For Hall(96, 2), floor goes from -12 to -64 after the first storey, whose roof
            // ends at -65.
            floor -= tall + rise - 1;
            if (last) body += Place(0, floor, pagoda ? Finial() : RidgeHorns(ridge));
        }
        return body;
    }

    protected static string Pavilion(string tiles) => Plinth(44) + Glow(0, -34, 36, 26, "#ffd98a", 0.6)
        + Mirrored(Pillar(30, -12, 46) + Pillar(13, -12, 46) + Line("M13-24H30M13-18H30M21-24v12", Rosewood, 1.6) + Lantern(44, -58))
        + Rect(-34, -58, 68, 7, "#16383c") + Place(0, -58, Roof(48, 36, 2, tiles)) + Place(0, -92, Finial(), 0.8);

    /// <summary>
    /// The inner pillars are 100 tall and the outer ones 70, so the small side roofs sit at -70 and
    /// the main roof at -102, above its beam.
    /// </summary>
    protected static string Archway(string tiles) => Shadow(110)
        + Mirrored(Pillar(72, 0, 70, 8) + Pillar(32, 0, 100, 9) + Rect(63, -14, 18, 15, Shaded(Marble), Mortar)
        + Rect(23, -16, 18, 17, Shaded(Marble), Mortar)
            + Beam(32, -68, 46) + Place(58, -70, Roof(32, 17, 18, tiles)) + Lantern(52, -56))
        + Beam(-38, -80, 76) + Beam(-40, -102, 80) + Rect(-16, -96, 32, 17, "#16303c", Gold, 1.5) + Circle(0, -87.5, 4, Gilt)
        + Place(0, -102, Roof(54, 24, 32, tiles)) + Place(0, -125, RidgeHorns(32));

    /// <summary>
    /// Odd courses shift their joints by 13, half a brick. The merlons are spread so that the first
    /// and last touch the ends: w = 90 gives 8 of them, from -90 to 90. The spacing divides by
    /// their number less one, so w must be at least 22.
    /// </summary>
    protected static string Rampart(double w, double h, string color = "#a9a796") => Rect(-w, -h, 2 * w, h, Shaded(color), Mortar, 1.2)
        + Line(Repeat((int)h / 12, row => $"M{-w} {-row * 12}h{2 * w}"
        + Repeat((int)w / 13, i => $"M{-w + i * 26 + 6 + row % 2 * 13} {-row * 12}v-12")), Dark(color, 0.3), 0.8)
        + Repeat((int)(w / 11), i => Rect(-w + i * (2 * w - 13) / ((int)(w / 11) - 1), -h - 9, 13, 10, Light(color, 0.2), Mortar));

    /// <summary>
    /// The hall comes first, so that the rampart, 60 high, hides the hall's foot at -54. The studs
    /// form three columns and four rows on one leaf, and Mirrored supplies the other leaf.
    /// </summary>
    protected static string Gatehouse(double w, string tiles) => Shadow(w * 1.3) + Place(0, -54, Hall(46, 2, tiles), 0.85) + Rampart(w, 60)
        + Shape("M-25 0V-26A25 25 0 0 1 25-26V0Z", Cinnabar, Marble, 5) + Line("M0 0V-49", Ink, 1.4)
        + Mirrored(Shape(Repeat(12, i => Dab(6 + i % 3 * 6, -8 - i / 3 * 8, 1.3, 1.3)), Gold) + Lantern(40, -50));

    /// <summary>A whitewashed garden wall with a round gate.</summary>
    protected static string MoonGate(double w) => Rect(-w, -56, 2 * w, 56, Shaded("#efe8d6"), Mortar)
        + Rect(-w, -9, 2 * w, 9, "#8f9488", Mortar)
        + Circle(0, -24, 23, Vertical((0, "#27584f"), (1, "#a9c98c")), "#7d8478", 4)
        + Mirrored(Rect(w * 0.62 - 9, -41, 18, 18, "#27453f", Rosewood, 2) + Line($"M{w * 0.62} -41v18m-9-9h18", Gold))
        + Place(0, -54, Roof(w + 6, 13, w - 6, SlateTiles));

    protected static string Hut() => Shadow(62) + Rect(-34, -34, 68, 35, Shaded("#dcc9a0"), Bark, 1.2) + Rect(-22, -25, 16, 26, "#4a3324")
        + Rect(6, -24, 18, 13, "#ffd98a", Bark, 1.4) + Line("M15-24v13M-33 0v-34M33 0v-34", Bark, 2)
        + Shape("M-24-64H24Q34-42 50-30Q0-24-50-30Q-34-42-24-64Z", Shaded("#c9a458"), Bark, 1.3)
        + Line(Repeat(13, i => $"M{(i - 6) * 3.6} -61L{(i - 6) * 7} -30"), "#8a6a30", 0.9) + Line("M-26-64H26", Bark, 3.5);

    /// <summary>
    /// Each awning stripe widens from 9 at the top to 12 at the hem, so it flares from 27 to 36 on
    /// each side. Grades must hold at least five colours, one for each ware.
    /// </summary>
    protected static string Stall(string awning) => Shadow(46) + Mirrored(Line("M27 0V-48", Bark, 3))
        + Rect(-29, -18, 58, 18, Shaded(Timber), Bark)
        + Repeat(5, i => Circle(i * 10.5 - 21, -22, 4.8, Shaded(Grades[i]), Bark, 0.8))
        + Repeat(6, i => Shape($"M{i * 9 - 27} -62h9L{i * 12 - 24} -44q-6 8-12 0Z", i % 2 == 0 ? awning : "#f6edd3", Bark, 0.8));

    /// <summary>A round stone platform in steps, whose top is centred on the origin.</summary>
    protected static string Dais(double r, string color = Marble, int steps = 2) => Repeat(steps, i =>
    {
        // The lowest and widest step comes first, so that higher ones cover its middle. With r =
        // 100 and two steps, the first has radius 116 at y = 13, the second radius 100 at y = 0.
        var (rx, y, rise) = (r * (1 + (steps - 1 - i) * 0.16), (steps - 1 - i) * r * 0.13, r * 0.11);
        // Angles between 0 and π keep the joints on the front half of the rim, the half that
        // shows.
        var joints = Repeat(11, j =>
            $"M{Math.Cos((j + 0.5) * Math.PI / 11) * rx:0.#} {y + Math.Sin((j + 0.5) * Math.PI / 11) * rx * 0.27:0.#}v{rise}");
        return Shape($"M{-rx} {y}v{rise}a{rx} {rx * 0.27} 0 0 0 {2 * rx} 0v{-rise}Z", Rounded(Dark(color, 0.22)), Mortar, 1.2)
            + Line(joints, Dark(color, 0.5), 0.8)
            + Oval(0, y, rx, rx * 0.27, Vertical((0, Dark(color, 0.08)), (1, Light(color, 0.2))), Mortar, 1.2);
    }) + Oval(0, 0, r * 0.88, r * 0.235, "none", Dark(color, 0.25));

    /// <summary>
    /// The posts follow the deck exactly: a curve with its control point at -0.7w peaks at -0.35w
    /// and falls off with the square of the distance. For w = 100 the middle post stands at y =
    /// -35.
    /// </summary>
    protected static string Bridge(double w) =>
        Shape($"M{-w} 0Q0 {-w * 0.7} {w} 0v9Q0 {-w * 0.7 + 12} {-w} 9Z", Shaded(Marble), Mortar, 1.2)
        + Line($"M{-w} -15Q0 {-w * 0.7 - 15} {w} -15", Vermilion, 3)
        + Line(Repeat(9, i => $"M{(i / 4.0 - 1) * w} {-w * 0.35 * (1 - Math.Pow(i / 4.0 - 1, 2))}v-18"), "#9a2f24", 2.6);

    /// <summary>Planks between two places, hanging by <paramref name="sag"/> in the middle.</summary>
    protected void Footbridge((double X, double Y) from, (double X, double Y) to, double sag, string color = "#b98d58")
    {
        // The sine is zero at both ends and 1 halfway, so the ends stay on the given points.
        // Samples lie about 8 apart, less than the plank width of 9, which keeps the deck closed.
        var deck = Sampled((int)(double.Hypot(to.X - from.X, to.Y - from.Y) / 8),
            t => (from.X + (to.X - from.X) * t, from.Y + (to.Y - from.Y) * t + Math.Sin(t * Math.PI) * sag));
        string Rail(double side) => Line(Through(deck.Select(at => (at.X, at.Y + side - 15))), Rosewood, 1.8)
            + Line(string.Concat(deck.Where((_, i) => i % 4 == 0).Select(at => $"M{at.X:0.#} {at.Y + side + 3:0.#}v-20")), Rosewood, 2.4);
        // The far rail goes under the planks and the near rail over them.
        Add(Rail(-8) + string.Concat(deck.Select(at =>
            Rect(at.X - 4.5, at.Y - 8, 9, 17, Mix(color, Bark, Any(0, 0.25)), Dark(color, 0.6), 0.7))) + Rail(9));
    }

    /// <summary>
    /// The gaps are stretched so that posts stand on both ends: w = 200 gives 8 gaps of 50 and 9
    /// posts. Below w = 24 the gap count would be zero, and it is a divisor.
    /// </summary>
    protected static string Balustrade(double w, string color = Marble) => Rect(-w, -26, 2 * w, 5, color, Mortar)
        + Rect(-w, -15, 2 * w, 15, Shaded(color), Mortar)
        + Repeat((int)(w / 24) + 1, i =>
            Place(-w + i * 2 * w / (int)(w / 24), 0, Rect(-4, -32, 8, 33, Rounded(color), Mortar) + Circle(0, -36, 5, color, Mortar)));

    /// <summary>
    /// Pickets keep a fixed pitch of 14 from the left end, so the last one meets the right end only
    /// when w is a multiple of 7.
    /// </summary>
    protected static string Fence(double w) =>
        Line($"M{-w} -8H{w}M{-w} -17H{w}", Timber, 2.4)
            + Repeat((int)(w / 7) + 1, i => Rect(-w + i * 14 - 2, -24, 4, 25, "#c9a468", Bark, 0.8, 2));

    /// <summary>
    /// The given point is the top of the cord; the lantern's centre hangs 11 below it.
    /// </summary>
    protected static string Lantern(double x, double y) => Line($"M{x} {y}v20", Rosewood) + Glow(x, y + 11, 13, 13, "#ffb060", 0.6)
        + Oval(x, y + 11, 4.4, 4.8, Radial((0, "#ffb060"), (1, "#e03a28")), Rosewood, 0.5)
        + Oval(x, y + 11, 2, 4.8, "none", "#b82a1e", 0.35)
        + Line($"M{x - 1.6} {y + 6.2}h3.2m0 9.6h-3.2", Gold, 1.1);

    static string Plinth(double w) => Shadow(w + 24) + Rect(-w, -12, 2 * w, 13, Vertical((0, "#f1ead6"), (1, "#a39f8c")), Mortar)
        + Shape("M-13-12H13L19 4H-19Z", "#f4eedb", Mortar) + Line("M-15-8H15M-16-4H16M-17 0H17", "#8d8a78");

    protected static string Storey(double w, double h, bool withDoor)
    {
        // Setting the lowest bit makes the count odd, so that one bay lies in the middle for the
        // door: w = 60 gives 4, raised to 5.
        var bays = Math.Max(3, (int)(w / 13) | 1);
        var bay = 2 * w / bays;
        // The door bay is 6 taller than the windows and so reaches the floor, while they stop
        // above it.
        return Rect(-w, -h, 2 * w, h, Rosewood, Ink)
            + Repeat(bays, i => Rect(-w + i * bay + 4, 8 - h, bay - 8, h - (withDoor && i == bays / 2 ? 8 : 14),
                Vertical((0, "#e58d3a"), (1, "#ffe7a3"))))
            + Line(Repeat(bays, i => $"M{-w + (i + 0.5) * bay:0.#} {8 - h}V-6M{-w + i * bay + 4:0.#} {2 - h / 2}h{bay - 8:0.#}"),
                Rosewood, 1.1)
            + Repeat(bays + 1, i => Rect(-w + i * bay - 2, -h, 4, h, Vermilion)) + Beam(-w - 3, -h, 2 * w + 6)
            + Mirrored(Lantern(w + 12, -h));
    }

    static string Beam(double x, double y, double w) =>
        Rect(x, y, w, 8, "#16484c", Ink, 0.6) + Shape(Repeat((int)(w / 10), i => $"M{x + 4 + i * 10:0.#} {y + 3.5}h3v2.5h-3Z"), Gold);

    /// <summary>
    /// The x given is the pillar's centre line, and foot is its lower end.
    /// </summary>
    static string Pillar(double x, double foot, double tall, double thick = 5) =>
        Rect(x - thick / 2, foot - tall, thick, tall, Rounded(Vermilion), Rosewood, 0.7);

    static string Finial() => Line("M0 0v-24", "#c79a43", 2.5) + Circle(0, -5, 4.5, Gilt, Ink, 0.6) + Circle(0, -13, 3, Gilt, Ink, 0.6);

    static string RidgeHorns(double w) => Mirrored(Line($"M0-1H{w}q7-2 4-11", "#d7ae55", 3.5)) + Circle(0, -6, 4.5, Gilt, Ink, 0.6);
}
