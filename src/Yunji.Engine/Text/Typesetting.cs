namespace Yunji.Engine;

/// <summary>Plain text set by the rules that labels follow, for what is drawn outside the stage.</summary>
public static class Typesetting
{
    /// <summary>The lines of the text at a size, none wider than the width unless a word alone is.</summary>
    public static List<string> Lines(string plain, float size, float within)
    {
        var paragraph = new Paragraph(RichText.Literal(plain), size, within);
        return [.. paragraph.Lines.Select(line =>
            string.Concat(paragraph.Letters[line.Start..line.End].Where(letter => !letter.EndsLine).Select(letter => letter.Rune.ToString())).Trim())];
    }
}
