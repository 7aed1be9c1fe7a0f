namespace Yunji.Game;

// Going on with a role, from its cloud copy or from this computer's save: whichever holds the newer play.
public partial class Roles
{
    // Without a sign-out in between, nobody can have played this role elsewhere. A role without a figure has never been played.
    void ChooseOwn(UserBattleArray role)
    {
        if (!Util.logoutFlag || string.IsNullOrEmpty(role.avatar))
        {
            KeepLocalData();
            return;
        }
        var local = RoleSave.OnThisComputer(role.userId);
        Fetch(role, missing: KeepLocalData, failed: () => localBtn.Active = local.HasProgress, then: copy =>
        {
            if (copy.Account is null) KeepLocalData();
            else CopyChoice.Weigh(local, copy, KeepLocalData, () => ResetData(copy, Util.GetUserInfo()));
        });
    }

    void ChooseOther(UserBattleArray role)
    {
        void Switch(RoleSave? copy, UserInfo? target) => AfterUpload(() => DoLogin(copy, role, target ?? Util.GetUserInfo()));

        if (string.IsNullOrEmpty(role.avatar))
        {
            Switch(null, null);
            return;
        }
        var local = RoleSave.OnThisComputer(role.userId);
        Fetch(role, missing: local.HasProgress ? () => Switch(null, null) : null, failed: null, then: copy =>
        {
            if (copy.Account is { } target) CopyChoice.Weigh(local, copy, () => Switch(null, target), () => Switch(copy, target));
            else gm.ShowMsg("用户信息异常，无法登录");
        });
    }

    void Fetch(UserBattleArray role, Action? missing, Action? failed, Action<RoleSave> then) =>
        gm.syncData.GetUserData(role.area, role.userId, role.username ?? "", copy =>
        {
            // The download belongs to the hub, and so may outlive this scene.
            if (!Destroyed) then(copy);
        }, missing, failed);

    void DoLogin(RoleSave? copy, UserBattleArray role, UserInfo target)
    {
        var current = Util.GetUserInfo();
        (target.username, target.password, target.area) = (role.username ?? "", role.password ?? "", role.area);
        (target.openId, target.platform) = (current.openId, current.platform);
        ShowLoading();
        HttpUtil.Post<UserInfo>(this, "/user/login", target, reply =>
        {
            if (reply?.id != role.userId || reply.token == "") After(PauseSeconds, HideLoading);
            else ResetData(copy, reply.OnDeviceOf(target).SignedInWith(target));
        }, _ => After(PauseSeconds, HideLoading));
    }

    /// <param name="copy">None to go on with what this computer holds of the account.</param>
    void ResetData(RoleSave? copy, UserInfo account)
    {
        // The overlay outlives the hub, which ends first so that nothing it still holds is written over the copy.
        ShowLoading();
        gm.Destroy();
        Util.SetUserInfo(account);
        copy?.Restore();
        Util.logoutFlag = false;
        After(PauseSeconds, GotoHome);
    }

    /// <summary>The way on when the copy cannot be fetched. Some stores refuse a missing copy just as they do a forbidden one.</summary>
    void ConfirmLocalData() => gm.ShowDialog("未能取得云端存档。继续使用本机存档，稍后会以它覆盖云端存档，确定吗？", KeepLocalData);

    void KeepLocalData()
    {
        Util.logoutFlag = false;
        GotoHome();
        gm.NextFrame(gm.ReceiveWaiting);
    }

    void GotoHome() => Stage.LoadScene("Home");
}
