/*
 * Lists a ladder's unclaimed milestones and hands out their awards. The subclass supplies the
 * data; UpdateView loads it afresh at the start and after each claim, leaves out claimed rows, and
 * ShowMilestone wires each row's buttons to Receive and Close.
 */
namespace Yunji.Game;

/// <summary>The milestones of a ladder that are still to be claimed.</summary>
public abstract class MilestonePopup<T>(string title, RedPointType badge) : View where T : LadderInfo
{
    Node wrapper = null!;

    /// <summary>How many steps of the ladder have been cleared.</summary>
    protected abstract int Frontier { get; }

    protected abstract List<T> Load();

    protected abstract void MarkReceived(T milestone);

    /// <summary>What the player must clear to reach the milestone.</summary>
    protected abstract string Goal(T milestone);

    protected override Node Template() =>
        PopupFrame(title, Scroll(Rows("StageWrapper", MilestoneRow).As(out wrapper), empty: "奖励已全部领取")).Tall(540);

    protected override void Start() => UpdateView();

    static Node MilestoneRow() => Card("Milestone",
        Icon("Chest", null, 44),
        Column(Label("Title"), Row("AwardWrapper").Of(() => ItemCell(size: 42))).FillWidth().Left().Spaced(4),
        Button("ReceiveBtn", "领取").Small(),
        Button("CloseBtn", "前往", tone: Tone.Dark).Small());

    void UpdateView() => wrapper.ShowRows(Load().Where(milestone => !milestone.receiveFlag), ShowMilestone);

    void ShowMilestone(Node row, T milestone)
    {
        // An index counts from 0, so milestone 19 needs a Frontier of 20; at 19 it shows (19/20)
        // and offers only the way out.
        var reached = milestone.index < Frontier;
        row.Skin = reached ? Skins.ChosenCard : Skins.Card;
        row.SetSprite("Chest", reached ? "UI/ChestOpen" : "UI/Chest");
        row.SetText("Title", Goal(milestone) + "  " + EnoughText($"({Frontier}/{milestone.index + 1})", reached));
        row["AwardWrapper"].ShowItems(milestone.awardList);
        row["ReceiveBtn"].Tapped(() => Receive(milestone)).Active = reached;
        row["CloseBtn"].Tapped(Close).Active = !reached;
    }

    void Receive(T milestone)
    {
        // Loads again because the row keeps the flag as it was when drawn, and a second tap on it
        // would otherwise pay twice.
        if (Load().Exists(stored => stored.index == milestone.index && stored.receiveFlag)) return;
        // Marked before granting, so a failure in between cannot leave paid awards open to another
        // claim.
        MarkReceived(milestone);
        Awards.Grant(milestone.awardList);
        UpdateView();
        gm.redPointSystem.Check(badge);
    }
}
