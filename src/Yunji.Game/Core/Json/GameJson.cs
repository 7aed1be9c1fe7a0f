using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Yunji.Game;

/// <summary>
/// The JSON form of the store and of the server's bodies: public fields and settable properties by name, with "$type" on a value
/// whose class is derived from the declared one. Reading has its own options because it also accepts a "$type" that says nothing new.
/// </summary>
public static class GameJson
{
    public const string TypeMember = "$type";

    public static JsonSerializerOptions Writing { get; } = Options(DropComputed, NameDerivedClasses);

    public static JsonSerializerOptions Reading { get; } = Options(DropComputed, KeepDefaultsOverNull, NameDerivedClasses, AdmitOwnName);

    /// <summary>Works out how the records are written on another thread, which would otherwise hold up the first tap that saves.</summary>
    public static void WarmUp() => Task.Run(() => Writing.GetTypeInfo(typeof(List<IRecord>)));

    /// <summary>Whether reading failed because of the text. A record's setter may be what refuses a value.</summary>
    public static bool IsUnreadable(Exception error) =>
        error is JsonException or FormatException or NotSupportedException or ArgumentException or IndexOutOfRangeException;

    static JsonSerializerOptions Options(params Action<JsonTypeInfo>[] rules)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            AllowOutOfOrderMetadataProperties = true,
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Converters = { new FloatConverter(), new RecordClassConverter() },
            TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(info =>
            {
                if (info.Kind != JsonTypeInfoKind.Object) return;
                foreach (var rule in rules) rule(info);
            }),
        };
        options.MakeReadOnly();
        return options;
    }

    static void DropComputed(JsonTypeInfo info)
    {
        foreach (var computed in info.Properties.Where(member => member is { Set: null, AssociatedParameter: null }).ToList())
        {
            info.Properties.Remove(computed);
        }
    }

    /// <summary>A null from outside must not get into a member that the code trusts to hold something.</summary>
    static void KeepDefaultsOverNull(JsonTypeInfo info)
    {
        foreach (var member in info.Properties)
        {
            if (member is not { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set }) continue;
            member.Set = (record, value) =>
            {
                if (value is not null) set(record, value);
            };
        }
    }

    static void NameDerivedClasses(JsonTypeInfo info)
    {
        if (!info.Type.IsAssignableTo(typeof(IRecord))) return;
        foreach (var derived in RecordClasses.All.Where(type => type != info.Type && !type.IsAbstract && type.IsAssignableTo(info.Type)))
        {
            info.PolymorphismOptions ??= new JsonPolymorphismOptions();
            info.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(derived, RecordClasses.Tag(derived)));
        }
    }

    static void AdmitOwnName(JsonTypeInfo info)
    {
        var tag = RecordClasses.Tag(info.Type);
        if (info.Type.IsAssignableTo(typeof(IRecord)))
        {
            // The serializer can check no name on a member declared as a sealed record; it builds the declared class regardless.
            if (info.Type.IsAbstract || info.Type.IsSealed) return;
            (info.PolymorphismOptions ??= new JsonPolymorphismOptions()).DerivedTypes.Add(new JsonDerivedType(info.Type, tag));
            return;
        }

        // On a plain record the name would be skipped as an unknown member, and a wrong name has to fail the read.
        var check = info.CreateJsonPropertyInfo(typeof(string), TypeMember);
        check.Set = (_, named) =>
        {
            if (!tag.Equals(named)) throw new JsonException("The class named is not the member's class.");
        };
        info.Properties.Add(check);
    }
}
