/*
 * Lets the player pick a second skill book and hands it the star of the first, at the price of
 * some stones. ChooseTarget fills the target field, and UpdateView redraws both slots, the cost
 * and the button from the current state. The button leads through AskExtend, which validates and
 * asks for confirmation, to HandleExtend, which validates again and makes the change.
 */
using System.Diagnostics.CodeAnalysis;

namespace Yunji.Game;

/// <summary>Moves the star of one skill book onto another, in place of that book's own.</summary>
public sealed class SkillExtendPopup : View
{
    const int ExtendStoneNum = 5;

    public required Skill origial;

    readonly ExtendStone stone = new();
    /// <summary>
    /// Null until a book is picked; the slot then shows a prompt and a plus sign.
    /// </summary>
    Skill? target;

    protected override Node Template() => PopupFrame("武学继承",
        Vignette("Scenes/Popup/Library", 160,
            Row(
                Slot("Origial", "原始武学", CaptionedCell(68)),
                HandOverArrow(18, 34),
                Slot("Target", "继承武学", TargetCell())).Spaced(22)),
        Note("继承后，目标武学的强化等级将被替换，原始武学的强化等级归零"),
        Card("Cost",
            new InventoryItemPrefab(44) { showCount = false }.Build(out var expend).Named("Expend").With(_ => expend.Show(stone)),
            Column(Note(stone.name, 12), Label("ExpendNum")).Left().Spaced(2)).Justified(Justify.Center),
        Button("ExtendBtn", "继承", AskExtend).Large().Inset(top: 4));

    protected override void Start() => UpdateView();

    static Node Slot(string name, string caption, Node cell) =>
        Column(name, Note(caption, 12), cell, Label("Name").Wide(86)).Pad(6, 8).Skinned(Skins.Smoke);

    /// <summary>
    /// A click on the cell opens the picker, also when a target is already set, so the choice can
    /// be changed.
    /// </summary>
    Node TargetCell() => ItemCell(out var cell, 68).Holding(Sign(SignSkin.Plus, 24).Named("Add"))
        .With(_ => (cell.captioned, cell.showTips, cell.longPressable, cell.onClick) = (true, false, true, ChooseTarget));

    void UpdateView()
    {
        ShowBook(Node["Origial"], origial);
        ShowBook(Node["Target"], target);
        Node["Target/Add"].Active = target is null;
        var held = gm.myInventory.Count(stone.id);
        Node.SetText("ExpendNum", HeldText(held, ExtendStoneNum));
        // The same three conditions as in ValidExtend, tested silently here because UpdateView
        // runs without the player having asked for anything.
        Node.Get<Button>("ExtendBtn").Ready(origial.star > 0 && target is not null && held >= ExtendStoneNum);
    }

    static void ShowBook(Node slot, Skill? book)
    {
        slot.Get<InventoryItemPrefab>().Show(book);
        slot.SetText("Name", book is null ? "点击选择" : Util.GradedName(book));
    }

    void ChooseTarget()
    {
        var picker = new InventoryPopup { title = "选择武学", type = typeof(Skill), showType = false, longPressable = true };
        // Matching by id keeps the original from being its own target, which would end with its
        // star at 0.
        picker.filter = entry => entry.id != origial.id;
        picker.clickAction = entry =>
        {
            // The cast relies on the picker being limited to Skill by its type above.
            target = (Skill)entry.detail;
            picker.Close();
            UpdateView();
        };
        picker.Open();
    }

    void AskExtend()
    {
        if (ValidExtend()) gm.ShowDialog("确定要继承吗？", HandleExtend);
    }

    /// <summary>
    /// Tells the player the first reason that stops the transfer. A true result also promises the
    /// compiler that target is set, which HandleExtend needs to write to it.
    /// </summary>
    [MemberNotNullWhen(true, nameof(target))]
    bool ValidExtend()
    {
        if (origial.star == 0) gm.ShowMsg("原始武学未强化过，无法继承");
        else if (target is null) gm.ShowMsg("请选择要继承的武学");
        else return gm.myInventory.Require(stone, ExtendStoneNum);
        return false;
    }

    /// <summary>
    /// Checked once more because the dialog is answered later than AskExtend ran. The target's star
    /// is replaced, not added to: an original at 7 and a target at 3 end at 0 and 7.
    /// </summary>
    void HandleExtend()
    {
        if (!ValidExtend()) return;
        (target.star, origial.star) = (origial.star, 0);
        gm.myInventory.Remove(stone.id, ExtendStoneNum);
        gm.myHero.Store();
        gm.refreshEvent.Raise();
        gm.myAssetEvent.Raise();
        gm.ShowText("继承成功", 100);
        Sfx.Play("LevelUp");
        Node["Target/InventoryItem"].Pulse().Add(Effects.LevelUp());
        UpdateView();
    }
}
