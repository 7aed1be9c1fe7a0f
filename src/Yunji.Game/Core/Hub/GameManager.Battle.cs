namespace Yunji.Game;

// The ways into a battle.
public partial class GameManager
{
    const string LineUpNeeded = "请先设置战斗阵容";

    /// <summary>Where a boss or a summoned beast stands.</summary>
    const int LoneEnemySlot = 3;

    public void StartBattle(BattleType type, HeroInfo?[] enemies)
    {
        (battleType, enemyTeam) = (type, enemies);
        Stage.LoadScene("Combat");
    }

    public void StartBattleAgainst(BattleType type, HeroInfo enemy)
    {
        var enemies = new HeroInfo?[MyHero.PetSlot];
        enemies[LoneEnemySlot] = enemy;
        StartBattle(type, enemies);
    }

    /// <summary>Asks for a line-up, and has the guide show the way there.</summary>
    public void PointToLineUp()
    {
        ShowMsg(LineUpNeeded);
        guideHandler.Mask("Follower", "BattleArrayBtn");
    }

    /// <summary>Whether anybody stands in the line-up. If not, the player is taken to arrange one.</summary>
    public bool RequireLineUp()
    {
        if (myHero.HasLineUp) return true;
        Stage.LoadScene("BattleArray");
        Run(AskForLineUp());
        return false;
    }

    // A toast shown before the scene has changed would go with the old one.
    IEnumerable<Wait> AskForLineUp()
    {
        for (var left = Stage.SceneName; Stage.SceneName == left;) yield return 0;
        ShowMsg(LineUpNeeded);
    }
}
