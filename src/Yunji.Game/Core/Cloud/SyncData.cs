namespace Yunji.Game;

/// <summary>The cloud save: one object for each role, holding all that the role has stored.</summary>
public sealed class SyncData : Component
{
    const string KeptName = "stsData";
    const int RenewalSeconds = 7200, StampSeconds = 10;
    const float FailureSeconds = 0.5f;

    static readonly TimeSpan LinkLife = TimeSpan.FromMinutes(10);

    IObjectClient? client;
    bool loading;

    // Entries that starts, sign-ins and uploads write, with nothing of the player's doing.
    static readonly string[] Bookkeeping = [SaveStamp.StoreKey, "syncTime", "now", "checkVersionTime", "logoutFlag"];

    // The stamp held now may lie in a cloud copy already, so the next play must come with a newer one.
    bool stampSpent = true;
    bool tapped, played, stampAsked;

    /// <summary>Uploads the store as it is now. A signed-out role uploads nothing, which counts as done.</summary>
    public void Sync(Action<bool>? callback = null)
    {
        Stamp();
        Util.FlushStore();
        if (client is null) GetSts();
        if (client is null || Util.logoutFlag)
        {
            callback?.Invoke(client is not null);
            return;
        }
        var role = Util.GetUserInfo();
        var content = Util.ToJson(new ResData<Dictionary<string, string>> { data = Util.GetUserGameData() });
        stampSpent = true;
        client.Put(Common.Current.bucketName, ObjectName(role.area, role.id, role.username), content, result =>
        {
            Stage.Log(result.Succeeded ? $"Put object succeeded, ETag: {result.ETag} " : $"Put object failed, {result.Error}");
            if (Destroyed) return;
            // Credentials lapse while the computer sleeps; fresh ones let the next try through.
            if (!result.Succeeded) GetSts();
            callback?.Invoke(result.Succeeded);
        });
    }

    /// <summary>Downloads a role's copy behind the loading overlay.</summary>
    /// <param name="missing">Runs when the role has never uploaded one. Without it that is a failure like any other.</param>
    public void GetUserData(int area, int userId, string username, Action<RoleSave> callback, Action? missing, Action? failed)
    {
        if (loading) return;
        loading = true;
        gm.ShowLoading();
        if (client is null)
        {
            FailDownload("no storage credentials yet", failed);
            return;
        }
        var link = client.Link(Common.Current.bucketName, ObjectName(area, userId, username), LinkLife);
        HttpUtil.Download<Dictionary<string, string?>>(this, link, copy => Finish(() => callback(new RoleSave(userId, copy ?? []))),
            error => FailDownload(error, failed), missing is null ? null : () => Finish(missing));
    }

    protected override void Start()
    {
        SaveStamp.NoteThisComputer();
        var kept = Util.FromJsonOrDefault<KeptSts>(Platform.Current.Secrets[KeptName]);
        var sts = kept?.token == Util.GetUserInfo().token ? kept.sts : null;
        var secondsLeft = sts is null ? 0 : sts.Expiration.ToUnixTimeSeconds() - RenewalSeconds - Util.UnixNow;
        if (secondsLeft > 0) InitClient(sts!);
        else GetSts();
        Run(RefreshToken(secondsLeft > 0 ? secondsLeft : RenewalSeconds));
        Every(StampSeconds, () => Stamp());
        Listen(Stage.Pointer.ButtonClicked, _ => tapped |= InPlay);
        Listen(RunningGame.Current.Store.Changed, NoteChange);
    }

    static bool InPlay => Stage.Current.SceneName is not ("Login" or "Roles");

    // Play begins with a tap: before it, a start only catches up with the time away.
    void NoteChange(string key)
    {
        if (!tapped || !InPlay || !IsPlayEntry(key)) return;
        played = true;
        // A sign-out before the next timed stamp must not leave this play looking as though the cloud copy held it.
        if (stampSpent && !stampAsked)
        {
            stampAsked = true;
            Stage.Post(() =>
            {
                stampAsked = false;
                if (!Destroyed) stampSpent = !Stamp();
            });
        }
    }

    static bool IsPlayEntry(string key)
    {
        var store = RunningGame.Current.Store;
        return key.StartsWith(store.AccountScoped(""), StringComparison.Ordinal) && !Bookkeeping.Any(entry => key == store.AccountScoped(entry));
    }

    /// <summary>Notes new play, if there has been any since the last stamp.</summary>
    bool Stamp()
    {
        if (!played || !onlineFlag || Util.logoutFlag) return false;
        played = false;
        SaveStamp.Advance();
        return true;
    }

    static string ObjectName(int area, int userId, string username) => $"{area}/{userId}_{username}.txt";

    IEnumerable<Wait> RefreshToken(double firstWait)
    {
        yield return firstWait;
        GetSts();
        Every(RenewalSeconds, GetSts);
    }

    void GetSts()
    {
        if (!onlineFlag) return;
        HttpUtil.Get<Sts>(this, "/oss/sts", sts =>
        {
            if (sts is not { IsWhole: true }) return;
            InitClient(sts);
            Platform.Current.Secrets[KeptName] = Util.ToJson(new KeptSts { token = Util.GetUserInfo().token, sts = sts });
        });
    }

    void InitClient(Sts sts) =>
        client = Platform.Current.ObjectStore.Connect(Common.Current.endPoint, sts.AccessKeyId, sts.AccessKeySecret, sts.SecurityToken);

    void Finish(Action then)
    {
        HideLoading();
        then();
    }

    void FailDownload(string error, Action? failed)
    {
        Stage.Log("Failed with error info: " + error);
        gm.ShowMsg("获取用户信息失败");
        After(FailureSeconds, HideLoading);
        GetSts();
        failed?.Invoke();
    }

    void HideLoading()
    {
        loading = false;
        gm.HideLoading();
    }
}
