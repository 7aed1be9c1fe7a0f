/*
 * Checks the order, filter and card layout of the disciple list, and the popup that picks heroes
 * from it. Join puts a hero of known type and level into the roster, and the tests compare the
 * HeroInfo behind each card with those heroes. Since Join makes them all Shui, type and level are
 * what set them apart.
 */
namespace Yunji.Tests;

public class RosterTests
{
    [Fact]
    public void TheRosterRanksLeaderLineUpAndPowerAndKeepsItsFilter()
    {
        using var game = Driver.NewGame();
        var (weak, middling, strong) = (Join(HeroType.Mage, 1), Join(HeroType.Tank, 60), Join(HeroType.Mage, 200));
        MyHero.StoreBattleArray(weak);
        // Being a local function, it searches the cards again at each call and so follows the
        // filter and the page.
        IEnumerable<HeroInfo?> Shown() => game.FindAll("HeroItem").Select(card => card.Get<HeroItem>().heroInfo);

        game.Tap("Nav/Follower");
        // The weak hero has level 1 but stands in the line-up, so it comes before level 200 and
        // level 60.
        Assert.Equal([gm.myHero.Leader, weak, strong, middling], Shown());
        foreach (var target in new[] { "Mage", "FiveElementBtn", "Shui", "Nav/Home", "Nav/Follower" }) game.Tap(target);
        // The filter was set before going Home and must still hold on return; the Tank drops out.
        Assert.Equal([weak, strong], Shown());
        game.Expect("2/150");
    }

    [Fact]
    public void TheSealsOfALeaderInTheLineUpLeaveTheCardsLevelAndNameClear()
    {
        using var game = Driver.NewGame();
        MyHero.StoreBattleArray(gm.myHero.Leader);
        game.Tap("Nav/Follower");
        var card = game.FindAll("HeroItem").Single(card => card.Get<HeroItem>().heroInfo == gm.myHero.Leader);
        var seals = new[] { card["Leader"], card["InTeam"] };
        Assert.All(seals, seal => Assert.True(seal.Visible));
        foreach (var seal in seals)
        {
            // Each seal is tested against the level, the name and the other seal, but not against
            // itself.
            foreach (var other in new[] { card["Level"], card["Name"] }.Concat(seals.Except([seal])))
                Assert.False(seal.Bounds.IntersectsWith(other.Bounds), $"{seal.Name} {seal.Bounds} covers {other.Name} {other.Bounds}.");
        }
    }

    [Fact]
    public void ThePickerKeepsTheNewestChoicesAndALongPressOnlyShowsDetails()
    {
        using var game = Driver.NewGame();
        var heroes = Enumerable.Range(0, 45).Select(_ => Join(HeroType.Tank, 1)).ToList();
        List<HeroInfo>? chosen = null;
        game.Do(() => new HeroPopup { maxNum = 3, filter = hero => !hero.isLeader, submitAction = list => chosen = list }.Open());
        game.Wait(2.2);
        // With room for three, tapping 3 pushes out 0, the second tap on 1 deselects it, and 2
        // fills the gap: 44, 3, 2.
        foreach (var index in new[] { 0, 1, 44, 3, 1, 2 }) game.Tap(heroes[index].id);
        game.Hold(heroes[5].id);
        Assert.Same(heroes[5], game.Find<HeroDetailPopup>().heroInfo);
        game.Escape();
        game.Tap("SubmitBtn");
        Assert.Equal([heroes[44], heroes[3], heroes[2]], chosen);
    }

    static HeroInfo Join(HeroType type, int level)
    {
        gm.myHero.Add(HeroBuilder.RandomHero(new HeroBuilderConfig(type) { level = level, fiveElement = FiveElement.Shui }));
        // Relies on Add putting the new hero at the end of the list.
        return gm.myHero.list[^1];
    }
}
