/*
 * Shows the player's pets twice from one ranked and filtered list: the first three as figures on
 * the lawn, and each of them as a card in the grid. Refresh rebuilds both and runs at the start,
 * after a change of filter and on gm.refreshEvent. A tap on a figure or a card opens the pet's
 * details.
 */
namespace Yunji.Game;

/// <summary>The pet garden: the first pets play on the lawn, and every pet has a card below.</summary>
public sealed class MyPetList : View
{
    const string Help =
        "1. 在<color=green>冒险</color>战斗中或使用<color=green>唤灵符</color>可以捕捉灵宠\n" +
        "2. 在<color=green>布阵</color>中上阵一只灵宠，它会释放技能，并为全队弟子提供属性加成\n" +
        "3. 点击灵宠可以升级、投喂、学习天赋和继承\n" +
        "4. <color=green>3只</color>灵宠可以融合成一只新的灵宠，锁定、上阵和游历中的灵宠不会被选中";

    /// <summary>Where the first pets stand: across from the middle, the feet's depth from the top, and how tall.</summary>
    static readonly (float X, float Feet, float Height)[] Spots = [(0, 304, 128), (-118, 280, 80), (118, 284, 84)];

    string fiveElement = HeroFilter.All;
    List<string?> myBattleArray = [];
    Node lawn = null!, petWrapper = null!;
    Label num = null!;

    protected override Node Template() => Scene("Main",
        Backdrop("Scenes/PetGarden"),
        Stack("Lawn", Spots.Select(Spot)).Cover().As(out lawn),
        Panel("List",
                Row(
                    new ElementFilter(Flow.Row, fiveElement, Filter).Build(),
                    Spacer(),
                    Button("MixinBtn", "融合", () => new MixinPopup().Open())).High(34).Pad(4, 0),
                Scroll(Grid("PetWrapper", 4, () => HeroCard()).Spaced(5).As(out petWrapper), empty: "暂无灵宠，可在冒险中捕捉"))
            .High(287).Pad(12, 12, 12, 10).Spaced(5).At(Anchor.Bottom, 0, NavHeight - 2),
        TitleRail("灵宠园", () => Stage.LoadScene("Home"), Pill("Num").As(out num), HelpButton(Help).Named("TipBtn")),
        new Nav().Build());

    protected override void Start()
    {
        // Read before the first Refresh, because both the ranking and the team mark on the cards
        // depend on these ids.
        myBattleArray = MyHero.GetBattleArrayIds();
        Refresh();
        Listen(gm.refreshEvent, Refresh);
        gm.redPointSystem.Init();
    }

    /// <summary>
    /// The offset is the height less the depth of the feet: 128 - 304 = -176, so a figure 128 tall
    /// ends 304 below the top. Those right of the middle face left, towards the others.
    /// </summary>
    static Node Spot((float X, float Feet, float Height) spot) =>
        PetLawn.Pet("Stroller", out var figure, spot.Height).At(Anchor.Top, spot.X, spot.Height - spot.Feet)
            .With(_ => figure.FacesLeft = spot.X > 0);

    void Filter(string element)
    {
        fiveElement = element;
        Refresh();
        // Another element brings another list, so the old scroll position would mean nothing.
        Node.Get<ScrollList>().ScrollToTop();
    }

    List<HeroInfo> SortpetList() => HeroFilter.Ranked(new HeroFilter(fiveElement: fiveElement).Matches(gm.myPet.list), myBattleArray);

    void Refresh()
    {
        var petList = SortpetList();
        // The handler is set anew with each refresh, so that a card opens the pet it shows now and
        // not an earlier one.
        petWrapper.ShowRows(petList, (HeroItem card, HeroInfo pet) =>
        {
            card.heroInfo = pet;
            card.inTeam = myBattleArray.Contains(pet.id);
            card.Node.OnClick = () => ShowPet(pet);
        });
        // Spots beyond the end of the list get null and are hidden: with two pets matching the
        // filter, the third spot stays empty.
        foreach (var (index, spot) in lawn.Children.Index()) ShowOnLawn(spot, petList.ElementAtOrDefault(index));
        num.Text = $"{petList.Count}/{gm.myPet.maxCapacity}";
    }

    /// <summary>
    /// The pet is captured by the click handler, so shape and handler must be set together here.
    /// </summary>
    static void ShowOnLawn(Node spot, HeroInfo? pet)
    {
        spot.Active = pet is not null;
        if (pet is null) return;
        spot.Get<MonsterWrapper>().monsterType = pet.monsterType;
        spot.OnClick = () => ShowPet(pet);
    }

    static void ShowPet(HeroInfo pet) => new PetDetailPopup { pet = pet }.Open();
}
