namespace Yunji.Game;

/// <summary>Temporary credentials for the object store, as the game server hands them out.</summary>
public sealed class Sts
{
    public string AccessKeyId = "";
    public string AccessKeySecret = "";
    public string SecurityToken = "";
    public DateTimeOffset Expiration;

    /// <summary>Whether the store refuses a write whose tag is not that of the copy it holds.</summary>
    public bool IfMatch;

    public bool IsWhole => AccessKeyId != "" && AccessKeySecret != "" && SecurityToken != "";
}

/// <summary>Credentials serve only the role and the sign-in that obtained them, so they are kept with its token.</summary>
public sealed class KeptSts
{
    public string token = "";
    public Sts? sts;
}
