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
/// shares no project with the game, compiles this file too, so that both sides strip the same characters.
/// </summary>
#if GAME_SERVER
static class Printable
#else
public static class Printable
#endif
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
