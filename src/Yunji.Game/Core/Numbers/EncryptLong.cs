/*
 * Holds a long as an int key and the value less that key, and adds the two on each read. Implicit
 * conversions mask and unmask. Equality, hash, order and text work on the plain value, because the
 * key differs from one masking to the next.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Yunji.Game;

/// <summary>The 64-bit form of <see cref="EncryptInt"/>.</summary>
[JsonConverter(typeof(MyConverter))]
public readonly struct EncryptLong : IEquatable<EncryptLong>, IComparable<EncryptLong>, IComparable<long>
{
    readonly int key;
    readonly long realVal;

    EncryptLong(long value)
    {
        key = Util.RandomKey();
        // The int key widens to long here and in GetValue, so the sum there gives back the full
        // 64-bit value.
        realVal = value - key;
    }

    public static implicit operator EncryptLong(long value) => new(value);

    public static implicit operator long(EncryptLong masked) => masked.GetValue();

    public long GetValue() => realVal + key;

    public bool Equals(EncryptLong other) => GetValue().Equals(other.GetValue());

    public override bool Equals(object? other) => other is EncryptLong masked && Equals(masked);

    public override int GetHashCode() => GetValue().GetHashCode();

    public int CompareTo(EncryptLong other) => CompareTo(other.GetValue());

    public int CompareTo(long other) => GetValue().CompareTo(other);

    public override string ToString() => GetValue().ToString(CultureInfo.InvariantCulture);
}
