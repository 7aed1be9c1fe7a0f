/*
 * Lets the player compose a skill from a kind, a scope and three states, all held in fields until
 * a draft is made. ReadChoices fills the fields from the given skill and must come before Init,
 * which uses them as the dropdowns' starting picks. Refusal then judges the fields, and Draft
 * builds a new skill from them. The three arrays run in parallel: index 0 of each belongs to state
 * row 1.
 */
namespace Yunji.Game;

/// <summary>Designs a skill: its kind, its reach and the three states that it adds.</summary>
public sealed class SkillBuilderPopup : BookForm<Skill>
{
    const int StateCount = 3, Cooldown = 3, RandomTargets = 3;

    public required Skill skill;

    SkillType skillType;
    ScopeUnit scopeUnit;
    StateType[] stateTypes = [];
    BuffType[] buffTypes = [];
    ScopeUnit[] scopeUnits = [];

    /// <summary>
    /// Only a support disciple may choose among the kinds, in line with the rule in
    /// Loadout.Refusal.
    /// </summary>
    SkillType[] Kinds => IsSupport ? Enum.GetValues<SkillType>() : [SkillType.Attack];

    protected override Node Template() => PopupFrame("自创武学",
        Preview(textHeight: 150),
        Row(FormRow("SkillType", "武学类型"), FormRow("ScopeUnit", "作用范围").FillWidth(1.25f)).Spaced(10),
        Heading("附加状态"),
        Column(Enumerable.Range(1, StateCount).Select(StateRow)),
        Footer());

    protected override void ReadChoices()
    {
        config.valueMode = ValueMode.Max;
        // The form needs exactly three states: a longer list is cut, and a skill with one state
        // gets two random ones. ToList makes a copy, so the padding does not reach the skill
        // itself.
        var states = skill.states.Take(StateCount).ToList();
        while (states.Count < StateCount) states.Add(StateBuilder.RandomState(config));
        (skillType, scopeUnit) = (Offered(skill.type, Kinds), skill.scopeUnit);
        stateTypes = [.. states.Select(state => Offered(state.type, AllowedStates))];
        buffTypes = [.. states.Select(SideOf)];
        scopeUnits = [.. states.Select(state => state.scopeUnit)];
    }

    protected override void Init()
    {
        BuildDrowdown(Kinds, "SkillType", pick => skillType = pick, skillType);
        BuildDrowdown(Scopes, "ScopeUnit", pick => scopeUnit = pick, scopeUnit);
        // These take the arrays themselves instead of a setter, and Refusal and Draft read the
        // same arrays.
        BuildDrowdowns(AllowedStates, "SkillState", stateTypes);
        BuildDrowdowns(Sides, "BuffType", buffTypes);
        BuildDrowdowns(Scopes, "ScopeUnit", scopeUnits);
    }

    protected override string? Refusal()
    {
        // Other disciples have only the attack kind to choose, so a repeat is allowed to them.
        // With no other skill the comparison with null is false and nothing is refused.
        if (IsSupport && exist?.type == skillType) return "已经携带了同类型的武学";
        if (stateTypes.Zip(buffTypes, WrongSide).FirstOrDefault(reason => reason is not null) is { } wrongSide) return wrongSide;
        return HasRepeats(stateTypes) ? "技能附加状态不能重复" : null;
    }

    protected override Skill Draft()
    {
        (config.skillType, config.scopeUnit) = (skillType, scopeUnit);
        var design = SkillBuilder.RandomSkill(config);
        (design.cooldown, design.randomNum) = (Cooldown, RandomTargets);
        design.states = [.. stateTypes.Select((type, row) => DraftState(type, buffTypes[row], scopeUnits[row]))];
        // The range of the draw follows the arcane states of the skill being edited, capped at the
        // three rows: five of them still give a bound of 3. Being random, it can differ between
        // two drafts with the same picks.
        design.arcaneStateType = stateTypes[Util.RandomRange(0, Math.Min(skill.arcaneStates.Count, StateCount))];
        return design;
    }

    static Node StateRow(int number) => Row(
        Seal("", $"{number}", 12),
        FormCell("SkillState" + number, 0.85f), FormCell("BuffType" + number), FormCell("ScopeUnit" + number, 1.1f)).Spaced(4);
}
