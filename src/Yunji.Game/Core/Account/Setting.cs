/*
 * Keeps the volumes under one store key; Load falls back to 0.5 each, and changes last only after
 * Store.
 */
namespace Yunji.Game;

/// <summary>The account's volumes, from 0 to 1.</summary>
public sealed class Setting
{
    const string StoreKey = "settingData";

    public float musicVolume = 0.5f;
    public float soundEffectVolume = 0.5f;

    public static Setting Load() => Util.GetStore<Setting>(StoreKey) ?? new Setting();

    public void Store() => Util.SetStore(StoreKey, this);
}
