namespace Yunji.Game;

// Amounts beside what the player has.
public static partial class Kit
{
    /// <summary>Green when there is enough, red when not.</summary>
    public static string EnoughText(object amount, bool enough) => Util.Colored(amount, enough ? "#00A400" : "red");

    public static string HeldText(long held, long needed) => $"{EnoughText(Util.FormatNum(held), held >= needed)}/{Util.FormatNum(needed)}";

    /// <summary>A price, in red when the player cannot pay it.</summary>
    public static string PriceText(string price, bool affordable) => affordable ? price : Util.Colored(price, "red");
}
