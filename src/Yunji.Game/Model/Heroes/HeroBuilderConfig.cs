using static Yunji.Game.StateType;

namespace Yunji.Game;

/// <summary>The setting for generating a fighter or a book. Callers change what they care about; generators write to it too.</summary>
public class HeroBuilderConfig
{
    static readonly Dictionary<HeroType, SkillType[]> excludeSkillMap = new()
    {
        [HeroType.Tank] = [SkillType.Revive, SkillType.Restore],
        [HeroType.Warrior] = [SkillType.Revive, SkillType.Restore],
        [HeroType.Support] = [SkillType.Attack],
    };

    static readonly Dictionary<HeroType, StateType[]> talentStateMap = new()
    {
        [HeroType.Tank] =
        [
            Health, Attack, Defense, Block, Throns, CounterAttack, Dodge, ResistCriticalStrike, ResistCriticalDamage,
            NormalAttackReduction, SkillAttackReduction, DamageReduction, Restore,
        ],
        [HeroType.Warrior] =
        [
            Health, Attack, Speed, CriticalStrike, CriticalDamage, Hit, Dodge, Leech, Penetrate, Combo,
            StateType.NormalAttackAddition, SkillAttackAddition, DamageAddition,
        ],
        [HeroType.Support] =
        [
            Health, Attack, Defense, Block, HealingEffect, Dodge, ResistCriticalStrike, ResistCriticalDamage,
            SkillAttackAddition, DamageReduction, DamageAddition,
        ],
    };

    static readonly Dictionary<HeroType, StateType[]> excludeStateMap = new()
    {
        [HeroType.Tank] = [Health, HealingEffect, ReceivingHealingEffect, ReduceState, Speed, CriticalStrike, CriticalDamage],
        [HeroType.Warrior] =
            [Health, HealingEffect, ReceivingHealingEffect, ReduceState, Restore, ResistCriticalStrike, ResistCriticalDamage],
        [HeroType.Support] = [Health, Leech],
    };

    public HeroType heroType;
    public FiveElement fiveElement;
    public int level = 1;
    public ValueMode valueMode;
    public SkillType skillType;
    public ScopeUnit scopeUnit;
    public Gender gender;
    public int star;

    /// <summary>States are drawn as a talent's. Building a state talent sets this, and it stays set for later draws.</summary>
    public bool talentStateFlag;

    public bool isMonster;

    /// <summary>The kind of a generated pet. Monsters draw their own.</summary>
    public MonsterType monsterType;

    public bool isPet;

    public HeroBuilderConfig() : this(Util.RandomValue<HeroType>()) { }

    public HeroBuilderConfig(HeroType heroType)
    {
        this.heroType = heroType;
        fiveElement = FiveElementReact.RandomElement();
        scopeUnit = Util.RandomValue<ScopeUnit>();
        valueMode = Util.GetValueMode();
        skillType = Util.RandomValue<SkillType>(excludes: excludeSkills);
        gender = Util.IsHit(0.6f) ? Gender.Male : Gender.Female;
    }

    /// <summary>The role whose tables apply: mages share the warriors'.</summary>
    public HeroType targetHeroType => heroType == HeroType.Mage ? HeroType.Warrior : heroType;

    /// <summary>The skill types that the role is never born with.</summary>
    public IReadOnlyList<SkillType> excludeSkills => excludeSkillMap[targetHeroType];

    /// <summary>The innate states that the role can have.</summary>
    public IReadOnlyList<StateType> talentStates => talentStateMap[targetHeroType];

    /// <summary>The states that the role's skills never carry.</summary>
    public IReadOnlyList<StateType> excludeStates => excludeStateMap[targetHeroType];

    /// <summary>A value from this setting's band of the range.</summary>
    public float Draw(float min, float max) => Util.RandomNum(min, max, valueMode);

    public float Draw((float min, float max) range) => Util.RandomNum(range, valueMode);

    public int DrawWhole(int min, int max) => Util.RandomNum(min, max, valueMode);
}
