/*
 * Prepares the recruiting, roster, picker and line-up pages. Most start from Grown, which gives
 * the game tickets, heroes, a pet and a stored team; LongNamed can then rename that team, and
 * After adds taps and a timed wait. Grown and LongNamed return the driver so that calls chain, and
 * RivalPages uses both as well.
 */
namespace Yunji.Dev;

/// <summary>Recruiting, the roster and the line-up.</summary>
sealed class RosterPages : IGalleryPages
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Tapped("roster/new", "Nav/Follower"),
        Page.InGame("roster/full", game => Grown(game).Taps("Nav/Follower", "FiveElementBtn")),
        Page.InGame("roster/late", game => game.GrowLate().Tap("Nav/Follower")),
        Page.InGame("roster/line-up-late", game => game.GrowLate().Taps("Nav/Follower", "BattleArrayBtn")),
        Page.Tapped("roster/recruit-new", "RecruitBtn"),
        // One of the books renamed as far as the rename field allows.
        Page.InGame("roster/details", game => Grown(game).Do(() =>
        {
            // The last hero is the elite, which Grown adds after all the others.
            var hero = gm.myHero.list[^1];
            hero.skills[0].name = "太极印法之九天玄雷诀";
            new HeroDetailPopup { heroInfo = hero, showLock = true }.Open();
        })),
        Page.InGame("roster/picker", game => Grown(game).Do(() =>
            Answering(new HeroPopup { maxNum = 3, selectedHeroList = gm.myHero.list[1..3] }.Open()))),
        Page.InGame("roster/picker-empty", game => game.Do(() => Answering(new HeroPopup { isPet = true }.Open()))),
        After(7, "roster/recruit", "RecruitBtn", "Huo"),
        After(0.9, "roster/recruit-turning", "RecruitBtn", "BatchRecruit"),
        After(3, "roster/recruit-batch", "RecruitBtn", "BatchRecruit"),
        After(2, "roster/recruit-one", "RecruitBtn", "Types/4", "Recruit"),
        Page.Tapped("roster/line-up-new", "Nav/Follower", "BattleArrayBtn", "Page2"),
        Page.InGame("roster/line-up", game => Grown(game).Taps("Nav/Follower", "BattleArrayBtn", "Page1", "UpdateBtn")),
        Page.InGame("roster/line-up-long-names", game => LongNamed(Grown(game)).Taps("Nav/Follower", "BattleArrayBtn")),
        // Between two fights of an invasion the two weakest of the team have fallen, and their places are empty.
        Page.InGame("roster/line-up-invasion", game => Grown(game).Do(() =>
        {
            // The team keeps a null for an empty place, which is why the next step filters by type
            // before it reads any member.
            var team = gm.myHero.GetBattleArray();
            // Pets are left out, so the two lowest powers are taken among heroes only.
            List<HeroInfo> fallen = [.. team.OfType<HeroInfo>().Where(hero => !hero.isPet).OrderBy(hero => hero.power).Take(2)];
            // ConvertAll keeps the array's length and order, so a fallen hero leaves a gap instead
            // of moving the others up.
            CombatSystem.Defenders(Array.ConvertAll(team, hero => fallen.Contains(hero!) ? null : hero), fallen, null).Open();
        })),
    ];

    /// <summary>
    /// The wait comes after the taps, so the seconds count from the last of them; 0.9 and 3 show
    /// two moments of the same batch recruit.
    /// </summary>
    internal static Page After(double seconds, string name, params string[] taps) => Page.InGame(name, game =>
    {
        Grown(game).Taps(taps);
        game.Wait(seconds);
    });

    internal static Driver Grown(Driver game)
    {
        game.Grant("RecruitTicket_0", 26);
        game.Grant("RecruitTicket_4", 3);
        game.Do(() =>
        {
            // Levels run from 1 to 64 in steps of three.
            for (var i = 0; i < 22; i++) gm.myHero.Add(HeroBuilder.RandomHero(new HeroBuilderConfig { level = 1 + 3 * i }));
            gm.myHero.Add(EnemyBuilder.Elite(new HeroBuilderConfig { level = 240, star = 12, valueMode = ValueMode.Max }));
            gm.myPet.Add(PetBuilder.RandomPet(new HeroBuilderConfig()));
            // Heroes and pet must be added before this. The last five heroes are those of levels
            // 55, 58, 61 and 64 and the elite, followed by the pet.
            MyHero.StoreBattleArray(gm.myHero.list[^5..].Concat(gm.myPet.list));
            // Puts the start of the adventure income 455 minutes back, which is 7 hours 35
            // minutes.
            Util.SetStore("adventureIncomeTime", Util.UnixNow - 455 * 60);
            gm.gameProgress.stageIndex = 49;
        });
        return game;
    }

    /// <summary>The whole line-up renamed as far as the rename field allows, at the most stars: every name takes two lines.</summary>
    internal static Driver LongNamed(Driver game)
    {
        string[] names = ["东方既白千山暮雪独行", "上官流云万里长风破浪", "慕容清秋一蓑烟雨平生", "司马长空星河欲转千帆", "诸葛青崖孤鸿踏雪无痕", "踏雪寻梅九尾灵狐之王"];
        game.Do(() =>
        {
            // OfType skips empty places, and Zip stops at the shorter side, so members beyond the
            // six names would keep their own.
            foreach (var (member, name) in gm.myHero.GetBattleArray().OfType<HeroInfo>().Zip(names))
                (member.name, member.avatar.heroName, member.star) = (name, name, HeroStarInfo.maxStar);
        });
        return game;
    }

    /// <summary>A picker that closes with the choice, as a screen's pickers do.</summary>
    static void Answering(HeroPopup picker) => picker.submitAction = _ => picker.Close();
}
