/*
 * Lays ground, water and paths, and makes the stones that dress them. Most methods add straight to
 * the picture in its own coordinates, while Boulder, Crystal, Hatching and Band return drawings
 * for others to place. Colours come from Air unless the caller passes one, and Any and About vary
 * the shapes. Distance is shown by size and tone: far things are small and hazy, near ones large
 * and dark. Islet, Pond, River and Road end by reporting the space they take to KeepClear.
 */
namespace Yunji.Art;

public abstract partial class Scenery
{
    /// <summary>Rolling ground from the given height to the foot of the picture, in swells that darken as they near.</summary>
    protected void Ground(double y, int swells = 6, double roll = 22, string? color = null)
    {
        color ??= Air.Soil;
        for (var i = 0; i < swells; i++)
        {
            // The cast keeps this from being integer division, which would give 0 for each swell.
            var near = (double)i / swells;
            // The power crowds the far crests together. With four swells they begin at 0, 0.18,
            // 0.42 and 0.70 of the way down.
            var top = y + (Height - y) * Math.Pow(near, 1.25);
            // One phase for each swell, drawn outside the sampler, keeps a crest smooth yet unlike
            // its neighbours.
            var phase = Any(0, 6);
            var crest = Sampled(60, t =>
                (t * Width, top + roll * (0.35 + near) * (Math.Sin(t * 5 + phase) + Math.Sin(t * 12 + phase * 2) * 0.3)));
            // Haze fades quickly with nearness, from a share of 0.4 on the first swell to 0.1
            // halfway down, while stone grows towards 0.2.
            var tone = Mix(Mix(color, Air.Haze, 0.4 * (1 - near) * (1 - near)), Air.Stone, near * 0.2);
            // Each swell is filled right down to the foot of the picture, so the loop must go from
            // far to near for the next one to cover it.
            Add(Shape(Through(crest)
                + $"V{Height}H0Z", Between(top - roll, top + 190, (0, Light(tone, 0.1)), (1, Mix(tone, Air.Stone, 0.24))))
                + Faded(0.3, Line(Through(crest), Dark(tone, 0.5), 1.4) + Line(Hatching(crest, roll), Dark(tone, 0.4), 0.9)));
        }
        Fog(y, 34, 0.55);
        Add(Repeat(26, i => Glow(Any(0, Width), Any(y + 50, Height), Any(50, 130), Any(10, 26),
            i % 2 == 0 ? Air.Horizon : Air.Stone, 0.16)));
        Add(Faded(0.2, Shape(Repeat(220, _ => Dab(Any(0, Width), Any(y + 30, Height), Any(1, 5), Any(0.6, 1.5))), Dark(color, 0.5))));
    }

    protected void Meadow(double y, int swells = 6)
    {
        Ground(y, swells);
        // A tuft is three blades rising from one baseline at 0, 2 and 5. Tufts start 60 below the
        // horizon, where blades of this size look plausible.
        Add(Faded(0.45, Line(Repeat(130, _ => $"M{Any(0, Width)} {Any(y + 60, Height)}l-3-6m5 6l0-9m3 9l4-6"), Dark(Air.Soil, 0.4), 1.1)));
    }

    /// <summary>Flagstones running back to the given height.</summary>
    protected void Paving(double y, string color)
    {
        Add(Rect(0, y, Width, Height - y, Vertical((0, Mix(color, Air.Haze, 0.45)), (0.4, color), (1, Dark(color, 0.25)))));
        var course = 0;
        // Top advances by the current depth before depth grows, so courses meet without gaps: they
        // begin at 0, 13 and 27.82 below y.
        for (double top = y, depth = 13; top < Height; top += depth, depth *= 1.14, course++)
        {
            // Joints fan out from the middle of the picture. A slab is 46 wide at the horizon and
            // 59 wide 100 further down.
            double Across(double column, double at) => Width / 2 + column * (46 + (at - y) * 0.13);
            // Odd courses start half a slab later, so that joints do not line up from one course
            // to the next.
            for (var column = -9 + course % 2 * 0.5; column < 9; column++)
            {
                var foot = top + depth;
                var slab = Through([(Across(column, top), top), (Across(column + 1, top), top),
                    (Across(column + 1, foot), foot), (Across(column, foot), foot)]);
                // The white tint takes one of four strengths, 0 to 0.09, which sets slabs apart
                // while the colour beneath shows through.
                Add(Shape(slab + "Z", Vertical((0, "#ffffff", (int)Any(0, 4) * 0.03), (1, Ink, 0.04)),
                    Mix(Dark(color, 0.22), Air.Stone, 0.1), 1.2));
            }
        }
    }

    protected void Lawn(double x, double y, double w, string? color = null)
    {
        color ??= Air.Soil;
        var depth = 8 + w * 0.1;
        // The first half of the turn is the near edge, which bulges unevenly; the far edge is
        // drawn in by 3. With w = 100 the depth is 18, so the far side reaches 15 and the near
        // side 17 to 23.
        var rim = Sampled(40, t => (x + Math.Cos(t * Math.Tau) * w + About(3),
            y + Math.Sin(t * Math.Tau) * (depth + (t < 0.5 ? Any(-1, 5) : -3))));
        Add(Shape(Through(rim) + "Z", Vertical((0, Mix(color, Air.Horizon, 0.4)), (1, Mix(color, Air.Stone, 0.25))),
            Dark(Air.Stone, 0.35), 1.5));
    }

    /// <summary>Open water from the given height to the foot of the picture.</summary>
    protected void Lake(double y)
    {
        // The gradient starts with transparent haze, so the water has no hard line at its far
        // shore.
        Add(Rect(0, y, Width, Height - y,
            Vertical((0, Air.Haze, 0), (0.03, Mix(Air.Water, Air.Haze, 0.65)), (0.35, Air.Water), (1, Dark(Air.Water, 0.4)))));
        Add(Repeat(22, i => Glow(Any(0, Width), Any(y + 30, Height), Any(80, 190), Any(7, 18),
            i % 2 == 0 ? Air.Horizon : Air.Stone, 0.22)));
        Add(Faded(0.4, Line(Repeat(90, _ => $"M{Any(-20, Width)} {Any(y + 25, Height)}q7-4 14 0t14 0h{Any(0, 26)}"),
            Light(Air.Water, 0.7), 1.2)));
    }

    /// <summary>The path of light that a low sun or moon lays on water.</summary>
    protected void Glitter(double x, double y, string color) =>
        Add(Repeat(50, i => Faded(0.7 - i * 0.012, Oval(x + About(14 + i * 1.4), y + i * 7, Any(8, 30), 1.6, color))));

    /// <summary>A row of curling breakers.</summary>
    protected void Surf(double y, double size)
    {
        var foam = Light(Air.Water, 0.85);
        var wave = Shape("M-70 34C-50 4-28-34 10-34C34-34 44-14 32-5C28-18 10-16 10-2C10 14 44 20 70 34Z",
                Vertical((0, Light(Air.Water, 0.3)), (0.55, Dark(Air.Water, 0.25)), (1, Dark(Air.Water, 0.2), 0)))
            + Line("M-48 16C-32-12-14-26 8-26M-34 20C-22-2-12-15 2-18M-18 22Q-10 2-2-6", Vertical((0, foam), (1, foam, 0)), 1.4)
            + Shape(Repeat(8, i => Dab(-16 + i * 7.2, -33 + Math.Pow(i - 3, 2) * 1.25, 5.5, 4.4))
            + Dab(46, -22, 2, 2) + Dab(42, -33, 1.5, 1.5), foam);
        // The wave string is built once and reused at varying scales. Steps of 85 to 125 against a
        // wave 140 wide make most neighbours overlap. Size must be above zero, or x would not
        // advance.
        for (var x = Any(-40, 20); x < Width + 60; x += size * Any(85, 125)) Put(x, y + About(12), wave, size * Any(0.8, 1.15));
    }

    protected void Islet(double x, double y, double w, string? color = null)
    {
        Add(Faded(0.55, Oval(x, y + 20, w * 1.2, w * 0.2 + 10, "none", Light(Air.Water, 0.7), 1.6))
            + Glow(x, y + 32, w * 1.2, w * 0.4, Air.Stone, 0.6));
        // The step is 26 in picture units whatever the width: w = 130 gives nine boulders. They
        // sit lowest in the middle, following the near rim, and must precede Lawn, which covers
        // their tops.
        for (var across = -0.85; across < 0.9; across += 26 / w)
        {
            Put(x + across * w, y + 18 + (1 - across * across) * (8 + w * 0.1), Boulder(), Any(0.6, 0.85));
        }
        Lawn(x, y, w, color);
        KeepClear(x, y, w * 1.2);
    }

    protected void Pond(double x, double y, double w, string? color = null)
    {
        color ??= Air.Water;
        var phase = Any(0, 6);
        // The wobble makes three whole waves in one turn, so the shore meets itself where it
        // closes.
        var shore = Through(Sampled(50, t =>
            (x + Math.Cos(t * Math.Tau) * w, y + Math.Sin(t * Math.Tau) * w * (0.3 + Math.Sin(t * Math.Tau * 3 + phase) * 0.04)))) + "Z";
        Add(Line(shore, Mix(Air.Soil, Air.Horizon, 0.5), 9)
            + Shape(shore, Vertical((0, Dark(color, 0.2)), (1, Light(color, 0.4))), Dark(color, 0.5), 1.5)
            + Faded(0.6, Line(Repeat(9, _ => $"M{x + About(w * 0.55) - 10} {y + About(w * 0.17)}q6-3 12 0t12 0"), Light(color, 0.8), 1.2)));
        // The sign alternates, so boulders fall left, right, left, right, each pair of neighbours
        // a little further down.
        for (var i = 0; i < 4; i++) Put(x + (i % 2 * 2 - 1) * w * Any(0.75, 1), y + w * 0.05 * (i + 1), Boulder(), Any(0.3, 0.55));
        KeepClear(x, y, w * 1.1);
    }

    /// <summary>
    /// Bands are stacked from wide to narrow: a faint bank, a dark edge, the water, then three
    /// lighter streaks at 0.8, 0.55 and 0.3 of the breadth. Breadth is measured from the middle
    /// line to one side, as in Band.
    /// </summary>
    protected void River(double breadth, string color, params (double X, double Y)[] course)
    {
        var line = Winding(course);
        Add(Faded(0.3, Band(line, breadth + 16, color)) + Band(line, breadth + 3, Dark(color, 0.45)) + Band(line, breadth, color)
            + Repeat(3, i => Faded(0.22, Band(line, breadth * (0.8 - i * 0.25), Mix(Light(color, 0.5), Air.Horizon, 0.2)))));
        Add(Faded(0.7, Line(string.Concat(line.Select(at => $"M{at.X + About(breadth * 0.5) - 8:0.#} {at.Y + About(5):0.#}q5-3 9 0t9 0")),
            Light(color, 0.75), 1.2)));
        foreach (var (x, y) in line.Where((_, i) => i % 5 == 0))
        {
            // Breadth times Nearness is roughly where Band puts the edge, so the stone lands on
            // one bank, chosen by an even draw.
            Put(x + (Any(0, 1) < 0.5 ? -1 : 1) * breadth * Nearness(y), y + 6, Boulder(), Any(0.3, 0.65) * Nearness(y));
        }
        foreach (var (x, y) in line) KeepClear(x, y, breadth * Nearness(y) + 12);
    }

    protected void Road(string color, params (double X, double Y)[] course)
    {
        var line = Winding(course);
        Add(Faded(0.5, Band(line, 46, Dark(color, 0.4))) + Band(line, 41, color) + Faded(0.5, Band(line, 24, Light(color, 0.25))));
        Add(Faded(0.3, Shape(string.Concat(line.Select(at =>
            Dab(at.X + About(20), at.Y + About(8), Any(3, 10) * Nearness(at.Y), Any(2, 4)))), Dark(color, 0.35))));
        foreach (var (x, y) in line.Where((_, i) => i % 3 == 0))
        {
            Put(x + (Any(0, 1) < 0.5 ? -1 : 1) * 44 * Nearness(y), y + About(6), Boulder(Dark(color, 0.2)), Any(0.1, 0.26) * Nearness(y));
        }
        // The cleared radius of 74 exceeds the road's own 46 and so leaves a verge on both sides.
        foreach (var (x, y) in line) KeepClear(x, y, 74 * Nearness(y));
    }

    /// <summary>
    /// The sheet widens from 2w at the lip to 2.6w at the foot, and the streaks bend outwards with
    /// it. Both fade as they fall, and the glows stand for spray there.
    /// </summary>
    protected void Waterfall(double x, double y, double w, double h)
    {
        var spray = Light(Air.Water, 0.85);
        Add(Shape($"M{x - w} {y}h{w * 2}l{w * 0.3} {h}h{-w * 2.6}Z",
            Vertical((0, Light(Air.Water, 0.4), 0.9), (0.7, spray, 0.7), (1, spray, 0)))
            + Repeat(16, i => Line($"M{x - w + i * w / 7.5} {y + Any(0, 5)}q{(i - 8) * 0.4} 30 {(i - 8) * w / 28} {h * Any(0.6, 1)}",
                Between(y, y + h, (0, "#ffffff", 0.85), (1, "#ffffff", 0.1)), Any(0.7, 2.4)))
            + Repeat(5, _ => Glow(x + About(w * 1.4), y + h * Any(0.88, 1), w + 22, 18, spray, 0.7)));
    }

    /// <summary>
    /// Steps descend from y and widen by 0.9 each, swaying with the sine. The last seven fade out,
    /// down to an opacity of 1/7, so that the stair dissolves into the ground.
    /// </summary>
    protected void Stairs(double x, double y, int steps) => Add(Repeat(steps, i => Faded(Math.Min(1, (steps - i) / 7.0),
        Rect(x + Math.Sin(i / 4.2) * 24 - 17 - i * 0.45, y + i * 7.5, 34 + i * 0.9, 7.5,
            Vertical((0, "#f6f0dc"), (1, "#a9ab98")), "#53645f", 0.6))));

    protected string Boulder() => Boulder(Mix(Mix(Air.Stone, "#8a8f88", 0.45), Air.Moss, 0.2));

    protected string Boulder(string color)
    {
        // The ranges do not overlap, so the peak stays above the shoulder. The draws happen on
        // each call, so call again for a new shape rather than reuse the string.
        var (top, shoulder) = (Any(26, 40), Any(14, 24));
        return Shadow(38) + Shape($"M-28 0L-24 {-shoulder}L-9 {-top}L11 {3 - top}L24 {2 - shoulder}L29 0Q0 7-28 0Z",
            Shaded(color), Dark(color, 0.65), 1.5)
            + Faded(0.3, Shape($"M11 {3 - top}L24 {2 - shoulder}L29 0L4 3L9-14Z", Ink) + Line($"M-9 {-top}l3 13l-8 12", Ink, 1.2));
    }

    /// <summary>
    /// Each pair is a lean and a size, and the lean also sets the offset: -38 tilts a shard left
    /// and moves it 7.6 left, so that the cluster spreads from one root. The tall shard is third
    /// and covers the first two.
    /// </summary>
    protected string Crystal(string color) =>
        Glow(0, -22, 58, 50, color, 0.4) + string.Concat(new[] { (-38, 0.6), (34, 0.7), (-6, 1.0), (62, 0.4) }
        .Select(shard => Place(shard.Item1 * 0.2, 0,
            Shape("M-7 0L-11-46L0-64L11-46L7 0Z", Vertical((0, Light(color, 0.7)), (1, Dark(color, 0.2))), Dark(color, 0.6), 1.3)
            + Faded(0.35, Shape("M0-64L11-46L7 0H1L2-44Z", Dark(color, 0.5))), shard.Item2 * Any(0.85, 1.15), shard.Item1)));

    /// <summary>Dry brush strokes that fall away from a crest.</summary>
    string Hatching(List<(double X, double Y)> crest, double roll) => Repeat((int)(roll * 3), _ =>
    {
        // The index is cut down to a whole number no higher than the last point, so it stays
        // within the crest.
        var (x, y) = crest[(int)Any(0, crest.Count - 1)];
        return $"M{x:0.#} {y + Any(3, 26):0.#}q{Any(6, 14)} 1 {Any(16, 40)} {Any(4, 11)}";
    });

    /// <summary>A strip lying on the ground along the line, foreshortened with distance.</summary>
    string Band(List<(double X, double Y)> line, double breadth, string color)
    {
        (double X, double Y) Edge(int i, int side)
        {
            // Neighbours are clamped at the ends, so the first and last points take their
            // direction from one side only.
            var (before, after) = (line[Math.Max(0, i - 1)], line[Math.Min(line.Count - 1, i + 1)]);
            // The heading is found on unflattened ground by dividing by 0.55, and the offset below
            // is flattened again. A level line is thus offset by 0.55 of the reach, a line
            // straight down the picture by all of it.
            var heading = Math.Atan2((after.Y - before.Y) / 0.55, after.X - before.X);
            // Breadth is the reach to one side, so the strip is twice as wide. The sine varies it
            // by up to 9 percent, differently for each side.
            var reach = side * breadth * Math.Pow(Nearness(line[i].Y), 1.3) * (1 + Math.Sin(i * 0.7 + side) * 0.09);
            return (line[i].X - Math.Sin(heading) * reach, line[i].Y + Math.Cos(heading) * reach * 0.55);
        }
        var indices = Enumerable.Range(0, line.Count).ToList();
        // The second edge is walked backwards, so that the outline goes round the strip instead of
        // crossing itself.
        return Shape(Through([.. indices.Select(i => Edge(i, 1)), .. indices.Select(i => Edge(i, -1)).Reverse()]) + "Z", color);
    }
}
