namespace Yunji.Game;

// An invasion: fight follows fight until the column is beaten or the sect has nobody left to send.
public sealed partial class CombatSystem
{
    InvadePanel? invadeWrapper;

    public void NextInvadeCombat(HeroInfo?[] lineUp)
    {
        invadeWrapper?.Close();
        // With nobody waiting to replace it, a fallen invader is still listed in its slot.
        var invaders = Array.ConvertAll(gm.invadeSystem.invadeInfo!.team, invader => IsAmong(enemyDeadList, invader) ? null : invader);
        BuildSide(myTeam, lineUp);
        BuildSide(enemyTeam, invaders);
        StartFight();
    }

    static bool IsAmong(IEnumerable<HeroInfo?> records, HeroInfo? hero) =>
        hero is not null && records.Any(other => other?.id == hero.id);

    void HandleInvade()
    {
        if (gm.invadeSystem.invadeInfo is not { } invasion) ShowResult([], IsWin);
        else if (MyTeam.Count(hero => hero.isDead) + myDeadList.Count >= gm.myHero.list.Count) InvadeFail();
        else if (invasion.heroList.Count == 0 && IsWin) EndInvasion(invasion.awardList, successFlag: true);
        else Regroup();
    }

    void Regroup()
    {
        gm.invadeSystem.ResetTeam([.. EnemyTeam.Where(enemy => enemy.isDead).Select(enemy => enemy.heroInfo.id)]);
        // The head above the field counts the invaders still waiting, as the panel does.
        enemyHead.ShowName(GetEnemyTeamName());
        invadeWrapper = new InvadePanel(MyTeamWithPet, GetEnemyTeamName())
        {
            arrange = ArrangeDefenders,
            next = () => NextInvadeCombat(MyRecords),
            concede = InvadeFail,
        }.Open();
        SetDeadList(myTeam, myDeadList);
        SetDeadList(enemyTeam, enemyDeadList);
    }

    void ArrangeDefenders() => Defenders(MyRecords, myDeadList, NextInvadeCombat).Open();

    /// <summary>The line-up between the fights of an invasion: the team that fought first, then the living, the fallen last.</summary>
    internal static BattleArray Defenders(HeroInfo?[] team, List<HeroInfo> fallen, Action<HeroInfo?[]>? submit) => new()
    {
        isInvade = true,
        myTeam = team,
        checkDead = hero => IsAmong(fallen, hero),
        sort = heroes => [.. heroes.OrderBy(hero => (!IsAmong(team, hero), IsAmong(fallen, hero), -hero.power))],
        submitAction = submit,
    };

    void InvadeFail() => EndInvasion(gm.invadeSystem.invadeInfo!.punishmentList, successFlag: false);

    void EndInvasion(List<InventoryItem> awardList, bool successFlag)
    {
        invadeWrapper?.Close();
        ShowResult(awardList, successFlag);
        gm.invadeSystem.SetInvadeInfo(null);
    }
}
