namespace Yunji.Art;

/// <summary>The colours that all pictures share, as "#rrggbb".</summary>
public static class Pigments
{
    public const string Ink = "#10181d", Gold = "#d9b56a", Mist = "#f1ecd9";

    public static readonly string[] Grades = ["#faf2e4", "#39beff", "#de65ff", "#eadb6e", "#ff5557"];

    public static string Gilt => Vertical((0, "#fff0bd"), (0.45, "#dcb565"), (1, "#93682c"));

    public static string Lacquer => Vertical((0, "#18252c"), (1, "#0b1115"));

    public static string Cinnabar => Vertical((0, "#b8402f"), (1, "#6c1b18"));

    public static string Mix(string from, string to, double amount)
    {
        byte[] a = Convert.FromHexString(from[1..]), b = Convert.FromHexString(to[1..]);
        return "#" + Convert.ToHexStringLower([.. a.Zip(b, (x, y) => (byte)Math.Round(x + (y - x) * Math.Clamp(amount, 0, 1)))]);
    }

    public static string Light(string color, double amount) => Mix(color, "#ffffff", amount);

    public static string Dark(string color, double amount) => Mix(color, "#080c12", amount);

    /// <summary>A number in the range. Pictures seed their own <see cref="Random"/>, so they come out the same every time.</summary>
    public static double Range(this Random random, double low, double high) => low + random.NextDouble() * (high - low);
}
