using CloudCopy = System.Collections.Generic.Dictionary<string, string?>;

namespace Yunji.Game;

/// <summary>The account's roles, one in each area it has entered. Choosing one brings its cloud copy down if that may be newer.</summary>
public sealed partial class Roles : View
{
    const float PauseSeconds = 0.5f;

    bool loading;

    protected override void Start() => GetLinkUserList();

    void GetLinkUserList()
    {
        if (!onlineFlag) return;
        gm.ShowLoading();
        HttpUtil.Get<List<UserBattleArray?>>(this, "/user/getLinkUserList", roles => Show(roles ?? []), _ => Show([]));
    }

    void Show(List<UserBattleArray?> roles)
    {
        gm.HideLoading();
        var ownId = Util.GetUserInfo().id;
        var ownFirst = roles.OfType<UserBattleArray>().OrderByDescending(role => role.userId == ownId).ToList();
        retryBtn.Active = ownFirst.Count == 0;
        list.ShowRows(ownFirst.Index(), (row, entry) =>
        {
            var (role, own) = (entry.Item, entry.Item.userId == ownId);
            row.Get<AvatarController>().avatar = role.GetAvatar();
            row.SetText("Rank", $"{entry.Index + 1}");
            row.SetText("Name", $"{RichText.Literal(role.nickName)} <color=#00A400>{role.level}级</color> <color=red>{role.area}区</color>");
            row.SetText("Power", "战力 " + Util.FormatNum(role.power));
            row.SetText("Area", Login.GetAreaName(role.area));
            row["Current"].Active = own;
            row.Skin = own ? Skins.ChosenCard : Skins.Card;
            row.Get<Button>("Btn").Toned(own ? Tone.Gold : Tone.Jade).OnClick = own ? () => ChooseOwn(role) : () => ChooseOther(role);
        });
    }

    // Without a sign-out in between, nobody can have played this role elsewhere. A role without a figure has never been played.
    void ChooseOwn(UserBattleArray role)
    {
        if (!Util.logoutFlag || string.IsNullOrEmpty(role.avatar))
        {
            KeepLocalData();
            return;
        }
        Fetch(role, missing: KeepLocalData, then: copy =>
        {
            if (AccountIn(copy) is null) KeepLocalData();
            else ResetData(copy, Util.GetUserInfo());
        });
    }

    void ChooseOther(UserBattleArray role)
    {
        if (string.IsNullOrEmpty(role.avatar))
        {
            AfterUpload(() => DoLogin([], role, Util.GetUserInfo()));
            return;
        }
        Fetch(role, missing: null, then: copy =>
        {
            if (AccountIn(copy) is { } target) AfterUpload(() => DoLogin(copy, role, target));
            else gm.ShowMsg("用户信息异常，无法登录");
        });
    }

    static void Fetch(UserBattleArray role, Action? missing, Action<CloudCopy> then) =>
        gm.syncData.GetUserData(role.area, role.userId, role.username ?? "", then, missing);

    UserInfo? AccountIn(CloudCopy copy)
    {
        try
        {
            return Util.FromJson<UserInfo>(Util.Decode(copy.GetValueOrDefault(LocalStore.AccountKey) ?? ""));
        }
        catch (Exception error) when (GameJson.IsUnreadable(error))
        {
            Stage.Log("The cloud copy's account cannot be read: " + error.Message);
            return null;
        }
    }

    /// <summary>Leaves the role that is being played only once its progress is in the cloud.</summary>
    void AfterUpload(Action leave)
    {
        if (loading) return;
        if (Util.logoutFlag || !onlineFlag)
        {
            leave();
            return;
        }
        ShowLoading();
        gm.syncData.Sync(uploaded =>
        {
            HideLoading();
            if (uploaded) leave();
            else gm.ShowMsg("同步用户信息失败");
        });
    }

    void DoLogin(CloudCopy copy, UserBattleArray role, UserInfo target)
    {
        var current = Util.GetUserInfo();
        (target.username, target.password, target.area) = (role.username ?? "", role.password ?? "", role.area);
        (target.openId, target.platform) = (current.openId, current.platform);
        ShowLoading();
        HttpUtil.Post<UserInfo>(this, "/user/login", target, reply =>
        {
            if (reply is null) After(PauseSeconds, HideLoading);
            else ResetData(copy, reply.OnDeviceOf(target));
        }, _ => After(PauseSeconds, HideLoading));
    }

    void ResetData(CloudCopy copy, UserInfo account)
    {
        // The overlay outlives the hub, which ends first so that nothing it still holds is written over the copy.
        ShowLoading();
        gm.Destroy();
        Util.SetUserInfo(account);
        foreach (var (key, text) in copy.Where(entry => entry.Key.StartsWith($"{account.id}:", StringComparison.Ordinal)))
        {
            RunningGame.Current.Store.SetText(key, text ?? "");
            Util.SaveStoreKey(key);
        }
        Util.logoutFlag = false;
        After(PauseSeconds, GotoHome);
    }

    void KeepLocalData()
    {
        Util.logoutFlag = false;
        GotoHome();
        gm.NextFrame(() => gm.GetEmailList());
    }

    void GotoHome() => Stage.LoadScene("Home");

    void HandleLogout() => AfterUpload(() => Stage.LoadScene("Login"));

    void ShowLoading()
    {
        loading = true;
        gm.ShowLoading();
    }

    void HideLoading()
    {
        loading = false;
        gm.HideLoading();
    }
}
