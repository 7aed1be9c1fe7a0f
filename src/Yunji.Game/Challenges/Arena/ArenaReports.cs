namespace Yunji.Game;

/// <summary>
/// Sends the reports of arena fights, whose points the player has already been shown. A report is kept until the server has answered
/// it, and one that an outage or a quit left unanswered is sent again: the server counts each fight number once.
/// </summary>
public static class ArenaReports
{
    const string StoreKey = "arenaReporting";

    public static void Send(CombatSystem.BattleInfo report)
    {
        Util.SetStore(StoreKey, Waiting.Append(report).ToList());
        Post(report);
    }

    /// <summary>Sends again the reports that no answer has ended.</summary>
    public static void Resume() => Waiting.ForEach(Post);

    static List<CombatSystem.BattleInfo> Waiting => Util.GetStoreList<CombatSystem.BattleInfo>(StoreKey);

    // A refusal is an answer: the fight will not count, however often it is sent. Reports belong to the hub, so that leaving the
    // scene does not silence one.
    static void Post(CombatSystem.BattleInfo report) =>
        HttpUtil.Post<object>(gm, "/userBattleArray/battle", report, _ => Forget(report), (_, refused) =>
        {
            if (refused) Forget(report);
        });

    static void Forget(CombatSystem.BattleInfo report)
    {
        var waiting = Waiting;
        if (waiting.RemoveAll(kept => kept.battleNo == report.battleNo) > 0) Util.SetStore(StoreKey, waiting);
    }
}
