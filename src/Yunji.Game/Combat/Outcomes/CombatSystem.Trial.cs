namespace Yunji.Game;

// The ten-wave trial: wounds carry from wave to wave, and each wave won earns a boon.
public sealed partial class CombatSystem
{
    /// <summary>The wave being fought, from 0.</summary>
    public int challengeIndex;

    /// <summary>The state boons chosen so far, which every later wave gets anew.</summary>
    readonly List<State> challengeStates = [];

    /// <summary>Those who fell in earlier fights of a series.</summary>
    readonly List<HeroInfo> myDeadList = [], enemyDeadList = [];

    HeroInfo?[] MyRecords => Array.ConvertAll(myTeam, hero => hero?.heroInfo);

    /// <summary>Takes a boon and starts the next wave.</summary>
    public void NextChallenge(ChallengeAddition boon)
    {
        if (boon.type == ChallengeAdditionType.Restore) Living(MyTeam).ForEach(hero => hero.health += hero.maxHealth * boon.value);
        if (boon.state is not null) challengeStates.Add(boon.state);
        SetDeadList(myTeam, myDeadList);
        SetDeadList(enemyTeam, enemyDeadList);
        var lineUp = MyRecords;
        if (boon.type == ChallengeAdditionType.Revive) ReviveOne(lineUp);
        challengeIndex++;
        BuildSide(myTeam, lineUp);
        BuildSide(enemyTeam, ChallengeDesign.GetBattleArray(challengeIndex));
        challengeStates.ForEach(GiveBoon);
        StartFight();
    }

    static bool NextTrial()
    {
        if (gm.gameProgress.challengeIndex >= ChallengeDesign.maxIndex) return false;
        gm.enemyTeam = ChallengeDesign.GetBattleArray(0);
        return true;
    }

    void HandleChallenge()
    {
        if (challengeIndex < ChallengeDesign.Waves - 1)
        {
            ShowChallengeAdditionPopup();
            return;
        }
        gm.gameProgress.challengeIndex++;
        ShowResult(ChallengeDesign.GetChallengeInfo().awardList, true, NextTrial);
    }

    void ShowChallengeAdditionPopup()
    {
        ChallengeAdditionPopup? popup = null;
        popup = new ChallengeAdditionPopup { list = ChallengeDesign.GetChallengeAddition(), submit = Choose }.Open();

        void Choose(ChallengeAddition boon)
        {
            popup!.Close();
            NextChallenge(boon);
        }
    }

    /// <summary>Takes the fallen off the field, and notes the health that the others carry on with.</summary>
    void SetDeadList(Hero?[] team, List<HeroInfo> deadList)
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            if (team[slot] is not { } hero) continue;
            waitHeros[hero.heroInfo.id] = hero.isDead ? 0 : hero.health;
            if (!hero.isDead) continue;
            deadList.Add(hero.heroInfo);
            team[slot] = null;
        }
    }

    /// <summary>One of the fallen returns to the first empty slot, at full health.</summary>
    void ReviveOne(HeroInfo?[] lineUp)
    {
        if (myDeadList.Count == 0) return;
        var revived = Util.RandomItem(myDeadList);
        myDeadList.Remove(revived);
        waitHeros.Remove(revived.id);
        lineUp[Array.IndexOf(lineUp, null)] = revived;
    }

    void GiveBoon(State boon)
    {
        foreach (var hero in boon.isBuff ? MyTeam : EnemyTeam)
        {
            var state = boon.DeepCopy();
            if (state.type == StateType.Restore) state.surplusValue = (int)(hero.ActionAttr.attack * state.value);
            hero.states.Add(state);
            hero.ResetMaxHealth();
        }
    }
}
