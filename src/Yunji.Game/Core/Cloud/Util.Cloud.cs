namespace Yunji.Game;

public static partial class Util
{
    /// <summary>Every entry that the account has written, by full key and still encoded, with the account record less its login.</summary>
    public static Dictionary<string, string> GetUserGameData()
    {
        var keys = GetStore<List<string?>>(LocalStore.KeyListKey) ?? [];
        var data = keys.OfType<string>().Distinct().ToDictionary(key => key, Store.GetText);
        data[LocalStore.AccountKey] = Encode(ToJson(GetUserInfo().WithoutSecrets()));
        return data;
    }
}
