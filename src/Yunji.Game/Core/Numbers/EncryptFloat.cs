/*
 * Holds a float as a random key and the difference from it, converting implicitly both ways, so
 * that neither field shows the number itself.
 */
using System.Text.Json.Serialization;

namespace Yunji.Game;

/// <summary>A masked float. It reads back rounded to three decimals, which absorbs the error that masking adds.</summary>
[JsonConverter(typeof(MyConverter))]
public readonly struct EncryptFloat : IEquatable<EncryptFloat>, IComparable<EncryptFloat>, IComparable<float>
{
    readonly int key;
    readonly float realVal;

    EncryptFloat(float value)
    {
        key = RunningGame.Cosmetic.Next(1000, 9999);
        // With key 2000, 1.5 is held as -1998.5, and GetValue adds the key back.
        realVal = value - key;
    }

    public static implicit operator EncryptFloat(float value) => new(value);

    public static implicit operator float(EncryptFloat masked) => masked.GetValue();

    public float GetValue() => Util.Round(realVal + key);

    /// <summary>
    /// Compares the numbers read back, as the hash does, because equal values usually carry
    /// different keys.
    /// </summary>
    public bool Equals(EncryptFloat other) => GetValue().Equals(other.GetValue());

    public override bool Equals(object? other) => other is EncryptFloat masked && Equals(masked);

    public override int GetHashCode() => GetValue().GetHashCode();

    public int CompareTo(EncryptFloat other) => CompareTo(other.GetValue());

    public int CompareTo(float other) => GetValue().CompareTo(other);

    public override string ToString() => Util.FloatText(GetValue());
}
