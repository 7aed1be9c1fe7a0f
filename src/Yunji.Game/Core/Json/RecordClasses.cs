using System.Collections.Frozen;
using System.Text.Json;

namespace Yunji.Game;

/// <summary>A class that JSON may name. Every <see cref="BaseEntity"/> is one; a plain record joins by adding this mark.</summary>
public interface IRecord;

/// <summary>The closed list of classes that stored or received JSON may name.</summary>
public static class RecordClasses
{
    public const string Module = "Yunji";

    static readonly FrozenDictionary<string, Type> byName = typeof(IRecord).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsGenericType: false } && type.IsAssignableTo(typeof(IRecord)))
        .ToFrozenDictionary(type => type.Name);

    public static IEnumerable<Type> All => byName.Values;

    public static string Tag(Type type) => $"{type.Name}, {Module}";

    public static Type Named(string name) => byName.GetValueOrDefault(name) ?? throw new JsonException("Not a record class of the game.");
}
