using System.Security.Cryptography;
using System.Text;

namespace Yunji.Server;

/// <summary>The secret made at first start. With it the server keeps no password, token, open id or cloud copy in the clear.</summary>
sealed class ServerKey
{
    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;

    readonly byte[] key;

    public ServerKey(string path)
    {
        if (!File.Exists(path)) PrivateFile.Replace(path, RandomNumberGenerator.GetBytes(KeySize));
        key = File.ReadAllBytes(path);
        if (key.Length != KeySize) throw new InvalidDataException($"{path} is damaged: restore it from a backup.");
    }

    /// <summary>Digests of one text for different purposes have nothing in common.</summary>
    public byte[] Digest(string purpose, string text) => HMACSHA256.HashData(key, Encoding.UTF8.GetBytes($"{purpose}:{text}"));

    /// <summary>A secret that can be worked out again whenever it is needed, and so is never stored.</summary>
    public string Derive(string purpose, string text) => Convert.ToHexStringLower(Digest(purpose, text), 0, 20);

    public byte[] Seal(string name, ReadOnlySpan<byte> plain)
    {
        var box = new byte[NonceSize + TagSize + plain.Length];
        RandomNumberGenerator.Fill(box.AsSpan(0, NonceSize));
        using var cipher = Cipher(name);
        cipher.Encrypt(box.AsSpan(0, NonceSize), plain, box.AsSpan(NonceSize + TagSize), box.AsSpan(NonceSize, TagSize));
        return box;
    }

    public byte[] Unseal(string name, ReadOnlySpan<byte> box)
    {
        var plain = new byte[box.Length - NonceSize - TagSize];
        using var cipher = Cipher(name);
        cipher.Decrypt(box[..NonceSize], box[(NonceSize + TagSize)..], box.Slice(NonceSize, TagSize), plain);
        return plain;
    }

    AesGcm Cipher(string name) => new(Digest("seal", name), TagSize);

    public static bool Matches(string expected, string? given) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(given ?? ""));
}
