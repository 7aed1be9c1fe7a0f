/*
 * Holds the rules for which state types can only help, only harm or go either way, and builds the
 * texts for states from them. StateBuilder uses the same kinds when it draws a state, so moving a
 * type between the lists changes generation as well as wording. BuildDesc words a state before it
 * is applied, from its percentage and chance; BuildExistDesc words one in progress, from the
 * amount left and the current round.
 */
namespace Yunji.Game;

/// <summary>Sorts state types into kinds and words what states do.</summary>
public static class StateUtil
{
    public static StateType[] OnlyBuffStates() => [StateType.Shield, StateType.Throns, StateType.Restore];

    public static StateType[] OnlyDebuffStates() => [StateType.Bleed, StateType.Stun, StateType.Paralysis, StateType.Confusion];

    public static bool IsOnlyBuff(StateType type) => OnlyBuffStates().Contains(type);

    public static bool IsOnlyDebuff(StateType type) => OnlyDebuffStates().Contains(type);

    /// <summary>
    /// ReduceState is special yet in neither list: it can go either way, so StateBuilder.DrawIsBuff
    /// tosses a coin for it, and Effect words the two outcomes differently.
    /// </summary>
    public static bool IsSpecialState(StateType type) => IsOnlyBuff(type) || IsOnlyDebuff(type) || type == StateType.ReduceState;

    public static string GetScopeUnitName(BaseScope scope)
    {
        // Only the default single target on the own side is the bearer; the same setting on the
        // enemy side falls through to the general wording.
        if (scope is { scopeUnit: ScopeUnit.Single, singleType: SingleType.Default, scopeTarget: BaseScope.OwnSide }) return "自身";
        string side = scope.scopeTarget == BaseScope.OwnSide ? "友方" : "敌方";
        string targets = scope.scopeUnit switch
        {
            ScopeUnit.Random => $"{EnumUtil.GetName(scope.scopeUnit)}{scope.randomNum}个",
            ScopeUnit.Single => EnumUtil.GetName(scope.singleType),
            _ => EnumUtil.GetName(scope.scopeUnit),
        };
        return $"{side}{targets}目标";
    }

    /// <summary>What a state will do when it is applied.</summary>
    public static string BuildDesc(State state)
    {
        // A certain buff omits its chance, but a cleanse or a pure debuff states it even at 100%.
        // A shield at 1 shows none; a stun at 1 does.
        bool showsChance = state.probability < 1f || state.type == StateType.ReduceState || IsOnlyDebuff(state.type);
        string chance = showsChance ? $"<color=#00A400>{Util.Percent(state.probability)}</color>概率" : "";
        return chance + Effect(state) + Duration(state);
    }

    /// <summary>What a state is doing to the fighter who carries it.</summary>
    public static string BuildExistDesc(State state)
    {
        string amount = Util.FloatText(state.surplusValue);
        string effect = state.type switch
        {
            StateType.Restore => $"：每回合回复<color=#00A400>{amount}</color>生命",
            StateType.Shield => $"：剩余吸收量<color=#00A400>{amount}</color>",
            StateType.Bleed => $"：每回合流失<color=red>{amount}</color>生命",
            StateType.Stun or StateType.Paralysis or StateType.Confusion => "",
            _ => $"{(state.isBuff ? "提升<color=#00A400>" : "降低<color=red>")}{Util.Percent(state.value)}</color>",
        };
        // currentRound counts from 0, so a state in its first round shows 1.
        string duration = LastsTheBattle(state) ? "，持续到战斗结束" : $"，持续{state.sustainRound}回合，当前第{state.currentRound + 1}回合";
        return EnumUtil.GetName(state.type) + effect + duration;
    }

    static string Effect(State state)
    {
        string target = GetScopeUnitName(state);
        string name = EnumUtil.GetName(state.type);
        string value = Util.Percent(state.value);
        string stacks = state.maxAddTimes >= 2 ? $"，最多叠加<color=#00A400>{state.maxAddTimes}</color>层" : "";
        // The special types must come before the two general arms, which would otherwise catch
        // them. For ReduceState, isBuff selects what is cleared: abnormal states when true, buffs
        // when false.
        return state.type switch
        {
            StateType.ReduceState => $"清除{target}身上所有{(state.isBuff ? "异常状态" : "增益状态")}",
            StateType.Bleed => $"对{target}附加{name}状态，每回合造成攻击力<color=#00A400>{value}</color>的伤害",
            StateType.Stun or StateType.Paralysis or StateType.Confusion => $"对{target}附加{name}状态",
            StateType.Restore => $"给{target}添加一个{name}的状态，每回合回复攻击力<color=#00A400>{value}</color>的生命",
            StateType.Shield => $"给{target}附加一个吸收伤害的{name}，能够吸收攻击力<color=#00A400>{value}</color>的伤害",
            _ when state.isBuff => $"提升{target}<color=#00A400>{value}</color>{name}{stacks}",
            _ => $"降低{target}<color=red>{value}</color>{name}{stacks}",
        };
    }

    static string Duration(State state)
    {
        if (state.type == StateType.ReduceState) return "";
        // State.GetInnateDesc strips this exact phrase, comma included, so the two must change
        // together.
        return LastsTheBattle(state) ? "，持续到战斗结束" : $"，持续<color=#00A400>{state.sustainRound}</color>回合";
    }

    /// <summary>
    /// A duration equal to the battle's maximum marks a state as lasting throughout; StateBuilder
    /// sets it for innate and stacking talent states.
    /// </summary>
    static bool LastsTheBattle(State state) => state.sustainRound == CombatSystem.maxRound;
}
