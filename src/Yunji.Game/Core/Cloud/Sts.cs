namespace Yunji.Game;

/// <summary>Temporary credentials for the object store, as the game server hands them out.</summary>
public sealed class Sts
{
    public string AccessKeyId = "";
    public string AccessKeySecret = "";
    public string SecurityToken = "";
    public DateTimeOffset Expiration;
}

/// <summary>Credentials reach only the copies of the role that obtained them, so they are kept with its user name.</summary>
public sealed class KeptSts
{
    public string username = "";
    public Sts? sts;
}
