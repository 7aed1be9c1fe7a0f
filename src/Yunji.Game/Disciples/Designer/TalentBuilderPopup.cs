/*
 * Lets the player pick a kind of talent and adjust the settings which that kind has. ReadChoices
 * builds one sample per kind, and picking a kind makes its sample the current talent. Toggle
 * copies the current talent's settings into the fields and shows the matching rows, and Init
 * builds the dropdowns from those fields, so Toggle has to run first. Draft applies the fields to
 * a deep copy, which leaves both the samples and the talent passed in as they were.
 */
namespace Yunji.Game;

/// <summary>Designs a talent: its kind, and the settings of the kinds that have any.</summary>
public sealed class TalentBuilderPopup : BookForm<Talent>
{
    static readonly TalentEmitType[] Triggers = [.. Enum.GetValues<TalentEmitType>().Except([TalentEmitType.Health])];

    public required Talent talent;

    /// <summary>
    /// One per builder and in the builders' order, which is also the order of the kind dropdown.
    /// </summary>
    List<Talent> samples = [];
    TalentEmitType emitType;
    ScopeUnit scopeUnit;
    StateType stateType;
    BuffType buffType;
    NormalAttackType normalAttackType;

    NormalAttackType[] AttackKinds => IsSupport ? Enum.GetValues<NormalAttackType>() : [NormalAttackType.Attack];

    // The settings keep their room when hidden, so that nothing moves under the finger.
    protected override Node Template() => PopupFrame("自创心法",
        Preview(textHeight: 66),
        FormRow("TalentType", "心法流派"),
        Heading("运功法门"),
        Column(
            FormRow("EmitType", "触发时机"),
            FormRow("NormalAttackType", "普攻效果"),
            FormRow("StateType", "附加状态"),
            FormRow("BuffType", "作用对象"),
            FormRow("ScopeUnit", "作用范围"),
            EmptyNotice("此心法浑然天成，无需调整").Inset(top: 14)).FillWidth().High(132),
        Footer());

    protected override void ReadChoices()
    {
        samples = [.. TalentBuilder.talentBuilders.Select(build => build(config))];
        samples.ForEach(sample => sample.quality = WishTeam.Quality);
        Toggle();
    }

    protected override void Init()
    {
        // The starting pick is found by class, so the talent passed in stays the current one, with
        // its own settings, until another kind is picked.
        BuildDrowdown(samples, "TalentType", ChangeKind, samples.FindIndex(IsSameKind), sample => sample.name);
        BuildDrowdown(Triggers, "EmitType", pick => emitType = pick, emitType);
        BuildDrowdown(Scopes, "ScopeUnit", pick => scopeUnit = pick, scopeUnit);
        BuildDrowdown(AllowedStates, "StateType", pick => stateType = pick, stateType);
        BuildDrowdown(Sides, "BuffType", pick => buffType = pick, buffType);
        BuildDrowdown(AttackKinds, "NormalAttackType", pick => normalAttackType = pick, normalAttackType);
    }

    protected override string? Refusal()
    {
        // With no other talent the type compared is null, which matches nothing, so the check
        // passes.
        if (IsSameKind(exist)) return "已经携带了同类型的心法";
        // Only this kind adds a state that could be aimed at the wrong side.
        return talent is AddStateTalent ? WrongSide(stateType, buffType) : null;
    }

    protected override Talent Draft()
    {
        var design = talent.DeepCopy();
        // Set for every kind, even where the row is hidden; Toggle read the value from the talent
        // itself, so it is then unchanged.
        design.emitType = emitType;
        switch (design)
        {
            case AddStateTalent adding:
                adding.state = DraftState(stateType, buffType, scopeUnit);
                break;
            case NormalAttackTalent attack:
                attack.scope.scopeUnit = scopeUnit;
                (attack.type, attack.scope.scopeTarget) = normalAttackType == NormalAttackType.Restore
                    ? (NormalAttackTalent.HealType, BaseScope.OwnSide)
                    : (NormalAttackTalent.AttackType, BaseScope.EnemySide);
                // Called after the type and scope are in place, so that the reset receives the
                // talent as it was chosen.
                NormalAttackTalent.ResetTalent(attack, config.valueMode);
                break;
            case SelfDestruct blast:
                blast.scope.scopeUnit = scopeUnit;
                SelfDestruct.ResetTalent(blast, config.valueMode);
                break;
        }
        return design;
    }

    /// <summary>
    /// Kinds are told apart by their runtime class, not by name or settings.
    /// </summary>
    bool IsSameKind(Talent? other) => other?.GetType() == talent.GetType();

    void ChangeKind(Talent sample)
    {
        talent = sample;
        Toggle();
        // Builds the dropdowns again, since Toggle has just replaced the values that they start
        // from.
        Init();
    }

    /// <summary>Reads the talent's settings, and shows the rows that its kind has.</summary>
    void Toggle()
    {
        emitType = talent.emitType;
        // A state is itself a scope, so the three kinds with a scope share one variable; null
        // stands for a kind with nothing to adjust.
        var scope = talent switch
        {
            AddStateTalent adding => adding.state,
            NormalAttackTalent attack => attack.scope,
            SelfDestruct blast => blast.scope,
            _ => null,
        };
        // A kind without a scope leaves the last scope in place, as Draft does not use it there.
        scopeUnit = scope?.scopeUnit ?? scopeUnit;
        if (scope is State state) (stateType, buffType) = (Offered(state.type, AllowedStates), SideOf(state));
        // For a disciple who is not a support this is always false, so a healing talent falls back
        // to the attack choice, the only one that AttackKinds offers them.
        var heals = IsSupport && talent is NormalAttackTalent { type: not NormalAttackTalent.AttackType };
        normalAttackType = heals ? NormalAttackType.Restore : NormalAttackType.Attack;

        // An AddStateTalent shows four rows, a NormalAttackTalent its attack kind and scope, and a
        // SelfDestruct its scope alone. Any other kind shows just the notice.
        Node["EmitType"].Active = Node["StateType"].Active = Node["BuffType"].Active = talent is AddStateTalent;
        Node["NormalAttackType"].Active = talent is NormalAttackTalent;
        (Node["ScopeUnit"].Active, Node["Empty"].Active) = (scope is not null, scope is null);
    }
}
