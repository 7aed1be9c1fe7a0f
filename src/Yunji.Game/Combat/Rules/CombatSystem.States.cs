namespace Yunji.Game;

// How states come, work and go.
public sealed partial class CombatSystem
{
    const int MostStatesOfAType = 3, PetAttackFactor = 5;

    /// <summary>Tries to give the holder its own copy of a state.</summary>
    /// <param name="factor">An arcane art's: it raises the chance of an uncertain state, and the value of a certain one.</param>
    public void AddState(State template, Hero source, Hero holder, float factor = 1)
    {
        var state = template.DeepCopy();
        state.id = source.heroInfo.id;
        if (state.probability < 1) state.probability *= factor;
        else state.value *= factor;
        if (!GetsThrough(state, source, holder)) return;
        if (state.type == StateType.ReduceState)
        {
            Cleanse(holder, ofDebuffs: state.scopeTarget == BaseScope.OwnSide);
            return;
        }
        SetAmount(state, source, holder);
        Hold(holder, state, (template, source));
        if (state.type == StateType.Health) holder.ResetMaxHealth();
        battlefield.ShowState(holder, template);
    }

    /// <summary>The fighter's states of some types: from this battle, its birth, its side's pet and its trigram sets.</summary>
    public List<State> AllState(Hero hero, params StateType[] types)
    {
        List<State> all = [];
        foreach (var state in hero.states) Take(state);
        foreach (var state in hero.heroInfo.talentStates) Take(state);
        if ((IsMine(hero) ? myTeam : enemyTeam)[MyHero.PetSlot]?.heroInfo is { } pet)
        {
            foreach (var (type, _) in pet.additions)
            {
                if (types.Contains(type)) Derive(type, PetUtil.GetTalentAddition(pet, type, execLoyalty: true));
            }
        }
        foreach (var (type, value) in hero.SetBonuses)
        {
            if (types.Contains(type)) Derive(type, value);
        }
        return all;

        void Take(State state)
        {
            if (types.Contains(state.type)) all.Add(state);
        }

        void Derive(StateType type, float value) =>
            all.Add(new State(type, ScopeUnit.All) { value = value, surplusValue = (int)(hero.ActionAttr.attack * value) });
    }

    /// <summary>The heals and bleeds at the end of a round.</summary>
    public void ExecStateLast()
    {
        foreach (var hero in AllHero)
        {
            if (hero.isDead) hero.states.Clear();
            else if (!hero.IsInvincible) Tick(hero);
        }
    }

    /// <summary>Counts down cooldowns and durations for the new round.</summary>
    public void ResetCooldown()
    {
        actionFinishList.Clear();
        actionHero = null;
        foreach (var hero in MyTeamWithPet.Concat(EnemyTeamWithPet))
        {
            foreach (var skill in hero.heroInfo.skills.Where(skill => skill.times > 0)) skill.times--;
            hero.states.ForEach(state => state.currentRound++);
            hero.states.RemoveAll(state => state.currentRound >= state.sustainRound);
            hero.ResetMaxHealth();
        }
    }

    static void Cleanse(Hero holder, bool ofDebuffs) =>
        holder.states.RemoveAll(state => state.clearable && (ofDebuffs ? IsHarmful(state) : state.isBuff));

    static bool IsHarmful(State state) => !state.isBuff || StateUtil.IsOnlyDebuff(state.type);

    void SetAmount(State state, Hero source, Hero holder)
    {
        if (state.type is not (StateType.Restore or StateType.Shield or StateType.Bleed)) return;
        var (from, to) = (source.heroInfo.fiveElement, holder.heroInfo.fiveElement);
        var bonus = state.type == StateType.Restore
            ? FiveElementReact.GetGenerationAddition(from, to)
            : FiveElementReact.GetControllingAddition(from, to);
        state.surplusValue = (int)(source.ActionAttr.attack * (source.heroInfo.isPet ? PetAttackFactor : 1) * state.value);
        state.surplusValue += state.surplusValue * bonus;
        Reckon(holder, Reckoning.StateAmount, state.surplusValue);
    }

    /// <summary>The same state from the same source gains a stack or, when it can have no more, is renewed with those it has.</summary>
    static void Hold(Hero holder, State state, (State, Hero) origin)
    {
        if (holder.received.TryGetValue(origin, out var held) && holder.states.IndexOf(held) is >= 0 and var place)
        {
            if (held.addTimes < held.maxAddTimes)
            {
                held.addTimes++;
                held.surplusValue += state.surplusValue;
                return;
            }
            state.addTimes = held.addTimes;
            state.surplusValue *= held.addTimes;
            holder.states[place] = holder.received[origin] = state;
        }
        else if (holder.states.Count(other => other.type == state.type) < (state.type == StateType.Health ? 1 : MostStatesOfAType))
        {
            holder.states.Add(holder.received[origin] = state);
        }
    }

    /// <summary>Gives a state to everyone in its own scope.</summary>
    void Spread(State state, Hero source, float factor = 1)
    {
        foreach (var target in GetTargetHeros(source, state)) AddState(state, source, target, factor);
    }

    /// <summary>On one who can bounce controls, a control lands only by a roll of its own.</summary>
    bool GetsThrough(State state, Hero source, Hero holder)
    {
        var bounce = IsControl(state.type) ? holder.GetTalent<RemoveAndBounce>() : null;
        if (bounce is not null && Util.IsHit(bounce.ratio))
        {
            battlefield.ShowText(RichText.Literal(bounce.name), holder);
            DirectDamage(holder, source, holder.ActionAttr.attack * bounce.damageRatio);
            return false;
        }
        if (state.probability >= 1) return bounce is null;
        var resistance = IsHarmful(state) ? AllState(holder, StateType.ResistantAbnormal).Sum(held => held.GetSignedValue()) : 0;
        return Util.IsHit(state.probability - resistance);
    }

    void Tick(Hero hero)
    {
        // The innate heals and bleeds follow the attack, and are reckoned with it.
        _ = hero.ActionAttr;
        foreach (var state in AllState(hero, StateType.Restore, StateType.Bleed).TakeWhile(_ => !hero.isDead))
        {
            var source = AllHero.Find(other => other.heroInfo.id == state.id);
            if (state.type == StateType.Restore) Regenerate(hero, (int)state.surplusValue, source);
            else Bleed(hero, (int)state.surplusValue, source);
        }
        AfterHealthLoss(hero);
    }

    void Regenerate(Hero hero, int amount, Hero? source)
    {
        battlefield.ShowText($"回血+{amount}", hero, Palette.Good);
        ChangeHealth(hero, amount);
        if (source is not null) SetDamageStat(source, amount, Statistic.Healed);
    }

    void Bleed(Hero hero, int amount, Hero? source)
    {
        battlefield.ShowText($"流失-{amount}", hero, Palette.Bad);
        var lost = (int)ExecShields(hero, amount);
        ChangeHealth(hero, -lost);
        if (source is null) return;
        SetDamageStat(source, lost, Statistic.Dealt);
        SetDamageStat(hero, lost, Statistic.Taken);
    }

    void TalentHandler(Hero fighter, Talent talent)
    {
        if (talent is AddStateTalent giver) Spread(giver.state, fighter);
        else battlefield.ShowText(RichText.Literal(talent.name), fighter);
    }
}
