/*
 * Draws the sect hall and carries out what the player taps there. OnEnabled loads the commissions,
 * and UpdateView then refreshes them, shows the box of the open tab and fills only that box,
 * through InitContribute, InitAttr or InitQuest. The buttons lead to actions such as Donate, Learn
 * or HandIn, which leave the rules to Donation, SectArts or Commissions and then draw again. Texts
 * are set from the data at drawing time, so a change to contribution, jade or a commission needs
 * another drawing pass to be seen.
 */
namespace Yunji.Game;

/// <summary>The sect hall, with a tab each for donations, sect arts and commissions.</summary>
public sealed partial class HallSystem : View
{
    /// <summary>The open tab. Closing only hides the hall, so it opens again on the same one.</summary>
    string type = "Contribute";

    List<EntrustInfo> entrustList = [];

    /// <summary>
    /// Worked out anew on each use, but a label keeps the text it was given, so the two tabs that
    /// show the total must set it again after contribution is spent or earned.
    /// </summary>
    static string TotalText => $"我的贡献值 <color=#00A400>{gm.myAsset.contributeVal}</color>";

    protected override void OnEnabled()
    {
        entrustList = Commissions.GetEntrustList();
        UpdateView();
    }

    void ChooseTab(int index)
    {
        // The name picks both the box, as "Attr" does "AttrBox", and the method that fills it. A
        // name other than Contribute or Attr falls through to InitQuest.
        type = TabList[index].Name;
        UpdateView();
    }

    void UpdateView()
    {
        // Comes first on whichever tab is open, because the quest rows and the red point below
        // read the flags of these entries.
        entrustList.ForEach(Commissions.Refresh);
        boxes.ShowOnly(type + "Box");
        if (type == "Contribute") InitContribute();
        else if (type == "Attr") InitAttr();
        else InitQuest();
        Node["QuestType/RedPoint"].Active = entrustList.Exists(entry => !entry.completeFlag);
    }

    void InitContribute()
    {
        Node.SetText("ContributeBox/Total", TotalText);
        Node["ContributeBox/Opt"].ShowRows([Donation.OfFairyStones, Donation.OfJade], SetOptItem);
    }

    void SetOptItem(Node option, Donation donation)
    {
        var today = donation.Today;
        option.SetSprite("Offering", donation.Currency.icon);
        option.SetText("Award", $"贡献值+{donation.Gain}");
        option.SetText("Times", $"捐赠次数({today.Tally})");
        var button = option.Get<Button>("ContributeBtn").Ready(donation.CanGive);
        button.Caption = $"捐赠{Util.FormatNum(donation.Cost)}{donation.Currency.name}";
        button.OnClick = () => Donate(donation, option);
    }

    void Donate(Donation donation, Node option)
    {
        // A refused gift ends here, with no redraw, sound or red point check.
        if (!donation.Give()) return;
        UpdateView();
        option["Offering"].Pulse();
        Node["ContributeBox/Total"].Pulse();
        master.Play("Hail");
        Sfx.Play("Coin");
        gm.redPointSystem.Check(RedPointType.Hall);
    }

    void InitAttr()
    {
        var attrLevel = GetStoredLevels();
        Node.SetText("AttrBox/Tip/Total", TotalText);
        Node.Get<Button>("ResetAttrBtn").Ready(gm.myInventory.Held(new Jade()) >= SectArts.ResetJade, Tone.Red);
        Node["AttrWrapper"].ShowRows(Attr.Fields.Index(), (row, art) => SetAttrVal(art.Item, row, art.Index, attrLevel));
    }

    /// <summary>
    /// At level 100 the cost is left blank, as there is no next level to buy; below that the button
    /// is ready only while CanRaise finds enough contribution. The click handler is set either way,
    /// and SectArts.Raise checks level and price again before it takes anything.
    /// </summary>
    void SetAttrVal(StateType art, Node row, int index, Attr attrLevel)
    {
        var level = SectArts.LevelOf(attrLevel, art);
        var attrAddition = GetAddition(attrLevel);
        var mastered = level >= SectArts.maxLevel;
        row.Name = art.ToString();
        row.SetSprite("Icon", "Icons/Skill/" + index);
        row.SetText("Val", $"{Attr.GetName(art)}+{AttrUtil.Format(art, attrAddition[art])}");
        row.SetText("Level", level + "级");
        row.SetText("Consume", mastered ? "" : "消耗贡献" + SectArts.CostAt(level));
        var button = row.Get<Button>("Btn");
        if (mastered) button.Stated("已满级");
        else button.Ready(SectArts.CanRaise(level)).Caption = "升级";
        button.OnClick = () => Learn(art, row);
    }

    void Learn(StateType art, Node row)
    {
        if (!SectArts.Raise(art)) return;
        // All rows are drawn again, not just this one: the contribution just spent may put other
        // arts out of reach.
        InitAttr();
        row["Icon"].Pulse();
        Sfx.Play("LevelUp", channel: "growth");
        gm.myAssetEvent.Raise();
    }

    static bool CanPayReset() => gm.myInventory.Require(new Jade(), SectArts.ResetJade);

    void ResetAttr()
    {
        if (!CanPayReset()) return;
        gm.ShowDialog($"消耗{SectArts.ResetJade}仙玉，将所有秘法将重置为0级，并返还所有贡献，是否继续？", () =>
        {
            // Asked a second time because the jade may have been spent while the dialog was open.
            // SectArts.Reset takes the jade without a check of its own and relies on this one.
            if (!CanPayReset()) return;
            SectArts.Reset();
            UpdateView();
            gm.ShowMsg("重置成功");
        });
    }

    void InitQuest()
    {
        Node["QuestList"].ShowRows(entrustList, ShowCommission);
        Node["ResultBox"].ShowItems(Commissions.GetQuestCompleteAwards());
        var done = entrustList.Count(entry => entry.completeFlag);
        // The cast comes before the division: 3 of 4 gives 0.75, where whole numbers would give 0.
        Node.Get<Bar>("Tally").Value = (float)done / entrustList.Count;
        Node.SetText("Tally", $"{done}/{entrustList.Count}");
        var claimable = Commissions.CanTakeBonus(entrustList);
        var button = Node.Get<Button>("QuestCompleteBtn");
        if (claimable) button.Ready(true).Caption = "领取";
        else button.Stated(Commissions.BonusTaken ? "已完成" : "未完成");
    }

    /// <summary>
    /// An entry can be claimable before completeFlag is set; its button then reads 上交 instead of
    /// 完成. Once receiveFlag is set the button goes, and with completeFlag set as well the success
    /// mark shows.
    /// </summary>
    void ShowCommission(Node row, EntrustInfo entry)
    {
        (row.Name, row.Skin) = (entry.type + "Entrust", entry.Claimable ? Skins.ChosenCard : Skins.Card);
        row.SetSprite("Icon", Commissions.IconOf(entry));
        row.SetText("Desc", entry.desc);
        row["Success"].Active = entry.completeFlag && entry.receiveFlag;
        var button = row.Get<Button>("Btn");
        button.Active = !entry.receiveFlag;
        if (entry.Claimable) button.Ready(true).Caption = entry.completeFlag ? "完成" : "上交";
        else button.Stated("未完成");
        button.OnClick = () => HandIn(entry);
    }

    void HandIn(EntrustInfo entry)
    {
        if (Commissions.HandIn(entry, entrustList)) gm.ShowAward(Commissions.Reward);
        UpdateView();
    }

    void TakeBonus()
    {
        if (Commissions.TakeBonus(entrustList))
        {
            gm.ShowAward(Commissions.GetQuestCompleteAwards());
            gm.redPointSystem.Check(RedPointType.Hall);
        }
        // A hall left open into the next day still holds the old list. It is replaced whether or
        // not the bonus was granted, and the redraw then shows the new entries.
        if (!Commissions.IsOfToday(entrustList)) entrustList = Commissions.GetEntrustList();
        UpdateView();
    }
}
