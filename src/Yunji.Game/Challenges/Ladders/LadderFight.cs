namespace Yunji.Game;

/// <summary>The way into a battle of the tower or the ten-realm trial.</summary>
public static class LadderFight
{
    /// <summary>
    /// Draws a button that starts a fight as things stand: dark while nobody stands in the line-up, since a tap then only sends the
    /// player to arrange one, and while there is nothing left to fight.
    /// </summary>
    public static Button ReadyToFight(this Button button, bool more = true) => button.Ready(more && gm.myHero.HasLineUp);

    public static void Begin(BattleType type, bool allCleared, Func<HeroInfo[]> enemies)
    {
        if (!gm.RequireLineUp()) return;
        if (allCleared) gm.ShowMsg("已经通关啦");
        else gm.StartBattle(type, enemies());
    }
}
