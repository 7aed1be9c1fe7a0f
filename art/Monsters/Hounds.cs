/*
 * Draws four-legged, dog-like monsters on a common frame. Each method paints the shared Trunk with
 * its own coat, supplies a head function that takes the Mood and builds on helpers for ears,
 * muzzle or collar, and may add a tail. The finished Monster then goes through OnFours with Paw,
 * which returns a copy with the far and near legs set. Colours are constants local to each method,
 * so nothing carries over between monsters.
 */
using static Yunji.Art.Cel;
using static Yunji.Art.Features;

namespace Yunji.Art;

public static class Hounds
{
    /// <summary>
    /// The underside lies near y -19, while legs from Paw begin at y -36 and fade in from there.
    /// That overlap hides their open tops, so raising the belly or moving its ends past the leg
    /// positions would expose them.
    /// </summary>
    const string Trunk = "M-54-44C-56-72-20-72 0-70C30-74 40-52 34-34Q28-18 4-19H-34Q-54-22-54-44Z";
    /// <summary>
    /// The ears and muzzle are drawn to these coordinates around the head's origin, not measured
    /// from the path, so reshaping the skull means adjusting them as well.
    /// </summary>
    const string Skull = "M-34-14C-28-42 30-42 38-12L47 2L40 3L46 14L36 15Q28 33 8 33Q-16 33-28 22L-42 21L-36 11L-48 6L-37-1Z";

    static string PrickedEars(string fur, string inside) =>
        Solid("M12-30Q22-52 35-58Q43-36 35-14Z", fur, Shape("M22-28L33-47Q37-34 33-22Z", inside))
        + Solid("M-35-10Q-42-40-31-60Q-12-50-4-30Z", fur, Shape("M-30-20Q-34-36-29-49Q-18-42-14-28Z", inside));

    /// <summary>
    /// The patch must come first, since the mouth and nose are painted on top of it at fixed spots.
    /// </summary>
    static string Muzzle(Mood mood, string color, bool fangs = true) =>
        Small("M-2 16Q2 4 16 5Q34 2 39 10Q40 27 18 29Q0 30-2 16Z", color) + Mouth(mood, 20, 18, fangs) + Nose(24, 9, scale: 1.25);

    /// <summary>
    /// Turns of -150, 180 and 150 make the outer spikes hang outward and the middle one straight
    /// down. They follow the band, so their roots show on the leather.
    /// </summary>
    static string Collar(double x, double y, string color) => Place(x, y,
        Band("M-24-4Q0 12 24-4", color, 7) + Spike(-17, 2, 0.6, -150) + Spike(0, 6, 0.6, 180) + Spike(17, 2, 0.6, 150));

    public static Monster Wolf()
    {
        const string Fur = "#464c6c", Pale = "#aab4d0";
        return new Monster(
            Solid(Trunk, Fur, Line("M-38-66l4 14M-26-68l4 16", "#7cd4ff", 2.6))
            + Solid("M-6-96L-28-88L-18-82L-32-70L-18-68L-24-54L-8-56L-4-40L6-46L20-28L28-42L38-38L46-70Z", Pale), (24, -92),
            mood => PrickedEars(Fur, Pale) + Solid(Skull, Fur, Shape("M-50 8Q-20 2 0 16H50V40H-50Z", "#6c769c"))
                + Shape("M10-31A8 8 0 1 0 16-18A6.5 6.5 0 0 1 10-31Z", "#a8e8ff") + Eyes(mood, "#ffc838", y: -4, sly: true)
                + Muzzle(mood, Pale))
        {
            Tail = new(-48, -52, Solid("M4 6C-26 10-38-14-32-34L-27-29C-30-46-22-56-12-66Q-12-50-2-40L0-46Q12-24 4 6Z", Fur,
                Shape("M-40-36L-24-32L-20-40L-10-32L0-42V-70H-40Z", Pale))),
        }.OnFours(Paw, Fur, Pale);
    }

    public static Monster Husky()
    {
        const string Fur = "#7f9cbc", Snow = "#fbfcff";
        // The forehead flake is one 10-unit stroke repeated at 0, 60 and 120 degrees, which gives
        // six points. No Muzzle is used here because the snow-coloured mask already covers that
        // area.
        return new Monster(
            Solid(Trunk, Fur, Oval(8, -26, 44, 16, Snow)) + Small("M-4-62L-26-66L-20-56L-28-46L-2-54Z", Scarlet)
            + Solid("M-6-68H46Q42-48 24-38Q0-48-6-68Z", Scarlet) + Bead(24, -46, 5.5, Brass), (22, -90),
            mood => PrickedEars(Fur, "#fbd8dc")
                + Solid(Skull, Fur, Shape("M-50 10Q-28 8-24-8C-18-26 2-24 8-4C12-24 32-26 38-6L50 6V40H-50Z", Snow)
                    + Place(7, -26, Repeat(3, i => Place(0, 0, Line("M0-5V5", Snow, 1.5), turn: i * 60))))
                + Eyes(mood, "#38b4f8", y: -3) + Cheeks(6, 12, 28) + (mood == Mood.Calm ? Small("M11 19V29Q17 37 23 28V19Z",
                    "#f47888") : "")
                + Mouth(mood, 16, 17, fangs: false) + Nose(17, 10, scale: 1.3))
        {
            Tail = new(-48, -56, Solid("M2 8C-34 6-36-42-6-44C16-44 20-20 6-16Q0-16-2-22Q-8-12 8-4Z", Snow,
                Line("M4 2C-22-4-20-32-2-30", Fur, 13))),
        }.OnFours(Paw, Fur, Snow);
    }

    public static Monster TwoHeaded()
    {
        const string Fur = "#a83c38", Coal = "#48303c";
        // Both heads come from this one function with the same mood, so their expressions change
        // together; callers vary just the fur and flame. The flame and ears go first, behind the
        // skull.
        static string Head(Mood mood, string fur, string flame) => Flame(2, -26, 0.8, flame, -12) + PrickedEars(Coal, "#ff9448")
            + Solid(Skull, fur, Shape("M0-36L7-14L14-36Z", Coal)) + Eyes(mood, "#ffd848", y: -4, sly: true) + Muzzle(mood, "#e8b48c");
        // The far neck and far head are darkened by the same 0.18, so keep those two values equal
        // or a seam will show. The far head is painted first, at 0.8 size, and the near one
        // overlaps it.
        return new Monster(
            Solid("M14-96H56Q60-58 26-34Z", Dark(Fur, 0.18))
            + Solid(Trunk, Fur, Line("M-46-60l8 8-4 8M-30-66l5 10-5 7 6 7", "#ffb040", 2.2))
            + Place(42, -72, Collar(0, 0, Coal), 0.72) + Collar(0, -54, Coal), (16, -90),
            mood => Place(28, -14, Head(mood, Dark(Fur, 0.18), "#ffa028"), 0.8, 8) + Place(-20, 8, Head(mood, Fur, "#ff6c28"), 0.86, -6))
        {
            Tail = new(-50, -46, Band("M2 0Q-20 0-19-24", Coal, 6) + Flame(-19, -20, 0.8, "#ff6c28", -8)),
        }.OnFours(Paw, Fur, Coal);
    }

    public static Monster Watchdog()
    {
        const string Stone = "#8aa098", Moss = "#3c6c64", Wisp = "#58f0a0";
        static string Curl(double x, double y) => Small(Egg(x, y, 10, 10), Moss) + Place(x - 1, y, Line(Spiral, "#8cd8b0", 1.3));
        var talisman = Place(5, -40, Small("M-7 0H7L8 32L0 29L-7 33Z", "#f8d858") + Line("M-3 5H3M0 3V25M-4 10H4L-4 15H4L-3 21H4",
            Scarlet, 1.3), turn: -6);
        // The six beads follow half a sine wave, since 5 * 0.63 is about pi: y runs -54, -48.7,
        // -45.4, -45.4, -48.8, -54.1. The nine curls sweep from 2.2 to 6.44 radians, from the
        // lower left over the top to the right, leaving the chin bare. They precede the face so
        // that it covers their inner halves, and the talisman comes last to hang over everything.
        return new Monster(
            Solid(Trunk, Stone, Crease("M-40-66l6 10-5 6 7 6") + Place(-20, -44, Line(Spiral, Wisp, 1.2), 1.8))
            + Repeat(6, i => Band(Egg(-4 + i * 9, -54 + 9 * Math.Sin(i * 0.63), 5, 3.4), "#b8bcc8", 1.6)) + Bead(20, -36, 7.5, Brass),
            (22, -90),
            mood => Repeat(9, i => Curl(2 + 38 * Math.Cos(2.2 + i * 0.53), -2 + 34 * Math.Sin(2.2 + i * 0.53)))
                + Solid("M-33-8C-32-40 38-40 40-8Q46 32 6 33Q-38 32-33-8Z", Stone)
                + Small("M-20-28Q-46-30-44 0Q-30 2-20-28Z", "#586c70") + Small("M28-28Q52-28 49-4Q38-2 28-28Z", "#586c70")
                + Eyes(mood, Wisp, y: -5, apart: 18, sly: true) + Small("M-12 22Q-10 4 12 6Q34 4 36 22Q34 33 12 32Q-10 34-12 22Z",
                    "#cbd8c8")
                + (mood == Mood.Calm ? Line("M-6 25Q12 16 31 25M12 12V20", Outline, 2) : Mouth(mood, 12, 20))
                + Spike(-2, 25, 0.7, -10) + Spike(27, 25, 0.7, 10) + Nose(12, 9, scale: 1.5) + talisman)
        {
            Tail = new(-50, -52, Flame(-2, 4, 1.15, Wisp, -22) + Flame(4, -58, 0.42, Wisp)),
        }.OnFours(Paw, Stone, Moss);
    }
}
