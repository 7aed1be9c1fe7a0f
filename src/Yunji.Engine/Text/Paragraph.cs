using System.Text;

namespace Yunji.Engine;

/// <summary>Rich text broken into lines by the rules of Chinese typesetting.</summary>
sealed class Paragraph
{
    public const float LineHeight = 1.32f;

    const string NeverOpens = "，。、；：？！）】》」』”’…％%,.;:?!)]}·～", NeverCloses = "（【《「『“‘([{";

    // A label that is given exactly the width it asked for must not wrap on a rounding error.
    const float Tolerance = 0.05f;

    public Paragraph(string text, float size, float within)
    {
        Letters = RichText.Parse(text, size);
        for (var start = 0; start < Letters.Count;)
        {
            var end = EndOfLine(start, within + Tolerance);
            var letters = Letters.GetRange(start, end - start);
            Lines.Add(new Line(start, end, letters.Sum(letter => letter.Advance), letters.Max(letter => letter.Size)));
            start = end;
        }
        Size = Lines.Count == 0
            ? new Vector2(0, size * LineHeight)
            : new Vector2(Lines.Max(line => line.Width), Lines.Sum(line => line.Size) * LineHeight);
    }

    public List<Letter> Letters { get; }

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; }

    int EndOfLine(int start, float within)
    {
        var (width, lastBreak) = (0f, 0);
        for (var i = start; i < Letters.Count; i++)
        {
            if (Letters[i].EndsLine) return i + 1;
            if (i > start && MayBreak(Letters[i - 1].Rune, Letters[i].Rune)) lastBreak = i;
            width += Letters[i].Advance;
            if (width > within && i > start && Letters[i].Rune.Value != ' ') return lastBreak > 0 ? lastBreak : i;
        }
        return Letters.Count;
    }

    static bool MayBreak(Rune before, Rune after) =>
        !Among(NeverOpens, after) && !Among(NeverCloses, before) && after.Value != ' ' && !(InWord(before) && InWord(after));

    static bool Among(string marks, Rune rune) => rune.IsBmp && marks.Contains((char)rune.Value);

    static bool InWord(Rune rune) => rune.IsAscii && (Rune.IsLetterOrDigit(rune) || Among(".+-", rune));

    public readonly record struct Line(int Start, int End, float Width, float Size);
}
