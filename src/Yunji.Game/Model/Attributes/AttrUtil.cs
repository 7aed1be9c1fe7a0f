namespace Yunji.Game;

public static class AttrUtil
{
    /// <summary>The attributes that hold whole numbers.</summary>
    public static readonly StateType[] baseAttr = [StateType.Health, StateType.Attack, StateType.Defense, StateType.Speed];

    public static bool IsBaseAttr(StateType type) => type is >= StateType.Health and <= StateType.Speed;

    /// <summary>Final damage counts on every hit, so whatever grants it grants half the usual amount.</summary>
    public static bool IsFinalDamage(StateType type) => type is StateType.DamageAddition or StateType.DamageReduction;

    /// <summary>A base attribute as a plain number, a ratio as a percentage.</summary>
    public static string Format(StateType type, float value) => IsBaseAttr(type) ? Util.FloatText(value) : Util.Percent(value);

    /// <summary>As <see cref="Format"/>, with large numbers cut to their unit.</summary>
    public static string FormatShort(StateType type, float value) => Util.FormatNum(value, percentFlag: !IsBaseAttr(type));

    /// <summary>Gives <paramref name="count"/> different ratio attributes a value each.</summary>
    public static Attr RandomExtAttr(Attr attr, int count, Func<float> val)
    {
        var ratios = Attr.Fields.Where(type => !IsBaseAttr(type)).ToArray();
        RunningGame.Current.Random.Shuffle(ratios);
        foreach (var type in Attr.Fields.Intersect(ratios.Take(count))) attr[type] = val();
        return attr;
    }
}
