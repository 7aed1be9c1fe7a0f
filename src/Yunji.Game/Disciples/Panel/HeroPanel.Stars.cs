/*
 * Shows a disciple's stars, what the next one brings and what it costs, and carries out the
 * advance. StarCost and NextStarGains both work from NextStar, so they follow heroInfo.star
 * without being stored. HandleStar checks, pays, raises the star, shows the old and new attributes
 * and refreshes.
 */
namespace Yunji.Game;

// Stars, which only red disciples gain.
public partial class HeroPanel
{
    /// <summary>
    /// At the highest star this is one past maxStar. InitStar still asks for the name and cost of
    /// that star then, so those lookups have to bear it.
    /// </summary>
    int NextStar => heroInfo.star + 1;

    (Goods goods, int needNum)[] StarCost =>
        [(new StarStone(), HeroStarInfo.GetStarStoneNum(NextStar)), (new Spirit(), HeroStarInfo.GetSpiritNum(NextStar))];

    internal static bool IsRed(HeroInfo disciple) => disciple.quality >= Qualities.Red;

    void InitStar()
    {
        var isMax = heroInfo.star >= HeroStarInfo.maxStar;
        // One of three states results: a full disciple sees MaxStar and Gains, a red one below
        // that Wrapper and Gains, and the others only Not.
        starBox["Wrapper"].Active = starBox["Next"].Active = !isMax && IsRed(heroInfo);
        starBox["MaxStar"].Active = isMax;
        starBox["Gains"].Active = isMax || IsRed(heroInfo);
        starBox["Not"].Active = !starBox["Gains"].Active;
        starBox.SetText("CurrentStar", heroInfo.GetHeroName());
        starBox.SetText("NextStar", heroInfo.GetHeroName(NextStar));
        starBox["Stars"].ShowRows(Enumerable.Range(1, HeroStarInfo.maxStar),
            (icon, star) => icon.Get<Image>().Sprite = star <= heroInfo.star ? "UI/Star" : "UI/StarEmpty");
        // A full disciple sees the whole addition from the stars, the others only what the next
        // star adds.
        starBox["Attrs"].ShowRows(isMax ? BaseGains(heroInfo.GetStarAddition()) : NextStarGains(),
            (card, gain) => card.ShowAttr(gain.type, Util.Colored("+" + Util.Percent(gain.value), "green")));
        starBox["HeroBox"].ShowRows(StarCost, (cell, cost) => BuildStarMaterial(cell, cost.goods, cost.needNum));
        starBox.Get<Button>("StarBtn").Ready(StarCost.All(cost => gm.myInventory.Held(cost.goods) >= cost.needNum));
    }

    static List<(StateType type, float value)> BaseGains(float share) => [.. AttrUtil.baseAttr.Select(type => (type, share))];

    List<(StateType type, float value)> NextStarGains()
    {
        var gains = BaseGains(HeroStarInfo.GetBaseAddition(NextStar));
        // Only some stars carry an extra bonus for the disciple's type; null means that this one
        // has none.
        if (HeroStarInfo.GetStepAddition(heroInfo.type, NextStar) is { } bonus) gains.Add(bonus);
        return gains;
    }

    static void BuildStarMaterial(Node cell, Goods starMatrial, int needNum)
    {
        cell.Get<InventoryItemPrefab>().Show(starMatrial);
        cell.SetText("Num", HeldText(gm.myInventory.Count(starMatrial.id), needNum));
    }

    /// <summary>With both short, the spirits are named.</summary>
    bool ValidStarNum() => StarCost.Reverse().All(cost => gm.myInventory.Require(cost.goods, cost.needNum));

    void HandleStar()
    {
        if (!ValidStarNum()) return;
        // Both materials were checked above, so neither is spent when the other is short. Payment
        // must come before the star rises, because StarCost follows it: at 3 stars it gives the
        // cost of the 4th, but after the rise that of the 5th.
        foreach (var (goods, needNum) in StarCost) gm.myInventory.Remove(goods.id, needNum);
        var oldAttr = hero.GetActionAttr();
        heroInfo.star = NextStar;
        ShowStarResult(oldAttr, "进阶成功");
        HandleRefresh();
    }

    void ShowStarResult(Attr oldAttr, string title) => StarResult(oldAttr, title, heroInfo.GetHeroName()).Open();

    /// <summary>
    /// Reads the new attributes at the moment of the call, so call it after the change, with
    /// oldAttr taken before.
    /// </summary>
    StarModal StarResult(Attr oldAttr, string title, string caption) => new(heroInfo, oldAttr, hero.GetActionAttr(), title, caption);
}
