/*
 * Fits a piece of equipment into the star upgrade flow of StarUpgradePopup and lists its
 * attributes before and after one more star. ShowPreview turns the attributes into lines of text,
 * and InitAttrItem writes each line into a row built by AttrRow.
 */
namespace Yunji.Game;

/// <summary>Enhances a piece of equipment, whose base attributes grow with its star.</summary>
public sealed class EnhancementPopup() : StarUpgradePopup("装备强化", new EnhancementStone(), needEnhancementStoneNum)
{
    const int needEnhancementStoneNum = 20;

    public required Equipment equipment;

    Node wrapper = null!;

    protected override InventoryItemDetail Item => equipment;

    protected override int Star { get => equipment.star; set => equipment.star = value; }

    /// <summary>
    /// The base class takes the lower of this and the player's level. With a level 30 piece at star
    /// 28 and a player at level 50, two more steps are allowed.
    /// </summary>
    protected override int OwnLimit => equipment.level;

    protected override Node Preview() => Well("Values", Scroll(Rows("Wrapper", AttrRow).Spaced(5).As(out wrapper)).UpTo(250));

    protected override void ShowPreview()
    {
        // Attributes at 0 are left out, so a piece lists only what it grants.
        var attributes = Attr.Fields.Where(type => equipment.attr[type] != 0)
            .Select(type => (Attr.GetName(type), At(type, 0), At(type, 1)));
        wrapper.ShowRows(attributes.Prepend(("强化等级", $"+{Star}", $"+{Star + 1}")), InitAttrItem);
    }

    static Node AttrRow() => Row("Attr",
        Label("Key", "", 13, Palette.Muted).FillWidth(1.3f).Left(),
        Label("Val").FillWidth(),
        Sign(SignSkin.Arrow, 12),
        Label("NewVal").FillWidth()).Pad(10, 0);

    static void InitAttrItem(Node row, (string Key, string Val, string NewVal) line)
    {
        row.SetText("Key", line.Key);
        row.SetText("Val", line.Val);
        // Green marks a real gain; a value that the next star leaves alone keeps the plain colour.
        row.SetText("NewVal", line.NewVal == line.Val ? line.NewVal : Util.Colored(line.NewVal, "green"));
    }

    /// <summary>
    /// Only base attributes grow with stars: 200 attack with a star value of 0.5 shows as 300, any
    /// fraction being cut. A ratio ignores moreStars, so its two columns are equal.
    /// </summary>
    string At(StateType type, int moreStars)
    {
        var value = equipment.attr[type];
        return AttrUtil.IsBaseAttr(type) ? $"{(int)(value + value * equipment.GetStarVal(moreStars))}" : Util.Percent(value);
    }
}
