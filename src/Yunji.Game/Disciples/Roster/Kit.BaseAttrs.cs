/*
 * Builds one row per base attribute, named after its type, and later fills the rows through paths
 * made from those names; ShowBaseAttrs therefore needs a node that holds BaseAttrGrid.
 */
namespace Yunji.Game;

public static partial class Kit
{
    /// <summary>Health, attack, defense and speed, two to a line.</summary>
    public static Node BaseAttrGrid() => Grid("Attr", 2, AttrUtil.baseAttr.Select(type =>
        Row(type.ToString(), Icon("Icon", "Icons/Attr/" + type, 17), Label("Val", size: 12).FillWidth().Left()).Spaced(2)));

    public static void ShowBaseAttrs(this Node node, Attr attr)
    {
        foreach (var type in AttrUtil.baseAttr) node.SetText($"Attr/{type}", $"{Attr.GetName(type)} <b>{Util.FormatNum(attr[type])}</b>");
    }
}
