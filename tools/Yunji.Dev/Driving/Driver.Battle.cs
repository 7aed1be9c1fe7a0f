namespace Yunji.Dev;

public sealed partial class Driver
{
    /// <summary>Recruits five red disciples of a level and saves them as the line-up. The default beats any early enemy.</summary>
    public HeroInfo[] ArrangeLineUp(int level = 240, int star = 6, bool withPet = false)
    {
        HeroInfo[] team = [];
        Do(() =>
        {
            team = EnemyBuilder.Team(level, (ValueMode.Max, star), isMonster: false, HeroBuilder.RandomHero);
            foreach (var disciple in team) Hub.myHero.Add(disciple);
            var pet = withPet ? PetBuilder.RandomPet(new HeroBuilderConfig { level = level, monsterType = MonsterType.Husky }) : null;
            if (pet is not null) Hub.myPet.Add(pet);
            MyHero.StoreBattleArray(team.Append(pet));
        });
        return team;
    }

    /// <summary>Goes straight into a battle, as a starting screen would.</summary>
    public CombatSystem StartBattle(BattleType type, Func<HeroInfo?[]> enemies)
    {
        Do(() => (Hub.battleType, Hub.enemyTeam) = (type, enemies()));
        Load("Combat");
        return Find<CombatSystem>();
    }

    /// <summary>Two fully trained teams with pets, with so much health that nobody falls.</summary>
    public CombatSystem StartTopFight()
    {
        var (mine, theirs) = (TopTeam(), TopTeam());
        Hub.myHero.list = [.. mine[..MyHero.PetSlot], .. Hub.myHero.list.Skip(MyHero.PetSlot)];
        Hub.myPet.list = [mine[MyHero.PetSlot], .. Hub.myPet.list.Skip(1)];
        MyHero.StoreBattleArray(mine);
        return StartBattle(BattleType.Fight, () => theirs);
    }

    /// <summary>Skips the fight under way if it may be skipped, and waits for what follows it. True when it was won.</summary>
    public bool FinishBattle()
    {
        var combat = Find<CombatSystem>();
        var skipBtn = combat.Node["SkipBtn"];
        WaitUntil(() => combat.completeFlag || skipBtn.Active, seconds: 900);
        if (!combat.completeFlag) Tap(skipBtn);
        WaitUntil(() => combat.completeFlag);
        Wait(0.5);
        return combat.IsWin;
    }

    static HeroInfo[] TopTeam()
    {
        var team = EnemyBuilder.Team(LevelConfig.maxLevel, (ValueMode.Max, HeroStarInfo.maxStar), isMonster: false, EnemyBuilder.Elite);
        foreach (var member in team) member.initAttr.health *= 200;
        return [.. team, PetBuilder.RandomPet(new HeroBuilderConfig { level = LevelConfig.maxLevel, valueMode = ValueMode.Max })];
    }
}
