namespace Yunji.Game;

// Amounts beside what the player has.
public static partial class Kit
{
    /// <summary>Green when there is enough, red when not.</summary>
    public static string EnoughText(object amount, bool enough) => Util.Colored(amount, enough ? "#00A400" : "red");

    public static string HeldText(long held, long needed) => $"{EnoughText(Util.FormatNum(held), held >= needed)}/{Util.FormatNum(needed)}";

    /// <summary>
    /// Captions a button that spends what the player holds. Coloured text never stands on gold: while there is enough the
    /// button is gold and its caption plain, and otherwise it is dark, with what falls short in its colour.
    /// </summary>
    public static void ShowSpending(this Button button, string caption, bool enough) =>
        button.Ready(enough).SetText("Text", enough ? RichText.Plain(caption) : caption);

    /// <summary>A price, in red when the player cannot pay it.</summary>
    public static string PriceText(string price, bool affordable) => affordable ? price : Util.Colored(price, "red");
}
