using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Yunji.Game;

/// <summary>
/// The game's layer over the preferences; keys are full keys here, and features go through <see cref="Util"/>.
/// Changes are committed between frames, after the deferred writes, so storage never holds half of a trade.
/// </summary>
public sealed class LocalStore(IPreferences preferences, Stage stage)
{
    public const string AccountKey = "userInfo";
    public const string KeyListKey = "userGameData";
    public const string UnreadablePrefix = "unreadable:";

    readonly Dictionary<string, (object? Value, bool Played)> deferred = [];
    readonly Dictionary<string, byte[]> digests = [];
    readonly Parsed<UserInfo> account = new();
    readonly Parsed<List<string>> keyList = new();
    bool settleAsked;
    bool flushAsked;
    bool setAside;
    int timeAlone;

    /// <summary>
    /// The full key of an entry whose content a write has changed, other than by time alone. Writing again what it holds changes nothing.
    /// </summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>The stored account record. It is shared: hand out copies only.</summary>
    internal UserInfo? Account => ReadCached(AccountKey, account);

    public string AccountScoped(string key) => $"{Account?.id ?? 0}:{key}";

    /// <summary>The entry as it is stored, still encoded.</summary>
    public string GetText(string key)
    {
        if (deferred.Remove(key, out var entry)) Write(key, entry.Value, entry.Played);
        return preferences.Get(key);
    }

    /// <summary>Sets an entry to an already encoded text, without listing its key.</summary>
    public void SetText(string key, string text)
    {
        if (key == AccountKey) FinishDeferred();
        deferred.Remove(key);
        digests.Remove(key);
        preferences.Set(key, text);
        SettleNextFrame();
    }

    public T? Read<T>(string key)
    {
        var text = GetText(key);
        try
        {
            return Util.FromJson<T>(Util.Decode(text));
        }
        catch (Exception error) when (GameJson.IsUnreadable(error))
        {
            KeepAside(key, text);
            return default;
        }
    }

    /// <summary>One record that cannot be read does not cost the rest of its list.</summary>
    public List<T> ReadList<T>(string key) where T : class
    {
        if (Read<List<T?>>(key) is { } whole) return [.. whole.OfType<T>()];
        return [.. Read<List<JsonElement>>(key)?.Select(entry => Util.FromJsonOrDefault<T>(entry.GetRawText())).OfType<T>() ?? []];
    }

    /// <summary>The next thing that went wrong and that the player has not been told yet.</summary>
    public StorageTrouble? TakeTrouble()
    {
        if (!setAside) return preferences.TakeTrouble();
        setAside = false;
        return StorageTrouble.EntrySetAside;
    }

    public void Write(string key, object? value) => Write(key, value, played: timeAlone == 0);

    /// <summary>Runs the writes of what time brings on its own, such as refilled energy: they change the save, but by nobody's play.</summary>
    public void ByTimeAlone(Action writes)
    {
        timeAlone++;
        try
        {
            writes();
        }
        finally
        {
            timeAlone--;
        }
    }

    void Write(string key, object? value, bool played)
    {
        var json = Util.ToUtf8Json(value);
        var digest = SHA256.HashData(json);
        var changed = !digest.AsSpan().SequenceEqual(digests.GetValueOrDefault(key) ?? StoredDigest(key));
        ListKey(key);
        SetText(key, Util.Encode(json));
        digests[key] = digest;
        if (changed && played) Changed.Raise(key);
    }

    /// <summary>Writes the value as it is at the start of the next frame, once however often this is asked.</summary>
    public void WriteLater(string key, object? value)
    {
        ListKey(key);
        deferred[key] = (value, timeAlone == 0 || (deferred.TryGetValue(key, out var earlier) && earlier.Played));
        SettleNextFrame();
    }

    /// <summary>Adds the key to the account's list of entries, which is what the cloud save uploads.</summary>
    public void ListKey(string key)
    {
        var listKey = AccountScoped(KeyListKey);
        if (key == listKey || key == KeyListKey) return;
        var keys = ReadCached(listKey, keyList) ?? [];
        if (!keys.Contains(key)) Write(listKey, keys.Append(key).ToList());
    }

    public void FinishDeferred()
    {
        foreach (var (key, (value, played)) in deferred.ToList()) Write(key, value, played);
    }

    /// <summary>Puts everything into storage and waits for it.</summary>
    public void Flush()
    {
        FinishDeferred();
        preferences.Flush();
    }

    /// <summary>Flushes once the action under way is complete.</summary>
    public void FlushNextFrame()
    {
        flushAsked = true;
        SettleNextFrame();
    }

    /// <summary>
    /// Goes on with the save that this device keeps for the server at another address, when it holds an account; that save stays
    /// as it was. Whether it did.
    /// </summary>
    public bool GoOnFrom(string address)
    {
        var entries = preferences.SavedFor(address);
        if (!entries.ContainsKey(AccountKey)) return false;
        foreach (var (key, text) in entries) SetText(key, text);
        FlushNextFrame();
        return true;
    }

    public void Clear()
    {
        deferred.Clear();
        digests.Clear();
        preferences.DeleteAll();
        SettleNextFrame();
    }

    void SettleNextFrame()
    {
        if (settleAsked) return;
        settleAsked = true;
        stage.Post(Settle);
    }

    void Settle()
    {
        try
        {
            FinishDeferred();
            if (flushAsked) preferences.Flush();
            else preferences.Commit();
        }
        finally
        {
            settleAsked = flushAsked = false;
        }
    }

    byte[] StoredDigest(string key)
    {
        try
        {
            return SHA256.HashData(Encoding.UTF8.GetBytes(Util.Decode(preferences.Get(key))));
        }
        catch (FormatException)
        {
            return [];
        }
    }

    /// <summary>Saves a text from the default that will replace it. The copy's key is not listed, so it stays on the device.</summary>
    void KeepAside(string key, string text)
    {
        for (var copy = 1; ; copy++)
        {
            var asideKey = $"{UnreadablePrefix}{key}:{copy}";
            var kept = preferences.Get(asideKey);
            if (kept == "") SetAside(asideKey, text);
            if (kept == "" || kept == text) return;
        }
    }

    void SetAside(string asideKey, string text)
    {
        stage.Log(asideKey);
        SetText(asideKey, text);
        setAside = true;
    }

    T? ReadCached<T>(string key, Parsed<T> cache)
    {
        var text = preferences.Get(key);
        if (text != cache.Text) (cache.Text, cache.Value) = (text, Read<T>(key));
        return cache.Value;
    }

    sealed class Parsed<T>
    {
        public string Text = "";
        public T? Value;
    }
}
