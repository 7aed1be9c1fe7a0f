namespace Yunji.Game;

/// <summary>A martial art that is cast in battle.</summary>
public partial class Skill : BaseScope
{
    public SkillType type;
    public int cooldown = 1;

    /// <summary>In battle: counts down after a release; the skill is ready at 0.</summary>
    public int times;

    public EncryptFloat ignoreDefense;
    public List<State> states = [];
    public string assetId = "0";

    /// <summary>The three triggers of the arcane art; empty for a skill without one.</summary>
    public List<EmitState> arcaneStates = [];

    /// <summary>The carried state that the arcane art strengthens, unless it strengthens the main effect.</summary>
    public StateType arcaneStateType;

    public EncryptFloat arcaneValue = 1f;
    public bool arcaneIsMain;

    public Skill() : this(SkillType.Attack, ScopeUnit.All) { }

    public Skill(SkillType type, ScopeUnit scopeUnit) : base(scopeUnit)
    {
        this.type = type;
        icon = "Icons/Common/Skill";
        cover = type == SkillType.Attack ? RandomCover() : "Icons/Skill/" + type;
        addFlag = false;
    }

    public override int power
    {
        get
        {
            decimal score = Exact(value) / 10;
            score += Exact(ignoreDefense) / 10 + (4 - cooldown) / 100m + GetScopePower(scopeUnit);
            score += GetAddition() / 500m;
            foreach (var state in states) score += GetScopePower(state.scopeUnit) + state.maxAddTimes / 100m + state.sustainRound / 100m;
            if (arcaneStates.Count > 0) score += Exact(arcaneValue) / 10;
            return ToPower(score);
        }
    }

    public void SetQuality(ValueMode mode) => quality = (int)mode + 1;

    public override Skill DeepCopy()
    {
        var copy = (Skill)Clone();
        copy.states = states.ConvertAll(state => state.DeepCopy());
        copy.arcaneStates = arcaneStates.ConvertAll(trigger => trigger.DeepCopy());
        return copy;
    }
}
