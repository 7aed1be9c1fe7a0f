namespace Yunji.Game;

/// <summary>The sign-in scene. There is no hub here, so it shows its own toasts, and its button tells that it is busy.</summary>
public sealed partial class Login : View
{
    const string GuestToken = "guest:", GuestIdKey = "guestId";
    const int FirstGuestId = 100_000, GuestIdLimit = 999_999;

    StoreProfile? profile;
    bool loading, failedBefore;

    static IGameStore GameStore => Platform.Current.GameStore;

    protected override void Start()
    {
        if (onlineFlag) GetLastArea();
        GameStore.Init(Common.Current.storeClientId);
        Stage.Sound.MusicVolume = Setting.Load().musicVolume;
        Stage.Sound.PlayMusic("SoundEffect/Bg1");
    }

    static void ShowMsg(string text)
    {
        if (text != "") new Msg(RichText.Literal(text)).Open();
    }

    /// <summary>The guest of an earlier visit, or else a new one.</summary>
    static UserInfo Guest(UserInfo record)
    {
        if (record.id == 0) (record.id, record.createTime) = (Util.GetStore<int>(GuestIdKey, scopeFlag: false), Util.Now);
        if (record.id == 0) record.id = Util.RandomRange(FirstGuestId, GuestIdLimit);
        // The id is the only way to the guest's sect, so it is kept apart from the account record too.
        Util.SetStore(GuestIdKey, record.id, scopeFlag: false);
        if (record.username == "") (record.username, record.password) = (Util.RandomID(10), Util.RandomID(10));
        record.token = GuestToken + record.id;
        return record;
    }

    void HandleEnter()
    {
        if (Util.GetStore<bool>("agreeFlag", scopeFlag: false)) HandleLogin();
        else ShowAgreement();
    }

    void ShowAgreement() => new AgreementPopup { agreeAction = HandleAgree }.Open();

    void HandleAgree()
    {
        Util.SetStore("agreeFlag", true, scopeFlag: false);
        HandleLogin();
    }

    void HandleLogin()
    {
        if (loading) return;
        ShowLoading();
        var record = Util.GetUserInfo();
        if (!onlineFlag) ToNext(Guest(record));
        else if (record.openId != "") DoLogin();
        else StoreLoginAsync();
    }

    void StoreLoginAsync()
    {
        if (profile is not null) Auth(profile);
        else GameStore.Login(Auth, StoreLoginFailed);
    }

    void StoreLoginFailed(Exception error)
    {
        HideLoading();
        if (error is not GameStoreException refusal)
        {
            ShowMsg(error.Message);
            return;
        }
        Stage.Log($"encounter exception:{refusal.Code} message:{refusal.Message}");
        if (refusal.Code == GameStoreException.Cancelled) Stage.Log("登录取消");
    }

    void Auth(StoreProfile signedIn)
    {
        profile = signedIn;
        Stage.Log("Signed in to the game store");
        GameStore.CheckPlayTime(Common.Current.storeClientId, profile.OpenId, (code, message) =>
        {
            Stage.Log(PlayTimeAnswer(code, message));
            if (code == IGameStore.CheckClosed) HideLoading();
            if (code != IGameStore.MayPlay) return;
            GameStore.EnterGame();
            DoLogin();
        });
    }

    static string PlayTimeAnswer(int code, string message)
    {
        var meaning = code switch
        {
            IGameStore.MayPlay => "the player may play",
            IGameStore.CheckClosed => "the player closed it",
            _ => "an answer that changes nothing",
        };
        return $"The play-time check answered {code}, {meaning}" + (message == "" ? "" : $": {message}");
    }

    void DoLogin() => AskFormerAddresses(old =>
    {
        GoOnWithFormerSave(old);
        SendLogin(WithFormerIds(Record(), old), old);
    });

    UserInfo Record()
    {
        var record = Util.GetUserInfo();
        // The stored record may be what the server refuses, and the open id alone gets the player in.
        if (failedBefore) record = new UserInfo { openId = record.openId, platform = Common.Current.platform };
        if (profile is not null)
            (record.openId, record.platform, record.nickName) = (profile.OpenId, Common.Current.platform, profile.Name);
        return record;
    }

    void SendLogin(UserInfo record, OldAddresses old)
    {
        HttpUtil.Post<UserInfo>(this, $"/user/login?code=&area={(checkedFlag ? area : "")}", record, reply =>
        {
            if (reply is not { token: not "" })
            {
                if (record.findOnly || record.secretWithheld) FoundNothing(record, reply, old);
                else NotAdmitted(HttpUtil.Unreachable);
                return;
            }
            RetireSecret(reply, old);
            Admit(reply.OnDeviceOf(record));
            HideLoading();
        }, error =>
        {
            failedBefore = true;
            NotAdmitted(error == "" ? HttpUtil.Unreachable : error);
        });
    }

    void NotAdmitted(string reason)
    {
        HideLoading();
        if (reason.Contains(UpdateAsked, StringComparison.Ordinal)) AskToUpdate(reason);
        else ShowMsg(reason);
    }

    /// <summary>What a moved server tells a game that must be updated before it signs in there.</summary>
    const string UpdateAsked = "更新";

    /// <summary>The player has nothing else to do here until the game is updated, so the refusal stays until it is read.</summary>
    static void AskToUpdate(string reason) => new Dialog
    {
        content = RichText.Literal(reason),
        submitText = "更新",
        submitReady = GameStore.HasUpdatePage,
        submitAction = () => GameStore.OpenUpdatePrompt(),
        cancelText = "关闭",
    }.Open();

    void ToNext(UserInfo userToken, RoleSave? inherited = null)
    {
        Util.SetUserInfo(userToken);
        inherited?.Restore();
        // Whatever this computer holds of the role, a server that knows no figure for it has yet to be given one.
        if (onlineFlag && userToken.avatar == "") Util.guideFlag = false;
        Util.logoutFlag = userToken.existFlag;
        Stage.LoadScene(userToken.existFlag ? "Roles" : "Home");
    }

    void ShowLoading() => (loginBtn.Caption, loading) = ("登录中", true);

    void HideLoading() => After(0.3, () => (loginBtn.Caption, loading) = (EnterCaption, false));
}
