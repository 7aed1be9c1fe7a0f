/*
 * Reads the hero afresh on a timer instead of listening for changes, so health and states may lag
 * the fight by up to RefreshSeconds. Template lays out empty parts, and BuildStateText fills them.
 */
namespace Yunji.Game;

/// <summary>A fighter's running states, kept current while the fight goes on behind them. A tap anywhere closes it.</summary>
public sealed class StatePopup(Hero hero) : View
{
    const float RefreshSeconds = 0.1f;

    protected override Node Template() => Overlay(Panel("Panel",
            Row(ItemCell(InventoryItem.Showing(hero.heroInfo), 46).Tapped(Close),
                Column(Title("HeroName", RichText.Literal(hero.heroInfo.name), 16), Bar("Health", Palette.Jade, 15))
                    .FillWidth().Left()).Spaced(10),
            Divider(),
            Note("当前没有任何状态", 13).Named("Empty"),
            Scroll(Prose("States", size: 12)).UpTo(400))
        .Wide(310).Tapped(Close));

    protected override void Start()
    {
        // The list gets its own handler, so that a tap on it closes the popup as a tap on the
        // panel does.
        Node["Scroll"].OnClick = Close;
        BuildStateText();
        Every(RefreshSeconds, BuildStateText);
    }

    /// <summary>
    /// Three layers add "（3层）"; a single one adds nothing.
    /// </summary>
    static string Describe(State state) => StateUtil.BuildExistDesc(state) + (state.addTimes > 1 ? $"（{state.addTimes}层）" : "");

    void BuildStateText()
    {
        Node.Get<Bar>("Health").Value = hero.HealthRatio;
        Node.SetText("Health/Text", $"{Util.FormatNum(hero.health)}/{Util.FormatNum(hero.maxHealth)}");
        Node.SetText("States", string.Join("\n\n", hero.states.Select(Describe)));
        // The note and the list swap places, so exactly one of them shows.
        Node["Empty"].Active = hero.states.Count == 0;
        Node["Scroll"].Active = hero.states.Count > 0;
    }
}
