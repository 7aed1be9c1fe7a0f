/*
 * Plays random battles to their end and checks rules that must hold whatever happens. ForEachSeed
 * runs a check for many seeds in parallel; a check builds its teams with RandomTeam and lets Watch
 * play the fight. During play, Watch passes each reckoned amount to HoldToBounds and compares
 * death with health after each frame. Afterwards one test compares the player's holdings with the
 * awards on show, and the other compares endings of the same fight skipped at different times.
 */
namespace Yunji.Tests;

/// <summary>
/// Battles of every type between random teams. Set YUNJI_BATTLES to fight more of them than usual, and YUNJI_BATTLE_SEED to begin
/// at another seed than 0.
/// </summary>
public sealed class RandomBattleTests
{
    const int MostFrames = 20000, FightsInASeries = 3;

    /// <summary>A masked ratio may read back a thousandth off, depending on the key that it happened to get.</summary>
    const float MaskNoise = 0.01f;

    static readonly int Battles = int.TryParse(Environment.GetEnvironmentVariable("YUNJI_BATTLES"), out var count) ? count : 120;
    static readonly int FirstSeed = int.TryParse(Environment.GetEnvironmentVariable("YUNJI_BATTLE_SEED"), out var seed) ? seed : 0;

    [Fact]
    public void EveryFightEndsOnceWithinBoundsAndGrantsWhatItShows() => ForEachSeed(Battles, seed =>
    {
        using var battle = new TestBattle(seed);
        // The player's choices draw from a generator of their own, apart from the one that the
        // battle's rolls use.
        var player = new Random(seed);
        Begin(battle, (BattleType)(seed % 8));
        for (var fight = 1; fight <= FightsInASeries; fight++)
        {
            var before = Holdings();
            // Seeds cycle through the eight types and, every eight seeds, through three ways to
            // skip: never, from the first frame, or from a random one. Seed 13 gives type 5 and
            // skips at once; 24 seeds in a row cover each pairing.
            Watch(battle, player, skipAtFrame: (seed / 8 % 3) switch { 0 => MostFrames, 1 => 0, _ => player.Next(200) });
            var ended = Healths(battle);
            // Time goes on after the end, so that a second ending or a late blow would show in the
            // next two assertions.
            for (var frame = 0; frame < 4; frame++) battle.Tick(1);
            Assert.Equal(fight, battle.Endings);
            Assert.Equal(ended, Healths(battle));
            var shown = battle.Screen.First<ResultPanel>()?.Awards ?? [];
            // What the player held before, plus the awards on show, must equal what is held now,
            // id by id.
            Assert.Equal(Sum([.. before, .. shown.Select(award => (award.id, (long)award.count))]), Sum(Holdings()));
            // Whichever button leads on starts the next fight of the series; without one the
            // series is over.
            var onward = battle.Screen.Find("NextBtn") ?? battle.Screen.Find("RetryBtn") ?? battle.Screen.Find("Wrapper/Item");
            if (onward is null) break;
            onward.Click();
        }
    });

    // Strikes that are under way together land by distance when watched and by slot when skipped, so here none are.
    [Fact]
    public void SkippingNeverChangesHowAFightGoes() => ForEachSeed(Battles / 10, seed =>
    {
        // The same seed is fought three times: watched throughout, skipped from the start, and
        // skipped from a frame between 40 and 99. The teams are drawn after the battle is built
        // from its seed, so each run must get the same ones.
        var endings = new[] { MostFrames, 0, 40 + seed % 60 }.Select(skipAtFrame =>
        {
            using var battle = new TestBattle(seed);
            var level = Util.RandomRange(1, LevelConfig.maxLevel);
            battle.Start(OneStrikeAtATime(RandomTeam(level, monsters: false)), OneStrikeAtATime(RandomTeam(level, monsters: false)));
            Watch(battle, new Random(seed), skipAtFrame);
            battle.Combat.AllHero.ForEach(AssertAttributesFollowStates);
            return battle.Combat.AllHero.ConvertAll(hero => hero.HealthRatio);
        }).ToList();
        Assert.All(endings, ending => Assert.Equal(endings[0], ending, (watched, other) => Math.Abs(watched - other) < MaskNoise));
    });

    static void ForEachSeed(int count, Action<int> check) => Parallel.For(FirstSeed, FirstSeed + count, new() { MaxDegreeOfParallelism = 4 }, seed =>
    {
        try
        {
            check(seed);
        }
        catch (Exception error)
        {
            // The seed goes into the message, so that the failing battle can be fought again alone
            // through YUNJI_BATTLE_SEED.
            throw new InvalidOperationException($"The battle of seed {seed} failed.", error);
        }
    });

    static void Begin(TestBattle battle, BattleType type)
    {
        var level = Util.RandomRange(1, LevelConfig.maxLevel);
        var monsters = type is BattleType.Stage or BattleType.Tower or BattleType.Boss or BattleType.Pet;
        var theirs = RandomTeam(level, monsters);
        if (type == BattleType.Invade)
        {
            gm.invadeSystem.SetInvadeInfo(gm.invadeSystem.GetInvadeInfo());
            gm.invadeSystem.invadeInfo!.heroList.RemoveRange(0, Util.RandomRange(8, 18));
            // The team is reset after some heroes are removed and read only after that, so it
            // reflects the shortened list.
            gm.invadeSystem.ResetTeam();
            theirs = gm.invadeSystem.invadeInfo.team;
        }
        battle.Start(RandomTeam(level + Util.RandomRange(0, 40), monsters: false), theirs, type);
    }

    static HeroInfo?[] RandomTeam(int level, bool monsters)
    {
        var pet = PetBuilder.RandomPet(new HeroBuilderConfig { level = level });
        pet.additions = [(Util.RandomValue<StateType>(include: [StateType.Restore, StateType.ResistantAbnormal, StateType.Combo]), 3)];
        // Five places for fighters, each filled four times in five, then the pet's. Empty places
        // stay null so that the others keep their positions.
        return [.. Enumerable.Range(0, 5).Select(_ => Util.IsHit(0.8f) ? RandomFighter(level, monsters) : null), Util.IsHit() ? pet : null];
    }

    static HeroInfo?[] OneStrikeAtATime(HeroInfo?[] team)
    {
        foreach (var fighter in team.OfType<HeroInfo>())
        {
            // A resistance this high leaves counterattacks no chance. With the talents on normal
            // attacks removed as well, no two strikes are under way together. The fighters are
            // changed in place.
            fighter.initAttr.resistCounterAttack = 100f;
            fighter.talents.RemoveAll(talent => talent is NormalAttackTalent);
        }
        return team;
    }

    static HeroInfo RandomFighter(int level, bool monster)
    {
        var config = new HeroBuilderConfig { level = level, isMonster = monster, valueMode = (ValueMode)Util.RandomRange(0, 4) };
        var fighter = Util.IsHit() ? EnemyBuilder.Elite(config) : HeroBuilder.RandomHero(config);
        var talents = TalentBuilder.talentBuilders.Where(_ => Util.IsHit(0.25f)).Select(build => build(config));
        // The fighter's own talents come first and DistinctBy keeps the first of each type, so a
        // drawn talent never replaces one it already has.
        fighter.talents = [.. fighter.talents.Concat(talents).DistinctBy(talent => talent.GetType())];
        fighter.seizable = monster;
        return fighter;
    }

    /// <summary>Frames of uneven length, in which the player now and then tries a capture.</summary>
    static void Watch(TestBattle battle, Random player, int skipAtFrame)
    {
        var combat = battle.Combat;
        // Both live for one fight: dealt holds the last hit on each fighter, owed the loss that
        // its next change of health must show.
        Dictionary<Hero, float> dealt = [], owed = [];
        combat.reckoned = reckoned => HoldToBounds(reckoned, dealt, owed);
        for (var frame = 0; !combat.completeFlag; frame++)
        {
            Assert.True(frame < MostFrames, "The fight does not end.");
            // Watched fights pass MostFrames as skipAtFrame, a frame that the assertion above
            // never lets them reach.
            combat.skipFlag = frame >= skipAtFrame;
            if (player.Next(3) == 0) combat.EnemyTeam.ForEach(combat.Seize);
            battle.Tick(0.05 + player.NextDouble());
            // The dead have zero health and the living have more. A captured fighter counts as
            // dead whatever health it has left.
            foreach (var hero in combat.AllHero) Assert.True(hero.seized ? hero.isDead : hero.isDead == (hero.health == 0));
        }
    }

    /// <summary>
    /// Each amount is a number, as whole as its formula makes it; what a fighter takes of a hit is never more than the hit nor than
    /// its lock on health lets through; and its health moves by all of a change, but never out of its bounds.
    /// </summary>
    static void HoldToBounds(Reckoned reckoned, Dictionary<Hero, float> dealt, Dictionary<Hero, float> owed)
    {
        var (fighter, kind, amount, before) = reckoned;
        Assert.True(float.IsFinite(amount), $"{kind} of {amount} for {fighter.heroInfo.id}");
        switch (kind)
        {
            case Reckoning.Hit:
                Assert.True(amount >= 1 && float.IsInteger(amount), $"A hit of {amount}");
                dealt[fighter] = amount;
                break;
            case Reckoning.Direct:
                dealt[fighter] = Math.Max(amount, 0);
                break;
            case Reckoning.Taken:
                // A Hit or Direct for this fighter must have come first, or the lookup throws. A
                // hit of 500 with 200 taken passes and makes the next change of health due at
                // -200.
                Assert.InRange(amount, 0, dealt[fighter]);
                if (fighter.GetTalent<LockHealth>() is { } locked) Assert.True(amount <= fighter.maxHealth * locked.healthRatio);
                // The dead lose no more health.
                if (!fighter.isDead) owed[fighter] = -amount;
                break;
            case Reckoning.StateAmount:
                Assert.True(amount >= 0, $"A state of {amount}");
                break;
            case Reckoning.Health:
                // Remove settles the debt, so each loss is matched once. Changes with nothing
                // owed, such as healing, are held only to the bounds below.
                if (owed.Remove(fighter, out var taken)) Assert.Equal(taken, amount);
                // The sum is cut to a whole number before it is clamped: 100 + 10.7 gives 110, and
                // 50 - 80 gives 0.
                Assert.Equal(Math.Clamp(MathF.Truncate(before + amount), 0, fighter.maxHealth), fighter.health);
                break;
        }
    }

    /// <summary>
    /// Computes the attributes afresh and compares them with those kept during the fight, which
    /// would differ if a state had come or gone without its effect. The tolerance grows with the
    /// value: 0.02 at 0, 1.02 at 100.
    /// </summary>
    static void AssertAttributesFollowStates(Hero hero) =>
        hero.GetActionAttr().ForEach((stat, fresh) => Assert.Equal(fresh, hero.ActionAttr[stat], MaskNoise * (2 + Math.Abs(fresh))));

    static List<float> Healths(TestBattle battle) => battle.Combat.AllHero.ConvertAll(hero => hero.health);

    /// <summary>
    /// Experience is counted from level 1 on, by adding what the levels already passed have cost.
    /// Otherwise an award that raises the level would look like a loss.
    /// </summary>
    static List<(string id, long count)> Holdings() =>
    [
        (nameof(Jade), gm.myAsset.jade),
        (nameof(FairyStone), gm.myAsset.fairyStone),
        (nameof(ContributeVal), gm.myAsset.contributeVal),
        (nameof(DirectExp), gm.myAsset.exp + Enumerable.Range(1, gm.myAsset.level - 1).Sum(level => LevelConfig.GetLeaderLevelExp(level))),
        .. gm.myPet.list.Select(pet => (pet.id, 1L)),
        .. gm.myInventory.list.Select(entry => (entry.id, (long)entry.count)),
    ];

    /// <summary>
    /// Adds up entries of the same id, so an item awarded in two parts equals one stack; as a
    /// dictionary, the result ignores order.
    /// </summary>
    static Dictionary<string, long> Sum(List<(string id, long count)> holdings) =>
        holdings.GroupBy(held => held.id).ToDictionary(kind => kind.Key, kind => kind.Sum(held => held.count));
}
