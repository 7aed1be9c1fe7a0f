/*
 * Rolls a complete skill from a HeroBuilderConfig in a fixed order: main effect, asset, states,
 * quality, then perhaps an arcane. The later steps read what the earlier ones left on the skill,
 * so the arcane needs both the quality from SetQuality and the drawn states. Strengths are drawn
 * through the config, while chances and type picks go through Util. StateBuilder makes the states
 * themselves.
 */
namespace Yunji.Game;

public static class SkillBuilder
{
    const int ArcaneMinQuality = Qualities.Gold;
    const int ArcaneTriggers = 3;

    /// <summary>Leaves the setting with the scope drawn for the skill's last state.</summary>
    public static Skill RandomSkill(HeroBuilderConfig config)
    {
        // The scope is taken from the config here, before DrawStates overwrites it there for each
        // state.
        var skill = new Skill(config.skillType, config.scopeUnit) { fiveElement = config.fiveElement, cooldown = Util.RandomRange(3, 5) };
        DrawMainEffect(skill, config);
        var asset = SkillAssetUtil.Build(skill.type, skill.scopeUnit);
        skill.name = asset.name;
        skill.assetId = asset.id;
        DrawStates(skill, config);
        skill.SetQuality(config.valueMode);
        if (Util.IsHit(0.1f) && skill.quality >= ArcaneMinQuality) DrawArcane(skill, config);
        return skill;
    }

    static void DrawMainEffect(Skill skill, HeroBuilderConfig config)
    {
        switch (skill.type)
        {
            case SkillType.Attack:
                skill.value = config.Draw(skill.scopeUnit.Choose(all: (1.5f, 2.5f), single: (4.5f, 5.5f), several: (2.5f, 3.5f)));
                skill.scopeTarget = BaseScope.EnemySide;
                if (Util.IsHit(0.2f)) skill.ignoreDefense = config.Draw(0.05f, 0.2f);
                break;
            case SkillType.Restore:
                skill.value = config.Draw(skill.scopeUnit.Choose(all: (1f, 1.8f), single: (3.5f, 4.5f), several: (2f, 2.5f)));
                if (skill.scopeUnit == ScopeUnit.Single) skill.singleType = SingleType.MinHealth;
                break;
            case SkillType.Revive:
                skill.value = config.Draw(2, 3);
                skill.scopeUnit = ScopeUnit.Single;
                skill.singleType = SingleType.Default;
                break;
        }

        // A pet's skill only applies its states.
        if (config.isPet) skill.value = 0f;
    }

    static void DrawStates(Skill skill, HeroBuilderConfig config)
    {
        // A pet gets at least one state, because DrawMainEffect has zeroed its skill's value: a
        // draw of 0 becomes 1.
        int count = Math.Max(config.DrawWhole(0, 3), config.isPet ? 1 : 0);
        List<StateType> excludes = config.isPet ? [StateType.Stun, StateType.Paralysis, StateType.Confusion] : [];
        for (int i = 0; i < count; i++)
        {
            config.scopeUnit = Util.RandomValue<ScopeUnit>();
            var state = StateBuilder.RandomState(config, excludes);
            skill.states.Add(state);
            // Keeps the types within one skill distinct, so that arcaneStateType can point to one
            // state by its type alone.
            excludes.Add(state.type);
        }
    }

    static void DrawArcane(Skill skill, HeroBuilderConfig config)
    {
        // Without states only the main effect is left to strengthen, and the draw from
        // skill.states below would have nothing to pick. A pet has at least one state, so its
        // arcane goes to a state.
        skill.arcaneIsMain = (Util.IsHit(0.5f) && !config.isPet) || skill.states.Count == 0;
        if (skill.arcaneIsMain)
        {
            skill.arcaneValue = config.Draw(1.1f, 1.25f);
        }
        else
        {
            var state = Util.RandomItem(skill.states);
            skill.arcaneStateType = state.type;
            skill.arcaneValue = state.probability >= 1f ? config.Draw(1.3f, 1.6f) : config.Draw(1.1f, 1.4f);
        }
        // Each draw sees the triggers already added and excludes their types, so the three differ.
        for (int i = 0; i < ArcaneTriggers; i++) skill.arcaneStates.Add(RandomTrigger(skill.arcaneStates));
    }

    static EmitState RandomTrigger(List<EmitState> others)
    {
        var type = Util.RandomValue<StateType>(excludes: [StateType.ReduceState, StateType.Health, .. others.Select(other => other.type)]);
        return new EmitState(type, Util.RandomValue<ScopeUnit>())
        {
            scopeTarget = Util.IsHit(0.5f) ? BaseScope.EnemySide : BaseScope.OwnSide,
            isBuff = StateBuilder.DrawIsBuff(type),
        };
    }
}
