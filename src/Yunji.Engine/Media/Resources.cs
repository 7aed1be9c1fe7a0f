using System.Collections.Concurrent;

namespace Yunji.Engine;

/// <summary>
/// The shipped pictures, sounds and texts, by resource path: the file's path under the folder, without its extension.
/// A path may come from another player, so it is only ever looked up in an index made at the start.
/// </summary>
public sealed class Resources(string folder)
{
    public const float PixelsPerUnit = 3;

    const int MostMissingReported = 1000;

    readonly Dictionary<string, string> files = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'));

    readonly ConcurrentDictionary<string, PictureFile?> pictures = new();
    readonly ConcurrentDictionary<string, bool> missing = new();

    /// <summary>Raised once for each path that was asked for and is not shipped.</summary>
    public event Action<string>? Missing;

    public IReadOnlyCollection<string> Paths => files.Keys;

    public bool Has(string? path) => path is not null && files.ContainsKey(path);

    public string? Text(string path) => FileOf(path) is { } file ? File.ReadAllText(file) : null;

    public PictureFile? Picture(string path) => FileOf(path) is { } file ? pictures.GetOrAdd(file, Describe) : null;

    public string? FileOf(string path)
    {
        if (files.TryGetValue(path, out var file)) return file;
        if (missing.Count < MostMissingReported && missing.TryAdd(path, true)) Missing?.Invoke(path);
        return null;
    }

    static PictureFile? Describe(string file)
    {
        using var codec = SKCodec.Create(file);
        return codec is null ? null : new PictureFile(file, new Vector2(codec.Info.Width, codec.Info.Height) / PixelsPerUnit);
    }
}

/// <summary>A shipped picture and its natural size in units.</summary>
public sealed class PictureFile(string file, Vector2 size)
{
    public Vector2 Size => size;

    /// <summary>
    /// Decodes the picture, shrunk while decoding when it is wanted smaller: that is quicker and sharper than afterwards.
    /// </summary>
    public SKImage? Decode(SKSizeI wanted)
    {
        using var codec = SKCodec.Create(file);
        if (codec is null) return null;
        var shrinks = codec.EncodedFormat == SKEncodedImageFormat.Webp
            && wanted.Width > 0 && wanted.Height > 0 && wanted.Width <= codec.Info.Width && wanted.Height <= codec.Info.Height;
        var pixels = shrinks ? wanted : codec.Info.Size;
        using var bitmap =
            SKBitmap.Decode(codec, new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        bitmap?.SetImmutable();
        return bitmap is null ? null : SKImage.FromBitmap(bitmap);
    }
}
