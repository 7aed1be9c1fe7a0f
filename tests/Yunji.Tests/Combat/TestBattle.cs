/*
 * Runs a real CombatSystem on a test stage, driven by hand instead of by a clock. Start fills the
 * shared gm state, opens the fight and ticks once; Turn, Skip and Tick then move it on. The class
 * also stands in as the platform's HTTP service, so no request leaves the process.
 */
namespace Yunji.Tests;

/// <summary>The battle scene without a window or a server, and plain fighters to put in it.</summary>
public sealed class TestBattle : IHttp, IDisposable
{
    readonly TestGame game;

    public TestBattle(int seed = 1)
    {
        game = new TestGame(seed);
        var nowhere = new Common { remoteUrl = "", endPoint = "", bucketName = "", platform = "", storeClientId = "", version = "" };
        game.Game.Platform = new Platform(nowhere, this, null!, null!, null!, null!);
        // The handler counts endings by the start of the log line, so a reworded message would
        // leave the count at 0.
        game.Stage.Logged += line => Endings += line.StartsWith("战斗结束", StringComparison.Ordinal) ? 1 : 0;
    }

    public CombatSystem Combat { get; private set; } = null!;

    public int Endings { get; private set; }

    public Node Screen => game.Stage.Canvas;

    bool IHttp.Reachable => true;

    /// <summary>A warrior without skills, talents or ratios. All share an element, so that none has the upper hand.</summary>
    public static HeroInfo Fighter(
        float health = 10000, float attack = 1000, float defense = 0, float speed = 100, params Talent[] talents) =>
        new() { type = HeroType.Warrior, initAttr = new Attr(health, attack, defense, speed), talents = [.. talents] };

    public static HeroInfo?[] Five() => [Fighter(), Fighter(), Fighter(), Fighter(), Fighter()];

    public static State State(StateType type, float value = 0, int rounds = 1) =>
        new(type, ScopeUnit.All) { value = value, sustainRound = rounds };

    public CombatSystem Start(HeroInfo?[] mine, HeroInfo?[] theirs, BattleType type = BattleType.Fight)
    {
        // Empty slots are dropped from the owned lists but kept in the battle array, where the
        // index is the slot.
        gm.myHero.list.AddRange(mine.OfType<HeroInfo>().Where(member => !member.isPet));
        gm.myPet.list.AddRange(mine.OfType<HeroInfo>().Where(member => member.isPet));
        MyHero.StoreBattleArray(mine);
        (gm.battleType, gm.enemyTeam) = (type, theirs);
        Combat = new CombatSystem().Open();
        Tick(0);
        return Combat;
    }

    /// <summary>
    /// The tuple is built from left to right, so Start has set Combat before its enemy team is
    /// read.
    /// </summary>
    public (Hero attacker, Hero defender) Duel(HeroInfo attacker, HeroInfo defender) =>
        (Start([attacker], [defender]).MyTeam[0], Combat.EnemyTeam[0]);

    /// <summary>Plays the next action through without its waits, and says whose it was.</summary>
    public Hero? Turn()
    {
        Combat.skipFlag = true;
        // Counting draws the whole sequence, which is what carries the action out.
        _ = Combat.Action().Count();
        return Combat.actionHero;
    }

    public void Skip()
    {
        Combat.skipFlag = true;
        while (!Combat.completeFlag) Tick(1);
    }

    public void Tick(double seconds) => game.Stage.Tick(seconds);

    public void Dispose() => game.Stage.Dispose();

    /// <summary>
    /// The callback is not called, so a request stays unanswered rather than failing.
    /// </summary>
    void IHttp.Send(HttpCall call, Action<HttpReply> done) { }
}
