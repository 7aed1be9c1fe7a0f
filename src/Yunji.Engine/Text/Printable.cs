using System.Buffers;
using System.Globalization;
using System.Text;

#if GAME_SERVER
namespace Yunji.Server;
#else
namespace Yunji.Engine;
#endif

/// <summary>
/// What a player can see of a text. Names and chat are read by other players, who must see all that they hold. The server, which
/// shares no project with the game, compiles this file too, so that both sides take the same text for what shows.
/// </summary>
#if GAME_SERVER
static class Printable
#else
public static class Printable
#endif
{
    /// <summary>
    /// The text as another player sees it: without the characters that show nothing of themselves, and empty when what is left
    /// shows nothing either.
    /// </summary>
    public static string Visible(string text)
    {
        var kept = WithoutHidden(text);
        return kept.EnumerateRunes().All(Blank) ? "" : kept;
    }

    /// <summary>
    /// The text without the characters that show nothing of themselves: controls (NUL, BEL, the escape of a terminal's colours),
    /// format characters (a right-to-left override that turns a name around, zero-width spaces that make a copy of a name look the
    /// same), private-use characters, the line and paragraph separators, and halves of characters. A field takes what is typed
    /// through this, a key at a time, so that a space between two words is kept.
    /// </summary>
    public static string WithoutHidden(string text)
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

    /// <summary>
    /// A character that draws no ink unless others do: white space, the fillers that stand for a missing part of a Hangul syllable,
    /// the blank braille cell, the musical null notehead, the marks that sit on a letter, which alone or on a space show nothing
    /// that can be read, and the code points that stand for no character (unassigned ones, and the non-characters such as U+FFFF),
    /// which no font draws.
    /// </summary>
    static bool Blank(Rune rune) => Rune.IsWhiteSpace(rune) || rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800 or 0x1D159
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark or UnicodeCategory.OtherNotAssigned;
}
