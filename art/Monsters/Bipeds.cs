/*
 * Builds upright animal monsters as strings of SVG-style path art, each from its own method that
 * takes no input and shares no state. A method passes Monster a body string, a point for the head
 * and a function that redraws the head for a given Mood, then sets extras such as the tail, legs,
 * paw or weapon. Feet rest at y 0 and height runs negative. Strings joined with + paint in order,
 * later over earlier, so the order of terms is the layering.
 */
using static Yunji.Art.Cel;
using static Yunji.Art.Features;

namespace Yunji.Art;

public static class Bipeds
{
    /// <summary>
    /// The leg is built at x 0 and then moved by Place, so scale changes its size without
    /// multiplying x. The sole lies on y 0, the point scaling works from, so a foot at 0.8 or 1.4
    /// still stands on the ground.
    /// </summary>
    static string Foot(double x, string color, double scale = 1) =>
        Place(x, 0, Leg(0, "M8-28V-12Q18-11 18-4Q17 0 12 0H-6Q-13-2-10-28", color, Crease("M7-5V0M12-5V0")), scale);

    public static Monster Bunny()
    {
        const string Fur = "#fffafa", Wood = "#c8945c";
        // The ear angles compare moods with >=, so they depend on the numeric order of the Mood
        // enum; reordering it changes which moods fold the ears. The calm tooth comes before Mouth
        // so that the lip line crosses its top edge.
        return new(
            Solid(Egg(0, -34, 28, 27), Fur) + Small("M-10-52H18L24-30L6-14L-14-30Z", Scarlet, Blossom(6, -32, 0.8, Brass))
            + Small(Egg(-22, -38, 8, 9), Fur), (4, -82),
            mood => Place(16, -24, Solid("M-6 0C-18-30-6-54 6-56Q30-52 34-34Q20-32 12-40Q14-16 6 0Z", Fur, Line("M0-8Q-4-28 3-42",
                Pink, 6)),
                    turn: mood >= Mood.Afflicted ? 50 : 10)
                + Place(-12, -24, Solid("M-7 0C-20-30-12-66 0-68C14-64 16-28 7 0Z", Fur, Oval(0, -33, 5, 23, Pink)),
                    turn: mood >= Mood.Afflicted ? -70 : -14)
                + Solid("M-36 0C-36-42 36-42 38-2C48 24 22 31 2 31S-46 24-36 0Z", Fur) + Blossom(-24, -26, 1, "#ffb4c8")
                + Shape("M7-24Q12-18 7-13Q2-18 7-24Z", Scarlet) + Eyes(mood, "#e8405c", 7, 0) + Cheeks(6, 14)
                + (mood == Mood.Calm ? Flat("M5 17H12V23H5Z", "#ffffff", 1) : "") + Mouth(mood, 8.5, 15, false, 0.7)
                + Nose(8.5, 10, Pink, 0.7))
        {
            // The weapon's handle runs from (-2,20) to (-26,-16), 24 across and 36 up, which leans
            // about 34 degrees; its head is turned -34 to sit square on it. Change one and the
            // other must follow. The fist comes last so that it covers the grip.
            Tail = new(-26, -24, Solid(Fluff(-6, 0, 11, 11, 8), Fur)),
            FarLegs = Foot(13, "#e4dce4"),
            NearLegs = Foot(-14, Fur, 0.85),
            Weapon = new(25, -42, Place(0, 0, Band("M-2 20L-26-16", Wood, 4) + Place(-28, -19, Solid("M-15-9H15Q19 0 15 9H-15Q-19 0-15-9Z",
                Jade,
                Line("M-10-9V9M10-9V9", Brass, 2.4)), turn: -34) + Small(Egg(-7, 9, 9, 8), Fur), turn: 12, flip: true)),
        };
    }

    public static Monster Bear()
    {
        const string Fur = "#8c5c3c", Tan = "#ecc898";
        static string Ear(double x) => Solid(Egg(x, -28, 12, 12), Fur, Circle(x + 1, -27, 6, Tan));
        // Spike points up at turn 0, so turns near 180 make claws hang. The three get x -19, -11,
        // -3 and turns 190, 176, 162, which fans them outward. They come before the paw so that
        // the fur hides their roots.
        static string Forepaw(string fur) => Repeat(3, i => Spike(-19 + i * 8, 41, 0.7, 190 - i * 14))
            + Solid("M-10-8Q6-14 10 4Q6 20 4 36Q-6 50-22 40Q-32 14-10-8Z", fur, Band("M-28 22L8 26", Brass, 5));
        // The far forepaw is part of the body string, darkened, flipped and placed first so that
        // the torso covers its shoulder. The near one is handed over separately as Paw.
        return new(
            Place(42, -86, Forepaw(Dark(Fur, 0.2)), turn: -14, flip: true)
            + Solid("M-38-88Q0-124 40-88Q58-56 44-26Q30-12 0-12T-44-26Q-58-56-36-98Z", Fur, Oval(8, -42, 29, 28, Tan)
                + Shape("M-20-84Q8-70 34-84Q8-50-20-84Z", Ivory))
            + Band("M-46-36Q4-20 47-36", Scarlet, 5) + Bead(10, -28, 6.5, Jade), (8, -118),
            mood => Ear(29) + Ear(-26) + Solid("M-36-4C-36-42 36-42 38-4L44 8L39 10Q36 33 3 33Q-32 33-37 12L-43 9Z", Fur)
                + Line("M-16-22L-8 10M-15-9l7-2", "#e8a890", 1.8) + Eyes(mood, "#e8a030", 7, -5, sly: true, scale: 0.85)
                + Small(Egg(11, 16, 17, 14), Tan) + Mouth(mood, 11, 17) + Nose(12, 9, scale: 1.5))
        {
            FarLegs = Foot(21, Dark(Fur, 0.25), 1.4),
            NearLegs = Leg(-22, "M-19-30Q-20 0-10 0H16Q24-8 13-15L14-24", Fur, "") + Repeat(3, i => Spike(-20 + i * 7, -7, 0.45, 160)),
            Paw = new(-34, -84, Forepaw(Fur)),
        };
    }

    public static Monster Rooster()
    {
        const string Plume = "#f8f0dc", Rust = "#e88430", Beak = "#f8bc38";
        // The minus sign after each inserted number is what separates x from y in the path, so a y
        // changed to a positive value needs a space before it. For x 15 the toes run from (7,-2)
        // through (15,-5) to (28,-2).
        static string Shank(double x, string color) => Band($"M{x}-26V-4M{x - 8}-2L{x}-5L{x + 13}-2M{x}-5l6 4M{x}-14l-6-2", color, 3.6);
        // Stands in for the shared Mouth and Nose. Calm gets a closed beak; the other moods share
        // the open one, with the throat painted first so that both halves overlap its edges.
        static string Bill(Mood mood) => mood == Mood.Calm
            ? Small("M8 8Q22-4 44 12Q24 22 8 8Z", Beak, Crease("M10 9Q26 12 42 12"))
            : Flat("M10 8L36 6L32 22Z", Throat) + Small("M8 8Q20-8 44 4Q24 10 8 8Z", Beak) + Small("M8 9Q22 18 36 22Q14 28 8 9Z", Beak);
        return new(
            Solid("M-44-70Q-24-62-10-80H30C56-52 36-20 2-20S-48-42-44-70Z", Plume)
            + Solid("M-16-92L-22-66L-10-70L-6-54L4-64L14-48L22-62L34-54L35-66L44-66L34-92Z", Rust), (12, -106),
            mood => Solid("M-20-20C-42-30-30-52-18-42C-22-66 2-66 2-48C10-68 32-58 22-42C40-48 42-26 22-22Z", Scarlet)
                + Solid(Egg(0, 0, 32, 30), Plume) + Small("M12 14C0 36 16 42 20 30C28 40 36 28 24 14Z", Scarlet)
                + Eyes(mood, "#f09828", 7, -6, 14, sly: true, scale: 0.92) + Shape("M-21-21L2-13L1-9L-22-15ZM13-13L32-21L33-16L14-9Z",
                    Outline) + Bill(mood))
        {
            // Each feather is smaller and turned further back than the one before: scales 1.1,
            // 0.96, 0.82, 0.68 and turns 14, -11, -36, -61. The order of the colours therefore
            // sets both size and layering, with the smallest in front.
            Tail = new(-38, -62, string.Concat(new[] { "#2c5c88", "#b8402f", "#2c8c78", "#3c4c78" }.Select((color, i) =>
                Place(4, 4, Solid("M0 0C8-44-18-68-40-44Q-14-48-8 2Z", color,
                    Shine("M-4-24Q-8-48-26-50", 1.6)), 1.1 - i * 0.14, 14 - i * 25)))),
            FarLegs = Shank(15, Dark(Beak, 0.2)),
            NearLegs = Shank(-8, Beak),
            Paw = new(-6, -58, Solid("M6-2C0-14-22-10-36 0L-26 5L-34 13L-22 14L-25 23Q8 26 6-2Z", "#b8582c",
                Crease("M-26 5L-10 4M-22 14L-8 10"))),
        };
    }

    public static Monster Monkey()
    {
        const string Fur = "#dc9c3c", Bare = "#ffe0c4";
        static string Ear(double x) => Solid(Egg(x, 2, 11, 13), Fur, Oval(x, 2, 6, 8, "#f8b4a0"));
        return new(
            Place(0, 4, Band("M18-60Q34-54 38-64", Fur, 8) + Small("M44-86Q60-76 54-66Q44-60 35-67Q32-78 44-86Z", "#ffa0a8",
                Crease("M44-84Q48-74 44-64"))
            + Small("M44-64Q52-70 60-62Q52-58 44-64Z", "#68b858"), flip: true) + Solid(Egg(0, -44, 22, 28), Fur, Oval(5, -44, 12, 17, Bare))
            + Small("M-22-36H22L26-18L12-21L4-12L-6-20L-25-16Z", "#58a060") + Band("M-22-36Q0-31 22-36", "#7c5030", 2.5)
            + Band("M-14-68Q2-56 18-68", Scarlet, 5) + Small("M2-61L-4-46L4-50L12-46Z", Scarlet), (2, -100),
            mood => Ear(39) + Ear(-38)
                + Solid("M-35 0C-38-24-20-34-10-35L-12-46L-2-39L4-52L10-38L19-43L18-32C42-24 42 32 2 32Q-34 32-35 0Z", Fur)
                + Small("M6-12C-6-28-30-16-20 8Q-26 29 6 29T31 8C40-16 18-28 6-12Z", Bare, Cheeks(6, 14, 20))
                + Band("M-34-16Q-18-26 2-24Q6-30 1-31M37-16Q26-26 10-24Q6-30 11-31", "#ffe488", 2.8)
                + Eyes(mood, "#c8641c", 6, -1, 13, scale: 0.88) + Line("M5 11v1M9 11v1", Outline, 1.5) + Mouth(mood, 7, 17, false, 0.8))
        {
            // The staff runs from (0,48) to (-52,-52), and its brass tips start at those same
            // ends, stepping 5 across and 10 along the same slope. Move the staff and the tips,
            // arm and hand must move too.
            Tail = new(-18, -28, Band("M0 0C-30 16-58-2-52-24C-46-38-30-30-38-20", Fur, 5.5)),
            FarLegs = Foot(12, Dark(Fur, 0.2), 0.95),
            NearLegs = Foot(-12, Fur, 0.8),
            Weapon = new(18, -58, Place(0, 0, Band("M0 48L-52-52", "#c83428", 4.5) + Band("M0 48l-5-10M-52-52l5 10", Brass, 5.5)
                + Band("M0 0Q-6 14-16 12", Fur, 8)
                + Small(Egg(-19, 11, 6.5, 6.5), Bare), flip: true)),
        };
    }
}
