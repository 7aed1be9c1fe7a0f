using System.Collections;
using System.Reflection;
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

    public static JsonSerializerOptions Reading { get; } =
        Options(DropComputed, KeepDefaultsOverNull, DropNullEntries, Limits.Enforce, NameDerivedClasses, AdmitOwnName);

    /// <summary>Studies the record classes on another thread, or they would hold up the start and the first tap that saves.</summary>
    public static void WarmUp() => Task.Run(() =>
    {
        Reading.GetTypeInfo(typeof(List<IRecord>));
        Writing.GetTypeInfo(typeof(List<IRecord>));
    });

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

    /// <summary>Nor into a list, unless its entries are declared nullable, as a line-up's slots are.</summary>
    static void DropNullEntries(JsonTypeInfo info)
    {
        foreach (var member in info.Properties)
        {
            if (member is not { AttributeProvider: FieldInfo field, Set: { } set } || !IsListWithoutGaps(field)) continue;
            member.Set = (record, value) =>
            {
                if (value is IList list && list.Contains(null)) CloseGaps(list);
                set(record, value);
            };
        }
    }

    static bool IsListWithoutGaps(FieldInfo field) =>
        field.FieldType.IsAssignableTo(typeof(IList))
        && new NullabilityInfoContext().Create(field).GenericTypeArguments is [{ ReadState: NullabilityState.NotNull }];

    static void CloseGaps(IList list)
    {
        var entries = list.OfType<object>().ToList();
        list.Clear();
        foreach (var entry in entries) list.Add(entry);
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
        if (info.Type.IsAbstract) return;
        var tag = RecordClasses.Tag(info.Type);
        if (info.Type.IsAssignableTo(typeof(IRecord)) && !info.Type.IsSealed)
        {
            (info.PolymorphismOptions ??= new JsonPolymorphismOptions()).DerivedTypes.Add(new JsonDerivedType(info.Type, tag));
            return;
        }

        // On a plain or a sealed record the serializer takes the name for an unknown member, and a wrong name has to fail the read.
        var unknownMembers = new UnknownMembers(tag);
        var check = info.CreateJsonPropertyInfo(typeof(IDictionary<string, JsonElement>), nameof(UnknownMembers));
        check.IsExtensionData = true;
        check.Get = _ => unknownMembers;
        check.Set = (_, _) => { };
        info.Properties.Add(check);
    }

    /// <summary>Is handed the members that a class does not have. It keeps none, and refuses another class's name.</summary>
    sealed class UnknownMembers(string tag) : Dictionary<string, JsonElement>, IDictionary<string, JsonElement>
    {
        JsonElement IDictionary<string, JsonElement>.this[string name]
        {
            get => this[name];
            set
            {
                if (name == TypeMember && value.ToString() != tag) throw new JsonException("The class named is not the member's class.");
            }
        }
    }
}
