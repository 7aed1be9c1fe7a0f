using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Yunji.Server;

/// <summary>The closed list of what travels between game and server.</summary>
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(AppInfo))]
[JsonSerializable(typeof(UserInfo))]
[JsonSerializable(typeof(List<UserBattleArray>))]
[JsonSerializable(typeof(BattleInfo))]
[JsonSerializable(typeof(List<RecordItem>))]
[JsonSerializable(typeof(List<BossDamageRank>))]
[JsonSerializable(typeof(List<EmailItem>))]
[JsonSerializable(typeof(GiftCode))]
[JsonSerializable(typeof(Sts))]
[JsonSerializable(typeof(ChatFrame))]
[JsonSerializable(typeof(ChatItem))]
sealed partial class Wire : JsonSerializerContext
{
    /// <summary>Unset members are left out, so that the game's records keep their defaults. Its masked numbers come as strings.</summary>
    public static readonly JsonSerializerOptions Json = new()
    {
        TypeInfoResolver = new Wire(),
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static JsonTypeInfo<T> Of<T>() => (JsonTypeInfo<T>)Json.GetTypeInfo(typeof(T));
}
