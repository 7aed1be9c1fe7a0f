/*
 * Paints the sky, its lights and the weather. The void methods add straight to the picture, so
 * call order is depth order: Sky fills the whole canvas and has to come before anything that
 * should show against it. Cloud, Smoke and Flame instead return markup for the caller to place.
 * Softness comes from Glow and from gradients that end at zero opacity, mostly tinted from Air or
 * from a colour the caller gives.
 */
namespace Yunji.Art;

public abstract partial class Scenery
{
    /// <summary>
    /// The gradient runs to 1.5 times the horizon, which puts the horizon tint just above the line:
    /// for 400 it ends at 600 and the tint peaks at 372.
    /// </summary>
    protected void Sky(double horizon) => Add(Rect(0, 0, Width, Height,
        Between(0, horizon * 1.5, (0, Air.Zenith), (0.62, Air.Horizon), (1, Air.Haze)))
        + Repeat((int)(Width / 45), _ =>
            Glow(Any(0, Width), Any(0.15, 0.8) * horizon, Any(90, 220), Any(6, 18), Light(Air.Horizon, 0.15), 0.24)));

    protected void Sun(double x, double y, double r, string color = "#e8684a") =>
        Add(Glow(x, y, r * 4, r * 3.6, Light(Air.Horizon, 0.4), 0.8) + Circle(x, y, r, Vertical((0, color), (1, Light(color, 0.45), 0.4))));

    protected void Moon(double x, double y, double r, string color = "#fdf6d8") =>
        Add(Glow(x, y, r * 3.2, r * 3.2, color, 0.4) + Circle(x, y, r, color)
            + Repeat(7, _ => Glow(x + About(r * 0.5), y + About(r * 0.5), r * Any(0.15, 0.35), r * Any(0.12, 0.3), Air.Zenith, 0.08)));

    protected void Stars(double bottom) =>
        Add(Repeat(130, _ => Faded(Any(0.3, 1), Circle(Any(0, Width), Any(0, bottom), Any(0.6, 1.7), "#fff")))
        + Repeat(9, _ => Spark(Any(0, Width), Any(0, bottom), Any(0.5, 1))));

    protected void Sunbeams(double x, double y, double length, string color, double opacity = 0.3)
    {
        // Rays are clear at the source, brightest a quarter of the way along and clear again at
        // the end, so neither end shows a hard edge.
        var light = Vertical((0, color, 0), (0.25, color, opacity), (1, color, 0));
        // Nine rays fan from -44 to 44 degrees in steps of 11, each off by up to about 3.
        string Ray(int i) => Place(x, y, Shape($"M0 0L{-Any(14, 44)} {length}H{Any(14, 44)}Z", light), turn: (i - 4) * 11 + About(3));
        Add(Blurred(4, Repeat(9, Ray)));
    }

    /// <summary>
    /// Strips are 7 wide but 5 apart, so they overlap and leave no gaps. The height y also serves
    /// as the wave's phase, giving curtains at different heights different folds.
    /// </summary>
    protected void Aurora(double y, string color) => Add(Repeat((int)Width / 5, i =>
        Rect(i * 5, y + Math.Sin(i / 17.0 + y) * 42 - i * 0.4 + About(4), 7, Any(110, 130),
            Vertical((0, color, 0), (0.85, color, 0.36), (1, color, 0)))));

    protected void Rainbow(double x, double y, double r)
    {
        string[] bands = ["#f0705f", "#f7b85a", "#f6ec8a", "#7fd49a", "#6fb2e8", "#a88ae0"];
        // Whole circles are stroked, but the paint fades to nothing at the centre's height,
        // leaving only an arch. Bands 9 wide at steps of 8 overlap by 1, and r must exceed 40 for
        // the innermost to have a radius.
        Add(Repeat(bands.Length, i => Circle(x, y, r - i * 8, "none", Between(y - r, y, (0, bands[i], 0.55), (1, bands[i], 0)), 9)));
    }

    protected void Lightning(double x, double top, double bottom)
    {
        // The path is built once and stroked twice, so the wide faint halo follows the thin white
        // core exactly.
        var bolt = Through(Sampled(9, t => (x + About(26), top + (bottom - top) * t)));
        Add(Glow(x, (top + bottom) / 2, 110, (bottom - top) * 0.7, "#c9c4ff", 0.4)
            + Faded(0.4, Line(bolt, "#b9b0ff", 9)) + Line(bolt, "#fff", 2.6));
    }

    protected void Fog(double y, double depth = 90, double opacity = 0.9) => Add(Glow(Width / 2, y, Width, depth, Air.Haze, opacity));

    protected void Wisps(double x, double y, double w) =>
        Add(Repeat(7, _ => Glow(x + About(w * 0.7), y + About(16), w * Any(0.35, 0.6), Any(10, 24), Air.Haze, 0.6)));

    /// <summary>A bank of billows whose tops lie about the given height.</summary>
    protected void CloudSea(double y, double size = 46)
    {
        var lit = Light(Air.Haze, 0.45);
        var shade = Mix(Air.Haze, Air.Zenith, 0.3);
        // The edge starts below the bank at the left, outside the picture, and stays open. The
        // fill closes it underneath, while the outline strokes only the open path.
        var edge = $"M-60 {y + size * 5}V{y}";
        var curls = "";
        // Each pass advances by one billow, so size must be positive or the loop never ends. At
        // size 46 a billow spans about 32 to 92 units.
        for (var x = -60.0; x < Width + 60;)
        {
            var span = size * Any(0.7, 2);
            var foot = y + Math.Sin(x / 120 + y) * size * 0.5;
            x += span;
            edge += $"A{span * 0.58:0.#} {span * 0.45:0.#} 0 0 1 {x:0.#} {foot:0.#}";
            // Only wide billows get a curl, whose shape is drawn for size 46 and scaled from
            // there.
            if (span > size * 1.3) curls += Place(x, foot, Line("M0 0C4 14-8 24-18 18C-25 12-18 4-12 9", shade, 1.4), size / 46);
        }
        Add(Shape(edge + $"V{y + size * 5}Z",
            Between(y - size, y + size * 5, (0, lit), (0.2, lit, 0.95), (0.5, shade, 0.85), (1, shade, 0)))
            + Line(edge, Between(y, y + size * 1.5, (0, shade), (1, shade, 0)), 1.4) + curls);
    }

    /// <summary>Fireflies, embers or sparks of spirit.</summary>
    protected void Motes(int count, string color) => Add(Repeat(count, _ =>
        Place(Any(0, Width), Any(Height * 0.15, Height), Glow(0, 0, 9, 9, color, 0.55)
            + Circle(0, 0, 1.8, Light(color, 0.6)), Any(0.5, 1.4))));

    /// <summary>Petals, leaves or snow in the air.</summary>
    protected void Flurry(int count, string color) =>
        Add(Repeat(count, _ => Place(Any(0, Width), Any(0, Height), Oval(0, 0, 4.4, 2.5, color), Any(0.4, 1.1), Any(0, 180))));

    protected string Cloud()
    {
        var rim = Mix(Air.Haze, Mix(Air.Stone, "#a08040", 0.7), 0.6);
        return Shape("M-70 10C-92 8-88-16-68-14C-68-36-38-40-30-24C-22-52 22-48 22-22C40-32 58-18 52-4C74-8 92 6 124 0"
                + "C100 20 70 10 48 17C20 28-40 22-70 10Z", Vertical((0, Light(Air.Haze, 0.6)), (1, Air.Haze, 0.85)), rim, 1.3)
            + Line("M-30-24C-36-4-10 6-2-8C2-18-12-24-15-14M22-22C10-14 16 2 28-2M-68-14C-56-12-52 0-62 2", rim, 1.3);
    }

    /// <summary>
    /// Densest at the foot and clear at the top, so a plume rises from its source and dissolves.
    /// </summary>
    protected static string Smoke(string color) => Shape("M-3 0C-16-22 12-34-2-56C-14-76 6-100 26-104C8-90 8-78 18-60C28-36-2-24 4 0Z",
        Vertical((0, color, 0), (0.5, color, 0.6), (1, color, 0.85)));

    protected static string Flame(string color) => Glow(0, -14, 42, 42, color, 0.55)
        + Shape("M0 0C-18-2-16-18-9-27Q-8-20-4-19C-7-30-2-38 4-44C3-32 15-26 14-12Q13-1 0 0Z", color)
        + Shape("M0-1C-9-3-7-13 1-23C2-16 12-4 0-1Z", Light(color, 0.75));
}
