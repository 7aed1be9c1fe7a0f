namespace Yunji.Game;

/// <summary>The way into a battle of the tower or the ten-realm trial.</summary>
public static class LadderFight
{
    public static void Begin(BattleType type, bool allCleared, Func<HeroInfo[]> enemies)
    {
        if (!gm.RequireLineUp()) return;
        if (allCleared) gm.ShowMsg("已经通关啦");
        else gm.StartBattle(type, enemies());
    }
}
