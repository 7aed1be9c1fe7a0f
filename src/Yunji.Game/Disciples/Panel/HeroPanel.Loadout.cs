/*
 * Draws the equipment and book slots, marks those for which the bag holds something better, and
 * handles clicks on them. A click leads to a tip for taking off or changing what is worn, or
 * straight to a chooser built by Chooser. The changes themselves are made by Loadout, reached
 * through Gear. Each path ends in UpdateView, which brings slots and marks up to date.
 */
namespace Yunji.Game;

// The six slots around the figure, their choosers, and the tips of what is worn.
public partial class HeroPanel
{
    const string BetterInBagMark = "<color=red>●</color>", BetterThanWornMark = "<color=green>↑</color>";

    /// <summary>
    /// Each read makes a new Loadout around the current disciple. OpenInventoryPopup keeps one in a
    /// local for its picker's callbacks.
    /// </summary>
    Loadout Gear => new(heroInfo);

    /// <summary>
    /// Each kind but Skill gets the second name, so a third kind of book would need a case here and
    /// in the choice of slot in OpenInventoryBook.
    /// </summary>
    static string KindName(Type kind) => kind == typeof(Skill) ? "武学" : "心法";

    void ShowSlots()
    {
        foreach (var (slot, cell) in equipmentBtns) ShowSlot(cell, Gear.Worn(slot), Gear.BetterInBag(slot) is not null);
        SetBookItem(skillBtn, typeof(Skill));
        SetBookItem(talentBtn, typeof(Talent));
        Node.Get<Button>("ChangeAll").Ready(Gear.CanWearBetter(), Tone.Jade);
    }

    void SetBookItem(InventoryItemPrefab cell, Type kind) => ShowSlot(cell, Gear.Worn(kind), Gear.BagHoldsFiner(kind));

    static void ShowSlot(InventoryItemPrefab cell, InventoryItemDetail? worn, bool betterInBag)
    {
        // The callback returns the value worked out when the slot was drawn, so the mark changes
        // only when ShowSlots runs again.
        cell.compareFunc = _ => betterInBag ? BetterInBagMark : "";
        cell.Show(worn);
    }

    void HandleEquipmentSlot(EquipmentType slot)
    {
        if (Gear.Worn(slot) is { } piece) ShowEquipmentDetail(piece, () => OpenInventoryPopup(slot), () => Gear.SetEquipment(slot, null));
        else OpenInventoryPopup(slot);
    }

    void HandleBookSlot(Type kind)
    {
        // Room is asked about first, so with a free place a click adds a book even if one is worn
        // already. With no room and nothing from Worn to swap, only the message is left.
        if (Gear.HasRoomFor(kind)) OpenInventoryBook(kind);
        else if (Gear.Worn(kind) is { } book) ShowEquipmentDetail(book, () => OpenInventoryBook(kind), () => Gear.SetBook(null, kind));
        else gm.ShowMsg($"本命{KindName(kind)}已满，无法更换");
    }

    void ShowEquipmentDetail(InventoryItemDetail worn, Action change, Action takeOff)
    {
        var tip = new DescTip { item = InventoryItem.Showing(worn), showOpt = true }.Open();
        tip.Node["Tip"].Add(Actions(
            Button("TakeOffBtn", "卸下", () => Answer(takeOff), Tone.Dark),
            Button("ChangeBtn", "更换", () => Answer(change), Tone.Jade)).Named("WornOpt"));

        void Answer(Action action)
        {
            // The tip closes before the action, so that a chooser doesn't open over it. For a
            // change, the UpdateView below runs before the player has picked anything;
            // FinishChoice draws the choice later.
            tip.Close();
            action();
            UpdateView();
        }
    }

    void OpenInventoryPopup(EquipmentType slot)
    {
        var gear = Gear;
        var matching = heroInfo.fiveElement == FiveElement.All ? "所有装备" : $"五行属{EnumUtil.GetName(heroInfo.fiveElement)}的装备";
        var picker = Chooser("更换装备", typeof(Equipment), entry => gear.GetPower((Equipment)entry.detail));
        picker.tipBottom = $"{matching}将获得{Util.Percent(EquipmentBuilder.addition)}属性加成";
        picker.filter = entry => gear.Fits((Equipment)entry.detail, slot);
        // The arrow marks pieces that Loadout judges an improvement, while the order of the list
        // comes from GetPower.
        picker.compareFunc = entry => gear.Improves((Equipment)entry.detail) ? BetterThanWornMark : "";
        picker.clickAction = entry =>
        {
            gear.SetEquipment(slot, (Equipment)entry.detail);
            FinishChoice(picker, equipmentBtns[slot]);
        };
        picker.Open();
    }

    void OpenInventoryBook(Type kind)
    {
        var picker = Chooser("更换" + KindName(kind), kind, entry => entry.detail.quality);
        picker.clickAction = entry =>
        {
            // Refusal gives the reason why a book can't be learnt, or null. With a reason nothing
            // changes and the picker stays open for another choice.
            if (Gear.Refusal((Book)entry.detail) is { } reason)
            {
                gm.ShowMsg(reason);
                return;
            }
            Gear.SetBook((Book)entry.detail, kind);
            FinishChoice(picker, kind == typeof(Skill) ? skillBtn : talentBtn);
        };
        picker.Open();
    }

    /// <summary>The bag as a list of one kind, the worthiest first.</summary>
    static InventoryPopup Chooser(string title, Type kind, Func<InventoryItem, int> worth) =>
        new() { title = title, type = kind, showType = false, longPressable = true, sort = (a, b) => worth(b).CompareTo(worth(a)) };

    void FinishChoice(InventoryPopup picker, InventoryItemPrefab slot)
    {
        picker.Close();
        UpdateView();
        // Pulses after the redraw, when the slot already shows the new item.
        slot.Node.Pulse();
    }

    void HandleChangeAllEquipment()
    {
        if (Gear.WearBest()) Celebrate();
        else gm.ShowMsg("包裹中没有更好的装备或绝学");
        UpdateView();
    }
}
