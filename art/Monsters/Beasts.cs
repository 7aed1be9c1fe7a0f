/*
 * Builds four beasts as Monster values from layered SVG shapes. A monster takes a body drawing, a
 * pair of coordinates and a function that draws the head for a given mood, with the head in
 * coordinates about its own origin. The tail is set in the initializer; after it, the panther,
 * nightmare and boar call OnFours with a leg-drawing function and two colours, while the porcupine
 * fills in its far and near legs directly. Within a drawing, later shapes cover earlier ones.
 */
using static Yunji.Art.Cel;
using static Yunji.Art.Features;

namespace Yunji.Art;

public static class Beasts
{
    public static Monster Panther()
    {
        const string Fur = "#403650", Rune = "#f0c050";
        // The inner ear sits one unit to the right on both sides, so the two ears face the same
        // way.
        static string Ear(double x, double y) => Solid(Egg(x, y, 12, 13), Fur, Oval(x + 1, y, 6, 7.5, "#a878b8"));
        static string Rosette(double x, double y) => Place(x, y, Line("M-4 2A4.5 4.5 0 1 1 3 3", Rune, 1.8));
        // Rosettes, collar and bead are markings of the body and are clipped to it. In the head,
        // the mood reaches the eyes and mouth alone, so the other features stay put when the
        // expression changes.
        return new Monster(
            Solid("M-56-46C-58-72-30-68-10-62C20-72 38-54 32-36Q26-20 4-22Q-16-28-34-22Q-54-24-56-46Z", Fur,
                Rosette(-42, -52) + Rosette(-27, -48) + Rosette(-13, -44)) + Band("M0-56Q20-42 38-56", Rune, 3.5)
                    + Bead(21, -44, 5, "#c070ff"),
            (24, -84),
            mood => Ear(30, -28) + Ear(-24, -29)
                + Solid("M-37-2C-38-42 40-42 41-2L45 8L39 10Q34 31 6 31Q-26 31-35 12L-42 9Z", Fur,
                    Line("M7-31V-18M-3-29L0-21M17-29L14-21M-38 2l12 2M-35 11l10-1", Rune, 2.2))
                + Eyes(mood, "#70e878", y: -3, sly: true, scale: 1.12) + Oval(12, 18, 16, 10, "#85769c") + Mouth(mood, 12, 17)
                + Nose(12, 11, Pink) + Line("M-6 16L-24 18M-5 20L-20 26M30 15L50 14M30 19L48 23", "#e8e0f4", 1))
        {
            // The tail is drawn about its own root, which is placed inside the body's outline so
            // that no gap shows where they meet.
            Tail = new(-52, -52, Band("M2 2C-28-2-22-28-10-40S-8-70-22-62", Fur, 8) + Line("M-21-19l7 3M-14-42l6 4", Rune, 2.2)
                + Bead(-22, -62, 5.5, Rune)),
        }.OnFours(Paw, Fur, "#85769c");
    }

    public static Monster Nightmare()
    {
        const string Coat = "#423c70", Fire = "#58c8ff";
        // Mane flames come before the coat, which hides their roots. The calm face uses a simple
        // line for the mouth, and other moods call Mouth at a smaller scale.
        return new Monster(
            Flame(-6, -62, 0.9, Fire, -65) + Flame(0, -82, 1, Fire, -60)
            + Solid("M-54-46C-56-72-26-68-6-68L4-100H34Q40-60 34-38Q28-22 4-23H-34Q-54-24-54-46Z", Coat,
                Spark(-38, -52, 0.7, "#c8ecff") + Spark(-24, -44, 0.45, "#c8ecff") + Spark(-18, -57, 0.35, "#c8ecff"))
            + Band("M-2-66Q16-44 36-56", "#c8b0f8", 3) + Bead(22, -48, 4.5, Fire), (26, -104),
            mood => Flame(-20, -2, 0.95, Fire, -62) + Flame(-10, -20, 1, Fire, -35) + Solid("M16-26Q20-44 30-48Q36-32 28-18Z", Coat)
                + Solid("M-30-4C-32-38 26-40 33-10Q36 0 46 8C56 24 40 37 22 33Q6 31-6 26Q-28 20-30-4Z", Coat,
                    Oval(36, 22, 22, 17, "#8880b8"))
                + Solid("M-24-16Q-34-36-26-50Q-10-40-8-26Z", Coat, Shape("M-21-24Q-26-34-24-41Q-16-34-15-26Z", "#a890e0"))
                + Small("M2-24L17-60L15-22Q8-18 2-24Z", "#e4dcff", Crease("M3-30l13-2M6-39l11-2M10-48l8-1"))
                + Eyes(mood, "#f078ff", 6, -4, 15, sly: true) + Oval(30, 15, 2, 3, Outline) + Oval(43, 14, 1.6, 2.6, Outline)
                + (mood == Mood.Calm ? Line("M18 23Q28 30 40 26", Outline, 1.8) : Mouth(mood, 29, 23, scale: 0.8)))
        {
            // The leg function puts a small flame behind the hoof, 7 units to its left, so the
            // flames follow wherever the legs are placed.
            Tail = new(-50, -54, Flame(2, 4, 1.15, Fire, -38)),
        }.OnFours((x, coat, hoof) => Flame(x - 7, -7, 0.36, Fire, -50) + Hoof(x, coat, hoof), Coat, "#b8c8f8");
    }

    public static Monster Boar()
    {
        const string Fur = "#a08068", Frost = "#eef6ff", Ice = "#80d0f4";
        // One tusk shape serves both sides: flip turns it to the left. The snout is drawn after
        // the tusks and covers their roots.
        static string Tusk(double x, bool flip) => Place(x, 24, Small("M0 6Q20 6 18-24Q12-6-2-4Z", Frost), flip: flip);
        // The frost has a jagged lower edge, but its other sides run far outside the body, up to y
        // = -120, and depend on the clip to take the shape of the back.
        return new Monster(
            Crystal(-40, -78, 0.7, -40, Ice) + Crystal(-24, -88, 0.95, -18, Ice) + Crystal(-6, -92, 0.7, 0, Ice)
            + Solid("M-62-48C-62-100 10-112 30-76Q44-20 4-17H-34Q-62-20-62-48Z", Fur,
                Small("M-70-56L-54-52L-50-62L-40-50L-34-62L-22-52L-16-66L30-70V-120H-70Z", Frost)
                    + Crease("M-46-40l-3 6M-30-40l-3 6M-18-36l-3 6")),
            (26, -64),
            mood => Solid("M18-28Q32-48 46-42Q46-24 34-16Z", Fur) + Solid(Fluff(0, 0, 38, 34, 13, 1.12), Fur)
                + Solid("M-18-26Q-30-46-48-38Q-46-18-32-14Z", Fur, Shape("M-26-24Q-32-36-42-34Q-40-24-32-20Z", Pink))
                + Small("M-14-26L-16-44L-6-38L0-54L8-40L18-46L20-26L10-29L5-19L-3-28Z", Frost) + Eyes(mood, "#58b8f0", y: -7, sly: true,
                    scale: 0.9)
                + Mouth(mood, 15, 25, fangs: false) + Tusk(28, false) + Tusk(0, true) + Solid(Egg(16, 12, 16, 12), "#f0a8a0", depth: 2.5)
                + Oval(11, 12, 2.6, 4.4, Throat) + Oval(23, 12, 2.4, 4.2, Throat))
        {
            Tail = new(-60, -50, Band("M2 0C-18 4-20-14-10-12S-12 4-20-2", Fur, 3)),
        }.OnFours(Hoof, Fur, "#4c4050");
    }

    public static Monster Porcupine()
    {
        const string Fur = "#c89460", Dusk = "#5c4038";
        // Quills fan out from (-14, -42) over 128 degrees, from -104 to 24, whatever the count: 11
        // quills stand 12.8 degrees apart. The count must be at least 2, since a single quill
        // would divide zero by zero and give an angle that is not a number.
        static string Quills(int count, double scale, string color) => Repeat(count, i => Place(-14, -42,
            Small("M-6-20L-7-48L0-76L7-48L6-20Z", color, Rect(-9, -80, 18, 22, Bone) + Rect(-9, -58, 18, 5, "#e8883c")), scale, -104
                + i * 128.0 / (count - 1)));
        // Two rows go behind the body and the shortest in front. Their counts of 11, 10 and 8 give
        // different steps, so the quills of one row show between those of another.
        return new Monster(
            Quills(11, 1, Dusk) + Quills(10, 0.78, "#845838") + Solid(Egg(-10, -42, 42, 27), Fur, Oval(10, -22, 30, 14, Bone))
                + Quills(8, 0.5, Dusk),
            (30, -58),
            mood => Repeat(5, i => Spike(-22 + i * 10, -20 - 7 * Math.Sin(i * 0.8), 1.5, -55 + i * 16, Dusk))
                + Small(Egg(-27, -15, 9, 9), Fur, Circle(-26, -15, 4.5, Pink))
                + Solid("M-31 0C-32-36 28-38 34-6Q38 4 45 8Q44 29 6 29Q-30 28-31 0Z", Fur, Shape("M-34 14Q-20-22 6-6Q24-24 50 4V34H-34Z",
                    Bone))
                + Eyes(mood, "#8c5428", 6, -2, 15, scale: 0.9) + Cheeks(4, 12, 23)
                + (mood == Mood.Calm ? Flat("M16 17H25V25H16Z", "#ffffff", 1.1) : "") + Mouth(mood, 20, 15, false, 0.85)
                + Nose(36, 8, scale: 1.25))
        {
            // Scaling about the origin also draws the legs together: the far pair at 26 either
            // side lands at 19.5, and the near pair at -46 and 4 lands at -34.5 and 3. The far
            // pair uses the dark colour throughout to recede.
            FarLegs = Place(0, 0, Paw(-26, Dusk, Dusk) + Paw(26, Dusk, Dusk), 0.75),
            NearLegs = Place(0, 0, Paw(-46, Fur, Dusk) + Paw(4, Fur, Dusk), 0.75),
        };
    }
}
