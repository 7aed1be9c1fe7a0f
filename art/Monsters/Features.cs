/*
 * Supplies the face parts, limbs and ornaments from which monsters are assembled, each returned as
 * a string of drawing that callers join with +. Parts that depend on Mood choose their shapes with
 * a switch, and most parts are drawn round their own origin and then put in position by Place. Paw
 * and Hoof feed their outlines to Leg, and OnFours takes such a leg function and returns a copy of
 * a Monster with both leg pairs filled in. Nothing here keeps state.
 */
using static Yunji.Art.Cel;

namespace Yunji.Art;

/// <summary>Eyes, mouths, legs and flames that the monsters share.</summary>
public static class Features
{
    public const string Pink = "#f5a0ac", Bone = "#f6ecd2", Throat = "#7c2234";

    /// <summary>A pair of eyes on a head turned to the right. A sly beast narrows them even when calm.</summary>
    public static string Eyes(Mood mood, string iris, double x = 8, double y = -2, double apart = 17, bool sly = false, double scale = 1) =>
        Place(x - apart, y, Eye(mood, iris, sly, flip: true), scale) + Place(x + apart, y, Eye(mood, iris, sly, flip: false), scale * 0.9);

    /// <summary>
    /// The named moods are matched first, so sly matters just for what is left, and its guarded arm
    /// must stay above the plain discard. Flip mirrors the angry and sly shapes so that brows slope
    /// toward the nose. The sly pupil and glint sit outside the flipped group, which keeps the
    /// highlight on the same side in both eyes.
    /// </summary>
    static string Eye(Mood mood, string iris, bool sly, bool flip) => mood switch
    {
        Mood.Fallen => Band(Cross, Bone, 2),
        Mood.Afflicted => Circle(0, 0, 9, "#ffffff", Outline, 1.6) + Line(Spiral, Outline, 1.6),
        Mood.Enraged => Glow(0, 0, 17, 14, "#ff3020", 0.6) + Place(0, 0,
            Flat("M-9 2L11-9Q12 8 1 8Q-7 8-9 2Z", Radial((0, "#fff6b0"), (0.5, "#ffa030"), (1, "#f02c20")))
                + Oval(1.5, 2, 1.6, 4.4, Outline)
            + Line("M-11 2L13-10", Outline, 3.6), flip: flip),
        _ when sly => Place(0, 0, Flat("M-9-1Q-2-8 11-7Q11 9 0 9Q-8 8-9-1Z", Vertical((0, Dark(iris, 0.3)), (1, Light(iris, 0.5))))
            + Line("M-10-1Q-2-8 12-7.5", Outline, 3), flip: flip) + Oval(1.5, 1, 3.2, 5.8, Outline) + Circle(-1, -1.5, 2.2, "#ffffff"),
        _ => Oval(0, 0, 8, 10, Vertical((0.1, Dark(iris, 0.85)), (0.6, iris), (1, Light(iris, 0.55))), Outline, 1.8)
            + Oval(0.6, -1, 4, 5.4, Dark(iris, 0.85)) + Circle(-2.2, -4, 3.2, "#ffffff") + Circle(3.4, 4, 1.5, "#ffffff"),
    };

    public const string Cross = "M-6-6L6 6M6-6L-6 6";
    /// <summary>
    /// Three half circles of radius 1.5, 3 and 4.5 whose ends fall at x 0, 3, -3 and 6. Each step
    /// must stay twice its radius for the arcs to join as half turns. The figure is centred a
    /// little right of its origin.
    /// </summary>
    public const string Spiral = "M0 0a1.5 1.5 0 0 1 3 0a3 3 0 0 1-6 0a4.5 4.5 0 0 1 9 0";

    /// <summary>
    /// The fangs flag affects the resting mouth alone; the enraged one has teeth regardless. Fangs
    /// are painted before the lip line so that it covers their roots.
    /// </summary>
    public static string Mouth(Mood mood, double x, double y, bool fangs = true, double scale = 1) => Place(x, y, mood switch
    {
        Mood.Enraged => Solid("M-12 0Q0-4 12 0Q12 15 0 15T-12 0Z", Throat,
            Oval(0, 14, 7, 5, "#f0707c") + Shape("M-11-3L-7 7L-4-1H4L7 7L11-3Z", "#ffffff"), 1.6),
        Mood.Afflicted or Mood.Fallen => Small("M1 2V9Q5 13 8 8V1Z", "#f0808c") + Line("M-10 3q2.5-4 5 0t5 0 5 0 5 0", Outline, 1.8),
        _ => (fangs ? Mirrored(Flat("M3 3L6 9.5L9 1.5Z", "#ffffff", 0.7)) : "") + Line("M-11-1Q-6 5.5 0 1Q6 5.5 11-1", Outline, 1.6),
    }, scale);

    public static string Nose(double x, double y, string color = Outline, double scale = 1) =>
        Place(x, y, Flat("M-5-2Q0-5 5-2Q4 3 0 4Q-4 3-5-2Z", color, 1.1) + Shine("M-1-1.8h3", 1.4), scale);

    /// <summary>
    /// The right cheek is pulled in by 2 and drawn narrower, matching a head turned to the right: x
    /// 6 with the default spread gives centres at -20 and 30.
    /// </summary>
    public static string Cheeks(double x, double y, double apart = 26) =>
        Glow(x - apart, y, 9, 5.5, "#ff7088", 0.65) + Glow(x + apart - 2, y, 7, 5, "#ff7088", 0.65);

    /// <summary>A throbbing vein for rage; sweat and stars for a daze.</summary>
    public static string Temper(Mood mood) => mood switch
    {
        Mood.Enraged => Place(-24, -26, Repeat(4, i => Place(0, 0, Band("M2.5-9Q2.5-2.5 9-2.5", "#ff4438", 2.4), turn: 15 + i * 90))),
        Mood.Afflicted => Small("M-31-24Q-22-10-30-7Q-39-9-31-24Z", "#9adfff") + Spark(-16, -44, 1, "#ffe36a")
            + Spark(12, -51, 0.75, "#ffe36a")
            + Spark(36, -40, 0.9, "#ffe36a"),
        _ => "",
    };

    public static string Paw(double x, string fur, string sock) =>
        Leg(x, "M-12-36Q-13-20-8-10Q-11 0-3 0H9Q15-1 12-8Q10-10 8-11Q9-22 11-34", fur, Oval(2, -2, 16, 11, sock) + Crease("M3-5V0M8-5V0"));

    /// <summary>
    /// The horn block is 24 wide, broader than the ankle, and relies on Leg clipping its marks to
    /// the outline. The parameters match Paw, so either can be handed to OnFours.
    /// </summary>
    public static string Hoof(double x, string fur, string horn) =>
        Leg(x, "M-12-36Q-10-20-7-10L-9 0H10L7-10Q8-22 11-34", fur, Rect(-12, -9, 24, 10, horn, Outline, 1.2));

    /// <summary>Open at the top, where it fades into the body.</summary>
    public static string Leg(double x, string path, string fur, string marks) => Place(x, 0,
        Shape(path, Vertical((0, fur, 0), (0.3, fur), (1, Dark(fur, 0.1)))) + Clipped(path, marks)
        + Line(path, Vertical((0, Outline, 0), (0.25, Outline)), 2));

    /// <summary>Stands a body on four legs, the far pair in shadow.</summary>
    public static Monster OnFours(this Monster monster, Func<double, string, string, string> leg, string fur, string foot) => monster with
    {
        FarLegs = leg(-24, Dark(fur, 0.3), Dark(foot, 0.25)) + leg(22, Dark(fur, 0.3), Dark(foot, 0.25)),
        NearLegs = leg(-40, fur, foot) + leg(5, fur, foot),
    };

    /// <summary>
    /// The tongue starts and ends at the origin and rises to y -46, so x and y name the flame's
    /// root, and scale and turn work from there.
    /// </summary>
    public static string Flame(double x, double y, double scale, string color, double turn = 0)
    {
        // Used twice, once in the full colour and once pale at 0.55 size, so one edit reshapes
        // both the flame and its core.
        const string Tongue = "M0 0C-16 0-18-14-12-24Q-10-18-7-18C-10-30-2-36-3-46C8-38 7-30 8-24Q12-26 12-31C20-16 16 0 0 0Z";
        return Place(x, y, Glow(0, -18, 26, 32, color, 0.4) + Shape(Tongue, Vertical((0, color), (1, Light(color, 0.3))),
            Dark(color, 0.6), 1.6)
            + Place(0, -2, Shape(Tongue, Light(color, 0.78)), 0.55), scale, turn);
    }

    /// <summary>
    /// The facets go over the full silhouette and the outline goes last to cover their seams. The
    /// five corner points appear in both the first shape and the line, so change them together.
    /// </summary>
    public static string Crystal(double x, double y, double scale, double turn, string color) => Place(x, y,
        Shape("M-6 4L-9-22L0-36L9-22L6 4Z", color) + Shape("M0-36L9-22L6 4H1L2-20Z", Light(color, 0.6)) + Shape("M0-36L2-20L-9-22Z",
            Light(color, 0.3))
        + Line("M-6 4L-9-22L0-36L9-22L6 4Z", Outline, 1.6), scale, turn);

    /// <summary>
    /// The root is at the origin and the tip at y -16, so turn 0 points up, 180 points down, and a
    /// positive turn leans right.
    /// </summary>
    public static string Spike(double x, double y, double scale, double turn, string color = Bone) =>
        Place(x, y, Small("M-5 0Q-4-9 0-16Q4-9 5 0Q0 2-5 0Z", color), scale, turn);
}
