using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Yunji.Server;

/// <summary>An uploaded line-up, checked. Its text is long and repetitive, so it is kept compressed.</summary>
sealed record Team(long Power, long Level, bool HasDisciple, byte[] Packed)
{
    const int DiscipleSlots = 5;
    const int MaxLevel = 10_000;

    /// <summary>With a wider window, getting and freeing the packer's memory costs more than all else in an upload.</summary>
    const int WindowBits = 14;

    public static Team From(UserBattleArray upload)
    {
        var text = upload.BattleArray ?? throw Refusal.BadInput();
        return new(Check.Range(upload.Power, 0, long.MaxValue), Check.Range(upload.Level, 0, MaxLevel), HoldsDisciple(text), Pack(text));
    }

    /// <summary>The slots are those of the disciples, then the pet's; each holds a record or null.</summary>
    static bool HoldsDisciple(string text)
    {
        using var json = Check.Parse(text);
        if (json.RootElement.ValueKind != JsonValueKind.Array) throw Refusal.BadInput();
        Check.Range(json.RootElement.GetArrayLength(), 0, DiscipleSlots + 1);
        var slots = json.RootElement.EnumerateArray().Select(slot => slot.ValueKind).ToList();
        if (!slots.All(slot => slot is JsonValueKind.Object or JsonValueKind.Null)) throw Refusal.BadInput();
        return slots.Take(DiscipleSlots).Contains(JsonValueKind.Object);
    }

    static byte[] Pack(string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        var packed = new byte[BrotliEncoder.GetMaxCompressedLength(plain.Length)];
        return BrotliEncoder.TryCompress(plain, packed, out var length, quality: 1, WindowBits)
            ? packed[..length]
            : throw new InvalidOperationException("A line-up outgrew the room that compression promises.");
    }

    public static string Unpack(byte[] packed)
    {
        using var reader = new StreamReader(new BrotliStream(new MemoryStream(packed), CompressionMode.Decompress));
        return reader.ReadToEnd();
    }
}
