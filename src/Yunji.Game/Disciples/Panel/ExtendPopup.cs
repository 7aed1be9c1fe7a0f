/*
 * Lets the player choose an heir for the disciple in origial and pay ten ExtendStone for the
 * transfer. The heir sits in target, null until ChooseTarget sets it and redraws. Submit checks
 * heir and stones and asks for confirmation, then HandleExtend pays, calls Rebirth.Bequeath, tells
 * the opener through success and closes.
 */
namespace Yunji.Game;

/// <summary>Inheritance: one red disciple hands what they have gained to another. It closes when that is done.</summary>
public sealed class ExtendPopup : View
{
    const string Rules = "继承者获得传功者的等级、星级、已炼化丹药与本命武学强化，原有的将被覆盖。传功者变为1级，装备与所学绝学退回包裹。";

    public required HeroInfo origial;
    /// <summary>
    /// Runs after the transfer and before the popup closes. HeroPanel passes its UpdateView, so the
    /// panel behind shows the source back at level 1.
    /// </summary>
    public Action? success;

    readonly EncryptInt extendStoneNum = 10;
    HeroInfo? target;

    protected override Node Template() => PopupFrame("弟子继承",
        Vignette("Scenes/Popup/Recruit", 170,
            Row(
                Seat("Origial", "传功者"),
                HandOverArrow(20, 38),
                Seat("Target", "继承者", ChooseTarget)).Spaced(12)),
        Well("Rules", Prose("", Rules, 12, Palette.Muted)),
        Row("Expend", ItemCell(size: 46), Column(Label("ExpendName"), Label("ExpendNum")).Left().Spaced(3)).Spaced(8),
        Actions(Button("ExtendBtn", "继承", Submit).Large()));

    protected override void Start() => UpdateView();

    static Node Seat(string name, string caption, Action? choose = null) =>
        Column(name, Seal("", caption, 12), SeatCell(78, choose), Pill("Name").Wide(116));

    static void ShowSeat(Node seat, HeroInfo? hero)
    {
        seat.ShowSeated(hero);
        seat.SetText("Name", hero?.GetHeroName() ?? "点击选择弟子");
    }

    void UpdateView()
    {
        ShowSeat(Node["Origial"], origial);
        ShowSeat(Node["Target"], target);
        var (stone, cell) = (new ExtendStone(), Node.Get<InventoryItemPrefab>("Expend"));
        cell.showCount = false;
        cell.Show(stone);
        Node.SetText("ExpendName", stone.name);
        Node.SetText("ExpendNum", HeldText(gm.myInventory.Count(stone.id), extendStoneNum));
        Node.Get<Button>("ExtendBtn").Ready(target is not null && gm.myInventory.Count(stone.id) >= extendStoneNum);
    }

    /// <summary>
    /// The source can't be its own heir. The leader and disciples below red are left out too, the
    /// same two tests that HeroPanel puts to the source.
    /// </summary>
    bool CanInherit(HeroInfo hero) => hero.id != origial.id && !hero.isLeader && HeroPanel.IsRed(hero);

    void ChooseTarget() => HeroPopup.ChooseHeir(isPet: false, CanInherit, heir =>
    {
        target = heir;
        UpdateView();
    });

    bool ValidExtend() => gm.myInventory.Require(new ExtendStone(), extendStoneNum);

    void Submit()
    {
        // The pattern copies target into a local, so the dialog's answer applies to the heir who
        // was chosen when the question was asked.
        if (target is not { } heir) gm.ShowMsg("请选择要继承的弟子");
        else if (ValidExtend()) gm.ShowDialog("确定要继承吗？", () => HandleExtend(heir));
    }

    void HandleExtend(HeroInfo heir)
    {
        // Paying comes before any change: if Pay returns false nothing is transferred, and the
        // popup stays open.
        if (!gm.myInventory.Pay(new ExtendStone(), extendStoneNum)) return;
        gm.ShowMsg("继承成功");
        Rebirth.Bequeath(origial, heir);
        Sfx.Play("Breakthrough");
        success?.Invoke();
        Close();
    }
}
