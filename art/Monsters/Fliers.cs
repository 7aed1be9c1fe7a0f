/*
 * Composes hovering monsters from path strings, a head point and a head function that takes the
 * Mood. Bodies stop short of the ground at y 0, and none of them fills the leg parts that standing
 * monsters use. Where a monster has wings, its method builds the Monster first and then passes it
 * through Winged, which returns a copy with both wings added and the rest kept. Ghost skips that
 * step and is returned directly.
 */
using static Yunji.Art.Cel;
using static Yunji.Art.Features;

namespace Yunji.Art;

public static class Fliers
{
    /// <summary>Gives a body two leathery wings, rooted either side of its middle.</summary>
    static Monster Winged(this Monster monster, double apart, double y, double scale, string bone, string web)
    {
        // Drawn once as a right-hand wing with its root near the origin, so it can be scaled and
        // mirrored without leaving the shoulder. The bone line along the top repeats the
        // membrane's upper curve and must change with it.
        var wing = Solid("M0-4Q12-34 30-40Q56-30 64 6Q52-4 44 12Q34 0 24 16Q14 4 0 12Z", web,
                Line("M30-38Q42-16 44 12M30-38Q28-10 24 16", bone, 2))
            + Band("M0-2Q12-34 30-40Q56-30 64 6", bone, 3.4) + Spike(30, -41, 0.55, 10);
        // The far wing keeps the drawn direction at 0.9 size, while the near one is mirrored at
        // full size. With apart 20 the roots land at x 20 and -20.
        return monster with
        {
            FarWing = new(apart, y, Place(0, 0, wing, scale * 0.9)),
            NearWing = new(-apart, y, Place(0, 0, wing, scale, flip: true)),
        };
    }

    /// <summary>
    /// One foot is drawn at x 9 and Mirrored supplies the other. From y -40 the shank drops to -31,
    /// the toes fork at -33 and end at (5,-28) and (13,-28), so the lowest point is y + 12.
    /// </summary>
    static string Talons(double y, string color) => Mirrored(Band($"M9 {y}v9m0-2l-4 5m4-5l4 5", color, 2.6));

    public static Monster Bat()
    {
        const string Fur = "#6c6ca8";
        var ear = Solid("M6-26Q18-56 40-60Q48-30 32-8Z", Fur, Shape("M17-26Q24-46 36-50Q40-32 30-18Z", Pink));
        // The type is spelled out because a bare new(...) has no target type when a method such as
        // Winged is called on it. The ears come first in the head so that the skull covers their
        // bases.
        return new Monster(
            Talons(-40, "#484070") + Solid(Egg(0, -56, 20, 21), Fur, Shape(Fluff(3, -56, 11, 12, 8), "#d8d0f0")), (2, -94),
            mood => Mirrored(ear) + Solid("M-35 2C-36-20-20-29-6-30L0-38L3-31L10-35L11-29C46-22 44 29 2 29Q-34 29-35 2Z", Fur)
                + Eyes(mood, "#f8b030", 5, -1, 16) + Cheeks(4, 13, 24) + Nose(6, 9, Pink, 0.7) + Mouth(mood, 6, 15, scale: 0.85))
            .Winged(20, -66, 0.95, "#484070", "#a890d8");
    }

    public static Monster MohawkBat()
    {
        const string Fur = "#4c4458", Crest = "#ff4c58";
        // The ring uses Egg's path as a stroke instead of a fill. As part of the ear string it is
        // mirrored too, so both ears carry one.
        var ear = Solid("M24-20Q40-36 58-34Q54-10 32 4Z", Fur, Shape("M33-14Q42-26 51-28Q46-12 34-4Z", "#d8688c"))
            + Band(Egg(48, -6, 4, 5), Brass, 1.5);
        return new Monster(
            Talons(-32, Brass) + Solid(Egg(0, -54, 25, 27), Fur, Oval(4, -46, 14, 15, "#988ca8"))
            + Small("M-28-74H30L24-58L15-62L3-50L-9-62L-20-57Z", Ivory) + Bead(3, -54, 5, Crest), (2, -98),
            mood => Mirrored(ear) + Solid("M-35-2C-34-40 36-40 37-2Q36 30 2 31Q-34 30-35-2Z", Fur, Oval(7, 22, 21, 14, "#988ca8"))
                + Solid("M-10-26L-30-48L-14-46L-22-68L-4-56L2-78L11-56L26-66L19-42L28-42L14-26L5-14Z", Crest,
                    Shape("M-4-28L-10-48L0-42L3-58L8-42L14-46L5-20Z", "#ffc850"))
                + Eyes(mood, "#60f0d8", 5, -3, sly: true) + Nose(7, 10, "#d8688c") + Mouth(mood, 7, 17, scale: 1.15))
            .Winged(22, -58, 1.02, "#342c40", "#c83858");
    }

    public static Monster EvilEye()
    {
        // Lids serves as the white of the eye, the clip for its contents and the final outline.
        // Sharing one path keeps the three edges in line.
        const string Hide = "#8848a8", Lids = "M-26 2Q4-38 36 2Q4 38-26 2Z";
        // The pupil argument is the oval's horizontal radius: 4.5 gives the calm round look and 2
        // the narrow slit of rage.
        static string Iris(string color, double pupil) =>
            Circle(8, 1, 17, Radial((0.2, "#ffe878"), (0.7, color), (1, Dark(color, 0.5))), Outline, 1.4)
            + Oval(8, 1, pupil, 13, Outline) + Circle(1, -6, 4.2, "#ffffff") + Circle(15, 8, 2, "#ffffff");
        // Replaces the shared Eyes for this single eye. In rage, a lid in the hide colour is
        // painted over the iris; its shape runs past the eye's edge and depends on the caller's
        // clipping to Lids.
        static string Stare(Mood mood) => mood switch
        {
            Mood.Enraged => Line("M-26 2l10 2 5-5M36 2l-7 3M-14 14l6-5", Scarlet, 1.3) + Iris("#f02020", 2)
                + Flat("M-30-16L6-4L40-16V-30H-30Z", Hide, 3),
            Mood.Afflicted => Place(4, 1, Line(Spiral, Outline, 1), 3),
            Mood.Fallen => Place(5, 2, Line(Cross, Outline, 2), 1.6),
            _ => Iris("#e8503c", 4.5),
        };
        return new Monster(
            Mirrored(Band("M20-66C38-50 18-42 32-30", Dark(Hide, 0.2), 6) + Bead(33, -29, 4.5, "#f078c8"))
                + Band("M-7-62C-18-44 2-38-10-22", Hide, 7)
            + Band("M8-62C16-46 4-40 12-26", Hide, 7), (0, -96),
            mood => Spike(-22, -30, 1.5, -30) + Spike(24, -30, 1.5, 30) + Spike(1, -37, 1.1, 0)
                + Solid(Egg(0, 0, 42, 40), Hide, Circle(-30, -14, 4, "#b880d0") + Circle(-20, -27, 2.6, "#b880d0")
                    + Circle(-31, 16, 3, "#b880d0"))
                + Place(0, -4, Shape(Lids, "#fff8f0") + Clipped(Lids, Stare(mood)) + Line(Lids, Outline, 2.8))
                + Mouth(mood, 6, 25, scale: 0.85))
            .Winged(25, -90, 0.86, "#542868", "#e078b8");
    }

    public static Monster Demon()
    {
        const string Hide = "#e05848", Horn = "#4c3848";
        // Within this method the name hides the shared Leg. The limb ends at (x - 1, -23), inside
        // a hoof centred on x - 1 that spans y -26 to -16, so the feet hang 16 above the ground.
        // Both legs belong to the body string, with the far one painted first.
        static string Leg(double x, string color) => Band($"M{x}-44l6 12-7 9", color, 9) + Small($"M{x - 7}-26h12l1 10h-14Z", Horn);
        return new Monster(
            Leg(10, Dark(Hide, 0.2)) + Leg(-10, Hide) + Band("M-16-74L-28-56", Hide, 9)
            + Solid(Egg(0, -62, 21, 25), Hide, Oval(4, -60, 11, 14, "#f8b088"))
            + Small("M-21-50H21L25-34L12-38L3-28L-7-38L-24-33Z", "#f0b838", Crease("M-12-50l2 9M2-50v12M14-50l-2 9", 2.4)), (2, -110),
            mood => Flame(1, -22, 0.85, "#b060f8") + Mirrored(Small("M30-6L54-16Q48 8 32 12Z", Hide))
                + Solid("M-34-2C-34-40 36-40 36-2Q36 30 2 31Q-34 30-34-2Z", Hide, Shape("M5-25L10-17L5-10L0-17Z", Brass))
                + Mirrored(Solid("M13-26Q32-34 28-58Q52-38 28-16Q18-16 13-26Z", Horn, Shine("M24-31l9 7M29-40l9 3", 1.4)))
                + Eyes(mood, "#ffe048", 5, 0, 16, sly: true) + Mouth(mood, 6, 17, scale: 1.1))
        {
            // The fist at (32,12) lies on the shaft, which runs from (26,48) to (40,-26) and
            // passes x 33 at that height. It is added last to close over the shaft, so move both
            // together.
            Tail = new(-14, -44, Band("M0 0C-20 20-40 18-42-2", Hide, 3.6) + Small("M-43-16L-34 1L-42-2L-50 2Z", Horn)),
            Weapon = new(16, -72, Band("M26 48L40-26", Horn, 3.2) + Band("M32-46Q26-26 40-26T55-41M40-26L45-54", Brass, 3)
                + Band("M0 0Q14 14 30 12", Hide, 8) + Small(Egg(32, 12, 6.5, 6.5), Hide)),
        }.Winged(18, -80, 1.05, Horn, "#7c4898");
    }

    public static Monster Ghost()
    {
        const string Shroud = "#e4f2fc", Wisp = "#58d8f0";
        // The calm tongue precedes Mouth so that the lip line covers its root; other moods add an
        // empty string there.
        return new(
            Glow(0, -76, 64, 68, Wisp, 0.3) + Small("M26-72Q48-76 50-58Q40-54 26-58Z", Shroud)
            + Solid("M-34-90H36C42-50 20-22-12-20Q-36-18-54-36Q-38-32-32-42Q-40-60-34-90Z", Shroud, Glow(-26, -22, 46, 30,
                "#68a8f0", 0.85)),
            (2, -100),
            mood => Solid("M-36 22C-48-48 46-52 38 20Q30 32 2 32T-36 22Z", Shroud) + Band("M-33-16Q2-28 33-18", "#506090", 2.6)
                + Small("M-12-23L-12-62Q0-68 12-62L18-24Q2-28-12-23Z", "#40487c", Line("M-4-54H6M1-58V-32M-5-47H8L-4-40H9", "#a8f0ff", 1.6))
                + Eyes(mood, "#5878f0", 6, 0, 16) + Cheeks(5, 14, 24)
                + (mood == Mood.Calm ? Small("M3 17V28Q8 35 13 27V17Z", "#f47888") : "") + Mouth(mood, 7, 15, false, 0.85))
        {
            // The lantern hangs by matching numbers: the stick ends at (70,-14), the cord drops
            // from (68,-13) to y -3, and the glass is centred on (68,10) with a half height of 12,
            // which puts its caps at y -2 and 22.
            Tail = new(-40, -80, Flame(-18, -16, 0.6, Wisp) + Flame(-22, 24, 0.38, Wisp)),
            Weapon = new(-14, -62, Line("M14 6L70-14", "#6c4838", 2.6) + Line("M68-13v10", Outline, 1.2) + Glow(68, 10, 22, 24, Wisp, 0.6)
                + Small(Egg(68, 10, 10, 12), "#b0fff0", Crease("M68-2V22M63-1Q58 10 63 21M73-1Q78 10 73 21"))
                + Band("M64-2h8M64 22h8", "#40487c", 2)
                + Small("M-2-6Q22-8 24 6Q14 14-2 8", Shroud)),
        };
    }
}
