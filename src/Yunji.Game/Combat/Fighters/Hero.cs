namespace Yunji.Game;

/// <summary>A disciple, monster or pet bound to its side: its health, its states and the attributes that it fights with.</summary>
public sealed class Hero : Component
{
    public HeroInfo heroInfo = null!;

    /// <summary>The records of its side, for the bonuses that depend on who stands there.</summary>
    public HeroInfo?[] team = [];

    public Attr addition = new();
    public readonly List<State> states = [];
    public bool isDead, seized;

    /// <summary>The attempts to capture this monster, and the round of the last.</summary>
    public int seizeTimes, seizeRound;

    /// <summary>What draws the record, where something does.</summary>
    public HeroFigure? figure;

    /// <summary>The copy last made of each state that a source gave, so that giving it again stacks or renews it.</summary>
    internal readonly Dictionary<(State template, Hero source), State> received = [];

    readonly List<(State state, int stacks)> reckonedStates = [];
    AttrSheet sheet = null!;
    Attr? reckoned;

    /// <summary>A whole number from 0 to <see cref="maxHealth"/>.</summary>
    public float health { get; set => field = (int)Math.Clamp(value, 0, maxHealth); }

    public float maxHealth
    {
        get;
        set
        {
            field = Math.Max(0, (int)value);
            health = health;
        }
    }

    public float HealthRatio => maxHealth > 0 ? health / maxHealth : 0;

    /// <summary>What its trigram sets gave when the record was bound.</summary>
    public List<(StateType type, float value)> SetBonuses { get; private set; } = [];

    public bool IsInvincible => states.Exists(state => state.id == nameof(Invincible));

    /// <summary><see cref="GetActionAttr"/> for a battle, where only the states change: it is reckoned again only when they do.</summary>
    public Attr ActionAttr
    {
        get
        {
            if (reckoned is not null && StatesAreAsReckoned()) return reckoned;
            reckonedStates.Clear();
            reckonedStates.AddRange(states.Select(state => (state, state.addTimes)));
            return reckoned = SetInnateAmounts(sheet.Reckon(states));
        }
    }

    /// <summary>A standing figure that shows whichever record is bound to <paramref name="hero"/>.</summary>
    public static Node Figure(string name, out Hero hero, float height = 90) =>
        HeroFigure.Figure(name, out var figure, height).With(hero = new Hero { figure = figure });

    /// <summary>Binds a record, at full health.</summary>
    public void SetHeroInfo(HeroInfo heroInfo, HeroInfo?[]? team = null, Attr? addition = null)
    {
        (this.heroInfo, this.team, this.addition, reckoned) = (heroInfo, team ?? [], addition ?? new Attr(), null);
        sheet = new AttrSheet(heroInfo, addition, team);
        SetBonuses = heroInfo.GetEightTrigramsState();
        figure?.hero = heroInfo;
        ResetMaxHealth();
        health = maxHealth;
    }

    public Attr GetActionAttr() => SetInnateAmounts(heroInfo.GetPanelAttr(addition, team, states));

    public void ResetMaxHealth() => maxHealth = ActionAttr.health;

    public bool Holds(StateType type) => states.Exists(state => state.type == type);

    /// <summary>The innate heals and bleeds follow the attack.</summary>
    Attr SetInnateAmounts(Attr attr)
    {
        foreach (var state in heroInfo.talentStates)
        {
            if (state.type is StateType.Bleed or StateType.Restore) state.surplusValue = (int)(attr.attack * state.value);
        }
        return attr;
    }

    bool StatesAreAsReckoned()
    {
        if (states.Count != reckonedStates.Count) return false;
        for (var i = 0; i < states.Count; i++)
        {
            if (reckonedStates[i] != (states[i], states[i].addTimes)) return false;
        }
        return true;
    }
}
