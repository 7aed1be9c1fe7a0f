namespace Yunji.Game;

/// <summary>The way into a battle of the tower or the ten-realm trial.</summary>
public static class LadderFight
{
    public static void Begin(BattleType type, bool allCleared, Func<HeroInfo[]> enemies)
    {
        if (!RequireLineUp()) return;
        if (allCleared)
        {
            gm.ShowMsg("已经通关啦");
            return;
        }
        (gm.enemyTeam, gm.battleType) = (enemies(), type);
        Stage.Current.LoadScene("Combat");
    }

    /// <summary>Whether anybody stands in the line-up. If not, the player is sent to arrange one.</summary>
    public static bool RequireLineUp()
    {
        if (gm.myHero.GetBattleArray().Any(member => member is not null)) return true;
        Stage.Current.LoadScene("BattleArray");
        gm.Run(AskForLineUp());
        return false;
    }

    // A toast shown before the scene has changed would go with the old one.
    static IEnumerable<Wait> AskForLineUp()
    {
        for (var left = Stage.Current.SceneName; Stage.Current.SceneName == left;) yield return 0;
        gm.ShowMsg("请先设置战斗阵容");
    }
}
