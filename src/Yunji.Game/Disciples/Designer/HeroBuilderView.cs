/*
 * Holds the team being designed and keeps the screen and the store in step with it. Start loads
 * the list, draws it, arms the upload timer and fetches the ranking. From then on each edit passes
 * through Change, which applies it, stores the whole list and redraws every row by way of
 * UpdateView, BuildItem and ShowBoxes. The click handlers set during a redraw hold on to their
 * hero object, and the hero's place is looked up in the list when it is needed.
 */
namespace Yunji.Game;

/// <summary>The designer's pavilion, where the player makes up a team of ideal disciples.</summary>
public sealed partial class HeroBuilderView : View
{
    List<HeroInfo> list = [];

    long TeamPower => list.Sum(hero => hero.GetPower());

    protected override void Start()
    {
        gm.fromScene = "HeroBuilder";
        list = WishTeam.Load();
        UpdateView();
        WaitForUpload();
        GetBattleList();
    }

    void UpdateView()
    {
        // Decides between the add button and the note that the team is full; one of them is active
        // at a time.
        var hasRoom = list.Count < WishTeam.maxCapacity;
        heroWrapper.ShowRows(list, BuildItem);
        gathering["Figures"].ShowRows(list, (node, hero) => node.Get<HeroFigure>().hero = hero);
        gathering.SetText("TeamPower", $"阵容战力 <color=green>{Util.FormatNum(TeamPower)}</color>");
        Node.SetText("Num", $"{list.Count}/{WishTeam.maxCapacity}");
        (Node["AddBtn"].Active, Node["FullText"].Active) = (hasRoom, !hasRoom);
        (Node["EmptyText"].Active, gathering.Active) = (list.Count == 0, list.Count > 0);
        Node.Get<Button>("UploadBtn").Ready(MayUpload);
    }

    /// <summary>
    /// An edit made outside this method would show on the screen only at the next redraw, and would
    /// be lost on leaving unless a later change stored it.
    /// </summary>
    void Change(Action change)
    {
        change();
        WishTeam.Store(list);
        UpdateView();
    }

    void BuildItem(Node row, HeroInfo hero)
    {
        // The panel values are worked out with the whole team, so an edit to one hero can alter
        // the rows of others. This is why every row is rebuilt after a change.
        var attr = hero.GetPanelAttr(team: [.. list]);
        row.SetText("Position", $"{list.IndexOf(hero) + 1}号位");
        row.SetText("HeroName", hero.GetHeroName());
        row.SetSprite("HeroType", "Icons/Panel/" + hero.type);
        row.SetText("Power", Util.PowerText(hero.GetPower()));
        row.Get<InventoryItemPrefab>().Show(hero);
        row.ShowBaseAttrs(attr);
        ShowBoxes(row, hero);
        row["AttrDetailBtn"].OnClick = () => new AttrPanel { attr = attr }.Open();
        row["EditAttrBtn"].OnClick = () => ShowHeroBuilderPopup(hero);
        row["EditOutlineBtn"].OnClick = () => ShowOutlinePopup(hero);
        // One grade below its limit is enough to keep the button ready; TakeElixir then checks the
        // grade that was picked.
        var roomForElixirs = Enumerable.Range(1, Elixir.TopGrade).Any(grade => new Refining(hero, grade).Uses.Count < Elixir.MostPerGrade);
        row.Get<Button>("ElixirUseBtn").Ready(roomForElixirs, Tone.Jade).OnClick = () => ShowElixirPopup(hero);
        row.Get<Button>("ElixirResetBtn").Ready(hero.elixirUses.Count > 0, Tone.Dark).OnClick = () => ResetElixirs(hero);
        var place = list.IndexOf(hero);
        row.Get<Button>("UpBtn").Ready(place > 0).OnClick = () => Move(hero, -1, "已经在第一个了");
        row.Get<Button>("DownBtn").Ready(place < list.Count - 1).OnClick = () => Move(hero, 1, "已经在最后一个了");
        row["DelBtn"].OnClick = () => gm.ShowDialog("确定要删除该弟子吗？", () => Change(() => list.Remove(hero)));
    }

    void ShowBoxes(Node row, HeroInfo hero)
    {
        // Skills and talents share one row of 2 * 2 = 4 cells. Indexes 0 and 1 are skill slots 0
        // and 1; index 3 is past the skills, and 3 % 2 makes it talent slot 1.
        var bookSlots = Enumerable.Range(0, 2 * WishTeam.BooksPerKind);
        row["SkillBox/Box"].ShowRows(bookSlots, (cell, index) =>
            SetBookItem(cell, hero, forSkill: index < WishTeam.BooksPerKind, index % WishTeam.BooksPerKind));
        row["TalentStateBox/Box"].ShowRows(hero.talentStates, (chip, state) => chip.ShowInnateState(state));
        // The cell's own tip is off because a click leads to ShowSlot, which opens a tip with an
        // edit button.
        row["EquipmentBox/Box"].ShowRows(Enum.GetValues<EquipmentType>(), (InventoryItemPrefab cell, EquipmentType slot) =>
        {
            (cell.showTips, cell.emptyIcon, cell.onClick) = (false, "Icons/Common/" + slot, () => ShowEquipmentDetail(hero, slot));
            cell.Show(hero.equipments[(int)slot]);
        });
        row["ElixirBox/Box"].ShowRows(Enumerable.Range(1, Elixir.TopGrade).Select(grade => new Refining(hero, grade)), ShowGrade);
    }

    static void ShowGrade(Node chip, Refining refining)
    {
        chip.SetText("Val", Util.Graded(refining.GradeName, refining.Grade - 1));
        chip.SetText("Used", $"{refining.Uses.Count}/{Elixir.MostPerGrade}");
        chip.OnClick = refining.ShowUses;
    }

    void SetBookItem(Node cell, HeroInfo hero, bool forSkill, int slot)
    {
        // A slot beyond the end of the list gives null, which ShowSlot takes as empty and sends
        // straight to the form.
        Book? book = forSkill ? hero.skills.ElementAtOrDefault(slot) : hero.talents.ElementAtOrDefault(slot);
        Action edit = forSkill ? () => ShowSkillBuilderPopup(hero, slot) : () => ShowTalentBuilderPopup(hero, slot);
        cell.ShowBookSlot(book, forSkill);
        cell.OnClick = () => ShowSlot(book, edit);
    }

    void Move(HeroInfo hero, int by, string atTheEnd)
    {
        var from = list.IndexOf(hero);
        var to = from + by;
        // The row's buttons are drawn from the same limits, but the check here guards the swap
        // itself and tells the player why nothing moved.
        if (to < 0 || to >= list.Count)
        {
            gm.ShowMsg(atTheEnd);
            return;
        }
        Change(() => (list[from], list[to]) = (list[to], list[from]));
        // Change has already redrawn the rows in the new order, so the hero that moved is now at
        // index to.
        heroWrapper.Children[to].Reveal();
    }

    void ResetElixirs(HeroInfo hero)
    {
        Change(hero.elixirUses.Clear);
        gm.ShowMsg("重置成功");
    }
}
