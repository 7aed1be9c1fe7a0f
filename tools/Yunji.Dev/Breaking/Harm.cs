/*
 * Makes spoilt variants of a JSON text, each with a name and a function that builds it on demand.
 * To offers replacements for the whole text, then lists the places in it with Places and picks
 * values for each with ValuesFor. Spoil later rebuilds the text with one place changed. It finds
 * that place by comparing names, so Places and Spoil have to form names in the same way, through
 * NameOf and the "[]" suffix.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Yunji.Dev;

/// <summary>One way in which a JSON text can be spoilt, and the text that results.</summary>
public sealed record Harm(string Name, Func<string> Text)
{
    /// <summary>
    /// Orders to Spoil and Replacement, not JSON. Any other value in the lists is parsed, so it has
    /// to be valid JSON.
    /// </summary>
    const string Missing = "missing", Repeated = "repeated", Hostile = "hostile";

    /// <summary>A record of more plain numbers than this is a table, and its members are spoilt together.</summary>
    const int MostLoneNumbers = 12;

    static readonly string HostileText = "../../etc/passwd\0{0}\n<size=99999><color=#f></b><😀" + new string('长', 20_000);
    static readonly string[] WrongTypes = ["[7]", "1e99"];
    static readonly string[] Wholes = ["", "\u0001garbage", "A===", "{\"id\":", "null", "{}", "[null]", "[{}]", "\"text\"", "-1", "9e18"];

    /// <summary>
    /// Only the first value found under a name decides which harms it gets, though the harm then
    /// strikes each entry of that name. The source is parsed again for each variant, so they share
    /// no nodes.
    /// </summary>
    public static IEnumerable<Harm> To(string json) =>
    [
        .. Wholes.Select(whole => new Harm($"as {JsonSerializer.Serialize(whole)}", () => whole)),
        .. from place in Places(JsonNode.Parse(json), "").DistinctBy(place => place.Name)
           from value in ValuesFor(place.Name, place.Value).Concat(IsOutermost(place.Name) ? WrongTypes : [])
           select new Harm($"{place.Name}={value}", () => Spoil(JsonNode.Parse(json), "", place.Name, value)?.ToJsonString() ?? "null"),
    ];

    /// <summary>
    /// The order of the arms matters. A type member comes first, whatever it holds; 2.5 stops at
    /// the decimal arm, 5000000000 gets the limits of long, and 7 falls through to the limit of
    /// int. A null matches no kind and ends at the last arm.
    /// </summary>
    static string[] ValuesFor(string place, JsonNode? value) => value?.GetValueKind() switch
    {
        _ when place.EndsWith(GameJson.TypeMember) => [Missing, "\"System.Diagnostics.Process, System\"", "\"HeroInfo, Yunji\""],
        JsonValueKind.Object => ["null", "{}"],
        JsonValueKind.Array => ["null", "[]", "[null]", Repeated],
        JsonValueKind.True or JsonValueKind.False => [(bool)value ? "false" : "true"],
        _ when IsNumber(value) && $"{value}".Contains('.') => ["-1", "3e38", "\"NaN\""],
        _ when IsNumber(value) && double.Parse($"{value}") > 1e9 => ["-1", "0", $"{long.MaxValue}", $"{long.MinValue}"],
        _ when IsNumber(value) => ["-1", "0", $"{int.MaxValue}"],
        _ when DateTimeOffset.TryParse($"{value}", out _) => ["null", "\"0001-01-01T00:00:00Z\"", "\"9999-12-31T23:59:59Z\""],
        _ => ["null", Hostile],
    };

    // A wrong type fails the read alike at any depth, so it is tried near the top only.
    static bool IsOutermost(string place) => place.Split('.') is ["" or "[]" or "data", _];

    /// <summary>
    /// Goes by the printed value, so a text such as "12" counts as a number too.
    /// </summary>
    static bool IsNumber(JsonNode? value) => value is JsonValue && double.TryParse($"{value}", out _);

    /// <summary>A place is a member's name with its holder's, so that it stands for that member in every entry of a list.</summary>
    static IEnumerable<(string Name, JsonNode? Value)> Places(JsonNode? node, string name) => (Inner(node) ?? node) switch
    {
        JsonArray list => list.SelectMany(entry => Places(entry, name + "[]")).Prepend((name, node)),
        JsonObject record => record.SelectMany(member => Places(member.Value, NameOf(name, record, member.Key))).Prepend((name, node)),
        _ => [(name, node)],
    };

    /// <summary>
    /// Keeps only the last part of the holder's name, so level inside ".heroes[]" becomes
    /// "heroes[].level" at any depth. With 13 or more members, all of them numbers, it becomes
    /// "heroes[].*".
    /// </summary>
    static string NameOf(string holder, JsonObject record, string member) =>
        $"{holder.Split('.')[^1]}.{(record.Count > MostLoneNumbers && record.All(other => IsNumber(other.Value)) ? "*" : member)}";

    /// <summary>Line-ups, figures and awards travel as JSON inside a text.</summary>
    static JsonNode? Inner(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) && text is ['{' or '[', ..] ? JsonNode.Parse(text) : null;

    /// <summary>
    /// A match is replaced whole, without going further in. JSON inside a text is spoilt as a tree
    /// and written back as a text, so its holder still reads a string. Missing drops the member
    /// itself, which differs from setting it to null. Untouched values are cloned because a node
    /// can have only one parent.
    /// </summary>
    static JsonNode? Spoil(JsonNode? node, string name, string place, string value)
    {
        if (name == place) return Replacement(node, value);
        if (Inner(node) is { } inner) return Spoil(inner, name, place, value)?.ToJsonString();
        return node switch
        {
            JsonArray list => new JsonArray([.. list.Select(entry => Spoil(entry, name + "[]", place, value))]),
            JsonObject record => new JsonObject(
                from member in record
                let inside = NameOf(name, record, member.Key)
                where inside != place || value != Missing
                select KeyValuePair.Create(member.Key, Spoil(member.Value, inside, place, value))),
            _ => node?.DeepClone(),
        };
    }

    /// <summary>
    /// Repeated turns [a, b] into [a, b, a, b, a, b]. Where an entry of the same name holds no
    /// array, it gives an empty one.
    /// </summary>
    static JsonNode? Replacement(JsonNode? node, string value) => value switch
    {
        Missing => null,
        Hostile => HostileText,
        Repeated => new JsonArray(
            [.. from _ in Enumerable.Range(0, 3) from entry in node as JsonArray ?? [] select entry?.DeepClone()]),
        _ => JsonNode.Parse(value),
    };
}
