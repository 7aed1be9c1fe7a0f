namespace Yunji.Game;

/// <summary>All that one role has stored, on this computer or in its cloud copy: encoded texts by their full keys.</summary>
public sealed class RoleSave(int roleId, Dictionary<string, string?> entries)
{
    static LocalStore Store => RunningGame.Current.Store;

    public int RoleId => roleId;

    /// <summary>For a cloud copy, the store's tag of it and the digest of what it holds.</summary>
    public string Tag { get; init; } = "";
    public string Digest { get; init; } = "";

    /// <summary>The account record that a cloud copy was made under.</summary>
    public UserInfo? Account => Read<UserInfo>(LocalStore.AccountKey);

    public SaveStamp Stamp => Own<SaveStamp>(SaveStamp.StoreKey) ?? new SaveStamp();

    /// <summary>Until the sect has a master there is nothing to lose.</summary>
    public bool HasProgress => Own<List<object>>(MyHero.StoreKey) is { Count: > 0 };

    public static RoleSave OnThisComputer(int roleId)
    {
        var keys = Store.Read<List<string?>>($"{roleId}:{LocalStore.KeyListKey}") ?? [];
        return new(roleId, keys.OfType<string>().Distinct().ToDictionary(key => key, string? (key) => Store.GetText(key)));
    }

    /// <summary>
    /// Makes the role's entries those of the signed-in account. Entries of the device or of other roles are left out. An entry of the
    /// account that this save holds and the copy lacks is play that the copy never had, and goes, so that nothing of the other play
    /// stays beside it. Entries that never go up with a copy, such as the tag of the cloud copy, are not listed, and stay.
    /// </summary>
    public void Restore()
    {
        var prefix = $"{roleId}:";
        var own = entries.Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal))
            .ToDictionary(entry => Util.GetStoreKey(entry.Key[prefix.Length..]), entry => entry.Value);
        // A copy that holds nothing of the role says nothing of its play, and so takes nothing away.
        // Entries of the device, such as its id, are listed too, but bare.
        if (own.Count > 0) Forget(Util.GetStore<List<string?>>(LocalStore.KeyListKey)?.OfType<string>()
            .Where(key => key.StartsWith(Util.GetStoreKey(""), StringComparison.Ordinal) && !own.ContainsKey(key)));
        foreach (var (ownKey, text) in own)
        {
            Store.SetText(ownKey, text ?? "");
            Util.SaveStoreKey(ownKey);
        }
        // In the same commit as the entries, so that no crash leaves the save taken to be in step with a copy that it does not hold.
        if (Digest != "") CloudTag.Seen(this, Stamp.Played()).Keep(roleId);
    }

    /// <summary>Takes the entries out of the signed-in account's save and of its list, as though they had never been written.</summary>
    static void Forget(IEnumerable<string>? keys)
    {
        var gone = keys?.ToHashSet() ?? [];
        if (gone.Count == 0) return;
        foreach (var key in gone) Store.SetText(key, "");
        var listKey = Util.GetStoreKey(LocalStore.KeyListKey);
        var listed = Store.Read<List<string?>>(listKey) ?? [];
        Store.SetText(listKey, Util.Encode(Util.ToJson(listed.Where(key => key is null || !gone.Contains(key)).ToList())));
    }

    /// <summary>One of the role's own entries, by the key that the game stores it under.</summary>
    public T? Own<T>(string key) => Read<T>($"{roleId}:{key}");

    T? Read<T>(string key)
    {
        try
        {
            return Util.FromJson<T>(Util.Decode(entries.GetValueOrDefault(key) ?? ""));
        }
        catch (Exception error) when (GameJson.IsUnreadable(error))
        {
            Stage.Current.Log($"The entry {key} of a save cannot be read: {error.Message}");
            return default;
        }
    }
}
