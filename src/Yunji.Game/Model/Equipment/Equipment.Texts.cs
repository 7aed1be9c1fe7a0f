/*
 * Builds the texts that describe a piece, with colour tags in the markup. GetDesc puts the long
 * description together: it asks GetAddition once for the element bonus, then runs each nonzero
 * attribute through GetAmountText, which formats base attributes as amounts and the rest as
 * percentages. The maker and the set bonuses follow only if the piece has them.
 */
using System.Text;

namespace Yunji.Game;

public partial class Equipment
{
    public override string GetName() =>
        (eightTrigrams != EightTrigrams.None ? $"【{EnumUtil.GetName(eightTrigrams)}】" : "") + name + (star > 0 ? $"+{star}" : "");

    public override string GetCategory() => EnumUtil.GetName(type);

    public override string GetExt() => FiveElementReact.GetColoredName(fiveElement);

    public override string GetLevel() => $"{level}级";

    public override string GetInfo() => star > 0 ? $"<color=green>+{star}</color>" : "";

    public override string GetDesc()
    {
        var text = new StringBuilder($"{level}级 <color=green>战力{power}</color>\n");
        float bonus = GetAddition();
        attr.ForEach((stat, value) =>
        {
            if (value != 0) text.Append($"{Attr.GetName(stat)}<color=green> +{GetAmountText(stat, bonus)}</color>\n");
        });
        if (!string.IsNullOrEmpty(author)) text.Append($"锻造者 <color=green>{RichText.Literal(author)}</color>\n");
        if (eightTrigrams != EightTrigrams.None) text.Append(SetDesc());
        return text.ToString();
    }

    /// <summary>What the piece gives of an attribute, enhancement included.</summary>
    public string GetAmountText(StateType stat, float bonus = 0) =>
        AttrUtil.IsBaseAttr(stat) ? BaseAmount(attr[stat], bonus) : RatioAmount(attr[stat], bonus);

    /// <summary>
    /// With a value of 100, 30 stars and a bonus of 0.15, the enhancement is 10 and the extra 16.5,
    /// so the text shows 110 and (+16): both parts are cut to whole numbers.
    /// </summary>
    string BaseAmount(float value, float bonus)
    {
        float enhancement = value * star / StarsToDouble;
        float extra = (value + enhancement) * bonus;
        return Util.FloatText(value + (int)enhancement) + (extra > 0 ? $" (+{(int)extra})" : "");
    }

    static string RatioAmount(float value, float bonus) =>
        Util.Percent(value) + (value * bonus > 0 ? $" (+{Util.Percent(value * bonus)})" : "");

    string SetDesc()
    {
        // Entry 0 needs MinPieces pieces and each later entry one more, the same steps by which
        // GetEightTrigramsState grants them.
        var lines = EightTrigramsAddition.Get(eightTrigrams).Select((entry, i) =>
            $"穿戴{i + EightTrigramsAddition.MinPieces}件：{EnumUtil.GetName(entry.type)}+{Util.Percent(entry.value)}\n");
        return $"<color={Util.GetQualityColor(quality)}>【{EnumUtil.GetName(eightTrigrams)}套装属性】\n{string.Concat(lines)}</color>\n";
    }
}
