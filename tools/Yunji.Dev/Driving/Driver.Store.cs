using System.Text.Json;

namespace Yunji.Dev;

public sealed partial class Driver
{
    /// <summary>Writes one of the account's stored values. The game reads most of them when it starts, so restart to see it hold.</summary>
    public void Put(string key, string json) => Do(() =>
    {
        if (!IsJson(json)) throw new DriverException($"This is not JSON: {json}");
        Util.SaveStoreKey(FullKey(key));
        Game.Store.SetText(FullKey(key), Util.Encode(json));
    });

    /// <summary>One of the account's stored values as plain JSON, or null.</summary>
    public string? Stored(string key) => Util.Decode(Game.Store.GetText(FullKey(key))) is { Length: > 0 } json ? json : null;

    /// <summary>Grants goods, a material or an elixir by its bag id.</summary>
    public void Grant(string id, int count) => Do(() => Hub.myInventory.Add(Catalogue.Find(id), count));

    string FullKey(string key) => key is LocalStore.AccountKey or "agreeFlag" ? key : Game.Store.AccountScoped(key);

    static bool IsJson(string text)
    {
        try
        {
            JsonDocument.Parse(text).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
