namespace Yunji.Engine;

public static class Colors
{
    /// <summary>The luminance that text needs to be read on a near-black panel.</summary>
    const float ReadableLuminance = 0.25f;

    /// <summary>The most that text may have to be read on gold or paper.</summary>
    const float InkLuminance = 0.09f;

    static readonly Dictionary<string, SKColor> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["green"] = 0xFF5FD86A,
        ["red"] = 0xFFFF6A5E,
        ["blue"] = 0xFF5AB4FF,
        ["yellow"] = 0xFFF5DF6A,
        ["orange"] = 0xFFFFA94D,
        ["purple"] = 0xFFD08BFF,
        ["grey"] = 0xFFA3A08F,
        ["gray"] = 0xFFA3A08F,
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
    };

    /// <summary>Reads a colour's name, "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static SKColor? Parse(string? text)
    {
        if (text is null) return null;
        if (Named.TryGetValue(text, out var color)) return color;
        if (text.Length == 9) text = text[0] + text[7..] + text[1..7];
        return text is ['#', ..] && text.Length is 4 or 7 or 9 && SKColor.TryParse(text, out color) ? color : null;
    }

    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        byte Part(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, Math.Clamp(amount, 0, 1)));
        return new SKColor(Part(from.Red, to.Red), Part(from.Green, to.Green), Part(from.Blue, to.Blue), Part(from.Alpha, to.Alpha));
    }

    public static SKColor Faded(this SKColor color, float alpha) => color.WithAlpha((byte)(255 * Math.Clamp(alpha, 0, 1)));

    /// <summary>The colour, lightened as far as text on a dark panel needs.</summary>
    public static SKColor Readable(this SKColor color)
    {
        color.ToHsv(out var hue, out var saturation, out var value);
        // Thin strokes of a deep, pure colour look darker than their luminance says.
        if (saturation > 75 && value < 80) color = SKColor.FromHsv(hue, 65, 82, color.Alpha);
        while (Luminance(color) < ReadableLuminance) color = color.Mix(SKColors.White.WithAlpha(color.Alpha), 0.06f);
        return color;
    }

    /// <summary>A tag's colour in text of a base colour. Dark text stands on a light ground, where the tag must be dark too.</summary>
    public static SKColor Beside(this SKColor tag, SKColor text)
    {
        if (Luminance(text) > InkLuminance) return tag;
        tag.ToHsv(out var hue, out var saturation, out _);
        var deep = SKColor.FromHsv(hue, Math.Min(100, 1.5f * saturation), 70, tag.Alpha);
        while (Luminance(deep) > InkLuminance) deep = deep.Mix(SKColors.Black.WithAlpha(deep.Alpha), 0.06f);
        return deep;
    }

    static float Luminance(SKColor color) => 0.2126f * Linear(color.Red) + 0.7152f * Linear(color.Green) + 0.0722f * Linear(color.Blue);

    static float Linear(byte part) => MathF.Pow(part / 255f, 2.2f);
}
