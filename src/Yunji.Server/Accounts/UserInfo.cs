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

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenReading)]
    public DateTimeOffset CreateTime { get; set; }
}
