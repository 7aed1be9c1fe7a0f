using System.Buffers;
using System.Globalization;
using System.Text;

namespace Yunji.Engine;

/// <summary>What a player can see of a text. Names and chat are read by other players, who must see all that they hold.</summary>
public static class Printable
{
    /// <summary>
    /// The text without the characters that show nothing of themselves: controls (NUL, BEL, the escape of a terminal's colours),
    /// format characters (a right-to-left override that turns a name around, zero-width spaces that make a copy of a name look the
    /// same), private-use characters, the line and paragraph separators, and halves of characters.
    /// </summary>
    public static string Visible(string text)
    {
        var kept = new StringBuilder(text.Length);
        for (var at = 0; at < text.Length;)
        {
            var status = Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            if (status == OperationStatus.Done && !Hides(rune)) kept.Append(text, at, length);
            at += length;
        }
        return kept.Length == text.Length ? text : kept.ToString();
    }

    static bool Hides(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
        or UnicodeCategory.PrivateUse or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
