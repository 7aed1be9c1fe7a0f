/*
 * Stores battle attributes as separate fields and lets callers reach them by StateType. The
 * indexer asks Has whether a type names an attribute, then reads or writes through the reference
 * that Field returns; power, Add and ForEach all go through the indexer. A new attribute therefore
 * needs a field, an entry in Fields, a case in Field and a place inside the range that Has tests.
 */
namespace Yunji.Game;

/// <summary>The 26 battle attributes. The first four are whole numbers, the rest are ratios.</summary>
public class Attr
{
    /// <summary>The state types that name a field, in field order, which is not quite the order of <see cref="StateType"/>.</summary>
    public static readonly StateType[] Fields =
    [
        StateType.Health, StateType.Attack, StateType.Defense, StateType.Speed,
        StateType.CriticalStrike, StateType.CriticalDamage, StateType.Hit, StateType.Dodge,
        StateType.Penetrate, StateType.Block, StateType.Leech, StateType.Throns, StateType.CounterAttack, StateType.Combo,
        StateType.HealingEffect, StateType.ReceivingHealingEffect, StateType.ResistCounterAttack, StateType.ResistCombo,
        StateType.ResistCriticalStrike, StateType.ResistCriticalDamage, StateType.NormalAttackAddition, StateType.NormalAttackReduction,
        StateType.SkillAttackAddition, StateType.SkillAttackReduction, StateType.DamageAddition, StateType.DamageReduction,
    ];

    /// <summary>
    /// The fields are public, so code that writes them directly bypasses the whole-number rule that
    /// Add keeps for the first four.
    /// </summary>
    public EncryptFloat health;
    public EncryptFloat attack;
    public EncryptFloat defense;
    public EncryptFloat speed;
    public EncryptFloat criticalStrike;
    public EncryptFloat criticalDamage;
    public EncryptFloat hit;
    public EncryptFloat dodge;
    public EncryptFloat penetrate;
    public EncryptFloat block;
    public EncryptFloat leech;
    public EncryptFloat throns;
    public EncryptFloat counterAttack;
    public EncryptFloat combo;
    public EncryptFloat healingEffect;
    public EncryptFloat receivingHealingEffect;
    public EncryptFloat resistCounterAttack;
    public EncryptFloat resistCombo;
    public EncryptFloat resistCriticalStrike;
    public EncryptFloat resistCriticalDamage;
    public EncryptFloat normalAttackAddition;
    public EncryptFloat normalAttackReduction;
    public EncryptFloat skillAttackAddition;
    public EncryptFloat skillAttackReduction;
    public EncryptFloat damageAddition;
    public EncryptFloat damageReduction;

    public Attr() { }

    /// <summary>
    /// Sets the base attributes only; the ratios keep their default.
    /// </summary>
    public Attr(float health, float attack, float defense, float speed)
    {
        this.health = health;
        this.attack = attack;
        this.defense = defense;
        this.speed = speed;
    }

    /// <summary>The attribute that a state type names. An effect without one (a shield, a stun) reads 0 and ignores writes.</summary>
    public float this[StateType type]
    {
        // Has must come first, since Field throws for a type it has no case for.
        get => Has(type) ? Field(type).GetValue() : 0;
        set
        {
            if (Has(type)) Field(type) = value;
        }
    }

    /// <summary>
    /// A single score for comparing sets of attributes. Health counts a tenth, the other base
    /// attributes count in full, and a ratio counts 2000 for each whole. Health 4000, attack 130,
    /// defense 130, speed 20 and a critical strike of 0.25 give 400 + 130 + 130 + 20 + 500 = 1180.
    /// </summary>
    public int power
    {
        get
        {
            float sum = 0;
            foreach (var type in Fields)
            {
                float value = this[type];
                // Health is a base attribute too, so it has to be tested before IsBaseAttr or it
                // would count in full.
                if (type == StateType.Health) sum += value / 10;
                else sum += AttrUtil.IsBaseAttr(type) ? value : value * PowerConfig.per;
            }
            // The fraction is dropped only after summing, so small shares still add up.
            return (int)sum;
        }
    }

    /// <summary>
    /// A range test on the enum's numeric order: it holds only while the attribute types lie
    /// between Health and DamageReduction with no other effect among them.
    /// </summary>
    public static bool Has(StateType type) => type is >= StateType.Health and <= StateType.DamageReduction;

    /// <summary>The label on attribute panels. Only attack is worded differently from its state.</summary>
    public static string GetName(StateType type) => type == StateType.Attack ? "攻击" : EnumUtil.GetName(type);

    /// <summary>Adds to one attribute, keeping a base attribute whole.</summary>
    public void Add(StateType type, float amount)
    {
        // The cast cuts the sum toward zero, so 100 plus 2.9 becomes 102, and small amounts added
        // one by one can be lost where their total would not be.
        if (AttrUtil.IsBaseAttr(type)) this[type] = (int)(this[type] + amount);
        else if (amount != 0) this[type] += amount;
    }

    /// <summary>Applies a percentage bonus: a share of a base attribute, or percentage points of a ratio.</summary>
    public void AddPercent(StateType type, float percent) => Add(type, AttrUtil.IsBaseAttr(type) ? (int)(percent * this[type]) : percent);

    /// <summary>
    /// Visits the attributes in the order of Fields, those at 0 included, so a callback that wants
    /// only granted attributes must skip zeros itself.
    /// </summary>
    public void ForEach(Action<StateType, float> action)
    {
        foreach (var type in Fields) action(type, this[type]);
    }

    /// <summary>
    /// Copies field by field, so setting an attribute on the clone leaves this one as it was.
    /// </summary>
    public Attr Clone() => (Attr)MemberwiseClone();

    public override string ToString() => Util.ToJson(this);

    /// <summary>
    /// Returns a reference to the field rather than its value, so that one switch serves both the
    /// getter and the setter of the indexer: assigning to the result writes into this object.
    /// </summary>
    ref EncryptFloat Field(StateType type)
    {
        switch (type)
        {
            case StateType.Health: return ref health;
            case StateType.Attack: return ref attack;
            case StateType.Defense: return ref defense;
            case StateType.Speed: return ref speed;
            case StateType.CriticalStrike: return ref criticalStrike;
            case StateType.CriticalDamage: return ref criticalDamage;
            case StateType.Hit: return ref hit;
            case StateType.Dodge: return ref dodge;
            case StateType.Penetrate: return ref penetrate;
            case StateType.Block: return ref block;
            case StateType.Leech: return ref leech;
            case StateType.Throns: return ref throns;
            case StateType.CounterAttack: return ref counterAttack;
            case StateType.Combo: return ref combo;
            case StateType.HealingEffect: return ref healingEffect;
            case StateType.ReceivingHealingEffect: return ref receivingHealingEffect;
            case StateType.ResistCounterAttack: return ref resistCounterAttack;
            case StateType.ResistCombo: return ref resistCombo;
            case StateType.ResistCriticalStrike: return ref resistCriticalStrike;
            case StateType.ResistCriticalDamage: return ref resistCriticalDamage;
            case StateType.NormalAttackAddition: return ref normalAttackAddition;
            case StateType.NormalAttackReduction: return ref normalAttackReduction;
            case StateType.SkillAttackAddition: return ref skillAttackAddition;
            case StateType.SkillAttackReduction: return ref skillAttackReduction;
            case StateType.DamageAddition: return ref damageAddition;
            case StateType.DamageReduction: return ref damageReduction;
            // The indexer does not get here with a type outside the range of Has; a type inside it
            // that lacks a case does.
            default: throw new ArgumentOutOfRangeException(nameof(type));
        }
    }
}
