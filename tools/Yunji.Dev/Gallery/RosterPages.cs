/*
 * Prepares the roster, recruiting, line-up and adventure pages. New-player pages tap straight in,
 * while the others first pass through Grown, which writes heroes, a pet, a team and some progress
 * into the save. Taps then follows a list of targets, and since it returns the driver a timed wait
 * can be chained to catch an animation part way.
 */
namespace Yunji.Dev;

/// <summary>The main road: recruiting, the roster, the line-up and the adventure.</summary>
sealed class RosterPages : IGalleryPages
{
    /// <summary>
    /// On the invasion page checkDead counts heroes below level 56 as fallen. Of the five heroes
    /// Grown puts in the team, at levels 55, 58, 61, 64 and 240, that is only the first.
    /// </summary>
    public IEnumerable<Page> Pages() =>
    [
        Page.InGame("roster/new", game => game.Tap("Nav/Follower")),
        Page.InGame("roster/full", game => Taps(Grown(game), "Nav/Follower", "FiveElementBtn")),
        Page.InGame("roster/late", game => game.GrowLate().Tap("Nav/Follower")),
        Page.InGame("roster/line-up-late", game => game.GrowLate().Taps("Nav/Follower", "BattleArrayBtn")),
        Page.InGame("roster/recruit-new", game => game.Tap("RecruitBtn")),
        Page.InGame("roster/details", game => Grown(game).Do(() =>
            new HeroDetailPopup { heroInfo = gm.myHero.list[^1], showLock = true }.Open())),
        Page.InGame("roster/picker", game => Grown(game).Do(() =>
            new HeroPopup { maxNum = 3, selectedHeroList = gm.myHero.list[1..3] }.Open())),
        Page.InGame("roster/picker-empty", game => game.Do(() => new HeroPopup { isPet = true }.Open())),
        Page.InGame("roster/recruit", game => Taps(Grown(game), "RecruitBtn", "Huo").Wait(7)),
        Page.InGame("roster/recruit-turning", game => Taps(Grown(game), "RecruitBtn", "BatchRecruit").Wait(0.9)),
        Page.InGame("roster/recruit-batch", game => Taps(Grown(game), "RecruitBtn", "BatchRecruit").Wait(3)),
        Page.InGame("roster/recruit-one", game => Taps(Grown(game), "RecruitBtn", "Types/4", "Recruit").Wait(2)),
        Page.InGame("roster/line-up-new", game => Taps(game, "Nav/Follower", "BattleArrayBtn", "Page2")),
        Page.InGame("roster/line-up", game => Taps(Grown(game), "Nav/Follower", "BattleArrayBtn", "Page1", "UpdateBtn")),
        Page.InGame("roster/line-up-invasion", game => Grown(game).Do(() =>
            new BattleArray { isInvade = true, myTeam = gm.myHero.GetBattleArray(), checkDead = hero => hero.level < 56 }.Open())),
        Page.InGame("adventure/new", game => game.Tap("Nav/Adventure")),
        Page.InGame("adventure/late", game => game.GrowLate().Taps("Nav/Adventure", "Combat")),
        Page.InGame("adventure/map", game => Taps(Grown(game), "Nav/Adventure")),
        Page.InGame("adventure/stage", game => Taps(Grown(game), "Nav/Adventure", "Combat")),
        Page.InGame("adventure/enemy", game => Taps(Grown(game), "Nav/Adventure", "Combat", "BattleArray/InventoryItem")),
        Page.InGame("adventure/chooser", game => Taps(Grown(game), "Nav/Adventure", "Combat", "ChangeStageBtn")),
        Page.InGame("adventure/milestones", game => Taps(Grown(game), "Nav/Adventure", "Award")),
        Page.InGame("adventure/income", game => Taps(Grown(game), "Nav/Adventure", "Offline").Wait(1)),
    ];

    /// <summary>
    /// Targets are tapped in the order given, so each one must be on the screen that the tap before
    /// it leaves open. With no targets the driver comes back untouched.
    /// </summary>
    static Driver Taps(Driver game, params string[] targets)
    {
        foreach (var target in targets) game.Tap(target);
        return game;
    }

    /// <summary>
    /// Tickets are granted through the driver, and the rest is written in a single Do, so no screen
    /// is opened between the changes. The caller opens screens afterwards.
    /// </summary>
    static Driver Grown(Driver game)
    {
        game.Grant("RecruitTicket_0", 26);
        game.Grant("RecruitTicket_4", 3);
        game.Do(() =>
        {
            // The 22 heroes have levels 1, 4, 7 and so on up to 64.
            for (var i = 0; i < 22; i++) gm.myHero.Add(HeroBuilder.RandomHero(new HeroBuilderConfig { level = 1 + 3 * i }));
            // Added last among the heroes, so that it is the one found by the index ^1 and is part
            // of the team below.
            gm.myHero.Add(EnemyBuilder.Elite(new HeroBuilderConfig { level = 240, star = 12, valueMode = ValueMode.Max }));
            gm.myPet.Add(PetBuilder.RandomPet(new HeroBuilderConfig()));
            // The team is stored as a list of ids, the last five heroes first and the pet after
            // them, so the members must already be in myHero and myPet.
            Util.SetStore(MyHero.BattleArrayKey, gm.myHero.list[^5..].Concat(gm.myPet.list).Select(member => member.id).ToList());
            // Dates the income's start 27,300 seconds back, or 7 hours 35 minutes, so the income
            // page has a span to count.
            Util.SetStore("adventureIncomeTime", Util.UnixNow - 455 * 60);
            gm.gameProgress.stageIndex = 49;
        });
        return game;
    }
}
