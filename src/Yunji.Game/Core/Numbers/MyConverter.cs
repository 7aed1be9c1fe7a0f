/*
 * Gives System.Text.Json one converter for each masked number type. The serializer asks
 * CanConvert, then CreateConverter, and both look in the same table. Reading parses the plain
 * number in ReadPlain and masks it; writing emits the value's text as a JSON string.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yunji.Game;

/// <summary>Writes a masked number as a string of its plain value, and reads it from a string, a number or null.</summary>
public sealed class MyConverter : JsonConverterFactory
{
    /// <summary>
    /// Each lambda looks like an identity, but its return type makes the compiler apply the
    /// implicit conversion that masks the value. A new masked type needs an entry here.
    /// </summary>
    static readonly Dictionary<Type, JsonConverter> converters = new()
    {
        [typeof(EncryptInt)] = new Masking<EncryptInt, int>(plain => plain),
        [typeof(EncryptLong)] = new Masking<EncryptLong, long>(plain => plain),
        [typeof(EncryptFloat)] = new Masking<EncryptFloat, float>(plain => plain),
    };

    public override bool CanConvert(Type type) => converters.ContainsKey(type);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) => converters[type];

    /// <summary>
    /// Parses the token's raw bytes. NumberStyles.Float lets an int be read from 5.0 or 1e3, while
    /// 1.5 or a value out of range fails to parse and throws JsonException.
    /// </summary>
    internal static T ReadPlain<T>(ref Utf8JsonReader reader) where T : struct, INumber<T> => reader.TokenType switch
    {
        JsonTokenType.Null => T.Zero,
        JsonTokenType.Number or JsonTokenType.String
            when T.TryParse(reader.ValueSpan, NumberStyles.Float, CultureInfo.InvariantCulture, out var plain) => plain,
        _ => throw new JsonException("Not a number."),
    };

    sealed class Masking<TMasked, TPlain>(Func<TPlain, TMasked> mask) : JsonConverter<TMasked>
        where TMasked : struct
        where TPlain : struct, INumber<TPlain>
    {
        public override TMasked Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            mask(ReadPlain<TPlain>(ref reader));

        public override void Write(Utf8JsonWriter writer, TMasked value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
