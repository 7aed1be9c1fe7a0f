/*
 * Shows the achievements of the chosen tab and lets the player claim their rewards. UpdateView
 * asks AchievementSystem for a new list, keeps the chosen category and passes its rows to
 * ShowAchievement, whose button leads to Claim. Claim stores the next tier, grants the reward and
 * runs UpdateView again. The tabs and the list are fields that Template fills in, so it has to run
 * before UpdateView.
 */
namespace Yunji.Game;

/// <summary>The achievements in three tabs, those that can be claimed first.</summary>
public sealed class AchievementPopup : View
{
    int category;
    Node tabs = null!, achievementList = null!;

    protected override Node Template() => PopupFrame("成就",
        Tabs("Category", ChooseCategory, ("0", "修行"), ("1", "财富"), ("2", "生活")).As(out tabs),
        Scroll(Rows("AchievementList", Achievement).Spaced(5).As(out achievementList)).Pad(0, 2)).Tall(580);

    protected override void Start() => UpdateView();

    static Node Achievement() => Card("Achievement",
        Stack(Icon("Emblem", null, 34)).Sized(46).Skinned(Skins.Medal),
        // A numeral set straight after the name, "I" above all, reads as a stray stroke: the tier stands on a seal.
        Column(Row(Title("Title", "", 15), Seal("Tier")).Spaced(5), Label("Desc", "", 12, Palette.Muted), Bar("Progress", Palette.Jade, 14))
            .FillWidth().Left().Spaced(3),
        Column(Row("Award").Spaced(3).Of(() => ItemCell(size: 36)), Button("ReceiveBtn", "").Small().Wide(75)).Spaced(3));

    void ChooseCategory(int tab)
    {
        category = tab;
        UpdateView();
        Node.Get<ScrollList>().ScrollToTop();
    }

    void UpdateView()
    {
        var all = AchievementSystem.GetAchievementList();
        // The sort is stable: within the claimable rows, and within the rest, the order of the
        // Goals table is kept.
        achievementList.ShowRows(all.Where(info => info.category == category).OrderByDescending(info => info.Claimable), ShowAchievement);
        // A tab's position is taken as its category number, so the tabs in Template must stay in
        // the order 0, 1, 2 or the red points land on the wrong tab.
        foreach (var (index, tab) in tabs.Children.Index())
        {
            tab["RedPoint"].Active = all.Exists(info => info.category == index && info.Claimable);
        }
    }

    void ShowAchievement(Node row, AchievementInfo info)
    {
        (row.Name, row.Skin) = (info.type.ToString(), info.Claimable ? Skins.ChosenCard : Skins.Card);
        row.SetSprite("Emblem", info.Emblem);
        row.SetText("Title", info.Name);
        row.SetText("Tier", info.Tier);
        row.SetText("Desc", info.GetDesc());
        row.SetText("Progress", $"{Util.FormatNum(info.currentValue)}/{Util.FormatNum(info.targetValue)}");
        // For Arena, where a lower rank is better, the share is target over current: rank 40
        // against a target of 20 gives 0.5.
        row.Get<Bar>("Progress").Value = info.ShareDone;
        row["Award"].ShowItems(AchievementInfo.awardList);
        var button = row.Get<Button>("ReceiveBtn");
        if (info.Claimable) button.Ready(true).Caption = "领取";
        else button.Stated(info.receiveFlag ? "已领取" : "未完成");
        button.OnClick = () => Claim(info);
    }

    void Claim(AchievementInfo info)
    {
        if (!info.Claimable) return;
        AchievementSystem.Receive(info);
        Awards.Grant(AchievementInfo.awardList);
        // The info is a snapshot and still calls itself claimable after the claim, so the rows and
        // their click handlers are bound anew to the next tier.
        UpdateView();
        gm.redPointSystem.Check(RedPointType.Achievement);
    }
}
