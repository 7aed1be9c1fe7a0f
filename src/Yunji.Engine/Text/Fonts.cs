/*
 * Finds the typeface that can draw a code point and how wide it is there, so that text can be
 * measured before it is drawn. The Chinese face is chosen once; GlyphOf loads a code point on
 * first request and keeps the result.
 */
using System.Collections.Concurrent;

namespace Yunji.Engine;

/// <summary>The system's best Kai face, and any other face for the characters that it lacks.</summary>
public static class Fonts
{
    const float MeasuringSize = 100;

    static readonly string[] Families = ["LXGW WenKai", "霞鹜文楷", "KaiTi", "楷体", "Kaiti SC", "STKaiti"];
    static readonly ConcurrentDictionary<int, Glyph> Glyphs = new();
    /// <summary>
    /// Has to stay below Families: static fields are set in written order, and FindChinese reads
    /// that list.
    /// </summary>
    static readonly SKTypeface? Chinese = FindChinese();

    public static bool HasChinese => Chinese is not null;

    public static SKTypeface Typeface => Chinese ?? SKTypeface.Default;

    internal static Glyph GlyphOf(int codePoint) => Glyphs.GetOrAdd(codePoint, Load);

    internal static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <summary>
    /// MatchFamily may answer with a substitute face, so the name is checked before it is taken.
    /// </summary>
    static SKTypeface? FindChinese() =>
        Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null && Families.Contains(face.FamilyName))
        ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-CN"], '笈');

    static Glyph Load(int codePoint)
    {
        using var font = Font(Typeface, MeasuringSize);
        var face = font.ContainsGlyph(codePoint) ? Typeface : SKFontManager.Default.MatchCharacter(codePoint) ?? Typeface;
        font.Typeface = face;
        var id = font.GetGlyph(codePoint);
        // A width of 100 at the measuring size becomes 1, so at size 24 the letter takes 24.
        return new Glyph(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}

/// <param name="Advance">In multiples of the font size.</param>
sealed record Glyph(SKTypeface Face, ushort Id, float Advance);
