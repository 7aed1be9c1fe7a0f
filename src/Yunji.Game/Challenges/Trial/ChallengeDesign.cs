using static Yunji.Game.Awards;

namespace Yunji.Game;

/// <summary>The rules of the ten-wave trial. Waves and awards are drawn afresh each time and never stored.</summary>
public static class ChallengeDesign
{
    /// <summary>The number of trial levels.</summary>
    public const int maxIndex = 48;

    public const int Waves = 10;

    const int BoonsOffered = 3;

    /// <summary>The enemies of one wave, counted from 0, of the player's trial level.</summary>
    public static HeroInfo[] GetBattleArray(int index)
    {
        int trial = gm.gameProgress.challengeIndex;
        int star = Math.Clamp(index / 3 + trial / 4, 0, HeroStarInfo.maxStar);
        var mode = (trial, index) switch
        {
            ( < 3, _) or (_, 0) => ValueMode.Lower,
            ( >= 5, >= 3) => ValueMode.Max,
            _ => ValueMode.Upper,
        };
        return EnemyBuilder.Team(Waves * trial + index + 1, (mode, star), isMonster: false, GetHero);
    }

    public static HeroInfo GetHero(HeroBuilderConfig config) => EnemyBuilder.Elite(config);

    public static ChallengeInfo GetChallengeInfo(int index = 0)
    {
        var info = new ChallengeInfo();
        info.fairyStone += index * info.fairyStone / 2;
        info.awardList =
        [
            Entry(new FairyStone(), info.fairyStone),
            Entry(new RecruitTicket(Qualities.Red), 3),
            Entry(new LibraryTicket(Qualities.Red), 3),
        ];
        return info;
    }

    public static List<ChallengeAddition> GetChallengeAddition() => [.. Enumerable.Range(0, BoonsOffered).Select(_ => RandomBoon())];

    /// <summary>A state for the rest of the trial: a buff on the whole team or a debuff on every enemy.</summary>
    public static State GetState()
    {
        var config = new HeroBuilderConfig();
        var state = new State(Util.RandomValue(excludes: [StateType.ReduceState], include: config.talentStates), ScopeUnit.All)
        {
            removable = false,
            value = config.Draw(0.05f, 0.12f),
            sustainRound = CombatSystem.maxRound,
        };
        if (state.type != StateType.Restore && !Util.IsHit(0.5f)) state.AimAtEnemies();
        return state;
    }

    static ChallengeAddition RandomBoon()
    {
        if (Util.IsHit(0.7f)) return new() { type = ChallengeAdditionType.State, state = GetState(), icon = Book.RandomCover() };
        return Util.IsHit(0.5f)
            ? new() { type = ChallengeAdditionType.Restore, icon = "Icons/Skill/Restore", desc = "回复友方全体<color=#00A400>50%</color>生命值" }
            : new() { type = ChallengeAdditionType.Revive, icon = "Icons/Skill/Revive", desc = "随机复活一个友方目标" };
    }
}
