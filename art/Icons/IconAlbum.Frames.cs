/*
 * Draws the frames that other pictures sit in: a bag cell and a handbook card for each grade, and
 * the two states of a page button. GradeGround and GradeRim derive the background and border from
 * the grade's colour, and Cell and Card add their own ornaments. A grade is an index into Grades,
 * so adding a colour there adds a cell and a card.
 */
namespace Yunji.Art;

public sealed partial class IconAlbum
{
    const int FirstRadiantGrade = 3;

    static IEnumerable<Work> Frames() =>
    [
        .. Grades.Select((_, grade) => new Picture($"UI/bg_bag_icon_{grade}", Box.Centred(94, 94), IconUnits, () => Cell(grade))),
        .. Grades.Select((_, grade) => new Picture($"UI/bg_handbook_card_{grade}", Box.Centred(160, 220), 80, () => Card(grade))),
        new Picture("UI/btn_common_page", Box.Centred(144, 56), 72, () => Tab(Lacquer, "#6d5d3a", "#2c3a3e")),
        new Picture("UI/btn_common_page_press", Box.Centred(144, 56), 72, () => Tab(Gilt, Cream, "#b98d42")),
    ];

    /// <summary>
    /// x and y are half the width and height, and cut must be smaller than both. Chamfered(45, 45,
    /// 8) starts at (-37, -45) and goes clockwise through (37, -45) and (45, -37).
    /// </summary>
    static string Chamfered(double x, double y, double cut) =>
        Through([(cut - x, -y), (x - cut, -y), (x, cut - y), (x, y - cut), (x - cut, y), (cut - x, y), (-x, y - cut), (-x, cut - y)]) + "Z";

    /// <summary>
    /// Grades from FirstRadiantGrade up get twelve rays. Their length of 150 exceeds the 132 from a
    /// card's centre to its farthest corner, so they always meet the edge, where the clip trims
    /// them.
    /// </summary>
    static string GradeGround(string outline, int grade) =>
        Shape(outline, Radial((0, Dark(Grades[grade], grade > 0 ? 0.55 : 0.68)), (1, Dark(Grades[grade], 0.84))))
        + (grade < FirstRadiantGrade ? "" : Clipped(outline, Faded(0.15, Around(12, Shape("M0 0L-15-150H15Z", Grades[grade])))));

    static string GradeRim(int grade) => Vertical((0, Light(Grades[grade], 0.3)), (0.5, Grades[grade]), (1, Dark(Grades[grade], 0.35)));

    static string Cell(int grade) =>
        GradeGround(Chamfered(45, 45, 8), grade) + Line(Chamfered(45, 45, 8), GradeRim(grade), 2.6)
        + Faded(0.7, Around(4, Line("M-40-26V-35L-35-40H-26", Grades[grade])))
        + (grade < FirstRadiantGrade ? "" : Spark(-29, -28, 0.7));

    static string Card(int grade)
    {
        var outline = Chamfered(77, 107, 12);
        var color = Grades[grade];
        // Both upper corners at once; the half turn below supplies the lower pair. Quarter turns,
        // as in Cell, would miss the corners of an oblong card.
        var corner = Mirrored(Line("M-70-74V-92H-58V-100H-42M-64-80V-86H-52V-94", color, 1.4));
        var hills = Shape("M-80 50Q-62 0-48 26Q-36 6-20 44Q10 30 26 40Q46-16 62 22Q72 10 80 30V110H-80Z",
            Vertical((0, color, 0.22), (0.7, color, 0)));
        return GradeGround(outline, grade)
            + Clipped(outline, hills + Rect(-80, 50, 160, 60, Vertical((0, Ink, 0), (0.55, "#070b0e", 0.85))))
            + Faded(0.25, Circle(0, -12, 54, "none", color, 1.2)) + Line(outline, GradeRim(grade), 4)
            + Faded(0.75, corner + Turned(180, corner)) + Gem(0, -102, 7, color, 4);
    }

    static string Tab(string fill, string rim, string inlay) =>
        Rect(-70, -26, 140, 52, fill, rim, 2.2, 7) + Rect(-65.5, -21.5, 131, 43, "none", inlay, 1, 4);
}
