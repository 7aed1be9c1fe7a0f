using System.Text.Json.Serialization;

namespace Yunji.Server;

sealed class UserInfo
{
    public int Id { get; set; }
    public string? Username { get; set; }
    public string? Password { get; set; }
    public string? Token { get; set; }
    public string? NickName { get; set; }
    public string? Avatar { get; set; }
    public string? OpenId { get; set; }
    public string? Platform { get; set; }
    public int Area { get; set; }
    public bool ExistFlag { get; set; }

    /// <summary>
    /// Other open ids of the same player on this server, such as those of its old addresses, tried before the open id itself.
    /// Older games send none.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public List<string>? FormerIds { get; set; }

    /// <summary>Asks only whether the account exists: when it does not, the reply has no token and nothing is made.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool FindOnly { get; set; }

    /// <summary>
    /// The game holds back the secret that older games signed in with. Where older games made roles, an account that is not found
    /// may have been made with it, so the reply has no token and nothing is made, and says so by this flag; the game may then send it.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool SecretWithheld { get; set; }

    /// <summary>
    /// Sent by a game that asks an old address itself whether it names this server before it gives its former ids. An earlier
    /// game that gives former ids without asking would make a new sect where an old address is silent or names another.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool AsksOldAddresses { get; set; }

    /// <summary>
    /// The open id is the secret that older games signed in with, sent by a game that took this server for one of an earlier build;
    /// its own id here is the last of its former ids.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool SecretItself { get; set; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenReading)]
    public DateTimeOffset CreateTime { get; set; }
}
