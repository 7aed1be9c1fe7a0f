namespace Yunji.Game;

/// <summary>One spirit pet, and every way to grow it. A pet that is not in the player's own list can only be looked at.</summary>
public sealed partial class PetDetailPopup : View
{
    public required HeroInfo pet;
    public bool showOpt = true;

    int page;
    HeroInfo? extendPet;

    protected override void Start()
    {
        figure.monsterType = pet.monsterType;
        UpdateView();
        Listen(gm.refreshEvent, UpdateView);
    }

    // Award panels and mails hold copies, and whatever was spent on a copy would be lost.
    void AdoptOwnRecord()
    {
        if (showOpt && gm.myPet.Get(pet.id) is { } own) pet = own;
        else showOpt = false;
    }

    void ChoosePage(int index)
    {
        page = index;
        UpdateView();
    }

    void Grow(bool done)
    {
        if (!done) return;
        figure.Node.Add(Effects.LevelUp().With(effect => effect.Zoom = 1.6f));
        Sfx.Play("LevelUp", channel: "pet");
        Celebrate(done);
    }

    void HandleUse() => Celebrate(PetLoyalty.Feed(pet, 1));

    void HandleBatchUse() => Celebrate(PetLoyalty.Feed(pet, PetLoyalty.GetMaxTimes()));

    /// <summary>Shows the outcome of a rule that was carried out, here and on the screen behind.</summary>
    void Celebrate(bool done)
    {
        if (!done) return;
        figure.Play("Success");
        gm.refreshEvent.Raise();
        gm.myAssetEvent.Raise();
    }

    void AskResetAptitude()
    {
        if (!PetGrowth.ValidResetAptitude()) return;
        gm.ShowDialog("洗炼成长值后，所学天赋和潜能点将重置为初始状态，是否继续？", () => Grow(PetGrowth.ResetAptitude(pet)));
    }

    void AskForget()
    {
        if (PetTalents.ValidForget(pet)) gm.ShowDialog("确定要重置所学天赋吗？", () => Celebrate(PetTalents.Forget(pet)));
    }

    void PickHeir() => HeroPopup.ChooseHeir(isPet: true, other => PetGrowth.CanInherit(pet, other), heir =>
    {
        extendPet = heir;
        UpdateView();
    });

    void AskExtend()
    {
        if (extendPet is not { } heir) gm.ShowMsg("请选择要继承的灵宠");
        else if (PetGrowth.ValidExtend()) gm.ShowDialog("确定要继承吗？", () => Extend(heir));
    }

    void Extend(HeroInfo heir)
    {
        // A second inheritance would hand the heir this pet's new level 1.
        extendPet = null;
        Grow(PetGrowth.HandleExtend(pet, heir));
    }

    void Rename() => new ChangeNamePopup { title = "修改名称", submitAction = SetName }.Open();

    void SetName(string name)
    {
        if (string.IsNullOrWhiteSpace(name)) return;
        pet.name = name;
        gm.myPet.Store();
        gm.refreshEvent.Raise();
    }

    void ToggleLock()
    {
        pet.lockFlag = !pet.lockFlag;
        gm.myPet.Store();
        UpdateView();
    }

    void ShowTalentTip(StateType talent)
    {
        var lines = Enumerable.Range(1, PetTalents.maxTalentLevel)
            .Select(level => $"{level}级 <color=green>+{Util.Percent(PetTalents.BonusAt(talent, level))}</color>\n");
        new HelpBox($"等级属性加成\n{string.Concat(lines)}当前等级：{PetTalents.LevelOf(pet, talent)}级", "天赋-" + EnumUtil.GetName(talent)).Open();
    }
}
