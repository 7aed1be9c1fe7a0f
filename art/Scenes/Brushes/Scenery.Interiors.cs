/*
 * Draws a panelled room and the furniture to fill it. Room paints its wall first and borrows
 * Paving for the floor, then sets windows into five bays and covers the seams with posts.
 * Bookcase, HerbCabinet, Desk and OpenBook return drawings for a scene to place, while Room and
 * Festoon add themselves to the picture.
 */
namespace Yunji.Art;

public abstract partial class Scenery
{
    /// <summary>A panelled room with lattice windows, its floor beginning at the given height.</summary>
    protected void Room(double floor, string wall, string daylight)
    {
        Add(Rect(0, 0, Width, floor, Vertical((0, Dark(wall, 0.6)), (1, wall))));
        Paving(floor, Mix(wall, "#77706a", 0.6));
        var bay = Width / 5;
        for (var i = 0; i < 5; i++)
        {
            // The height cancels the floor, so window tops lie at y = 70 in any room: a floor at
            // 350 gives a window 230 high with its foot at 300. The floor must lie below 120.
            Put((i + 0.5) * bay, floor - 50, Lattice(bay * 0.33, floor - 120, daylight));
            Add(Rect((i + 0.17) * bay, floor - 40, bay * 0.66, 28, Dark(wall, 0.25), Dark(wall, 0.55), 2));
        }
        // Five bays need six posts; the outermost are centred on the picture's edges and show only
        // half.
        for (var i = 0; i <= 5; i++)
        {
            Add(Rect(i * bay - 9, 0, 18, floor + 6, Rounded(Dark(Vermilion, 0.25)), Ink)
                + Rect(i * bay - 14, floor, 28, 11, Shaded("#8f9690"), Ink, 1, 4));
        }
        // A quarter-width beam at scale 4 spans the picture with studs four times the usual size.
        Put(0, 0, Beam(0, 0, Width / 4), 4);
    }

    protected string Bookcase(double w, int shelves)
    {
        string[] bindings = ["#2f5f9c", "#a8322a", "#3a8466", "#d9c08a", "#6b4a8c", "#c98a3c"];
        string Books(int shelf) => Repeat((int)(w / 5.5), i =>
        {
            var tall = Any(22, 33);
            // Shelves are 42 apart with boards 6 thick, so books of up to 33 fit. The 5.9 in the
            // index draw yields 0 to 5 and must grow with the list of bindings.
            return Rect(2 - w + i * 11, -shelf * 42 - 6 - tall, 9.5, tall, bindings[(int)Any(0, 5.9)], Ink, 0.7)
                + Rect(5 - w + i * 11, -shelf * 42 - 2 - tall, 3.5, 10, "#f6edd3");
        });
        string Scrolls(int shelf) => Repeat((int)(w / 7) * 2 - 1, i =>
            Circle(8 - w + i * 7, -shelf * 42 - 13 - i % 2 * 12, 6.4, "#eadfc2", Timber)
                + Circle(8 - w + i * 7, -shelf * 42 - 13 - i % 2 * 12, 2, Bark));
        return Shadow(w * 1.4) + Rect(-w - 3, -shelves * 42 - 3, 2 * w + 6, shelves * 42 + 3, "#24160f", "#6b4226", 6)
            + Repeat(shelves, shelf => (shelf % 3 == 1 ? Scrolls(shelf) : Books(shelf))
            + Rect(-w, -shelf * 42 - 6, 2 * w, 6, Shaded(Timber)));
    }

    /// <summary>
    /// Drawers fill four columns and six rows: i % 4 picks the column, i / 4 the row.
    /// </summary>
    protected static string HerbCabinet() => Shadow(80) + Rect(-58, -156, 116, 156, Shaded("#5a3820"), Ink, 2) + Repeat(24, i =>
        Place(i % 4 * 27 - 40.5, i / 4 * 24 - 139, Rect(-12, -10, 24, 21, Shaded(Timber), Bark)
            + Rect(-6, -7, 12, 5, "#eadfc2") + Circle(0, 4, 2.4, Gold)));

    protected static string Desk(double w) => Shadow(w * 1.3) + Mirrored(Shape($"M{w - 26}-30q14 14 4 30h12q8-16 2-30Z", "#4a2418", Ink))
        + Shape($"M{-w} -44q6 6 14 6H{w - 14}q8 0 14-6v8l-8 8H{8 - w}l-8-8Z", Shaded("#7c3a24"), Gold, 1.2);

    protected static string OpenBook() => Glow(0, -16, 90, 70, "#ffe08a", 0.7)
        + Mirrored(Shape("M0 4Q24-6 52 2L46-34H0Z", "#2f5f9c", Ink, 1.2)
        + Shape("M0 0Q22-12 47-3L41-40Q20-48 0-36Z", Horizontal((0, "#dcc9a0"), (0.4, "#fff8e2")), Timber)
        + Line(Repeat(5, i => $"M{8 + i * 6.5} -35l{i * 0.7} {22 - i % 2 * 7}"), "#7a6a50", 1.3));

    /// <summary>A cord of lanterns hung across the picture.</summary>
    protected void Festoon(double y, double sag, int lanterns)
    {
        (double X, double Y) Along(double t) => (t * Width, y + Math.Sin(t * Math.PI) * sag);
        Add(Line(Through(Sampled(30, Along)), Bark, 1.5));
        // Hooks come from the same curve as the cord, so lanterns hang on it.
        foreach (var (x, hook) in Sampled(lanterns + 1, Along)) Put(x, hook, Lantern(0, 0), 2.1);
    }

    static string Lattice(double w, double h, string daylight) =>
        Rect(-w, -h, 2 * w, h, Vertical((0, Dark(daylight, 0.4)), (1, daylight)), "#2c1812", 5)
        + Line(Repeat(5, i => $"M{(i - 2) * w / 3} 0v{-h}") + Repeat((int)h / 24, i => $"M{-w} {-14 - i * 24}h{2 * w}"), "#3c2018", 1.6)
        + Circle(0, -h / 2, w * 0.5, daylight, "#3c2018", 3);
}
