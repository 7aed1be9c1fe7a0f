using SkiaSharp;

namespace Yunji.Game;

/// <summary>A kind of small piece: sparks, shards, leaves.</summary>
readonly record struct Bits(string Picture, float Size = 1, SKColor? Tint = null)
{
    public static Bits Sparks(SKColor tint) => new("Star", 0.8f, tint);
}
