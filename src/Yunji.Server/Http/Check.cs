using System.Text.Json;

namespace Yunji.Server;

/// <summary>Each check gives back its value, or refuses the request.</summary>
static class Check
{
    public static long Range(long value, long min, long max) => value >= min && value <= max ? value : throw Refusal.BadInput();

    /// <summary>A short text that other players will see, without what they could not. It may be empty.</summary>
    public static string Name(string? name) => Visible(name) is { Length: <= 32 } seen ? seen : throw Refusal.BadInput("名称过长");

    /// <summary>The text without the characters that show nothing of themselves; none gives an empty text.</summary>
    public static string Visible(string? text) => Printable.Visible(text ?? "");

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
