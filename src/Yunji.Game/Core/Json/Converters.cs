/*
 * Gives the serializer the JSON forms of floats, of members that hold a class, and of members
 * typed as plain objects. GameJson registers the first two in its options for reading and writing.
 * The nested calls pass those options on, so its rules also govern the records inside. Class names
 * are resolved through RecordClasses, which throws on an unknown one.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yunji.Game;

/// <summary>Writes a float with a decimal point even when it is whole.</summary>
sealed class FloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        MyConverter.ReadPlain<float>(ref reader);

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        // JSON has no number for NaN or the infinities, so they go out as strings. A whole 3
        // becomes 3.0.
        if (!float.IsFinite(value)) writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
        else if (float.IsInteger(value)) writer.WriteRawValue(value.ToString("F1", CultureInfo.InvariantCulture));
        else writer.WriteNumberValue(value);
    }
}

/// <summary>A member that holds a class. Only the game's record classes are resolved, whatever version the text gives.</summary>
sealed class RecordClassConverter : JsonConverter<Type>
{
    public override Type Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetString()!.Split(", ") is [var name, RecordClasses.Module, ..]
            ? RecordClasses.Named(name)
            : throw new JsonException("Not a class of the game.");

    public override void Write(Utf8JsonWriter writer, Type value, JsonSerializerOptions options) =>
        writer.WriteStringValue($"{RecordClasses.Tag(value)}, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null");
}

/// <summary>A member that holds any one record, or a <see cref="List{T}"/> of records, and nothing else.</summary>
sealed class AnyRecordConverter : JsonConverter<object>
{
    const string ValuesMember = "$values";
    const string ListSuffix = $"[], {RecordClasses.Module}";

    public override object? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var value = JsonElement.ParseValue(ref reader);
        // Without "$values" it is a single record, whose "$type" picks the class.
        if (!value.TryGetProperty(ValuesMember, out var values)) return value.Deserialize<IRecord>(options);
        if (!value.TryGetProperty(GameJson.TypeMember, out var named) || named.GetString() is not { } tag || !tag.EndsWith(ListSuffix))
        {
            throw new JsonException("Not a list of the game's records.");
        }

        // "Foo[], Yunji" loses its suffix and gives a List of Foo.
        var list = values.Deserialize(typeof(List<>).MakeGenericType(RecordClasses.Named(tag[..^ListSuffix.Length])), options);
        // GameJson's removal of null entries works on fields of list type, not on this list, so a
        // null is refused here.
        return list is IList records && records.Contains(null) ? throw new JsonException("A record is missing.") : list;
    }

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
    {
        if (value is IRecord record)
        {
            // Serialized as IRecord, not as its own class, so that "$type" is written for Read to
            // find.
            JsonSerializer.Serialize(writer, record, options);
            return;
        }

        // An array is an IList too, but has no generic argument and is refused.
        if (value is not IList || value.GetType().GenericTypeArguments is not [var element] || !element.IsAssignableTo(typeof(IRecord)))
        {
            throw new NotSupportedException($"{value.GetType().Name} is neither an {nameof(IRecord)} nor a list of them.");
        }

        writer.WriteStartObject();
        writer.WriteString(GameJson.TypeMember, element.Name + ListSuffix);
        writer.WritePropertyName(ValuesMember);
        JsonSerializer.Serialize(writer, value, value.GetType(), options);
        writer.WriteEndObject();
    }
}
