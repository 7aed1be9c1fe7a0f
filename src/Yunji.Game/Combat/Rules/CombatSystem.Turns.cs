namespace Yunji.Game;

// A fight is one timed step: action follows action, and skipping runs the same actions without their waits.
public sealed partial class CombatSystem
{
    const float BannerDelay = 0.5f, OpeningPause = 2.5f;

    public int currentRound = 1;
    public bool skipFlag, completeFlag;
    public Hero? actionHero;

    /// <summary>The fighters who have had their turn in this round.</summary>
    public readonly List<Hero> actionFinishList = [];

    Step? action;

    /// <summary>There is no draw: a fight that runs out of rounds is lost.</summary>
    public bool IsWin => !AnyStanding(enemyTeam);

    public bool IsCombatComplete => !AnyStanding(myTeam) || IsWin;

    bool IsRoundComplete => actionFinishList.Count == AllHero.Count;

    /// <summary>The pet with a ready skill: the one born faster, or the player's.</summary>
    public Hero? GetActionPet() => (ReadyPet(myTeam), ReadyPet(enemyTeam)) switch
    {
        ({ } mine, { } theirs) => theirs.heroInfo.initAttr.speed > mine.heroInfo.initAttr.speed ? theirs : mine,
        var (mine, theirs) => mine ?? theirs,
    };

    /// <summary>Slot by slot, and within a slot the faster fighter or the player's. None when all have had their turn.</summary>
    public Hero? GetActionHero()
    {
        for (var slot = 0; slot < MyHero.PetSlot; slot++)
        {
            var (mine, theirs) = (Waiting(myTeam[slot]), Waiting(enemyTeam[slot]));
            if (mine is not null && theirs is not null) return theirs.ActionAttr.speed > mine.ActionAttr.speed ? theirs : mine;
            if ((mine ?? theirs) is { } only) return only;
        }
        return null;

        Hero? Waiting(Hero? hero) => hero is { heroInfo.isPet: false } && !actionFinishList.Contains(hero) ? hero : null;
    }

    /// <summary>The fighter's first ready skill, unless it is sealed or confused.</summary>
    public static Skill? GetSkill(Hero hero) =>
        hero.Holds(StateType.Paralysis) || hero.Holds(StateType.Confusion) ? null : hero.heroInfo.skills.Find(skill => skill.times == 0);

    /// <summary>One turn of a pet or a fighter, or the end of the round.</summary>
    public IEnumerable<Wait> Action()
    {
        actionHero = IsRoundComplete ? null : GetActionPet() ?? GetActionHero();
        if (actionHero is not { } hero) NextRound();
        else if (hero.heroInfo.isPet) HandlePetAction(hero);
        else if (TakeTurn(hero))
        {
            if (GetSkill(hero) is { } skill) return HandleSkill(hero, skill).Concat(NextAction());
            HandleNormalAttack(hero);
        }
        return NextAction();
    }

    static bool AnyStanding(Hero?[] side) => Array.Exists(side, hero => hero is { isDead: false, heroInfo.isPet: false });

    static Hero? ReadyPet(Hero?[] side) => Array.Find(side, hero => hero is { heroInfo.isPet: true } && GetSkill(hero) is not null);

    /// <summary>Uses up the fighter's turn, and says whether it can do anything with it.</summary>
    bool TakeTurn(Hero hero)
    {
        actionFinishList.Add(hero);
        return !hero.isDead && !hero.Holds(StateType.Stun);
    }

    void StartFight()
    {
        PauseAction();
        (currentRound, completeFlag, actionHero) = (1, false, null);
        actionFinishList.Clear();
        AllHero.ForEach(ResetHeroState);
        WithdrawSkip();
        ShowFight();
        action = Run(DoStartAction().Concat(Fight()));
    }

    IEnumerable<Wait> DoStartAction()
    {
        yield return BannerDelay;
        battlefield.ShowStartBanner();
        OfferSkip();
        yield return OpeningPause;
    }

    IEnumerable<Wait> Fight()
    {
        while (!IsCombatComplete && currentRound <= maxRound)
        {
            foreach (var wait in Action())
            {
                if (!skipFlag) yield return wait;
            }
        }
        EndFight();
    }

    void NextRound()
    {
        ExecStateLast();
        currentRound++;
        ResetCooldown();
        UpdateView();
        ExecAction(TurnPause);
    }

    void EndFight()
    {
        completeFlag = true;
        Stage.Log($"战斗结束，{(IsWin ? "我方" : "敌方")}获胜");
        WithdrawSkip();
        battlefield.ShowEnd(winners: IsWin ? MyTeam : EnemyTeam, IsWin);
        HandleComplete();
    }
}
