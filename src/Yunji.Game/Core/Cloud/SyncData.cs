namespace Yunji.Game;

/// <summary>The cloud save: one object for each role, holding all that the role has stored.</summary>
public sealed partial class SyncData : Component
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

    // Whether an upload is on its way, and another was asked for meanwhile, with those who wait for it.
    bool sending, syncAgain;
    Action<bool>? afterNext;

    /// <summary>
    /// Uploads the store as it is now, over the copy that the save was last in step with. A signed-out role uploads nothing, which
    /// counts as done. Where the store holds another, the role has been played in two places: uploads stop and the choice asks.
    /// </summary>
    public void Sync(Action<bool>? callback = null)
    {
        Stamp();
        if (client is null) GetSts();
        var role = Util.GetUserInfo();
        (string Content, CloudTag Kept, string? Over)? upload = client is not null && !Util.logoutFlag && !sending && !weighing ? Sending(role) : null;
        Util.FlushStore();
        if (upload is not { } sent)
        {
            // One write at a time, as each names the copy that the one before it made; and none while the choice is open.
            if (sending && !Util.logoutFlag) (syncAgain, afterNext) = (true, afterNext + callback);
            else callback?.Invoke(client is not null && (Util.logoutFlag || !weighing));
            return;
        }
        var (content, kept, over) = sent;
        stampSpent = sending = true;
        client!.Put(Common.Current.bucketName, ObjectName(role.area, role.id, role.username), content, result =>
        {
            Stage.Log(result.Succeeded ? $"Put object succeeded, ETag: {result.ETag} " : $"Put object failed, {result.Error}");
            if (Destroyed) return;
            sending = false;
            // Where the store gave no tag, the stamp that was sent is all that tells the copy again.
            if (result.Succeeded)
                new CloudTag { tag = result.ETag ?? "", played = kept.sendingPlayed, sending = result.ETag is { Length: > 0 } ? "" : kept.sending }
                    .Keep(role.id);
            // Credentials lapse while the computer sleeps; fresh ones let the next try through.
            else if (!result.Refused) GetSts();
            // A store whose tags are not what it gave could refuse every write: after a few the uploads wait for the next start.
            else if (++refusals <= MostRefusals) WeighCopy(role, () => Sync(), () => { });
            if (result.Succeeded) refusals = 0;
            callback?.Invoke(result.Succeeded);
            var (again, waiting) = (syncAgain, afterNext);
            (syncAgain, afterNext) = (false, null);
            if (!again) return;
            if (result.Succeeded) Sync(waiting);
            else waiting?.Invoke(false);
        }, over);
    }

    /// <summary>The copy to upload, noted as on its way before it goes, so that a crash leaves the save knowing either copy.</summary>
    static (string Content, CloudTag Kept, string? Over) Sending(UserInfo role)
    {
        // A save that has never been in step with a copy writes only where there is none; where there is, the stamps weigh the two.
        var kept = CloudTag.Of(role.id) ?? new CloudTag { unseen = true };
        var (over, stamp) = (kept.Over, Util.GetStore<SaveStamp>(SaveStamp.StoreKey) ?? new());
        var content = Util.ToJson(new ResData<Dictionary<string, string>> { data = Util.GetUserGameData() });
        (kept.sending, kept.sendingPlayed) = (Util.ToJson(stamp), stamp.Played());
        kept.Keep(role.id);
        return (content, kept, over);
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
        Read(area, userId, username, copy => Finish(() => callback(copy)), missing is null ? null : () => Finish(missing),
            error => FailDownload(error, failed));
    }

    protected override void Start()
    {
        SaveStamp.NoteThisComputer();
        // On a kept login another copy of the folder may have played since: its copy is read before play goes on.
        checkAtStart = onlineFlag && !Util.logoutFlag;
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

    void InitClient(Sts sts)
    {
        // A server of an earlier build does not say that its store honours a write's condition, and so is taken not to.
        client = Platform.Current.ObjectStore.Connect(Common.Current.endPoint, sts.AccessKeyId, sts.AccessKeySecret, sts.SecurityToken,
            sts.IfMatch);
        if (!checkAtStart) return;
        checkAtStart = false;
        // After the first frame, in which a save rescued from its backup sends the player to the role list, which weighs the copy.
        NextFrame(() =>
        {
            if (!Util.logoutFlag) WeighCopy(Util.GetUserInfo(), () => { }, () => { });
        });
    }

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
