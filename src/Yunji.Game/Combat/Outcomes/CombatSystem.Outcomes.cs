/*
 * Turns a finished fight into awards, progress and a result panel. HandleComplete picks the
 * handler by battle type, and nearly all of them end in ShowResult, which puts the awards in the
 * bag and opens the panel. Ladder battles also pass a step such as NextStage or NextFloor, which
 * runs only when the player goes on: it puts the next opponents in gm, and Retry then starts the
 * fight. The handlers raise the progress index before that can happen.
 */
namespace Yunji.Game;

// What the end of a fight means for each type of battle.
public sealed partial class CombatSystem
{
    const int ArenaFairyStones = 2000;
    const float LeastBossShare = 0.33f;

    /// <summary>The report of an arena fight. The server keeps the score.</summary>
    public sealed class BattleInfo : IRecord
    {
        public string? sourceNickName;
        public int targetUserId;
        public string? targetNickName;
        public bool successFlag;

        /// <summary>The player had more points than the opponent.</summary>
        public bool moreThenFlag;

        public string battleNo = Util.RandomID(12);

        /// <summary>The fight counts for the day in which it began.</summary>
        public DateTimeOffset? startTime;
    }

    void HandleComplete()
    {
        // Pets are drawn once, and only after a win; a lost fight carries an empty list through
        // every case below.
        var (won, pets) = (IsWin, IsWin ? GetPet() : []);
        switch (gm.battleType)
        {
            // A lost stage, tower or challenge fails its "when" and falls to the default, which
            // shows a defeat and leaves progress alone.
            case BattleType.Stage when won:
                HandleStage(pets);
                break;
            case BattleType.Tower when won:
                // The awards are read before the index moves on, so they are those of the floor
                // just beaten.
                ShowResult([.. pets, .. TowerDesign.GetTowerInfo().awardList], won, NextFloor);
                gm.gameProgress.towerIndex++;
                break;
            case BattleType.Challenge when won:
                HandleChallenge();
                break;
            case BattleType.Arena:
                HandleArenaResult(won);
                break;
            case BattleType.Invade:
                HandleInvade();
                break;
            case BattleType.Boss:
                HandleBossDamageResult(pets, won);
                break;
            default:
                ShowResult(pets, won);
                break;
        }
    }

    /// <summary>Grants the awards, and shows exactly those.</summary>
    /// <param name="next">Sets up the next step of a ladder, if there is one.</param>
    ResultPanel ShowResult(List<InventoryItem> awardList, bool successFlag, Func<bool>? next = null)
    {
        awardList.ForEach(gm.myInventory.Add);
        // The "or" chain is one pattern, so the loss is required for all four types, not just for
        // the first.
        var retryFlag = !successFlag && gm.battleType is BattleType.Stage or BattleType.Challenge or BattleType.Tower or BattleType.Fight;
        var resultWrapper = new ResultPanel(awardList, successFlag) { back = HandleBack, showDamage = () => ShowDamageStat(successFlag) };
        if (retryFlag) resultWrapper.retry = FightAgain;
        if (next is not null) resultWrapper.next = GoOn;
        return resultWrapper.Open();

        void FightAgain()
        {
            resultWrapper.Close();
            Retry();
        }

        // When the step returns false the ladder is finished: the panel stays open and only a
        // message appears.
        void GoOn()
        {
            if (next()) FightAgain();
            else gm.ShowMsg("已经通关啦");
        }
    }

    void HandleStage(List<InventoryItem> pets)
    {
        // Must be worked out before the index is raised. With progress at 7, winning stage 7 moves
        // it to 8 and offers the next stage; winning stage 3 again leaves it at 7 and offers none.
        var replay = gm.currentStageIndex != gm.gameProgress.stageIndex;
        ShowResult([.. pets, .. StageDesign.GetStageInfo(gm.currentStageIndex, replay).awardList], true, replay ? null : NextStage);
        if (!replay) gm.gameProgress.stageIndex++;
    }

    static bool NextStage()
    {
        // Progress was raised by the win, so it already points at the stage to come.
        if (gm.gameProgress.stageIndex >= StageDesign.maxIndex) return false;
        (gm.currentStageIndex, gm.enemyTeam) = (gm.gameProgress.stageIndex, StageDesign.GetBattleArray());
        return true;
    }

    static bool NextFloor()
    {
        if (gm.gameProgress.towerIndex >= TowerDesign.maxIndex) return false;
        gm.enemyTeam = TowerDesign.GetBattleArray();
        return true;
    }

    // Reports belong to the hub, so that leaving the scene does not silence a refusal.
    void HandleArenaResult(bool successFlag)
    {
        gm.gameProgress.arenaTimes++;
        var rival = gm.enemyBattleArray ?? new UserBattleArray();
        var report = new BattleInfo
        {
            sourceNickName = Util.GetUserInfo().nickName,
            targetUserId = rival.userId,
            targetNickName = rival.nickName,
            successFlag = successFlag,
            moreThenFlag = gm.myBattleArray is { } mine && mine.integral > rival.integral,
            startTime = gm.arenaStartTime,
        };
        ArenaReports.Send(report);
        // The first matching arm wins, so a loss shows no change whatever the opponent. A win at
        // 1500 points against 1400 shows 12, and one at 1400 against 1500, or at equal points,
        // shows 18. These figures are for display only.
        var (gained, lost) = report switch
        {
            { successFlag: false } => (0, 0),
            { targetUserId: 0 } => (10, -10),
            { moreThenFlag: true } => (12, -10),
            _ => (18, -10),
        };
        // The stones are granted after a defeat too.
        ShowResult([Awards.Entry(new FairyStone(), ArenaFairyStones)], successFlag).ShowScores(gained, lost);
    }

    void HandleBossDamageResult(List<InventoryItem> pets, bool successFlag)
    {
        var damage = MyTeam.Sum(hero => GetDamageStat(hero.heroInfo)[(int)Statistic.Dealt]);
        // With no enemy on the field, the element falls back to its default.
        var element = EnemyTeam.FirstOrDefault()?.heroInfo.fiveElement ?? default;
        HttpUtil.Post<object>(gm, "/bossDamageRank/add", new BossDamageRank { fiveElement = element, damage = damage });
        // Dealing 500 to a boss with 1000 health earns half the prize, and dealing 100 is lifted
        // to 0.33. The floor of 1 on the health keeps the division from a zero.
        var share = Math.Clamp(damage / Math.Max(bossHealth, 1), LeastBossShare, 1);
        var jade = Awards.Entry(new Jade(), (int)(share * BossChallengePopup.jadeNum));
        var fairyStones = Awards.Entry(new FairyStone(), (int)(share * BossChallengePopup.fairyStoneNum));
        ShowResult([.. pets, jade, fairyStones], successFlag);
    }
}
