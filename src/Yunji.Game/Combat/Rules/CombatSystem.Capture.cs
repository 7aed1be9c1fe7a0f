namespace Yunji.Game;

// Capturing a worn-down monster, which the player may try once in a round while the fight goes on.
public sealed partial class CombatSystem
{
    const float LeastSeizeChance = 0.05f, SeizeSeconds = 0.5f, BlastFactor = 5;
    const int HarmlessAttempts = 3;

    /// <summary>The chance of a capture: none above half health, and growing as the monster weakens.</summary>
    public static float GetRatio(Hero monster) =>
        monster.HealthRatio > 0.5f ? 0 : (0.5f - monster.HealthRatio) / (gm.battleType == BattleType.Boss ? 3.33f : 2) + LeastSeizeChance;

    public bool CanSeize(Hero monster) =>
        !completeFlag && monster is { heroInfo.seizable: true, isDead: false } && GetRatio(monster) > 0
        && monster.seizeRound < currentRound && currentRound <= maxRound;

    public void Seize(Hero monster)
    {
        if (!CanSeize(monster)) return;
        var success = Util.IsHit(GetRatio(monster));
        monster.seizeRound = currentRound;
        battlefield.ShowSeize(monster);
        var fight = action!;
        After(SeizeSeconds, () =>
        {
            if (fight.Running) DoSeize(monster, success);
        });
    }

    public void DoSeize(Hero monster, bool success)
    {
        if (success) monster.isDead = monster.seized = true;
        else if (!monster.isDead) Enrage(monster);
        monster.seizeTimes++;
    }

    void Enrage(Hero monster)
    {
        battlefield.ShowEnraged(monster);
        var fury = new State(StateType.Attack, ScopeUnit.Single) { value = 1f, removable = false, sustainRound = maxRound };
        AddState(fury, monster, monster);
        if (monster.seizeTimes < HarmlessAttempts || !Util.IsHit(0.5f)) return;
        battlefield.ShowText("自爆", monster);
        battlefield.PlaySoundEffect("NormalAttackRemote");
        ChangeHealth(monster, -monster.health);
        AfterHealthLoss(monster);
        var blast = BlastFactor * monster.ActionAttr.attack;
        foreach (var opponent in GetTargetTeam(monster, selfFlag: false)) DirectDamage(monster, opponent, blast);
    }

    /// <summary>A pet for each captured monster. They are counted here, and granted with the rest of the result.</summary>
    List<InventoryItem> GetPet() => EnemyTeam.FindAll(enemy => enemy.seized).ConvertAll(monster =>
    {
        var config = new HeroBuilderConfig { monsterType = monster.heroInfo.monsterType, level = monster.heroInfo.level };
        if (gm.battleType is BattleType.Boss or BattleType.Pet) config.valueMode = ValueMode.Max;
        gm.gameProgress.catchPetTimes++;
        return Awards.Entry(PetBuilder.RandomPet(config));
    });
}
