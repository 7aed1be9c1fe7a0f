/*
 * Stages battles and takes pictures of them at chosen moments. Even starts a balanced fight and
 * leaves it running, so the page picks the moment by waiting, while Fought plays a fight to its
 * end and shows what follows. Both arrange the player's line-up before starting the battle. Strip
 * turns one moment into a row of pages, each of which replays the battle in its own game and stops
 * a little later than the one before.
 */
namespace Yunji.Dev;

/// <summary>Every battlefield and panel of the battle, and strips of frames: skills, blows, and a crowded late fight.</summary>
sealed class CombatPages : IGalleryPages
{
    const int StripFrames = 8;

    /// <summary>
    /// The strips begin on a condition, not at a fixed time: "skill" when the acting fighter is no
    /// pet, "blow" in round 3 when a living fighter makes a close attack on a single target, and
    /// "late" after round 3 once at least seven nodes hang under "Texts".
    /// </summary>
    public IEnumerable<Page> Pages() =>
    [
        Page.InGame("combat/start", game => Even(game, BattleType.Stage).Wait(0.7)),
        Page.InGame("combat/capture", game => Capturable(game)),
        Page.InGame("combat/captured", ShowCaptured),
        Page.InGame("combat/states", ShowStates),
        Page.InGame("combat/victory", game => Won(game, BattleType.Stage)),
        Page.InGame("combat/defeat", game => Fought(game, BattleType.Tower, level: 1, () => Enemies(200, isMonster: true))),
        Page.InGame("combat/arena", game => Won(Rivalled(game), BattleType.Arena)),
        Page.InGame("combat/damage", game => Fought(Rivalled(game), BattleType.Fight, 60, () => Enemies(60)).Tap("DamageBtn")),
        Page.InGame("combat/boon", game => Won(game, BattleType.Challenge)),
        Page.InGame("combat/invasion", game => Invaded(game)),
        Page.InGame("combat/invasion-won", game => Invaded(game, weakened: true)),
        Page.InGame("combat/invasion-line-up", game => Invaded(game).Tap("BattleArrayBtn")),
        Page.InGame("combat/formations", ShowFormations),
        Page.InGame("combat/arena-field", game => Even(Rivalled(game), BattleType.Arena).Wait(36)),
        Page.InGame("combat/tower-field", game => Even(game, BattleType.Tower).Wait(14)),
        Page.InGame("combat/trial-field", game => Even(game, BattleType.Challenge).Wait(22)),
        Page.InGame("combat/boss-field", game => Bossed(game).Wait(12)),
        Page.InGame("combat/invasion-field", game => Even(game, BattleType.Invade).Wait(3)),
        .. Strip("skill", 0.2, EvenStage, combat => combat.actionHero is { heroInfo.isPet: false }),
        .. Strip("blow", 0.12, EvenStage, combat =>
            combat is { currentRound: 3, actionHero: { isDead: false } hero } && CombatSystem.IsSingleClose(hero)),
        .. Strip("late", 0.15, Late, combat => combat.currentRound > 3 && combat.Node["Texts"].Children.Count >= 7),
    ];

    static HeroInfo[] Enemies(int level, bool isMonster = false) =>
        EnemyBuilder.Team(level, (ValueMode.Max, 6), isMonster, HeroBuilder.RandomHero);

    /// <summary>
    /// The frame number sets only the extra wait: the fourth frame of "blow" has index 3 and stands
    /// 3 * 0.12 = 0.36 seconds after the condition came true.
    /// </summary>
    static IEnumerable<Page> Strip(string name, double step, Func<Driver, CombatSystem> start, Func<CombatSystem, bool> begins) =>
        Enumerable.Range(0, StripFrames).Select(frame => Page.InGame($"combat/strip-{name}-{frame + 1}", game =>
        {
            var combat = start(game);
            // Each frame has to find the beginning by itself, as it shares no game with the
            // others.
            game.WaitUntil(() => begins(combat), seconds: 300);
            game.Wait(frame * step);
            // Taking the picture lets a moment pass, in which this frame must stand still.
            game.Stage.TimeScale = 0.0001f;
        }));

    static CombatSystem EvenStage(Driver game) => Even(game, BattleType.Stage).Find<CombatSystem>();

    static CombatSystem Late(Driver game) => Rivalled(game).StartTopFight();

    /// <summary>
    /// Both sides stand at level 60. The battle is still running on return, which the field pages,
    /// the strips and ShowStates need.
    /// </summary>
    static Driver Even(Driver game, BattleType type)
    {
        game.ArrangeLineUp(level: 60, withPet: true);
        // The enemies are monsters on a stage and in the tower, and people in the other battle
        // types.
        game.StartBattle(type, () => Enemies(60, isMonster: type is BattleType.Stage or BattleType.Tower));
        return game;
    }

    /// <summary>
    /// The enemies come as a function, which StartBattle calls, so they can depend on a game whose
    /// line-up is already arranged.
    /// </summary>
    static Driver Fought(Driver game, BattleType type, int level, Func<HeroInfo?[]> enemies)
    {
        game.ArrangeLineUp(level, withPet: true);
        game.StartBattle(type, enemies);
        game.FinishBattle();
        return game;
    }

    /// <summary>
    /// Level 240 against level 1 decides the fight by the gap in levels; the defeat page turns the
    /// gap round with 1 against 200.
    /// </summary>
    static void Won(Driver game, BattleType type) => Fought(game, type, level: 240, () => Enemies(1, isMonster: type == BattleType.Stage));

    static Driver Rivalled(Driver game)
    {
        // Only the rival's name is set here, and it has to be there before the battle starts. The
        // enemies themselves still come from the battle's own function.
        game.Hub.enemyBattleArray = new UserBattleArray { nickName = "紫霄宫逍遥散人" };
        return game;
    }

    /// <param name="weakened">The first invaders are novices, who fall so that the next ones take their places.</param>
    static Driver Invaded(Driver game, bool weakened = false) => Fought(game, BattleType.Invade, level: 200, () =>
    {
        var invasions = game.Hub.invadeSystem;
        // The six extra disciples join before the invasion is drawn up, so they are already in the
        // roster when GetInvadeInfo runs.
        for (var i = 0; i < 6; i++) game.Hub.myHero.Add(HeroBuilder.RandomHero());
        invasions.SetInvadeInfo(invasions.GetInvadeInfo());
        invasions.ResetTeam();
        // Replaces only the team now on the field, after ResetTeam has set it, so the invaders who
        // come later keep their strength.
        if (weakened) invasions.invadeInfo!.team = Enemies(1);
        // Returns the very team that the invasion holds, so that the battle and the invasion speak
        // of the same fighters.
        return invasions.invadeInfo!.team;
    });

    static Driver Bossed(Driver game)
    {
        game.ArrangeLineUp(withPet: true);
        // Three empty places put the single boss in the fourth.
        game.StartBattle(BattleType.Boss, () => [null, null, null, Enemies(240, isMonster: true)[0]]);
        return game;
    }

    static Driver Capturable(Driver game)
    {
        game.ArrangeLineUp(level: 20);
        var monster = HeroBuilder.RandomHero(new HeroBuilderConfig { isMonster = true, level = 60 });
        monster.seizable = true;
        // The monster is given in the fourth place but read back as the first of EnemyTeam, so
        // that index counts fighters and not places.
        var prey = game.StartBattle(BattleType.Pet, () => [null, null, null, monster]).EnemyTeam[0];
        // A third of its health is left, set directly instead of being fought down: 900 would
        // become 300.
        prey.health = prey.maxHealth / 3;
        game.Wait(2.2);
        return game;
    }

    static void ShowCaptured(Driver game)
    {
        var prey = Capturable(game).Find<CombatSystem>().EnemyTeam[0];
        // Sets the outcome by hand, so the picture does not depend on whether an attempt to
        // capture succeeds; the wait then lets the screen react.
        prey.isDead = prey.seized = true;
        game.Wait(0.4);
    }

    static void ShowStates(Driver game)
    {
        var combat = EvenStage(game);
        // Waits until some fighter has three states or more. The popup then takes the one with the
        // most, which therefore has at least three to list.
        game.WaitUntil(() => combat.AllHero.Exists(hero => hero.states.Count >= 3));
        game.Do(() => new StatePopup(combat.AllHero.MaxBy(hero => hero.states.Count)!).Open());
    }

    static void ShowFormations(Driver game)
    {
        // Four disciples of the same element are set before the popup opens, so that it finds them
        // when it is built.
        foreach (var disciple in game.ArrangeLineUp().Take(4)) disciple.fiveElement = FiveElement.Tu;
        game.Do(() => new BattleArrayDesc().Open());
    }
}
