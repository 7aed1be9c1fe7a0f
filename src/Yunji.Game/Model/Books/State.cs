namespace Yunji.Game;

/// <summary>A lasting effect: as a book or a skill describes it, and as it runs on a fighter.</summary>
public class State : BaseScope
{
    public StateType type;
    public StateType scopeAttr = StateType.Attack;
    public EncryptFloat probability = 1f;
    public int maxAddTimes = 1;
    public int addTimes = 1;
    public int sustainRound = 1;
    public int currentRound;
    public bool isBuff = true;

    /// <summary>In battle: what a shield can still absorb, or what a heal or a bleed does each round.</summary>
    public float surplusValue;

    public bool clearable = true;

    public State() : this(StateType.Health, ScopeUnit.All) { }

    public State(StateType type, ScopeUnit scopeUnit) : base(scopeUnit)
    {
        this.type = type;
        icon = "Icons/Common/Talent";
    }

    public override int power => ToPower(Exact(value) * maxAddTimes * Exact(probability) * scopeUnit.Choose(all: 20, single: 4, several: 10));

    /// <summary>What all its stacks do to its attribute; negative for a debuff.</summary>
    public float GetSignedValue() => (isBuff ? value.GetValue() : -value.GetValue()) * addTimes;

    /// <summary>Turns the state into a debuff on the opposing side.</summary>
    public void AimAtEnemies()
    {
        isBuff = false;
        scopeTarget = EnemySide;
    }

    public override string GetDesc() => StateUtil.BuildDesc(this);

    /// <summary>Innate states always last the whole battle, so their description need not say so.</summary>
    public string GetInnateDesc() => GetDesc().Replace("，持续到战斗结束", "");

    public override State DeepCopy() => (State)Clone();
}
