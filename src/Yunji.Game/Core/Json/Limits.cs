using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Yunji.Game;

/// <summary>Keeps out of the records what no rule could have put there, so that the rules may index and count with their members.</summary>
public static class Limits
{
    /// <summary>Far beyond what play can reach, and far enough below the largest integer to be counted on from.</summary>
    public const int MostCount = 1_000_000_000;

    /// <summary>Of levels, stars, stages and floors, which rules count up to and raise to powers.</summary>
    public const int MostSteps = 10_000;

    internal static void Enforce(JsonTypeInfo info)
    {
        foreach (var member in info.Properties)
        {
            if (member.Set is { } set && Filter(member) is { } filter) member.Set = (record, value) => set(record, filter(value));
        }
    }

    static Func<object?, object?>? Filter(JsonPropertyInfo member)
    {
        if ((Nullable.GetUnderlyingType(member.PropertyType) ?? member.PropertyType).IsEnum) return Defined;
        return member.AttributeProvider?.GetCustomAttributes(typeof(WithinAttribute), true) is [WithinAttribute range] ? range.Clamp : null;
    }

    static object? Defined(object? value) =>
        value is null || Enum.IsDefined(value.GetType(), value) ? value : throw new JsonException($"Not a {value.GetType().Name}.");
}
