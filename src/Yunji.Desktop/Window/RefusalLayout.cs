using System.Text.RegularExpressions;
using Yunji.Engine;

namespace Yunji.Desktop;

/// <summary>
/// How the box that says why the game cannot start sets its words: lines broken as labels break them, except that a path breaks only
/// after a separator, so that no folder's name is split; and a box as tall as its lines, with its button below the last.
/// </summary>
public static partial class RefusalLayout
{
    public const int Width = 400, Margin = 24, TextSize = 16, ButtonWidth = 96, ButtonHeight = 36;

    /// <summary>From one line's foot to the next.</summary>
    public const float LineStep = TextSize * 1.5f;

    // Below the last line, room for its descenders and a gap as wide as the margin before the button, which stands half a margin
    // above the foot. A message of three lines thus fills the box of 180 that one of one line has.
    const float BelowTheText = 20 + Margin, LeastHeight = 180;

    const float Within = Width - 2 * Margin;

    /// <summary>The lines of a message as the box shows them.</summary>
    public static List<string> Lines(string message)
    {
        var lines = new List<string> { "" };
        foreach (var (piece, isPath) in Pieces(message))
        {
            if (isPath && lines[^1] != "" && !Fits(lines[^1] + piece)) lines.Add("");
            // A piece is set with the line it continues, which keeps what it held, and breaks where labels break: a folder's name
            // longer than a whole line is broken as a word would be.
            var set = Typesetting.Lines(lines[^1] + piece, TextSize, Within);
            lines.RemoveAt(lines.Count - 1);
            lines.AddRange(set);
        }
        return [.. lines.Where(line => line != "")];
    }

    /// <summary>The box's height in units, for so many lines.</summary>
    public static int Height(int lines) =>
        (int)MathF.Ceiling(Math.Max(LeastHeight, Margin + TextSize + (lines - 1) * LineStep + BelowTheText + ButtonHeight + Margin / 2f));

    static bool Fits(string line) => Typesetting.Lines(line, TextSize, Within).Count == 1;

    /// <summary>The message in pieces: each part of a path up to and with its separator is one, and so is each run of other words.</summary>
    static IEnumerable<(string Piece, bool IsPath)> Pieces(string message)
    {
        var at = 0;
        foreach (Match path in PathPattern().Matches(message))
        {
            if (path.Index > at) yield return (message[at..path.Index], false);
            foreach (var part in Separated().Split(path.Value).Where(part => part != "")) yield return (part, true);
            at = path.Index + path.Length;
        }
        if (at < message.Length) yield return (message[at..], false);
    }

    // A run of letters with a separator in it, with the space before it, which keeps it apart from the words it follows on a line; a
    // mark that ends the sentence stays with the path's last part, as it never opens a line.
    [GeneratedRegex(@"\s*[^\s]*[/\\][^\s，。；：！？、]*[，。；：！？、]?")]
    private static partial Regex PathPattern();

    [GeneratedRegex(@"(?<=[/\\])")]
    private static partial Regex Separated();
}
