using System.Text;

namespace Yunji.Game;

/// <summary>The helpers that every feature uses. A <c>scopeFlag</c> says that a key belongs to the account, not the device.</summary>
public static partial class Util
{
    static LocalStore Store => RunningGame.Current.Store;

    public static string GetStoreKey(string key, bool scopeFlag = true) => scopeFlag ? Store.AccountScoped(key) : key;

    public static void SaveStoreKey(string fullKey) => Store.ListKey(fullKey);

    /// <summary>The stored value, or the type's default when it is absent or unreadable.</summary>
    public static T? GetStore<T>(string key, bool scopeFlag = true) => Store.Read<T>(GetStoreKey(key, scopeFlag));

    /// <summary>Those of the stored records that can be read.</summary>
    public static List<T> GetStoreList<T>(string key) where T : class => Store.ReadList<T>(GetStoreKey(key));

    public static void SetStore<T>(string key, T value, bool scopeFlag = true) => Store.Write(GetStoreKey(key, scopeFlag), value);

    /// <summary>Stores the value one frame later, so that a burst of changes to a large list costs one write.</summary>
    public static void SetStoreAsync<T>(string key, T value, bool scopeFlag = true) => Store.WriteLater(GetStoreKey(key, scopeFlag), value);

    /// <summary>Stores what time brings on its own, which is no play to keep a copy of the save for.</summary>
    public static void ByTimeAlone(Action writes) => Store.ByTimeAlone(writes);

    public static void FlushStore() => Store.Flush();

    public static void ClearStore() => Store.Clear();

    /// <summary>Base64 with one random character slipped in and one "=" added.</summary>
    public static string Encode(string text) => text == "" ? text : Encode(Encoding.UTF8.GetBytes(text));

    /// <summary>Encodes in place, because the disciple list runs to a megabyte.</summary>
    internal static string Encode(byte[] utf8) => string.Create((utf8.Length + 2) / 3 * 4 + 2, utf8, (encoded, bytes) =>
    {
        Convert.TryToBase64Chars(bytes, encoded[1..], out var length);
        var position = NoisePosition(encoded[1], length);
        encoded.Slice(1, position).CopyTo(encoded);
        encoded[position] = RandomID(1)[0];
        encoded[^1] = '=';
    });

    public static string Decode(string text)
    {
        if (!text.EndsWith('=')) return text;
        if (text.Length < 4) throw new FormatException("Too short to be an encoded text.");
        var position = NoisePosition(text[0], text.Length - 2);
        var base64 = string.Concat(text.AsSpan(0, position), text.AsSpan()[(position + 1)..^1]);
        return Encoding.UTF8.GetString(Convert.FromBase64String(base64));
    }

    static int NoisePosition(char first, int length) => Math.Clamp(first % 10, 1, length - 1);
}
