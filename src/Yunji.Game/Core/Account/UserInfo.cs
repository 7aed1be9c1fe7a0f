using System.Text.Json.Serialization;

namespace Yunji.Game;

/// <summary>The signed-in account. The server reads and writes these names too.</summary>
public sealed class UserInfo : IJsonOnDeserialized
{
    const int LongestToken = 1024;

    /// <summary>The role's number on the server; every per-account store key starts with it.</summary>
    public int id;
    public string username = "";
    public string password = "";

    /// <summary>Empty while signed out.</summary>
    public string token = "";
    public string nickName = "";

    /// <summary>The JSON text of the player's <see cref="Avatar"/>; empty until the first-run profile is saved.</summary>
    public string avatar = "";
    public string openId = "";
    public string platform = "";
    public int area;
    public string deviceId = "";
    public DateTimeOffset createTime;
    public int vip;

    /// <summary>Set by the server when the store account already owns roles.</summary>
    public bool existFlag;

    /// <summary>Sent with a sign-in: the player's other open ids on this server, such as those of the addresses that it had before.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public List<string>? formerIds;

    /// <summary>Sent with a sign-in that must make no new account: the server then answers without a token.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool findOnly;

    /// <summary>Sent while the game holds back a secret that older games signed in with, which the server may know the player by.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool secretWithheld;

    /// <summary>Sent with a sign-in: the game asks each old address itself whether it names this server.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool asksOldAddresses;

    /// <summary>
    /// Sent where the open id is the secret itself, as to a server of an earlier build; this server's own id is then the last former id.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool secretItself;

    public Avatar? GetAvatar() => Util.FromJsonOrDefault<Avatar>(avatar);

    public UserInfo Copy() => (UserInfo)MemberwiseClone();

    /// <summary>The server keeps no device id, so its reply takes that of the record sent.</summary>
    public UserInfo OnDeviceOf(UserInfo sent)
    {
        deviceId = sent.deviceId == "" ? Util.RandomID(10) : sent.deviceId;
        return this;
    }

    /// <summary>
    /// A role entered from the list is the player's own, of an account linked to theirs: without an id echoed, it keeps the one that
    /// the game signed in with, so that nothing later takes it for another player's role.
    /// </summary>
    public UserInfo SignedInWith(UserInfo sent)
    {
        if (string.IsNullOrEmpty(openId)) openId = sent.openId;
        return this;
    }

    /// <summary>A copy that lets nobody into the account.</summary>
    public UserInfo WithoutSecrets()
    {
        var copy = Copy();
        copy.password = copy.token = copy.openId = "";
        (copy.formerIds, copy.findOnly, copy.secretWithheld, copy.asksOldAddresses, copy.secretItself) = (null, false, false, false, false);
        return copy;
    }

    // A token that cannot go into a header would fail every request, even that of the sign-in which could replace it.
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (token.Length > LongestToken || token.AsSpan().ContainsAnyExceptInRange(' ', '~')) token = "";
    }
}
