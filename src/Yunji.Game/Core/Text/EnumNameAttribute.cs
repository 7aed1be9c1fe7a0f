namespace Yunji.Game;

/// <summary>What the player calls a value of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumNameAttribute(string name, string shortName = "") : Attribute
{
    public readonly string name = name;
    public readonly string shortName = shortName;
}
