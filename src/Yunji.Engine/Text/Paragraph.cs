using System.Text;

namespace Yunji.Engine;

/// <summary>Rich text broken into lines by the rules of Chinese typesetting.</summary>
sealed class Paragraph
{
    public const float LineHeight = 1.32f;

    const string NeverOpens = "，。、；：？！）】》」』”’…％%,.;:?!)]}·～", NeverCloses = "（【《「『“‘([{";

    // A label that is given exactly the width it asked for must not wrap on a rounding error.
    const float Tolerance = 0.05f;

    /// <param name="cut">How wide a line may be: a longer one ends in "…" where it reaches that width.</param>
    public Paragraph(string text, float size, float within, float cut = float.PositiveInfinity)
    {
        Letters = RichText.Parse(text, size);
        for (var start = 0; start < Letters.Count;)
        {
            var end = KeepingCompany(start, EndOfLine(start, within + Tolerance), within + Tolerance);
            Lines.Add(LineOf(Letters, start, end));
            start = end;
        }
        if (Lines.Exists(line => line.Width > cut + Tolerance)) Shorten(cut);
        Size = Lines.Count == 0
            ? new Vector2(0, size * LineHeight)
            : new Vector2(Lines.Max(line => line.Width), Lines.Sum(line => line.Size) * LineHeight);
    }

    public List<Letter> Letters { get; private set; }

    public List<Line> Lines { get; private set; } = [];

    public Vector2 Size { get; }

    static Line LineOf(List<Letter> letters, int start, int end)
    {
        var line = letters[start..end];
        return new Line(start, end, line.Sum(letter => letter.Advance), line.Max(letter => letter.Size));
    }

    void Shorten(float cut)
    {
        var letters = new List<Letter>(Letters.Count);
        Lines = [.. Lines.Select(line =>
        {
            var (start, whole) = (letters.Count, Letters[line.Start..line.End]);
            letters.AddRange(line.Width > cut + Tolerance ? Shortened(whole, cut) : whole);
            return LineOf(letters, start, letters.Count);
        })];
        Letters = letters;
    }

    /// <summary>A line's first letters and "…" in the style of the last of them, within the width.</summary>
    static List<Letter> Shortened(List<Letter> line, float cut)
    {
        var end = line is [.., { EndsLine: true } breaking] ? [breaking] : new List<Letter>();
        var kept = line[..^end.Count];
        var last = kept[^1];
        var mark = new Letter(new Rune('…'), last.Size, last.Color, last.Bold);
        var width = kept.Sum(letter => letter.Advance) + mark.Advance;
        while (kept.Count > 0 && (width > cut + Tolerance || kept[^1].Rune.Value == ' '))
        {
            width -= kept[^1].Advance;
            kept.RemoveAt(kept.Count - 1);
        }
        return [.. kept, mark, .. end];
    }

    /// <summary>
    /// Where the line from the start ends. A space that stands in the line's latter half is where it breaks, so that a list of
    /// terms such as "抵抗暴击+15% 抵抗暴伤+15%" keeps each term whole.
    /// </summary>
    int EndOfLine(int start, float within)
    {
        var (width, lastBreak, lastSpace) = (0f, 0, 0);
        for (var i = start; i < Letters.Count; i++)
        {
            if (Letters[i].EndsLine) return i + 1;
            if (i > start && MayBreak(Letters[i - 1].Rune, Letters[i].Rune)) lastBreak = i;
            if (i > start && Letters[i - 1].Rune.Value == ' ' && width >= within / 2) lastSpace = i;
            width += Letters[i].Advance;
            if (width > within && i > start && Letters[i].Rune.Value != ' ')
                return lastSpace > 0 ? lastSpace : lastBreak > 0 ? lastBreak : i;
        }
        return Letters.Count;
    }

    /// <summary>
    /// Where a line ends so that the last line of its paragraph does not hold a single character (with its marks), which reads as
    /// a stray one: the line gives its last character up to it where it may.
    /// </summary>
    int KeepingCompany(int start, int end, float within)
    {
        if (end >= Letters.Count || Letters[end - 1].EndsLine) return end;
        var next = EndOfLine(end, within);
        if (next < Letters.Count && !Letters[next - 1].EndsLine) return end;
        var characters = Letters[end..next].Count(letter => !letter.EndsLine && letter.Rune.Value != ' ' && !Among(NeverOpens, letter.Rune));
        if (characters != 1) return end;
        for (var i = end - 1; i > start + 1; i--)
        {
            if (MayBreak(Letters[i - 1].Rune, Letters[i].Rune)) return i;
        }
        return end;
    }

    static bool MayBreak(Rune before, Rune after) =>
        !Among(NeverOpens, after) && !Among(NeverCloses, before) && after.Value != ' ' && !(InWord(before) && InWord(after));

    static bool Among(string marks, Rune rune) => rune.IsBmp && marks.Contains((char)rune.Value);

    static bool InWord(Rune rune) => rune.IsAscii && (Rune.IsLetterOrDigit(rune) || Among(".+-", rune));

    public readonly record struct Line(int Start, int End, float Width, float Size);
}
