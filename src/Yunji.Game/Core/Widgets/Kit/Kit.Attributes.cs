namespace Yunji.Game;

// The rows and grids that show a fighter's attributes.
public static partial class Kit
{
    /// <summary>Health, attack, defense and speed, two to a line.</summary>
    public static Node BaseAttrGrid() => Grid("Attr", 2, AttrUtil.baseAttr.Select(type =>
        Row(type.ToString(), Icon("Icon", "Icons/Attr/" + type, 17), Label("Val", size: 12).FillWidth().Left()).Spaced(2)));

    public static void ShowBaseAttrs(this Node node, Attr attr)
    {
        foreach (var type in AttrUtil.baseAttr) node.SetText($"Attr/{type}", $"{Attr.GetName(type)} <b>{Util.FormatNum(attr[type])}</b>");
    }

    /// <summary>One attribute with its emblem, its name and its value.</summary>
    public static Node AttrCard() => Card("Attr", Icon("Icon", size: 18), KeyValue("Line")).High(27).Pad(8, 0).Spaced(4);

    public static void ShowAttr(this Node card, StateType type, string value)
    {
        card.SetSprite("Icon", AttrUtil.IsBaseAttr(type) ? "Icons/Attr/" + type : "UI/Star");
        card.SetText("Key", Attr.GetName(type));
        card.SetText("Val", value);
    }
}
