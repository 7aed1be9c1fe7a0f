using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Yunji.Game;

public static class Validate
{
    static readonly string[] stopWords = ["SensitiveStopWords/广告", "SensitiveStopWords/政治类", "SensitiveStopWords/色情类"];
    static readonly ConditionalWeakTable<Resources, string[]> stopWordList = [];

    /// <summary>True for none, and for a text or a collection that holds nothing.</summary>
    public static bool IsEmpty([NotNullWhen(false)] object? value) => value switch
    {
        string text => text.Length == 0,
        ICollection collection => collection.Count == 0,
        IEnumerable items => !items.Cast<object>().Any(),
        _ => value is null,
    };

    /// <summary>True when the text holds a stop word, or is itself a piece of one.</summary>
    public static bool HasStopWord(string text) => StopWords().Any(word => text.Contains(word) || word.Contains(text));

    static string[] StopWords() => stopWordList.GetValue(RunningGame.Current.Stage.Resources, resources =>
        [.. stopWords.SelectMany(path => Words(resources.Text(path) ?? ""))]);

    static string[] Words(string list) => list.Split(["\r\n", "\n", ","], StringSplitOptions.RemoveEmptyEntries);
}
