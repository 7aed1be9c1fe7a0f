/*
 * Shows one row for each elixir grade and lets the player refine elixirs or reset a grade. Each
 * row's buttons hold the Refining made for it. CanReset and CanRefine are asked before the dialog
 * or picker opens and again before anything is spent, because Refining itself doesn't check.
 * UpdateView then redraws the panel.
 */
namespace Yunji.Game;

// Refining attribute elixirs.
public partial class HeroPanel
{
    /// <summary>The picture that stands for each grade.</summary>
    static readonly ElixirType[] GradeEmblems = [ElixirType.Health, ElixirType.Speed, ElixirType.Addition, ElixirType.Attack];

    void InitElixir() =>
        elixirRows.ShowRows(Enumerable.Range(1, GradeEmblems.Length).Select(grade => new Refining(heroInfo, grade)), ShowGrade);

    void ShowGrade(Node row, Refining refining)
    {
        // Grades count from 1 but pictures and colours from 0, so grade 1 uses GradeEmblems[0] and
        // grade 4 uses GradeEmblems[3].
        var (used, cap, quality) = (refining.Uses.Count, refining.Cap, refining.Grade - 1);
        row.SetSprite("Frame", "UI/bg_bag_icon_" + quality);
        row.SetSprite("Icon", "Icons/Elixir/" + GradeEmblems[quality]);
        row.SetText("Key", Util.Graded(refining.GradeName + "丹药", quality));
        row.SetText("Val", $"{used}/{cap}");
        // A cap of 0 would divide by zero, so at least 1 is used. The cast keeps the fraction: 3
        // of 10 gives 0.3, not 0.
        row.Get<Bar>().Value = used / (float)Math.Max(cap, 1);
        row["Detail"].OnClick = refining.ShowUses;
        var canReset = refining.Uses.Count > 0 && gm.myInventory.Held(new ElixirReset()) > 0;
        row.Get<Button>("Reset").Ready(canReset, Tone.Dark).OnClick = () => AskReset(refining);
        row.Get<Button>("UseElixirBtn").Ready(!refining.IsFull).OnClick = () => ChooseElixir(refining);
    }

    static bool CanReset(Refining refining) =>
        refining.Uses.Count > 0 ? gm.myInventory.Require(new ElixirReset()) : gm.Refuse("暂未炼化该品阶丹药，无需重置");

    void AskReset(Refining refining)
    {
        if (!CanReset(refining)) return;
        gm.ShowDialog($"确定要重置炼化的{refining.GradeName}丹药吗？\n丹药不回退", () =>
        {
            // Asked again because the uses or the pills may have changed while the dialog was
            // open.
            if (!CanReset(refining)) return;
            refining.Reset();
            gm.ShowMsg("重置成功！");
            UpdateView();
        });
    }

    static bool CanRefine(Refining refining) => !refining.IsFull || gm.Refuse("当前阶段丹药已炼化达上限");

    void ChooseElixir(Refining refining)
    {
        if (!CanRefine(refining)) return;
        var picker = new InventoryPopup { title = "炼化丹药", type = typeof(Elixir), filter = refining.Takes, submitText = "炼化" };
        picker.extFunc = entry => EnumUtil.GetName(((Elixir)entry.detail).stateType);
        picker.clickAction = _ => ShowGain(picker);
        picker.submitAction = _ => Refine(refining, picker);
        picker.Open();
    }

    /// <summary>
    /// Null while nothing is selected; ShowGain then empties the tip and Refine asks for a choice.
    /// </summary>
    static Elixir? Chosen(InventoryPopup picker) => picker.selectedList.FirstOrDefault()?.GetDetail<Elixir>();

    static void ShowGain(InventoryPopup picker) =>
        picker.tip = Chosen(picker) is { } elixir ? Refining.Promise(elixir) : "";

    /// <summary>
    /// The picker stays open afterwards, so elixirs can be refined one after another. That is why
    /// the cap is tested on each press and not just when the picker opens.
    /// </summary>
    void Refine(Refining refining, InventoryPopup picker)
    {
        if (Chosen(picker) is not { } elixir)
        {
            gm.ShowMsg("请先选择一颗丹药");
            return;
        }
        if (!CanRefine(refining)) return;
        refining.Refine(elixir);
        gm.ShowText("炼化成功", 0);
        Sfx.Play("Restore", channel: "growth");
        // Once the last elixir of this id is spent, the selection must go, or the next press would
        // refine one that the bag no longer holds. It is cleared before ShowGain so that the tip
        // empties too.
        if (gm.myInventory.Count(elixir.id) == 0) picker.selectedList.Clear();
        ShowGain(picker);
        picker.UpdateInventory();
        UpdateView();
    }
}
