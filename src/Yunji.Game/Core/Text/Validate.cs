using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Yunji.Game;

public static class Validate
{
    /// <summary>True for none, and for a text or a collection that holds nothing.</summary>
    public static bool IsEmpty([NotNullWhen(false)] object? value) => value switch
    {
        string text => text.Length == 0,
        ICollection collection => collection.Count == 0,
        IEnumerable items => !items.Cast<object>().Any(),
        _ => value is null,
    };
}
