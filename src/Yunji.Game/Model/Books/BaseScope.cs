namespace Yunji.Game;

/// <summary>A book that reaches some fighters with some strength.</summary>
public class BaseScope : Book
{
    public const int OwnSide = 0;
    public const int EnemySide = 1;

    public ScopeUnit scopeUnit;
    public SingleType singleType;
    public FiveElement fiveElement;
    public int scopeTarget = OwnSide;
    public EncryptFloat value;

    /// <summary>How many targets a random scope has.</summary>
    public int randomNum = 1;

    public BaseScope() { }

    public BaseScope(ScopeUnit scopeUnit)
    {
        this.scopeUnit = scopeUnit;
        if (scopeUnit == ScopeUnit.Random) randomNum = Util.RandomNum(2, 3);
        if (scopeUnit == ScopeUnit.Single) singleType = Util.RandomValue<SingleType>();
    }

    /// <summary>What reaching more targets adds to a book's score.</summary>
    public static decimal GetScopePower(ScopeUnit scopeUnit) => scopeUnit.Choose(all: 0.5m, single: 0.1m, several: 0.25m);

    public override BaseScope DeepCopy() => (BaseScope)Clone();
}

public static class ScopeUnitExtensions
{
    /// <summary>Rules tell three widths apart: everyone, one target, and several (a row or a random few).</summary>
    public static T Choose<T>(this ScopeUnit scopeUnit, T all, T single, T several) => scopeUnit switch
    {
        ScopeUnit.All => all,
        ScopeUnit.Single => single,
        _ => several,
    };
}
