namespace Yunji.Game;

public static class StateBuilder
{
    /// <summary>A state for a skill, or for a talent that applies one.</summary>
    public static State RandomState(HeroBuilderConfig config, IEnumerable<StateType>? excludes = null)
    {
        var type = Util.RandomValue<StateType>(excludes: [.. config.excludeStates, .. excludes ?? []]);
        var state = new State(type, config.scopeUnit)
        {
            fiveElement = config.fiveElement,
            value = config.Draw(0.1f, 0.25f),
            sustainRound = config.DrawWhole(1, 2),
        };
        if (StateUtil.IsSpecialState(type)) DrawSpecial(state, config);
        if (config.talentStateFlag) DrawForTalent(state, config);
        if (AttrUtil.IsFinalDamage(type)) state.value *= 0.5f;
        if (!DrawIsBuff(type)) state.AimAtEnemies();
        return state;
    }

    /// <summary>An innate state, which its bearer has for the whole of every battle.</summary>
    public static State TalentState(HeroBuilderConfig config, IEnumerable<StateType>? excludes = null)
    {
        var type = Util.RandomValue<StateType>(excludes: [.. excludes ?? []], include: config.talentStates);
        float value = type == StateType.Restore ? config.Draw(0.25f, 0.55f) : config.Draw(0.2f, 0.35f);
        return new State(type, ScopeUnit.Single)
        {
            singleType = SingleType.Default,
            value = AttrUtil.IsFinalDamage(type) ? value * 0.5f : value,
            sustainRound = CombatSystem.maxRound,
        };
    }

    /// <summary>A coin decides for the types that can go either way.</summary>
    public static bool DrawIsBuff(StateType type) => !StateUtil.IsOnlyDebuff(type) && (StateUtil.IsOnlyBuff(type) || Util.IsHit(0.5f));

    static void DrawSpecial(State state, HeroBuilderConfig config)
    {
        if (state.type is StateType.Shield or StateType.Bleed)
            state.value = config.Draw(0.1f, 0.5f);
        else if (state.type is not (StateType.Restore or StateType.Throns))
            state.probability = config.Draw(state.scopeUnit.Choose(all: (0.05f, 0.25f), single: (0.3f, 0.7f), several: (0.1f, 0.4f)));
    }

    // A talent fires far more often than a skill, so its state is less likely, and may be a small one that stacks.
    static void DrawForTalent(State state, HeroBuilderConfig config)
    {
        if (Util.IsHit(0.5f) && !StateUtil.IsSpecialState(state.type))
        {
            state.maxAddTimes = config.DrawWhole(2, 5);
            state.value = config.Draw(0.02f, 0.08f);
            state.sustainRound = CombatSystem.maxRound;
        }
        state.probability = config.Draw(state.scopeUnit.Choose(all: (0.05f, 0.2f), single: (0.2f, 0.5f), several: (0.1f, 0.3f)));
    }
}
