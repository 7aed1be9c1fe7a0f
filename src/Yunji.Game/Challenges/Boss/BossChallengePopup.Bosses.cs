/*
 * Builds the boss for an element in two steps. BuildBoss fills one config with the shared level,
 * star and element, then the element's own method has Summon draw a hero from it and replaces
 * parts of that hero: innate states, talents, skills, elixirs. The config is a single object
 * changed along the way, so each setting must be made before the draw that reads it.
 */
using static Yunji.Game.StateType;

namespace Yunji.Game;

// The five bosses. Each is drawn afresh, and then given the ways of its element.
public partial class BossChallengePopup
{
    const int Victims = 3;

    public static HeroInfo BuildBoss(FiveElement element)
    {
        var config = new HeroBuilderConfig
        {
            isMonster = true,
            level = 2 * LevelConfig.maxLevel,
            valueMode = ValueMode.Max,
            star = HeroStarInfo.maxStar,
            fiveElement = element,
        };
        return element switch
        {
            FiveElement.Jin => BuildBossByJin(config),
            FiveElement.Mu => BuildBossByMu(config),
            FiveElement.Shui => BuildBossByShui(config),
            FiveElement.Huo => BuildBossByHuo(config),
            FiveElement.Tu => BuildBossByTu(config),
            _ => throw new ArgumentOutOfRangeException(nameof(element), element, "No boss has this element."),
        };
    }

    /// <summary>
    /// The skill type is set twice on the same config: Restore before the hero is drawn, Revive
    /// before the extra skill is drawn. Swapping these lines would change which skills the boss
    /// gets.
    /// </summary>
    static HeroInfo BuildBossByJin(HeroBuilderConfig config)
    {
        config.skillType = SkillType.Restore;
        var boss = Summon(config, HeroType.Support, [Attack, Health, Hit]);
        config.skillType = SkillType.Revive;
        boss.skills.Add(SkillBuilder.RandomSkill(config));
        // The states drawn with the skills are replaced. Wound is called anew for each place, so
        // no two skills share a State object.
        foreach (var skill in boss.skills) skill.states = [Wound(), Wound(), Wound()];
        return boss;
    }

    static HeroInfo BuildBossByMu(HeroBuilderConfig config)
    {
        var boss = Summon(config, HeroType.Mage, [Throns, Health, Attack]);
        // Whatever skills the draw gave are dropped, which leaves this boss its talents and its
        // elixirs.
        boss.skills.Clear();
        boss.elixirUses = Elixirs(ElixirType.Resist, (Throns, 150));
        return boss;
    }

    static HeroInfo BuildBossByShui(HeroBuilderConfig config)
    {
        var boss = Summon(config, HeroType.Warrior, [Attack, Health, Combo]);
        boss.skills.Clear();
        // The counts are separate entries in the list: 20 + 40 + 40 makes 100 elixir uses.
        boss.elixirUses = Elixirs(ElixirType.Addition, (StateType.NormalAttackAddition, 20), (Combo, 40), (CounterAttack, 40));
        return boss;
    }

    static HeroInfo BuildBossByHuo(HeroBuilderConfig config)
    {
        var boss = Summon(config, HeroType.Mage, [Attack, Health, CriticalStrike]);
        boss.skills.Add(SkillBuilder.RandomSkill(config));
        // Runs after the extra skill is added, so that one too strikes all and carries the three
        // controls.
        foreach (var skill in boss.skills)
        {
            (skill.scopeUnit, skill.value) = (ScopeUnit.All, 2.5f);
            skill.states = [Control(Stun), Control(Paralysis), Control(Confusion)];
        }
        boss.elixirUses = Elixirs(ElixirType.Addition, (CriticalStrike, 50), (CriticalDamage, 50));
        return boss;
    }

    static HeroInfo BuildBossByTu(HeroBuilderConfig config)
    {
        var boss = Summon(config, HeroType.Tank, [Defense, Health, Block]);
        boss.skills.Clear();
        boss.elixirUses = Elixirs(ElixirType.Resist, (Block, 100));
        return boss;
    }

    static HeroInfo Summon(HeroBuilderConfig config, HeroType role, StateType[] innateStates)
    {
        config.heroType = role;
        var boss = HeroBuilder.RandomHero(config);
        boss.seizable = Util.IsHit(EnemyBuilder.SeizableChance);
        // Zip pairs the drawn states with the given types in order and stops at the shorter list.
        // Only the type changes; the other values stay as drawn.
        foreach (var (state, type) in boss.talentStates.Zip(innateStates)) state.type = type;
        boss.talents = [LockHealth.Builder(config), SweepingAttack(config)];
        return boss;
    }

    static NormalAttackTalent SweepingAttack(HeroBuilderConfig config)
    {
        // The cast throws if the builder ever returns another kind of talent.
        var talent = (NormalAttackTalent)NormalAttackTalent.Builder(config);
        talent.type = NormalAttackTalent.AttackType;
        talent.scope = new BaseScope(ScopeUnit.Random) { value = 1f, scopeTarget = BaseScope.EnemySide, randomNum = Victims };
        return talent;
    }

    /// <summary>
    /// Both the duration and the stack limit are the battle's full round count, so a wound laid in
    /// the first round is still there when later ones are added.
    /// </summary>
    static State Wound() => Affliction(Bleed, probability: 1, value: 0.5f, CombatSystem.maxRound, stacks: CombatSystem.maxRound);

    static State Control(StateType type) => Affliction(type, probability: 0.4f, value: 0.4f, rounds: 2, stacks: 1);

    static State Affliction(StateType type, float probability, float value, int rounds, int stacks) => new(type, ScopeUnit.Random)
    {
        probability = probability,
        value = value,
        isBuff = false,
        scopeTarget = BaseScope.EnemySide,
        randomNum = Victims,
        sustainRound = rounds,
        maxAddTimes = stacks,
    };

    /// <summary>
    /// Repeats each stat by its count, in the order given: (CriticalStrike, 50), (CriticalDamage,
    /// 50) gives 50 entries of the first, then 50 of the second.
    /// </summary>
    static List<ElixirUse> Elixirs(ElixirType type, params (StateType Stat, int Count)[] courses) =>
    [
        .. courses.SelectMany(course => Enumerable.Repeat(course.Stat, course.Count))
            .Select(stat => new ElixirUse { type = type, stateType = stat, level = Elixir.TopGrade }),
    ];
}
