namespace Yunji.Game;

/// <summary>The qualities that rules name. Blue and purple lie between plain and gold.</summary>
public static class Qualities
{
    public const int Plain = 0, Gold = 3, Red = 4;

    static readonly string[] Colours = ["白色", "蓝色", "紫色", "金色", "红色"];

    /// <summary>The four that a draw can give, lowest first, as the help texts list them.</summary>
    public static string Ladder => string.Join('、', Enumerable.Range(1, Red).Select(Name));

    /// <summary>The name of the quality's colour, in that colour.</summary>
    public static string Name(int quality) => Util.Graded(Colours[quality], quality);
}
