/*
 * Turns tagged text into a flat list of letters that each carry their own style, so that later
 * steps need no knowledge of tags. Parse walks the text once, keeping the open colours and sizes
 * as stacks and bold as a depth; a letter takes the innermost of each. Letter looks up its glyph
 * in Fonts as it is made, and Paragraph adds up the advances to break lines.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Yunji.Engine;

/// <summary>Text with nested &lt;color=…&gt;, &lt;size=…&gt; and &lt;b&gt; tags. What is not a proper tag shows as it is written.</summary>
public static partial class RichText
{
    const char Joiner = '\u2060';
    const float SmallestSize = Label.LegibleSize, LargestSize = 72;

    /// <summary>Makes outside text (names, chat, mail) show exactly as it is written, wherever it is put.</summary>
    public static string Literal(string? text) => text?.Replace("<", "<" + Joiner) ?? "";

    /// <summary>The text as it is read, without its tags.</summary>
    public static string Plain(string? text) => string.Concat(Parse(text ?? "", 1).Select(letter => letter.Rune));

    internal static List<Letter> Parse(string text, float size)
    {
        var letters = new List<Letter>(text.Length);
        var (colors, sizes, bold) = (new List<SKColor>(), new List<float>(), 0);
        for (var at = 0; at < text.Length;)
        {
            // The pattern is anchored at this position, so a "<" that starts no proper tag falls
            // through and becomes a letter.
            if (text[at] == '<' && Tag().Match(text, at) is { Success: true } tag)
            {
                var (closing, value) = (tag.Value[1] == '/', tag.Groups["value"].Value);
                // A stray closing tag must not take the depth below zero, or the next opening one
                // would have no effect.
                if (tag.Groups["name"].Value == "b") bold = Math.Max(0, bold + (closing ? -1 : 1));
                else if (tag.Groups["name"].Value == "size") Nest(sizes, closing, ParseSize(value, size));
                else Nest(colors, closing, Colors.Parse(value)?.Readable() ?? colors.LastOrDefault(SKColors.White));
                at += tag.Length;
                continue;
            }
            // Half a surrogate pair decodes to the replacement character with length 1, so the
            // loop still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            at += length;
            if (rune.Value == '\t') rune = new Rune(' ');
            // Dropping the joiner here undoes Literal: "<", joiner, "b>" matches no tag and shows
            // as "<b>".
            if (rune.Value == Joiner || (Rune.IsControl(rune) && rune.Value != '\n')) continue;
            letters.Add(new Letter(rune, sizes.Count > 0 ? sizes[^1] : size, colors.Count > 0 ? colors[^1] : null, bold > 0));
        }
        return letters;
    }

    static void Nest<T>(List<T> open, bool closing, T value)
    {
        if (!closing) open.Add(value);
        else if (open.Count > 0) open.RemoveAt(open.Count - 1);
    }

    /// <summary>
    /// With the text's size at 20, "100" gives 72, and "1e3", which the tag pattern lets through,
    /// gives 20.
    /// </summary>
    static float ParseSize(string value, float normal) =>
        float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size) && float.IsFinite(size)
            ? Math.Clamp(size, SmallestSize, LargestSize)
            : normal;

    [GeneratedRegex("""\G<(?:/(?<name>color|size|b)|(?<name>b)|(?<name>color|size)=["']?(?<value>[#\w.]{1,16})["']?)>""")]
    private static partial Regex Tag();
}

readonly record struct Letter(Rune Rune, float Size, SKColor? Color, bool Bold)
{
    public Glyph Glyph { get; } = Fonts.GlyphOf(Rune.Value == '\n' ? ' ' : Rune.Value);

    public bool EndsLine => Rune.Value == '\n';

    public float Advance => EndsLine ? 0 : Glyph.Advance * Size;
}
