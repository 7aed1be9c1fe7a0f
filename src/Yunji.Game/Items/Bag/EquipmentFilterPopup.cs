/*
 * Offers the lock, slot and element filters for equipment; FilterPopup ticks the values straight
 * into the BagFilter lists that PassesAsEquipment reads.
 */
namespace Yunji.Game;

public sealed class EquipmentFilterPopup(BagFilter choices) : FilterPopup("装备筛选")
{
    protected override IEnumerable<Node> Groups() =>
    [
        LockGroup(choices),
        Group("Type", "部位", choices.typeList, Enum.GetValues<EquipmentType>().Select(type => (type, EnumUtil.GetName(type)))),
        Group("FiveElement", "五行", choices.fiveElementList, Elements(), columns: 5),
    ];

    static IEnumerable<(FiveElement, string)> Elements() =>
        FiveElementReact.Five.Select(element => (element, FiveElementReact.GetColoredName(element)));
}
