using System.Globalization;

namespace Yunji.Game;

public static partial class Util
{
    static readonly string[] qualityColors = ["#FAF2E4", "#39BEFF", "#DE65FF", "#EADB6E", "#FF5557"];

    static readonly string[] romanNumerals =
    [
        "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X",
        "XI", "XII", "XIII", "XIV", "XV", "XVI", "XVII", "XVIII", "XIX", "XX",
    ];

    /// <summary>A number as the player reads it: large ones cut, not rounded, to one decimal of their unit.</summary>
    public static string FormatNum(float num, bool percentFlag = false)
    {
        if (percentFlag) return FloatText(Round(num * 100, 1)) + "%";
        if (num >= 100000000) return FloatText(MathF.Floor(num / 10000000) / 10) + "亿";
        if (num >= 10000) return FloatText(MathF.Floor(num / 1000) / 10) + "万";
        return FloatText(num);
    }

    public static string Percent(float ratio) => FormatNum(ratio, percentFlag: true);

    /// <summary>At most seven significant digits, which hides a float's binary noise; never "-0".</summary>
    public static string FloatText(float num) => float.IsInteger(num) && Math.Abs(num) < 1e7f
        ? ((int)num).ToString(CultureInfo.InvariantCulture)
        : num.ToString("G7", CultureInfo.InvariantCulture);

    public static string GetChineseNum(int num) => "零一二三四五六七八九"[num % 10].ToString();

    public static string GetRomanNum(int num) => romanNumerals[num - 1];

    public static string PowerText(float power) => "战力 " + FormatNum(power);

    /// <summary>A player's name, which carries no tags, with their level.</summary>
    public static string NameAndLevel(string? nickName, int level) => $"{ShownName(nickName)} <color=#00A400>{level}级</color>";

    /// <summary>A name that a player gave, as others see it: an older server may still pass on what shows nothing, and tags.</summary>
    public static string ShownName(string? name) => RichText.Literal(Printable.Visible(name ?? ""));

    public static string GetQualityColor(int quality = 0) => qualityColors[Math.Clamp(quality, 0, qualityColors.Length - 1)];

    public static string GetFiveElementColor(FiveElement fiveElement) => fiveElement switch
    {
        FiveElement.Jin => "#FFD700",
        FiveElement.Mu => "#228B22",
        FiveElement.Shui => "#00BFFF",
        FiveElement.Huo => "#FF0000",
        FiveElement.Tu => "#8B4513",
        _ => "#fff",
    };

    /// <summary>The text inside a colour tag.</summary>
    public static string Colored(object text, string color) => $"<color={color}>{text}</color>";

    /// <summary>The text in the colour of a quality.</summary>
    public static string Graded(string text, int quality) => Colored(text, GetQualityColor(quality));

    /// <summary>A thing's name in the colour of its quality. The player may have chosen the name, so it carries no tags.</summary>
    public static string GradedName(InventoryItemDetail thing) => Graded(RichText.Literal(thing.name), thing.quality);

    /// <summary>Lowers the first letter, which turns a <see cref="StateType"/> name into its attribute's name.</summary>
    public static string ToCapitalize(string name) => char.ToLowerInvariant(name[0]) + name[1..];
}
