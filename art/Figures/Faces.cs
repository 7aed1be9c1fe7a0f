/*
 * Draws faces as SVG fragments, with open or shut eyes, from interchangeable eyes, brows, mouths
 * and marks. Face.Draw sets the parts about a face centre at (4, -97) in figure space and calls
 * Eye for both sides, which calls Pupil where the eye has a white. Faces holds the parts and
 * combines them into the Male and Female lists. FigureAlbum names its layers by position in those
 * lists, so a face inserted before others renames those after it.
 */
using static Yunji.Art.Cel;

namespace Yunji.Art;

/// <summary>The shape of the eye on the viewer's right, about its centre. An eye without a white is a line alone.</summary>
public sealed record EyeShape(string White, string Lid, double Iris = 1);

/// <summary>
/// Iris is a colour here, while EyeShape.Iris is the scale of the pupil. Marks are measured from
/// the face centre and painted last, so a beard covers the mouth. OtherEye replaces only the eye on
/// the viewer's right.
/// </summary>
public sealed record Face(EyeShape Eyes, string Iris, string Brow, string Mouth, string Marks = "", EyeShape? OtherEye = null)
{
    /// <summary>
    /// Also deepens the blush from 0.42 to 0.7. An eye without a white gets its lashes only when
    /// shut.
    /// </summary>
    public bool Lashes { get; init; }

    /// <summary>
    /// Only the eyes depend on shut, so both pictures of a face match elsewhere. A mark at (-24,
    /// -13) lands at (-20, -110) in the figure.
    /// </summary>
    public string Draw(bool shut) => Place(4, -97,
        Mirrored(Glow(25, 11, 10, 5.5, "#ff7f80", Lashes ? 0.7 : 0.42))
        + Place(-17, 0, Eye(Eyes, shut, flip: true)) + Place(16.5, 0, Eye(OtherEye ?? Eyes, shut, flip: false))
        + Mirrored(Place(17, -15, Brow)) + Faded(0.45, Line("M1.5 7.5l.8 1", "#a4573f", 1.4)) + Place(0.5, 15, Mouth) + Marks);

    string Eye(EyeShape shape, bool shut, bool flip)
    {
        // The shape is ignored, so a winking face closes both eyes alike.
        if (shut) return Place(0, 0, Line("M-8 1Q0 7 9 0" + (Lashes ? "M7 2l4 2M4 3.5l2 3" : ""), Outline, 2.3), flip: flip);
        // The pupil is flipped here and again with the whole eye below; the two cancel out, which
        // keeps the highlights on the same side in both eyes. Clipping to the white lets the pupil
        // and the lid's broad shadow overrun it.
        var ball = shape.White == "" ? "" : Shape(shape.White, "#ffffff")
            + Clipped(shape.White, Place(0, 0, Pupil(), shape.Iris, flip: flip) + Faded(0.2, Line(shape.Lid, Outline, 7)))
            + Crease(shape.White, 0.8);
        var lashes = Lashes && shape.White != "" ? Shape("M6-9L14-9L10-5.5L13.5-3.5L8-3Z", Outline) : "";
        return Place(0, 0, ball + Line(shape.Lid, Outline, 2.7) + lashes, flip: flip);
    }

    /// <summary>
    /// Drawn at full size and scaled by the eye shape: at 0.78 the 6.8 by 8.8 radii become about
    /// 5.3 by 6.9.
    /// </summary>
    string Pupil() =>
        Oval(0.8, 0, 6.8, 8.8, Vertical((0, Dark(Iris, 0.8)), (0.55, Iris), (1, Light(Iris, 0.55))), Dark(Iris, 0.7), 0.9)
        + Oval(0.8, -0.6, 3, 4.2, Dark(Iris, 0.82)) + Circle(-1.8, -2.8, 2.5, "#ffffff") + Circle(3.6, 3.8, 1.2, "#ffffff");
}

public static class Faces
{
    const string Lip = "#a4473f", Whiskers = "#35303c", Hoary = "#f4f3f6";

    /// <summary>
    /// Positive x is the outer corner and y grows downward, so Fierce, whose lid runs from (-9, 0)
    /// to (11, -8), slants up and outward.
    /// </summary>
    static readonly EyeShape
        Round = new("M-8-3Q-6-10 1-10Q8-10 9.5-3Q9.5 9 1 9Q-8 9-8-3Z", "M-8.5-4Q-5-10.5 2-10Q8-9.5 10-4"),
        Keen = new("M-8-3Q0-9 10-7Q10 8 1 8Q-7 8-8-3Z", "M-8.5-3Q0-9 11-7"),
        Fierce = new("M-8 0L10-8Q11 7 1 7Q-7 7-8 0Z", "M-9 0L11-8", 0.78),
        Phoenix = new("M-8 1Q-2-7 11-6Q8 6 0 6Q-6 6-8 1Z", "M-9 1Q-2-7 12-6", 0.9),
        Gentle = new("M-8-5Q2-11 10-1Q8 8 0 8Q-8 8-8-5Z", "M-8-5Q2-11 11-1"),
        Sleepy = new("M-8-3H10Q9 8 1 8Q-8 8-8-3Z", "M-9-3H11", 0.92),
        Staring = new(Egg(0.5, -1, 8.5, 9), "M-8-2Q-7-10 0.5-10T9-2", 0.62),
        Smiling = new("", "M-8 3Q0-7 9 3"),
        Foxy = new("", "M-8 3Q-1-4 11-3");

    /// <summary>
    /// Brows are drawn for the viewer's right and mirrored by Draw. This one ends higher outside
    /// than inside; WorriedBrow does the opposite.
    /// </summary>
    static string SwordBrow => Shape("M-9 3L7-4L12-3L-8 5Z", Outline, Outline, 0.6);
    static string SoftBrow => Line("M-6 0Q1-3.5 8 0", "#4a3238", 1.5);
    static string LevelBrow => Line("M-7 2L9 1", Outline, 2);
    static string WorriedBrow => Line("M-6-2Q0 1 8 1", "#4a3238", 1.6);
    static string BushyBrow => Shape("M-10 4L-8-1L9-7L8-4L13-4L10 1L-7 7Z", Whiskers);
    static string ElderBrow => Small("M-9 1Q2-8 12-1Q18 5 17 15Q12 5 5 3Q-2 2-9 4Z", Hoary);
    static string DotBrow => Oval(-2, -1, 3.8, 2.3, "#5a3540");

    static string Smile => Line("M-4.5-1Q0 3.5 4.5-1", Lip, 1.8);
    static string Stern => Line("M-4 1Q0-.5 4 1", Lip, 1.8);
    static string Smirk => Line("M-4 1Q3 2.5 6.5-2.5", Lip, 1.8);
    static string CatMouth => Line("M-6-1Q-3 3.5 0-.5Q3 3.5 6-1", Lip, 1.6);
    static string Laugh => Flat("M-6-2Q0-.5 6-2Q5 7 0 7T-6-2Z", "#9c2f38", 1.2) + Oval(0, 4.4, 3.2, 1.9, "#ff9a9a");
    static string Grin => Flat("M-8-2Q0 0 8-3Q7 6 0 6T-8-2Z", "#ffffff", 1.3) + Crease("M-2-1V5M3-1V5", 0.8);
    static string Gape => Oval(0, 1.5, 2.8, 3.2, "#c2525a", Outline, 1);
    static string Rouge => Shape("M-4.5 0Q-2-2.6 0-1.2Q2-2.6 4.5 0Q0 5-4.5 0Z", "#d93a4c");
    /// <summary>
    /// The tooth comes first so that the lip line crosses its root.
    /// </summary>
    static string Fang => Flat("M1 1L3.5 5.5L5-.5Z", "#ffffff", 0.8) + Smirk;

    static string Freckles => Mirrored(Circle(19, 12, 0.9, "#b9714a") + Circle(23.5, 10.5, 0.9, "#b9714a")
        + Circle(26, 14, 0.9, "#b9714a"));
    static string Scar => Line("M-24-13L-19 15M-24 11l7-1.5", "#b4524e", 1.7);
    static string Plaster => Place(24, 13, Rect(-6, -2.5, 12, 5, Ivory, Outline, 0.8, 1) + Crease("M-2-2v4M2-2v4", 0.7), turn: -20);
    static string WarPaint => Mirrored(Shape("M16 10L34 6L33 10ZM19 15L31 13L29 17Z", "#b5284a"));
    static string EyeShadow => Mirrored(Faded(0.7, Shape("M20-9L33-11L28-2Z", "#e8455c")));
    /// <summary>
    /// Three petals share one base and are turned by -48, 0 and 48 degrees.
    /// </summary>
    static string Lotus => Place(-1, -19, Repeat(3, i => Place(0, 0, Shape("M0 1Q-3-3 0-8Q3-3 0 1Z", Scarlet), turn: 48 * (i - 1))));
    static string ThirdEye => Shape("M0-27Q5-20 0-13Q-5-20 0-27Z", "#39a6e8") + Circle(0, -20, 1.2, "#ffffff");

    static string ElderBeard =>
        Small("M-11 19Q0 14 11 19Q12 36-1 50Q-2 42-6 41Q-12 31-11 19Z", Hoary, Crease("M-3 24q-1 8 1 14M4 24q1 7-1 13"))
        + Mirrored(Small("M0 10Q14 7 20 23Q8 21 0 14Z", Hoary));

    /// <summary>
    /// Carries its own grin, because the beard is painted after the mouth and would hide one given
    /// there.
    /// </summary>
    static string FullBeard =>
        Small("M-39 4Q-31 17-14 14Q0 7 14 14Q29 17 35 4L36 17L30 19L29 27L20 27L15 35L7 32L-1 39L-8 32L-17 35L-22 27L-31 26L-33 19L-39 16Z",
            Whiskers) + Place(0, 19, Grin, 0.85);

    static string Goatee => Mirrored(Shape("M1 10Q10 9 15 21Q8 13 1 12.5Z", Whiskers)) + Shape("M-4 21H5Q4 31 0 37Q-3 30-4 21Z", Whiskers);

    public static Face[] Male =>
    [
        new(Keen, "#3f97db", SwordBrow, Smile),
        new(Round, "#c9772f", LevelBrow, Laugh, Plaster),
        new(Phoenix, "#7f9fd0", SwordBrow, Stern, ThirdEye),
        new(Smiling, Outline, ElderBrow, "", ElderBeard),
        new(Fierce, "#e0a52c", BushyBrow, Grin, Scar),
        new(Gentle, "#46a878", SoftBrow, Smile, Circle(24, 11, 1, Outline)),
        new(Staring, "#6b4630", BushyBrow, "", FullBeard),
        new(Fierce, "#e0384c", SwordBrow, Fang, WarPaint),
        new(Sleepy, "#8e6fd0", WorriedBrow, Gape),
        new(Foxy, Outline, LevelBrow, Smirk, Goatee),
    ];

    public static Face[] Female =>
    [
        new(Round, "#d0763f", SoftBrow, Smile, Shape("M-2-27l2.5 4-2.5 4-2.5-4Z", Scarlet)) { Lashes = true },
        new(Phoenix, "#c8384e", SoftBrow, Rouge, EyeShadow + Lotus) { Lashes = true },
        new(Round, "#3fb58a", SoftBrow, Laugh, OtherEye: Smiling) { Lashes = true },
        new(Sleepy, "#58aee8", LevelBrow, Stern, ThirdEye) { Lashes = true },
        new(Gentle, "#a070dc", WorriedBrow, Gape, Mirrored(Line("M20 13l2-3M24 13l2-3M28 13l2-3", "#ec6a78", 1))) { Lashes = true },
        new(Keen, "#eab030", DotBrow, CatMouth, Freckles) { Lashes = true },
        new(Smiling, Outline, SoftBrow, Laugh, Lotus) { Lashes = true },
    ];
}
