using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Yunji.Game;

public static partial class Util
{
    public static string ToJson<T>(T value) => Encoding.UTF8.GetString(ToUtf8Json(value));

    /// <summary>The empty text gives none; a text that cannot be read throws.</summary>
    public static T? FromJson<T>(string? json) =>
        string.IsNullOrEmpty(json) ? default : JsonSerializer.Deserialize<T>(json, GameJson.Reading);

    /// <summary>For texts from outside: one that cannot be read gives none.</summary>
    public static T? FromJsonOrDefault<T>(string? json)
    {
        try
        {
            return FromJson<T>(json);
        }
        catch (Exception error) when (GameJson.IsUnreadable(error))
        {
            return default;
        }
    }

    /// <summary>A deep copy, of the same class and with the same ids.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static T Clone<T>(T value)
    {
        if (value is null) return value;
        return (T)JsonSerializer.Deserialize(ToUtf8Json(value), value.GetType(), GameJson.Reading)!;
    }

    internal static byte[] ToUtf8Json(object? value) =>
        JsonSerializer.SerializeToUtf8Bytes(value, value?.GetType() ?? typeof(object), GameJson.Writing);
}
