/*
 * Builds rock scenery from gradient-filled paths and passes it to Add from back to front, so later
 * shapes cover earlier ones. Peak is the shared base: Ridge samples its skyline, and Crease and
 * Tussock then start from points picked out of that same list. Ranges, Terrace and Crags compose
 * several peaks, while Horn, CaveMouth and FloatingIsle sample outlines of their own. The w of a
 * peak, horn or isle is half its width, measured from the centre x, and y grows downward.
 */
namespace Yunji.Art;

public abstract partial class Scenery
{
    /// <summary>A mountain fading downward from its summit; <paramref name="flat"/> is the level share of its width.</summary>
    protected void Peak(double x, double y, double w, double h, string? color = null, double flat = 0, double detail = 1.2)
    {
        color ??= Air.Stone;
        var moss = Mix(color, Air.Moss, Math.Min(1, detail + 0.1));
        var ridge = Ridge(x, y, w, h, flat);
        var outline = Through(ridge) + "Z";
        Add(Shape(outline, Between(y, y + h,
            (0, color), (0.35, Mix(color, moss, 0.55)), (0.68, Mix(moss, Air.Haze, 0.55), 0.9), (1, Air.Haze, 0))));
        // Zero detail stops at the fading silhouette, so the farthest range gets no creases, edge
        // line or scrub.
        if (detail == 0) return;
        var ink = Between(y, y + h * 0.85, (0, Dark(color, 0.7), 0.85), (1, Dark(color, 0.5), 0));
        var sheen = Between(y, y + h * 0.7, (0, Light(Air.Moss, 0.2), 0.3), (1, Air.Moss, 0));
        // The crease count grows with width and detail and is cut to a whole number: w 85 at
        // detail 0.6 gives 10. Clipping keeps strokes that wander past the ridge inside the
        // mountain.
        Add(Clipped(outline, Repeat((int)(w / 5 * detail), i => Crease(ridge[(int)Any(8, 62)], x, w, h, ink, i % 3 == 0 ? sheen : null))));
        Add(Line(Through(ridge), ink, Math.Min(1.8, detail * 1.5)));
        var scrub = Repeat(3, _ => Tussock(ridge[(int)Any(24, 46)]));
        Add(Faded(0.6, Shape(scrub, Dark(color, 0.4))));
    }

    /// <summary>Two ranges fading into the distance, the farther with its summits about the given height.</summary>
    protected void Ranges(double y, double tall = 300)
    {
        var count = (int)(Width / 125) + 1;
        // The farther range goes first so the nearer one covers it. A drop of 0.27 also shifts the
        // second range sideways by 67.5 units, about half a step, which puts its summits between
        // those behind.
        foreach (var (drop, nearness, detail) in new[] { (0.0, 0.2, 0.0), (0.27, 0.48, 0.6) })
        {
            var color = Mix(Mix(Air.Horizon, Air.Zenith, 0.5), Air.Stone, nearness);
            for (var i = 0; i < count; i++)
            {
                var x = (i + drop * 2) * 125 - 30 + About(35);
                Peak(x, y + tall * (drop + About(0.17)), Any(85, 135), tall, color, detail: detail);
            }
            Fog(y + tall * (drop + 0.7), tall * 0.3);
        }
    }

    /// <summary>A level lawn on top of a cliff, with lesser crags about its flanks.</summary>
    protected void Terrace(double x, double y, double w, double tall = 300)
    {
        // The level part spans 0.57 of 1.68w, about 0.96w to each side, and the lawn below is
        // given 1.03w to cover its edges. Change these factors together.
        Peak(x, y - 4, w * 1.68, tall, flat: 0.57);
        foreach (var (side, drop) in new[] { (-1.1, 0.12), (1.08, 0.16), (-0.62, 0.28), (0.7, 0.35), (-1.35, 0.42), (1.38, 0.45) })
        {
            Peak(x + side * w, y + drop * tall, Any(0.38, 0.52) * w, tall * Any(0.55, 0.68),
                Mix(Air.Stone, Air.Moss, Any(0, 0.35)), detail: 1.6);
        }
        Lawn(x, y, w * 1.03);
        Put(x - w * 0.88, y + 14, Bush(), 0.75);
        Put(x + w * 0.86, y + 16, Bush(), 0.65);
    }

    /// <summary>Clusters of rock rising from the ground at the given feet, each with something growing on its summit.</summary>
    protected void Crags(Func<string> crown, params (double X, double Y)[] feet)
    {
        foreach (var (x, y) in feet)
        {
            var size = Nearness(y);
            // The larger side rock stands on the side facing the middle of the picture, and the
            // crown is flipped on the right half. A foot exactly at the centre counts as right.
            var inward = x < Width / 2 ? 1 : -1;
            Add(Glow(x, y - 20, 170 * size, 50 * size, Air.Stone, 0.35));
            Peak(x, y - 220 * size, 105 * size, 270 * size, flat: 0.1, detail: 1.9);
            Put(x, y - 216 * size, crown(), 0.75 * size, flip: inward < 0);
            Peak(x + inward * 56 * size, y - 130 * size, 62 * size, 170 * size, Mix(Air.Stone, Air.Moss, 0.25), detail: 2.2);
            Peak(x - inward * 30 * size, y - 100 * size, 70 * size, 150 * size, detail: 2.2);
            Wisps(x, y, 150 * size);
            for (var up = 30; up < 260; up += 45) KeepClear(x, y - up * size, (125 - up * 0.25) * size);
        }
    }

    protected void FloatingIsle(double x, double y, double w)
    {
        var underside = Sampled(22, t => (x + (t * 2 - 1) * w, y + Math.Pow(1 - Math.Abs(t * 2 - 1), 0.9) * w * Any(0.72, 1.12)));
        var outline = Through(underside) + "Z";
        // Each facet is a triangle from the top edge down to an odd-numbered point. The last one
        // reads index 21, the end of 22 samples, so both counts must change together.
        var facets = Repeat(11, i => Through([(underside[i * 2].X + About(9), y), underside[i * 2 + 1], (underside[i * 2 + 1].X + 9, y)])
            + "Z");
        Add(Shape(outline, Vertical((0, Dark(Air.Stone, 0.2)), (1, Mix(Air.Stone, Air.Moss, 0.85))), Dark(Air.Stone, 0.6), 1.5)
            + Clipped(outline, Faded(0.3, Shape(facets, Dark(Air.Stone, 0.6), Ink))));
        Add(Line(Repeat(7, _ => $"M{x + About(w * 0.85)} {y}q{About(6)} 20 0 {Any(24, w * 0.5 + 25)}"), Light(Air.Leaf, 0.15), 2));
        Lawn(x, y, w * 1.02);
    }

    /// <summary>A jagged horn with a lit and a shaded face, capped with snow or ore if a colour is given.</summary>
    protected void Horn(double x, double y, double w, double h, string color, string? cap = null)
    {
        // The factor t * 9 cancels the jitter at t = 0, and the spine's drift is zero there too,
        // so both faces and the spine meet exactly at the summit.
        var left = Sampled(9, t => (x - w * t + About(w * 0.07) * Math.Min(1, t * 9), y + h * t));
        var right = Sampled(9, t => (x + w * t + About(w * 0.07) * Math.Min(1, t * 9), y + h * t));
        var spine = Sampled(9, t => (x + About(w * 0.22) * Math.Sqrt(t) + w * t * 0.12, y + h * t));
        // Runs from the left foot over the summit to the right foot. Enumerable.Reverse is named
        // outright because the list's own Reverse works in place and returns nothing. The path
        // stays open so the final stroke leaves the base unlined; fills add the Z.
        var outline = Through([.. Enumerable.Reverse(left), .. right]);
        string Fading(string tone, double opacity) => Between(y, y + h, (0, tone, opacity), (0.68, tone, opacity), (1, tone, 0));
        var snow = cap is null ? "" : Shape(
            Through([(x, y - h), .. Sampled(26, t => (x + (t * 2 - 1) * w, y + h * Any(0.24, 0.5)))]) + "Z", cap);
        var gullies = Repeat(7, i => Through([spine[i + 1], (spine[i + 1].X - w * 0.2, spine[i + 1].Y + h * 0.1),
            (left[i + 2].X + w * 0.12, left[i + 2].Y + h * 0.1)]) + "Z");
        var ink = Fading(Dark(color, 0.6), 0.7);
        var creases = Repeat((int)(w / 9), i => Crease((i % 2 == 0 ? left : right)[(int)Any(0, 6)], x, w * 0.5, h, ink, null));
        Add(Shape(outline + "Z", Fading(color, 1))
            + Clipped(outline + "Z", creases + snow + Shape(gullies, Fading(Dark(Air.Stone, 0.3), 0.25)))
            + Shape(Through([.. Enumerable.Reverse(spine), .. right]) + "Z", Fading(Dark(Air.Stone, 0.3), 0.45))
            + Line(outline, Fading(Dark(color, 0.6), 0.8), 1.6));
    }

    protected void Horns(double y, double h, string color, string? cap = null)
    {
        for (var x = Any(-20, 40); x < Width + 60; x += Any(90, 150)) Horn(x, y + About(h * 0.22), h * Any(0.5, 0.7), h, color, cap);
        Fog(y + h * 0.9, h * 0.35);
    }

    /// <summary>A hollow of rock round the picture, open over the given oval.</summary>
    protected void CaveMouth(double x, double y, double rx, double ry, string color)
    {
        var rim = Sampled(70, t => (x + Math.Cos(t * Math.Tau) * rx * Any(0.96, 1.04), y + Math.Sin(t * Math.Tau) * ry * Any(0.96, 1.04)));
        // The rectangle runs anticlockwise on screen and the rim clockwise, so a nonzero fill
        // leaves the oval open. Reversing either one would fill the hole.
        var wall = $"M-9-9V{Height + 9}H{Width + 9}V-9Z" + Through(rim) + "Z";
        var cracks = Repeat(60, _ => $"M{Any(0, Width)} {Any(0, Height)}l{About(9)} 26l{About(12)} 22l{About(9)} 30");
        Add(Shape(wall, color, Mix(color, Air.Horizon, 0.3), 2.5) + Clipped(wall, Line(cracks, Dark(color, 0.35), 1.6)));
        foreach (var (rimX, rimY) in rim.Where(point => point.Y < y - ry * 0.45))
        {
            Add(Place(rimX, rimY - 14, Shape($"M-15 0Q-5 24 0 {Any(40, 120)}Q5 24 15 0Z",
                Vertical((0, color), (0.3, color), (1, Mix(color, Air.Horizon, 0.3)))), Any(0.6, 1.2)));
        }
    }

    List<(double X, double Y)> Ridge(double x, double y, double w, double h, double flat)
    {
        var (sway, swell, ripple) = (Any(0, 6), Any(0, 6), Any(0, 6));
        return Sampled(70, t =>
        {
            var across = t * 2 - 1;
            // Slope is 0 across the level part and 1 at the foot: with flat 0.57, an across of
            // 0.785 gives 0.5. The value of flat must stay below 1, or this divides by zero.
            var slope = Math.Max(0, (Math.Abs(across) - flat) / (1 - flat));
            // A level top gets no roughness and stays smooth, reaching full roughness at a slope
            // of 0.2. A pointed summit starts at 0.5, so it is rugged from the top.
            var rough = Math.Min(1, slope * 5 + (flat > 0 ? 0 : 0.5));
            var bumps = Math.Sin(across * 9 + swell) * 0.045 + Math.Sin(across * 23 + ripple) * 0.02;
            return (x + across * w + rough * (Math.Sin(t * 38 + sway) * w * 0.018 + About(1)),
                y + h * (Math.Pow(slope, flat > 0 ? 1.15 : 1.65) + rough * bumps));
        });
    }

    string Crease((double X, double Y) from, double middle, double w, double h, string ink, string? sheen)
    {
        var lean = (from.X - middle) / w;
        List<(double X, double Y)> stroke = [(from.X, from.Y + Any(0, h * 0.3))];
        for (var bends = (int)Any(3, 8); bends > 0; bends--)
        {
            stroke.Add((stroke[^1].X + lean * Any(2, 12) + About(3), stroke[^1].Y + Any(7, h / 16 + 7)));
        }
        var breadth = Any(3, 15);
        var wash = Through([.. stroke, .. stroke[1..^1].Select(point => (point.X + breadth, point.Y)).Reverse()]) + "Z";
        // Without a sheen, the wash is thinned by inserting an opacity before the closing "/>".
        // This relies on Shape writing a self-closed element; with no match, the wash would stay
        // at full strength.
        return (sheen is null ? Shape(wash, ink).Replace("/>", " fill-opacity=\".22\"/>") : Shape(wash, sheen))
            + Line(Through(stroke), ink, Any(0.3, 1));
    }

    string Tussock((double X, double Y) at) => Repeat(9, _ => Dab(at.X + About(8), at.Y + Any(0, 9), Any(2, 5), Any(1.5, 3)));
}
