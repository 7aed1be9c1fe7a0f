namespace Yunji.Game;

/// <summary>
/// The scene "Combat". It builds both sides from the hub's hand-over fields and fights them by the files in Rules, which leave all
/// drawing to the <see cref="Battlefield"/>; the files in Outcomes say what the end of a fight brings.
/// </summary>
public sealed partial class CombatSystem : View
{
    /// <summary>The round limit. A state of this many rounds lasts the whole battle.</summary>
    public const int maxRound = 15;

    public const int Slots = MyHero.PetSlot + 1, FrontSlots = 2;

    const int HardyPetLevel = 240;

    public readonly Hero?[] myTeam = new Hero?[Slots], enemyTeam = new Hero?[Slots];

    /// <summary>The health that fighters carry into the next fight of a series, by record id.</summary>
    readonly Dictionary<string, float> waitHeros = [];

    float bossHealth;

    public List<Hero> MyTeam => Fighters(myTeam);

    public List<Hero> EnemyTeam => Fighters(enemyTeam);

    public List<Hero> MyTeamWithPet => [.. myTeam.OfType<Hero>()];

    public List<Hero> EnemyTeamWithPet => [.. enemyTeam.OfType<Hero>()];

    public List<Hero> AllHero => [.. MyTeam, .. EnemyTeam];

    /// <summary>Starts over against the hub's enemy team, with nothing carried from earlier fights.</summary>
    public void Retry()
    {
        challengeIndex = 0;
        damageStatData.Clear();
        myDeadList.Clear();
        enemyDeadList.Clear();
        challengeStates.Clear();
        waitHeros.Clear();
        Init();
    }

    /// <param name="preIndex">How far the progress has moved on since the fight that is to be named.</param>
    public string GetEnemyTeamName(int preIndex = 0) => gm.battleType switch
    {
        BattleType.Stage => StageDesign.GetStageName(gm.currentStageIndex),
        BattleType.Challenge => $"十境试炼{gm.gameProgress.challengeIndex - preIndex + 1}-{challengeIndex + 1}关",
        BattleType.Tower => $"镇妖塔{gm.gameProgress.towerIndex - preIndex + 1}层",
        BattleType.Invade => gm.invadeSystem.invadeInfo is { } invasion ? $"入侵-剩余{invasion.heroList.Count}人" : "入侵",
        BattleType.Arena or BattleType.Fight => gm.enemyBattleArray?.nickName ?? "",
        _ => EnumUtil.GetName(gm.battleType),
    };

    protected override void Start()
    {
        Listen(gm.skillEvent, SkillHit);
        Listen(gm.talentEvent, raised => TalentHandler(raised.fighter, raised.talent));
        SetTimeScale(Util.GetStore<float>(TimeScaleKey));
        Init();
    }

    static List<Hero> Fighters(Hero?[] side)
    {
        var fighters = new List<Hero>(Slots);
        foreach (var hero in side)
        {
            if (hero is { heroInfo.isPet: false }) fighters.Add(hero);
        }
        return fighters;
    }

    void Init()
    {
        var wishFlag = gm is { fromScene: "HeroBuilder", battleType: BattleType.Fight };
        HeroInfo?[] lineUp = wishFlag ? [.. WishTeam.Load()] : gm.myHero.GetBattleArray();
        BuildSide(myTeam, lineUp);
        BuildSide(enemyTeam, gm.enemyTeam);
        StartFight();
    }

    void BuildSide(Hero?[] side, HeroInfo?[] records)
    {
        var addition = side == myTeam ? HallSystem.GetAddition() : GetEnemyAddition();
        for (var slot = 0; slot < Slots; slot++)
        {
            side[slot] = records.ElementAtOrDefault(slot) is { } record ? BuildHero(record, side, records, addition) : null;
        }
    }

    Hero BuildHero(HeroInfo heroInfo, Hero?[] side, HeroInfo?[] team, Attr? addition)
    {
        var hero = new Hero();
        if (side == enemyTeam) hero.states.AddRange(GetEnemyStates(heroInfo));
        hero.SetHeroInfo(heroInfo.DeepCopy(), team, addition);
        if (side == enemyTeam) bossHealth = hero.maxHealth;
        if (waitHeros.TryGetValue(heroInfo.id, out var carried)) hero.health = carried;
        return hero;
    }

    static Attr? GetEnemyAddition() => gm.battleType switch
    {
        BattleType.Stage => StageDesign.GetAddition(gm.gameProgress.stageIndex),
        BattleType.Challenge => StageDesign.GetAddition(ChallengeDesign.Waves * gm.gameProgress.challengeIndex),
        BattleType.Tower => StageDesign.GetAddition(gm.gameProgress.towerIndex),
        BattleType.Arena or BattleType.Fight => gm.enemyBattleArray?.addAttr,
        BattleType.Invade => HallSystem.GetAddition(),
        _ => null,
    };

    static List<State> GetEnemyStates(HeroInfo enemy) => gm.battleType switch
    {
        BattleType.Boss => BossChallengePopup.GetBossState(),
        BattleType.Pet => [BossChallengePopup.GetBossStateByType(StateType.Health, enemy.level < HardyPetLevel ? 2 : 3, isBuff: true)],
        _ => [],
    };

    /// <summary>Readies a fighter's copy of its record for another fight. A self-destruction stays spent.</summary>
    static void ResetHeroState(Hero hero)
    {
        foreach (var skill in hero.heroInfo.skills) skill.times = 0;
        hero.GetTalent<Invincible>()?.useFlag = false;
        hero.GetTalent<Revive>()?.useFlag = false;
    }

    void HandleBack() => Stage.LoadScene(gm.battleType switch
    {
        BattleType.Stage => "Adventure",
        BattleType.Challenge or BattleType.Boss => "Trial",
        BattleType.Tower => "Tower",
        BattleType.Arena => "Arena",
        BattleType.Fight => gm.fromScene,
        _ => "Home",
    });
}
