using SkiaSharp;
using static Yunji.Game.Collage;

namespace Yunji.Game;

/// <summary>
/// The layers and tints that an <see cref="Avatar"/> stands for. The record may be another player's, so whatever in it is unknown gives
/// way to the default; and its colours are drawn from the whole spectrum, so they are toned down to dyes that suit the pictures.
/// </summary>
sealed class Appearance
{
    const string Shut = "_close";

    static readonly SKColor FairSkin = 0xFFFFE2CC, Slate = 0xFF666C84, InkHair = 0xFF3A374C, SilverHair = 0xFFEEE8F6;

    readonly string face, hair, clothes;
    readonly SKColor skinTint, hairTint, clothesTint, pantsTint;

    public Appearance(Avatar avatar)
    {
        var gender = avatar.gender == Gender.Female ? "Female" : "Male";
        face = Known(avatar.face, Shut) ?? $"Face/{gender}/0";
        hair = Known($"Figures/{gender}Hair{avatar.hair}", "/Front") ?? $"Figures/{gender}Hair0";
        clothes = Known($"Figures/{avatar.clothes}", "/Cloth") ?? $"Figures/{gender}Clothes0";
        skinTint = Chosen(avatar.skinColor)?.Mix(FairSkin, 0.42f) ?? SKColors.White;
        hairTint = HairTint(avatar.hairColor);
        pantsTint = Toned(Chosen(avatar.pantsColor), 25, 32, 75) ?? Slate;
        clothesTint = Toned(Chosen(avatar.clothesColor), 48, 42, 92) ?? Colors.Parse(Cutout.Find(clothes
            + "/Cloth")?.Dye) ?? SKColors.White;
    }

    public (string, SKColor) BackHair => (hair + "/Back", hairTint);

    /// <summary>What is worn behind the body: a sword, a cape, a basket.</summary>
    public (string, SKColor) Pack => Plain(clothes + "/Back");

    public (string, SKColor)[] Trunk => [(clothes + "/Cloth", clothesTint), Plain(clothes + "/Trim")];

    public (string, SKColor) Leg(string side) => ($"Figures/{side}Leg", pantsTint);

    public (string, SKColor)[] Arm(string side) =>
        [($"Figures/{side}Hand", skinTint), ($"{clothes}/{side}Sleeve", clothesTint), Plain($"{clothes}/{side}Cuff")];

    public (string, SKColor)[] Head(bool eyesShut) =>
        [("Figures/Head", skinTint), Plain(eyesShut ? face + Shut : face), (hair + "/Front", hairTint), Plain(hair + "/Trim")];

    static string? Known(string? path, string layer) => Cutout.Find(path + layer) is null ? null : path;

    /// <summary>White tints nothing, so it counts as no choice.</summary>
    static SKColor? Chosen(string? text) => Colors.Parse(text)?.WithAlpha(255) is { } color && color != SKColors.White ? color : null;

    /// <summary>The colours offered to the player stand as they are. Of random ones, the many greens become ink black or silver.</summary>
    static SKColor HairTint(string? text)
    {
        if (Chosen(text) is not { } color) return SKColors.White;
        if (AvatarBuilder.hairColors.Contains(text)) return color.Mix(SKColors.White, 0.06f);
        color.ToHsl(out var hue, out _, out var lightness);
        if (hue is > 62 and < 165) return lightness < 58 ? InkHair.Mix(color, 0.06f) : SilverHair.Mix(color, 0.1f);
        return Toned(color, hue is > 220 and < 290 ? 30 : 44, 22, 84)!.Value;
    }

    static SKColor? Toned(SKColor? color, float mostSaturation, float darkest, float lightest)
    {
        if (color is null) return null;
        color.Value.ToHsl(out var hue, out var saturation, out var lightness);
        // Greens and magentas glare at a saturation that is still gentle in reds and blues.
        var glares = hue is > 65 and < 170 or > 275 and < 325;
        saturation = Math.Min(saturation, mostSaturation * (glares ? 0.55f : 1));
        return SKColor.FromHsl(hue, saturation, float.Lerp(darkest, lightest, MathF.Pow(lightness / 100, 1.3f)));
    }
}
