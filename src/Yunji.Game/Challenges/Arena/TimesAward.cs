namespace Yunji.Game;

/// <summary>Jade for having started so many fights in a season.</summary>
public sealed class TimesAward : BaseEntity
{
    public EncryptInt times;
    public EncryptInt jadeNum;
    public bool receiveFlag;
}
