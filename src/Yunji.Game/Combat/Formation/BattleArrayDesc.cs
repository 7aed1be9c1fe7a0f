/*
 * Builds a card for each element and one for the five-element formation whenever the popup is
 * enabled. Init reads the line-up once and takes the bonuses and member counts from
 * BattleArrayAddition. Each element then goes through ShowElement to ShowFormation, which fills
 * one row. The tiers and percentages come from the tables of BattleArrayAddition, so a change
 * there reaches these texts too.
 */
using static Yunji.Game.BattleArrayAddition;

namespace Yunji.Game;

/// <summary>Explains the formations, and marks those that the saved line-up has earned.</summary>
public sealed class BattleArrayDesc : View
{
    protected override Node Template() => PopupFrame("阵容加成",
        Well("", Prose("Current", size: 12)),
        Scroll(Rows("TipWrapper", Formation)).UpTo(520));

    protected override void OnEnabled() => Init();

    static Node Formation() => Card("Formation",
        Column(Icon("Icon", size: 34), Label("Title", size: 13, color: Palette.GoldLight), Seal("Active", "已激活", 12)).Spaced(2).Wide(48),
        Rows("TipList", () => Stack(Selection(), Prose("Tip", size: 12).Pad(5, 3)).FillWidth()).Spaced(1));

    void Init()
    {
        var lineUp = gm.myHero.GetBattleArray();
        var bonus = GetBonuses(lineUp);
        var counts = CountElements(lineUp);
        Node.SetText("Current", "当前阵容加成：" + (bonus.Count == 0 ? "无" : Describe(bonus)));
        // Init runs at every enabling, so the earlier cards must go before ShowFormation takes new
        // rows.
        Node["TipWrapper"].RemoveAllObj();
        // Members of element All count towards each of the five: two Jin and one All show as three
        // Jin.
        foreach (var element in additionTypes.Keys)
            ShowElement(element, counts.GetValueOrDefault(element) + counts.GetValueOrDefault(FiveElement.All));
        var ofEach = Describe(additionTypes.Values.Select(types => (types[0], additionVals[0])));
        // The same test as in GetBonuses, so that this card's mark agrees with the bonus given.
        var allFive = counts.Count >= additionTypes.Count;
        ShowFormation(FiveElement.All, "五灵阵", allFive, [("上阵<color=#00A400>5</color>个不同灵根弟子 " + ofEach, allFive)]);
    }

    void ShowElement(FiveElement element, int members)
    {
        var name = EnumUtil.GetName(element);
        // Only the tier reached is marked: four members match i = 1 with its 0.15, six are capped
        // to five, and two match none.
        var lines = additionVals.Select((value, i) => (
            $"上阵<color=#00A400>{i + MinMembers}</color>个{name}灵根弟子 {Describe(additionTypes[element].Select(type => (type, value)))}",
            Math.Min(members, MaxMembers) == i + MinMembers));
        ShowFormation(element, $"<color={Util.GetFiveElementColor(element)}>{name}灵阵</color>", members >= MinMembers, lines);
    }

    void ShowFormation(FiveElement element, string title, bool active, IEnumerable<(string text, bool inForce)> lines)
    {
        var row = Node["TipWrapper"].GetGameObject();
        row.SetSprite("Icon", $"Icons/Element/{element}");
        row.SetText("Title", title);
        row["Active"].Active = active;
        row["TipList"].ShowRows(lines, (line, tip) =>
        {
            line.SetText("Tip", tip.text);
            line["Selected"].Active = tip.inForce;
        });
    }

    static string Describe(IEnumerable<(StateType type, float value)> bonuses) =>
        string.Concat(bonuses.Select(bonus => $"{EnumUtil.GetName(bonus.type)}+<color=#00A400>{Util.Percent(bonus.value)}</color> "));
}
