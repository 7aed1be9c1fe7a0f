/*
 * Runs the settings popup. Start loads the settings, ties each slider to them, and redraws the
 * card now and whenever myAssetEvent is raised. The cloud save runs from SaveToCloud to Saved,
 * with the loading field blocking a second save in between.
 */
namespace Yunji.Game;

/// <summary>The player's own card, the volumes, the cloud copy, the way to other roles, and gift codes.</summary>
public sealed partial class SettingPopup : View
{
    const string SyncTimeKey = "syncUserDataTime";
    /// <summary>
    /// In seconds, counted from the last successful save: one at 1000 blocks the next until 1060.
    /// </summary>
    const int SyncPause = 60;

    bool loading;

    protected override void Start()
    {
        var setting = Setting.Load();
        // Music also goes to the stage's sound at once, so a change is heard while the slider
        // moves.
        InitVolume("Music", setting, setting.musicVolume, volume => Stage.Sound.MusicVolume = setting.musicVolume = volume);
        InitVolume("SoundEffect", setting, setting.soundEffectVolume, volume => setting.soundEffectVolume = volume);
        UpdateView();
        Listen(gm.myAssetEvent, UpdateView);
    }

    void InitVolume(string rowName, Setting setting, float stored, Action<float> apply)
    {
        var row = Node[rowName];
        var slider = row.Get<Slider>();
        void ShowVolume() => row.SetText("Val", $"{(int)(slider.Value * 100)}%");

        // Set before OnChanged is attached, so that showing the stored volume does not store it
        // again.
        slider.Value = stored;
        ShowVolume();
        slider.OnChanged = volume =>
        {
            apply(volume);
            setting.Store();
            ShowVolume();
        };
    }

    void UpdateView()
    {
        var user = Util.GetUserInfo();
        var needed = LevelConfig.GetLeaderLevelExp(gm.myAsset.level);
        figure.avatar = user.GetAvatar();
        // The cast keeps the fraction, and the floor of 1 avoids a division by zero when no
        // experience is needed.
        expBar.Value = (float)gm.myAsset.exp / Math.Max(1, needed);
        Node.SetText("Name", Util.NameAndLevel(user.nickName, gm.myAsset.level));
        Node.SetText("Exp", $"修为值({gm.myAsset.exp}/{needed})");
        Node.SetText("Power", Util.PowerText(gm.myHero.GetBattleArrayPower()));
    }

    void SaveToCloud()
    {
        if (Util.GetStore<long>(SyncTimeKey) is > 0 and var last && Util.UnixNow < last + SyncPause)
        {
            gm.ShowMsg("已经同步过了");
            return;
        }
        if (loading) return;
        loading = true;
        gm.ShowLoading();
        gm.syncData.Sync(Saved);
    }

    void Saved(bool success)
    {
        loading = false;
        gm.HideLoading();
        gm.ShowMsg(success ? "保存成功" : "保存失败");
        // Only success starts the pause, so a failed save can be tried again at once.
        if (success) Util.SetStore(SyncTimeKey, Util.UnixNow);
    }

    void ChangeAccount() => Stage.LoadScene("Roles");
}
