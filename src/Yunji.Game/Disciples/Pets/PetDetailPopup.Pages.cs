/*
 * Fills the popup's nodes from the pet's current state. UpdateView draws the name, level, lock and
 * bonuses for any pet, and for one that can be grown also the open page, through one painter per
 * page. The painters just read state and set texts, buttons and handlers; the rules behind the
 * buttons answer with a bool that goes to Grow or Celebrate, and a success leads back here through
 * gm.refreshEvent.
 */
namespace Yunji.Game;

// Drawing the pet and its five pages.
public partial class PetDetailPopup
{
    void UpdateView()
    {
        Node.SetText("PetName", pet.GetHeroName());
        Node.SetText("PetLevel", pet.GetLevel());
        lockBtn.ShowLocked(pet.lockFlag);
        attrBox.ShowRows(Bonuses(), (cell, bonus) =>
        {
            cell.SetText("Key", bonus.Name);
            cell.SetText("Val", "+" + bonus.Value);
        });
        // A pet that can only be looked at has its growth pages switched off, so there is nothing
        // more to draw.
        if (!showOpt) return;
        foreach (var (index, panel) in pages.Children.Index()) panel.Active = index == page;
        // Has to follow the loop above, which decides whether talentBox is active.
        attrScroll.UpTo(talentBox.Active ? AttrHeightOverTalents : AttrHeight);
        // The order must match the children of pages and the tabs in Pages, since one index serves
        // all three.
        Action[] painters = [InitExpItem, InitLoyaltyItem, InitPointItem, InitTalentItem, InitExtendItem];
        painters[page]();
    }

    /// <summary>What the pet lends its line-up: its attributes, then its talents.</summary>
    IEnumerable<(string Name, string Value)> Bonuses()
    {
        var attr = PetUtil.GetAttr(pet);
        // Attributes that are zero get no cell.
        foreach (var type in Attr.Fields.Where(type => attr[type] != 0))
        {
            yield return (Attr.GetName(type), AttrUtil.FormatShort(type, attr[type]));
        }
        foreach (var (type, _) in pet.additions)
        {
            // Loyalty is counted in here, as this is what the line-up receives; the talent cards
            // show the value without it.
            yield return (EnumUtil.GetName(type), Util.Percent(PetUtil.GetTalentAddition(pet, type, execLoyalty: true)));
        }
    }

    void InitExpItem()
    {
        expWrapper["Box"].ShowExpPills();
        var caption = $"{pet.level}级(<color=#00A400>成长值{Util.Percent(pet.aptitude)}</color>)";
        ShowGauge(expWrapper, caption, pet.exp, LevelConfig.GetLevelExp(pet.level));
        expWrapper.Get<Button>("ResetAptitudeBtn").Ready(gm.myInventory.Held(new AptitudeTicket()) > 0, Tone.Dark);
        var levels = ExpPills.GetMaxUpgradeLevel(pet);
        batchUpgradeBtn.Caption = $"升{levels}级";
        // For a single level the plain upgrade button is enough, so this one appears from two
        // levels on, and not at the highest level.
        batchUpgradeBtn.Active = levels > 1 && pet.level < PetGrowth.maxPetLevel;
    }

    void InitLoyaltyItem()
    {
        ShowSupply(loyaltyWrapper["Essence"], new Essence());
        ShowGauge(loyaltyWrapper, $"忠诚度({pet.loyaltyLevel}级)", pet.loyaltyExp, PetLoyalty.Need(pet));
        // Each loyalty level is worth ten percent: level 3 reads +30%.
        loyaltyWrapper.SetText("Bonus", $"属性加成 <color=green>+{pet.loyaltyLevel * 10}%</color>\n每次投喂 忠诚度+{new Essence().value}");
        var feeds = PetLoyalty.GetMaxTimes();
        batchLoyaltyBtn.Caption = $"投喂<color=#00A400>{feeds}</color>次";
        batchLoyaltyBtn.Active = feeds > 1;
    }

    void InitPointItem()
    {
        ShowSupply(pointWrapper["DaLuo"], new DaLouElixir());
        pointWrapper.SetText("Point", $"潜能点：{pet.potencyPoint}\n天赋点：{pet.talentPoint}");
    }

    void InitTalentItem()
    {
        talentBox["Wrapper"].ShowRows(PetTalents.Choices(pet), ShowTalent);
        talentBox.SetText("Bottom/Point", $"剩余天赋点：{pet.talentPoint}");
        // Resetting takes at least one learned talent and one elixir in the bag.
        var canForget = pet.additions.Count > 0 && gm.myInventory.Held(new ElixirReset()) > 0;
        talentBox.Get<Button>("Bottom/ResetPointBtn").Ready(canForget, Tone.Red);
    }

    void ShowTalent(Node card, StateType talent)
    {
        var level = PetTalents.LevelOf(pet, talent);
        (card.Name, card.Skin) = (talent.ToString(), level > 0 ? Skins.ChosenCard : Skins.Card);
        card.SetText("StateName", EnumUtil.GetName(talent));
        card.SetText("Level", $"+{Util.Percent(PetUtil.GetTalentAddition(pet, talent, execLoyalty: false))}({level}级)");
        card["Top"].OnClick = () => ShowTalentTip(talent);
        var button = card.Get<Button>("Btn");
        button.OnClick = () => Celebrate(PetTalents.Learn(pet, talent));
        // A full talent has no next level to price, so the card is finished before the cost is
        // looked up.
        if (level >= PetTalents.maxTalentLevel)
        {
            button.Stated("已圆满");
            return;
        }
        // The current level is the index of the next level's cost: a talent not yet learned, at
        // level 0, reads entry 0.
        var cost = PetTalents.talentPointList[level];
        button.Ready(pet.talentPoint >= cost, Tone.Dark).Caption = $"消耗{EnoughText(cost, pet.talentPoint >= cost)}天赋点";
    }

    void InitExtendItem()
    {
        var source = extendBox.Get<InventoryItemPrefab>("Origial");
        source.showTips = false;
        source.Show(pet);
        extendBox.SetText("Origial/Name", pet.GetHeroName());
        extendBox["TargetBtn"].ShowSeated(extendPet);
        extendBox.SetText("Target/Name", extendPet?.GetHeroName() ?? "选择灵宠");
        var held = gm.myInventory.Count<ExtendStone>();
        extendBox.SetText("ExpendNum", HeldText(held, PetGrowth.extendStoneNum));
        // The heir and enough stones are both needed; extendPet is null until one is picked and
        // again after an inheritance.
        extendBox.Get<Button>("ExtendBtn").Ready(extendPet is not null && held >= PetGrowth.extendStoneNum);
    }

    static void ShowGauge(Node panel, string caption, int value, int most)
    {
        panel.SetText("LevelInfo/Level", caption);
        panel.SetText("Slider", $"{value}/{most}");
        // The cast comes before the division, as whole numbers would give 0 for any unfilled bar:
        // 30 of 120 gives 0.25.
        panel.Get<Bar>("Slider").Value = (float)value / most;
    }

    static void ShowSupply(Node supply, Goods goods)
    {
        supply.Get<InventoryItemPrefab>().Show(goods, gm.myInventory.Count(goods.id));
        supply.SetText("Name", Util.GradedName(goods));
    }
}
