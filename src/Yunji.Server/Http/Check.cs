using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Yunji.Server;

/// <summary>Each check gives back its value, or refuses the request.</summary>
static class Check
{
    public static long Range(long value, long min, long max) => value >= min && value <= max ? value : throw Refusal.BadInput();

    /// <summary>A short text that other players will see, without what they could not. It may be empty.</summary>
    public static string Name(string? name) => Visible(name) is { Length: <= 32 } seen ? seen : throw Refusal.BadInput("名称过长");

    /// <summary>
    /// The text without the characters that show nothing of themselves: controls (NUL, BEL, the escape of a terminal's colours),
    /// format characters (a right-to-left override that turns "公告" around, zero-width spaces that make a copy of a name look the
    /// same), private-use characters, and the line and paragraph separators.
    /// </summary>
    public static string Visible(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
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

    /// <summary>The JSON text of one of the game's records, which the server keeps without looking inside. It may be empty.</summary>
    public static string RecordText(string? json, int maxLength)
    {
        if (string.IsNullOrEmpty(json)) return "";
        Range(json.Length, 1, maxLength);
        using var record = Parse(json);
        return record.RootElement.ValueKind is JsonValueKind.Object or JsonValueKind.Null ? json : throw Refusal.BadInput();
    }

    public static JsonDocument Parse(string json)
    {
        try
        {
            return JsonDocument.Parse(json);
        }
        catch (JsonException)
        {
            throw Refusal.BadInput();
        }
    }
}
