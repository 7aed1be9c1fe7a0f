namespace Yunji.Game;

// The skills of fighters and pets, and their arcane arts.
public sealed partial class CombatSystem
{
    const float ConjureSeconds = 0.5f;

    /// <summary>How many of the current skill's effects have hit.</summary>
    int skillHits;

    /// <summary>The arcane art is in force when all but one of its conditions hold.</summary>
    public bool IsArcaneSkill(Hero hero, Skill skill) =>
        skill.arcaneStates.Count > 0 && skill.arcaneStates.Count(condition => IsMet(hero, condition)) >= skill.arcaneStates.Count - 1;

    // A skill from another player's line-up may claim any cooldown, but none is cast twice in a round.
    static void StartCooldown(Skill skill) => skill.times = Math.Clamp(skill.cooldown, 0, maxRound) + 1;

    float GetSkillValue(Hero hero, Skill skill) => IsArcaneSkill(hero, skill) ? skill.value * skill.arcaneValue : skill.value.GetValue();

    string GetSkillName(Hero hero, Skill skill) => (IsArcaneSkill(hero, skill) ? "秘法·" : "") + RichText.Literal(skill.name);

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
        var (targets, asset) = (GetTargetHeros(caster, skill), SkillAssetUtil.Get(skill.assetId));
        battlefield.ShowConjureAction(caster, GetSkillName(caster, skill));
        yield return ConjureSeconds;
        if (caster.isDead) yield break;
        skillHits = 0;
        var effects = battlefield.LoadSkill(caster, skill, targets);
        List<Hero> counters = [];
        foreach (var (index, target) in targets.Index())
        {
            while (skillHits < Math.Min(index + 1, effects) && !skipFlag) yield return Wait.Frame;
            ReleaseSkillByType(caster, skill, target);
            if (skill.type == SkillType.Attack && RollCounter(caster, target)) counters.Add(target);
        }
        CompleteSkill(caster, skill);
        if (asset.hitTimes > 1) yield return asset.hitInterval * asset.hitTimes;
        foreach (var wait in CounterAttacks(counters, caster)) yield return wait;
        yield return TurnPause;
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
    IEnumerable<Wait> HandlePetAction(Hero pet)
    {
        var skill = GetSkill(pet)!;
        yield return battlefield.RunToCenter(pet);
        battlefield.ShowConjureAction(pet, GetSkillName(pet, skill));
        yield return ConjureSeconds;
        PetAddState(pet, skill);
        battlefield.StartGoBack(pet);
        yield return TurnPause;
    }

    void PetAddState(Hero pet, Skill skill)
    {
        foreach (var state in skill.states) Spread(state, pet);
        StartCooldown(skill);
    }
}
