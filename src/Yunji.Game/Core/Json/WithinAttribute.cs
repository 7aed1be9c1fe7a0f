namespace Yunji.Game;

/// <summary>What a stored or received number can be. One that lies outside is read as the nearer limit.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WithinAttribute(int least, int most = Limits.MostCount) : Attribute
{
    public object Clamp(object? value) => value switch
    {
        EncryptInt masked => (object)(EncryptInt)Math.Clamp(masked, least, most),
        float ratio => float.IsNaN(ratio) ? least : Math.Clamp(ratio, least, most),
        _ => Math.Clamp((int)value!, least, most),
    };
}
