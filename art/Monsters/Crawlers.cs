/*
 * Draws low, many-legged or crawling monsters, each method composing a Monster from path strings,
 * a head point and a head function that takes the Mood. Small static local functions stamp out
 * repeated parts such as body rings, feet and claws from an x position and, for the limbs of two
 * of them, a colour. Legs are split into a far and a near set, shifted sideways from each other so
 * that both can be seen.
 */
using static Yunji.Art.Cel;
using static Yunji.Art.Features;

namespace Yunji.Art;

public static class Crawlers
{
    public static Monster Caterpillar()
    {
        const string Skin = "#94c850", Belly = "#f4ecb0", Venom = "#b058d8";
        // Everything scales with r, including the spine, which is full size at r 22 and about 0.86
        // at r 19. Its root sits about 0.89 r from the centre, just inside the edge, and the ball
        // painted afterwards covers it.
        static string Ring(double x, double y, double r) => Spike(x - r * 0.4, y - r * 0.8, r / 22, -28, Venom)
            + Solid(Egg(x, y, r, r), Skin, Oval(x + r * 0.5, y + r * 0.9, r, r * 0.6, Belly)) + Bead(x - r * 0.4, y - r * 0.1, r * 0.24,
                Venom);
        // Feet stand 21 apart: the far row from -38 falls at -38, -17, 4, 25 and the near row from
        // -47 at -47, -26, -5, 16. That 9-unit shift keeps the rows from coinciding.
        static string Feet(double x) => Repeat(4, i => Small(Egg(x + i * 21, -4, 5.5, 4.5), "#e88c40"));
        // The bulb is not derived from the path, so x and y must repeat the path's end point, as
        // in a curve ending at -28,-50.
        static string Feeler(string path, double x, double y) => Band(path, "#5c8838", 2.4) + Glow(x, y, 13, 13, "#f0ff80", 0.6)
            + Bead(x, y, 5.5, "#f0f870");
        return new(
            Ring(-42, -23, 19) + Ring(-18, -27, 23) + Ring(10, -28, 24) + Ring(22, -52, 23) + Small(Egg(45, -46, 6, 4.5), "#e88c40")
            + Small(Egg(28, -42, 6, 4.5), "#e88c40"), (24, -92),
            mood => Feeler("M-10-26Q-12-50-28-50", -28, -50) + Feeler("M16-26Q20-50 34-52", 34, -52)
                + Solid(Egg(0, 0, 37, 32), Skin, Oval(8, 26, 28, 16, Belly) + Circle(4, -22, 4.5, Venom) + Circle(-8, -23, 2.6, Venom)
                    + Circle(15, -21, 2.6, Venom))
                + Eyes(mood, "#9848c8", 6, -2, 16) + Cheeks(5, 12, 24) + Mouth(mood, 8, 16, false))
        {
            Tail = new(-52, -20, Ring(-9, -2, 13)),
            FarLegs = Feet(-38),
            NearLegs = Feet(-47),
        };
    }

    public static Monster Scarab()
    {
        const string Shell = "#8c50d0", Chitin = "#483868";
        // All three legs reach y -3 by different steps, for instance -30 + 10 + 17 and -26 + 9 +
        // 14. Keep those sums equal when changing a joint, or one foot will float.
        static string Legs(double x, string color) => Band($"M{x - 34}-30l-14 10-3 17h-5M{x - 10}-26l-6 10 1 13h-5M{x + 12}-26l9 9 1 14h6",
            color, 4.2);
        return new(
            Solid(Egg(-12, -34, 46, 16), Chitin)
            + Solid("M-66-36C-72-108 26-116 30-44Q-14-22-66-36Z", Shell, Glow(-40, -44, 40, 22, "#40d8e0", 0.6)
                + Line("M-62-60Q-30-96 20-78", Outline, 1.6)
                + Shine("M-44-82Q-30-92-14-92", 4) + Place(-26, -56, Line(Spiral, Brass, 0.9), 2.4) + Bead(-50, -50, 3, Brass))
            + Band("M-66-36Q-14-22 30-44", Brass, 2.6), (32, -50),
            mood => Solid("M0-20Q20-40 12-58L0-70Q14-72 20-64Q24-76 36-78L30-60Q38-36 22-16Z", "#b880f0", Shine("M24-56Q28-42 22-28", 2))
                + Small("M24 14Q38 28 22 37Q25 29 16 24Z", Brass) + Solid(Egg(0, 0, 33, 28), "#68549c",
                    Shape("M-36-8Q-10-22 10-12Q24-20 36-10V-30H-36Z", Shell))
                + Small("M-10 20Q-14 38 6 36Q-2 30 0 22Z", Brass) + Eyes(mood, "#48f0d0", 5, 0, 15, scale: 0.9)
                + Mouth(mood, 10, 15, false, 0.7))
        {
            FarLegs = Legs(16, Dark(Chitin, 0.2)),
            NearLegs = Legs(-4, "#68549c"),
        };
    }

    public static Monster Lizard()
    {
        const string Scale = "#48b8a8", Belly = "#e8f8d0", Gem = "#b088f8", Ice = "#78d8ff";
        // The limb ends at (x - 3, -5), which is also where the thinner toe strokes meet. Changing
        // the relative steps of the first band means moving the second one as well.
        static string Claw(double x, string color) =>
            Band($"M{x}-26l-8 11 5 10", color, 9) + Band($"M{x - 9}-3l6-2 12 2M{x - 3}-5l5 4", color, 3.6);
        // The back spots alternate in height because i % 2 is taken before the multiplication: x
        // -38, -26, -14, -2 with y -42, -48, -42, -48. The calm face has its own long smile and
        // single tooth; other moods use the shared Mouth.
        return new(
            Crystal(-38, -46, 0.8, -35, Ice) + Crystal(-8, -54, 1, -8, Ice) + Crystal(-23, -50, 1.4, -20, Gem) + Spark(-52, -92, 0.8)
            + Solid("M-52-32C-50-62 0-66 22-58Q42-40 28-22Q-6-10-38-16Q-52-20-52-32Z", Scale,
                Oval(2, -14, 44, 11, Belly) + Repeat(4, i => Oval(-38 + i * 12, -42 - i % 2 * 6, 3.4, 2.4, "#288880"))), (28, -66),
            mood => Crystal(-24, -8, 0.7, -65, Gem) + Crystal(-14, -20, 0.9, -32, Ice) + Crystal(2, -24, 0.7, -6, Gem)
                + Solid("M-32 0C-34-32 4-34 14-27Q32-32 36-10Q52-2 48 12Q40 29 4 28Q-30 26-32 0Z", Scale,
                    Shape("M-30 16Q10 22 52 10V34H-30Z", Belly))
                + Eyes(mood, "#f8a828", 7, -7, 17) + Glow(-18, 8, 8, 5, "#ff7088", 0.6) + Line("M34 3v1M42 2v1", Outline, 2)
                + (mood == Mood.Calm ? Line("M-4 13Q20 22 46 12", Outline, 1.8)
                    + Flat("M6 16l3 6 3-5Z", "#ffffff", 1) : Mouth(mood, 22, 13)))
        {
            Tail = new(-46, -30, Crystal(-24, -30, 0.7, -4, Gem) + Solid("M4-12Q-18-6-20-34H-28C-38 0-20 16 4 12Z", Scale)),
            FarLegs = Claw(-18, Dark(Scale, 0.3)) + Claw(34, Dark(Scale, 0.3)),
            NearLegs = Claw(-34, Scale) + Claw(10, Scale),
        };
    }
}
