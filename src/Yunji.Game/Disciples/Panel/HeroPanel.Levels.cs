/*
 * Shows level, experience and breakthrough chance, and carries out both ways to rise.
 * InitAttrPanel shows either the experience pills or the breakthrough box, as Breakthrough.IsDue
 * decides. Pills go through Feed, which celebrates a gained level. HandleAdvanced settles the
 * attempt at once and the animation only plays out the result; swallowed is set from the attempt
 * to the animation's end and bars a second one.
 */
namespace Yunji.Game;

// Levels and breakthroughs.
public partial class HeroPanel
{
    const string LightningAsset = "11";
    const float LightningSeconds = 0.3f, PoseSeconds = 1;

    /// <summary>The pill of the breakthrough being shown.</summary>
    AdvanceElixir? swallowed;

    bool advanceLoading => swallowed is not null;

    void InitAttrPanel()
    {
        var isDue = Breakthrough.IsDue(heroInfo);
        (attrBox["ElixirWrapper"].Active, attrBox["ExpWrapper"].Active) = (isDue, !isDue);
        if (isDue) InitAdvanceItem();
        else InitExpItem();
        InitAttrItem();

        var need = LevelConfig.GetLevelExp(heroInfo.level);
        attrBox.SetText("Level", $"{heroInfo.level}级 {LevelConfig.GetSetpFullName(heroInfo.level)}");
        attrBox.SetText("ExpValue", $"{heroInfo.exp}/{need}");
        attrBox.Get<Bar>().Value = heroInfo.exp / (float)need;
    }

    void InitAttrItem()
    {
        var attr = hero.GetActionAttr();
        attrBox["Attrs"].ShowRows(AttrUtil.baseAttr, (card, type) => card.ShowAttr(type, Util.FormatNum(attr[type])));
    }

    void InitExpItem()
    {
        attrBox["Box"].ShowExpPills();
        // The batch button appears only when the pills reach for two levels or more, since the
        // plain button already covers one.
        var levels = ExpPills.GetMaxUpgradeLevel(heroInfo);
        (batchUpgradeBtn.Caption, batchUpgradeBtn.Active) = ($"升{levels}级", levels > 1);
        attrBox.Get<Button>("ExpWrapper/Upgrade").Ready(ExpPills.CanUpgrade(heroInfo));
    }

    void InitAdvanceItem()
    {
        var advance = attrBox["Advance"];
        // At the highest level the tip replaces the box, and the method returns before it asks for
        // a pill for a next stage.
        advance.Active = heroInfo.level < LevelConfig.maxLevel;
        attrBox["MaxLevelTip"].Active = !advance.Active;
        if (!advance.Active) return;

        var pill = Breakthrough.GetAdvanceElixir(heroInfo);
        var held = gm.myInventory.Count(pill.id);
        // Failures raise the chance past certainty, where the roll cannot fail; it reads no more than certain.
        var chance = Util.Percent(Math.Clamp(Breakthrough.GetAdvanceRatio(heroInfo), 0f, 1f));
        advance.Get<InventoryItemPrefab>().Show(pill, held);
        advance.SetText("Goal", $"修为圆满，可冲击{pill.GetSetpName()}期");
        advance.SetText("Text", $"数量 {HeldText(held, 1)}  成功率 <color=#00A400>{chance}</color>");
        // The panel may be redrawn while the animation plays, so the button has to be set busy
        // again here.
        if (advanceLoading) advancedBtn.Busy("突破中...");
        else advancedBtn.Ready(held > 0).Caption = "突破";
    }

    void HandleUpgrade() => Feed(() => ExpPills.DoUpgrade(heroInfo));

    void BatchUpgrade() => Feed(() => ExpPills.BatchUpgrade(heroInfo, ExpPills.DoUpgrade));

    void Feed(Action givePills)
    {
        // The pill methods are passed as plain actions without a result, so a rise is found by
        // comparing the level before and after.
        int oldLevel = heroInfo.level;
        givePills();
        UpdateView();
        if (heroInfo.level > oldLevel) Celebrate();
    }

    void HandleAdvanced()
    {
        // While an attempt is playing, its own pill is used, as the attempt may already have
        // changed which pill GetAdvanceElixir gives.
        var pill = swallowed ?? Breakthrough.GetAdvanceElixir(heroInfo);
        if (!gm.myInventory.Require(pill) || advanceLoading) return;
        swallowed = pill;
        // Read before Attempt, because StarResult sets these values against the attributes as they
        // are after it. A failure leaves result null, which PlayHeroAni takes as its sign of
        // failure.
        var oldAttr = hero.GetActionAttr();
        var result = Breakthrough.Attempt(heroInfo) ? StarResult(oldAttr, "突破成功", $"踏入{pill.GetSetpName()}期") : null;
        ShowAdvanceAni(result);
    }

    void ShowAdvanceAni(StarModal? result)
    {
        advancedBtn.Busy("突破中...");
        // 0.3 + 2 * 1 = 2.3 seconds, the sum of the waits in PlayHeroAni (0.3, 0.5, 0.5 and 1).
        // Change both together, or the sky clears too early or too late.
        Darken(LightningSeconds + 2 * PoseSeconds);
        ShowEffect(Effects.Skill(LightningAsset, onHit: () => { }));
        Run(PlayHeroAni(result));
    }

    /// <summary>The disciple withstands the lightning or not. A failure has no result to show.</summary>
    IEnumerable<Wait> PlayHeroAni(StarModal? result)
    {
        var isSuccess = result is not null;
        yield return LightningSeconds;

        Sfx.Play("SkillThunder");
        Pose(isSuccess ? "Block" : "Hit");
        yield return PoseSeconds / 2;

        if (isSuccess) ShowEffect(Effects.Breakthrough());
        yield return PoseSeconds / 2;

        Sfx.Play(isSuccess ? "Breakthrough" : "Fail");
        Pose(isSuccess ? "Success" : "Fail");
        yield return PoseSeconds;

        if (result is not null) result.Open();
        else gm.ShowMsg("突破失败");
        // Must come before UpdateView, which would otherwise draw the button as busy again. Until
        // this runs, HandleAdvanced refuses further attempts.
        swallowed = null;
        UpdateView();
    }

    /// <summary>The sky behind the disciple turns black for a while.</summary>
    void Darken(float seconds)
    {
        var storm = Node.Insert(1, new Node("Storm") { Background = Palette.Veil }.Cover());
        // The factor 4 with the limit of 1 keeps the veil at full strength wherever Ease.Arc is at
        // least 0.25, so it doesn't just peak for a moment. The node is destroyed when the tween
        // ends.
        storm.Tween(seconds, t => storm.Alpha = Math.Min(1, 4 * Ease.Arc(t)), storm.Destroy);
    }
}
