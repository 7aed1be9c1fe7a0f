/*
 * Shows the disciples that pass the filter and leads on to the line-up or to one disciple. Start
 * draws the list and has it redrawn at each gm.refreshEvent. The filter and the tapped disciple
 * are kept in gm, outside this view.
 */
namespace Yunji.Game;

/// <summary>The roster: a card for each disciple, and the way to the line-up.</summary>
public sealed class Follower : View
{
    Node wrapper = null!;
    Label num = null!;
    HeroFilterBar filterBar = null!;

    protected override Node Template() => Scene("Main",
        Backdrop("Scenes/Courtyard"),
        Column(
                Stack(TitlePlaque("门下弟子"), Pill("Num").At(Anchor.Right, -8).As(out num)).FillWidth(),
                Scroll(Grid("Wrapper", 4, () => HeroCard(width: 84)).As(out wrapper), empty: "没有符合条件的弟子").Pad(8, 3),
                Pill("Hint", "门下人手尚少，可到宗门的<color=green>聚仙阵</color>招募弟子", 13),
                Row(
                        new HeroFilterBar(HeroFilter.OfRoster, HandleFilter).Build(out filterBar),
                        Spacer(),
                        Button("BattleArrayBtn", "布阵", () => Stage.LoadScene("BattleArray")).Badged())
                    .High(50).Pad(10, 0).Skinned(Skins.Smoke))
            .Fill().Pad(0, TopRailHeight + 12, 0, NavHeight + 4),
        new MyAssetPrefab().Build(),
        new Nav().Build());

    protected override void Start()
    {
        UpdateView();
        Listen(gm.refreshEvent, UpdateView);
        gm.redPointSystem.Init();
    }

    /// <summary>
    /// The choice is written to gm before the list is fetched and drawn again. Only a new filter
    /// scrolls to the top; a refresh leaves the scrolling alone.
    /// </summary>
    void HandleFilter()
    {
        (gm.heroType, gm.fiveElement) = filterBar.Filter;
        UpdateView();
        Node.Get<ScrollList>().ScrollToTop();
    }

    void UpdateView()
    {
        var myBattleArray = MyHero.GetBattleArrayIds();
        var heroList = HeroFilter.Roster();
        wrapper.ShowRows(heroList, (HeroItem card, HeroInfo hero) =>
        {
            // The callback sets all that depends on the hero. OnClick is assigned, not added to,
            // so a card bound again opens only its latest hero.
            card.heroInfo = hero;
            card.inTeam = myBattleArray.Contains(hero.id);
            card.Node.OnClick = () => ShowHero(hero);
        });
        // Counts the whole roster, so a narrow filter does not bring up the hint.
        Node["Hint"].Active = gm.myHero.list.Count < MyHero.PetSlot;
        // Sets the filtered count against the full capacity: 3 matches with room for 50 read 3/50.
        num.Text = $"{heroList.Count}/{gm.myHero.maxCapacity}";
    }

    void ShowHero(HeroInfo hero)
    {
        // Must be set before the scene changes, as LoadScene is given only a name.
        gm.currentHero = hero;
        Stage.LoadScene("HeroPanel");
    }
}
