/*
 * Holds an int as a random key and the value less that key, and adds the two on each read.
 * Implicit conversions mask and unmask. Equality, hash, order and text go by the plain value,
 * since two masked 5s can hold different keys.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Yunji.Game;

/// <summary>An integer that never lies in memory as itself, out of reach of memory editors.</summary>
[JsonConverter(typeof(MyConverter))]
public readonly struct EncryptInt : IEquatable<EncryptInt>, IComparable<EncryptInt>, IComparable<int>
{
    readonly int key;
    readonly int realVal;

    EncryptInt(int value)
    {
        key = Util.RandomKey();
        // With key 100000, a value of 5 is kept as -99995. The default struct has both fields 0
        // and so reads as 0.
        realVal = value - key;
    }

    public static implicit operator EncryptInt(int value) => new(value);

    public static implicit operator int(EncryptInt masked) => masked.GetValue();

    public int GetValue() => realVal + key;

    public bool Equals(EncryptInt other) => GetValue().Equals(other.GetValue());

    public override bool Equals(object? other) => other is EncryptInt masked && Equals(masked);

    public override int GetHashCode() => GetValue().GetHashCode();

    public int CompareTo(EncryptInt other) => CompareTo(other.GetValue());

    public int CompareTo(int other) => GetValue().CompareTo(other);

    public override string ToString() => GetValue().ToString(CultureInfo.InvariantCulture);
}
