namespace Yunji.Game;

// The skills of fighters and pets, and their arcane arts.
public sealed partial class CombatSystem
{
    const float ConjureSeconds = 0.5f, SkillCounterPause = 0.8f, PetStaySeconds = 1;

    /// <summary>How many of the current skill's effects have hit.</summary>
    int skillHits;

    /// <summary>The arcane art is in force when all but one of its conditions hold.</summary>
    public bool IsArcaneSkill(Hero hero, Skill skill) =>
        skill.arcaneStates.Count > 0 && skill.arcaneStates.Count(condition => IsMet(hero, condition)) >= skill.arcaneStates.Count - 1;

    // A skill from another player's line-up may claim any cooldown, but none is cast twice in a round.
    static void StartCooldown(Skill skill) => skill.times = Math.Clamp(skill.cooldown, 0, maxRound) + 1;

    static bool SkillCounter(Hero caster, Hero target, Skill skill) => skill.type == SkillType.Attack && RollCounter(caster, target);

    float GetSkillValue(Hero hero, Skill skill) => IsArcaneSkill(hero, skill) ? skill.value * skill.arcaneValue : skill.value.GetValue();

    bool IsMet(Hero hero, EmitState condition)
    {
        var living = Living(GetTargetTeam(hero, condition.scopeTarget == BaseScope.OwnSide));
        return (condition.scopeUnit, condition.singleType) switch
        {
            (ScopeUnit.Single, SingleType.MaxAttack) => Carries(GetMaxAttackHero(living)),
            (ScopeUnit.Single, SingleType.MinHealth) => Carries(GetMinHealthHero(living)),
            (ScopeUnit.Single, SingleType.BackRow) => GetBackRow(living).Exists(Carries),
            (ScopeUnit.Single, SingleType.FrontRow) => GetFrontRow(living).Exists(Carries),
            (ScopeUnit.Single, _) => living.Exists(Carries),
            (ScopeUnit.Random, _) => living.Count(Carries) >= condition.randomNum,
            _ => GetTargetHeros(hero, condition).TrueForAll(Carries),
        };

        bool Carries(Hero? other) => other?.states.Exists(held => held.type == condition.type && held.isBuff == condition.isBuff) == true;
    }

    IEnumerable<Wait> HandleSkill(Hero caster, Skill skill)
    {
        var targets = GetTargetHeros(caster, skill);
        battlefield.ShowConjureAction(caster, skill);
        yield return ConjureSeconds;
        ExecAction(TurnPause);
        // A monster may have been captured meanwhile.
        if (caster.isDead) yield break;
        foreach (var wait in ReleaseSkill(caster, skill, targets)) yield return wait;
    }

    /// <summary>Each target is reached when its effect hits. Without an effect, or once the fight is skipped, nothing waits.</summary>
    IEnumerable<Wait> ReleaseSkill(Hero caster, Skill skill, List<Hero> targets)
    {
        skillHits = 0;
        var effects = battlefield.LoadSkill(caster, skill, targets);
        List<Hero> counters = [];
        foreach (var (index, target) in targets.Index())
        {
            while (skillHits < Math.Min(index + 1, effects) && !skipFlag) yield return Wait.Frame;
            ReleaseSkillByType(caster, skill, target);
            if (SkillCounter(caster, target, skill)) counters.Add(target);
        }
        CompleteSkill(caster, skill);
        var blows = SkillAssetUtil.Get(skill.assetId) is { hitTimes: > 1 } asset ? asset.hitInterval * asset.hitTimes : 0;
        ExecAction(blows + TurnPause);
        foreach (var counter in counters) StartCounterAttack(counter, caster, blows + SkillCounterPause);
    }

    void SkillHit(int targetIndex) => skillHits = Math.Max(skillHits, targetIndex + 1);

    void ReleaseSkillByType(Hero caster, Skill skill, Hero target)
    {
        if (skill.type == SkillType.Revive) Revive(caster, target, skill);
        else if (target.isDead) return;
        else if (skill.type == SkillType.Restore) Restore(caster, target, skill);
        else if (skill.type == SkillType.Attack) Combat(caster, target, skill);
    }

    void CompleteSkill(Hero caster, Skill skill)
    {
        var arcane = IsArcaneSkill(caster, skill) ? skill.arcaneValue.GetValue() : 1;
        TalentUtil.Exec(caster, TalentEmitType.SkillAttack);
        TalentUtil.Exec(caster, TalentEmitType.Attack);
        StartCooldown(skill);
        foreach (var state in skill.states) Spread(state, caster, state.type == skill.arcaneStateType ? arcane : 1);
    }

    /// <summary>A pet runs to the middle of the field and casts there. Its skill only gives states.</summary>
    void HandlePetAction(Hero pet) => Cue(battlefield.RunToCenter(pet), () => PetReleaseSkill(pet, GetSkill(pet)!));

    void PetReleaseSkill(Hero pet, Skill skill)
    {
        battlefield.ShowConjureAction(pet, skill);
        StartPetAddState(pet, skill);
        PetMoveBack(pet);
    }

    void StartPetAddState(Hero pet, Skill skill) => Cue(ConjureSeconds, () => PetAddState(pet, skill));

    void PetMoveBack(Hero pet) => Cue(PetStaySeconds, () => battlefield.GoBack(pet));

    void PetAddState(Hero pet, Skill skill)
    {
        foreach (var state in skill.states) Spread(state, pet);
        StartCooldown(skill);
        ExecAction(TurnPause);
    }
}
