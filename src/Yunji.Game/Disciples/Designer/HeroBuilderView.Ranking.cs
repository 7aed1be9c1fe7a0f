/*
 * Uploads the team under a chosen name and fetches the ranking that ShowRank opens. AskTeamName
 * checks the team and the wait, SyncData posts the list as JSON, and Uploaded stamps the time,
 * redraws and fetches the ranking again. The stamp is kept in the store, so the wait still counts
 * after the scene is left.
 */
namespace Yunji.Game;

// Publishing the team, and looking at those of other players.
public partial class HeroBuilderView
{
    const string Ranking = "/wishBattleArray", SyncTimeKey = "wishSyncTime";
    const int SecondsBetweenUploads = 300;

    /// <summary>Its loading flag also keeps uploads apart.</summary>
    readonly LineUpFetch fetch;

    List<UserBattleArray> battleList = [];

    public HeroBuilderView() => fetch = new LineUpFetch(this, Ranking);

    void GetBattleList() => HttpUtil.GetList<UserBattleArray>(this, Ranking + "/listTop", rows => battleList = rows);

    void ShowRank() => new WishRankPopup(battleList, fetch).Open();

    /// <summary>
    /// An upload 100 seconds ago gives 300 - 100 = 200; zero or less means that the wait is over.
    /// </summary>
    long SecondsToNextUpload => Util.GetStore<long>(SyncTimeKey) + SecondsBetweenUploads - Util.UnixNow;

    bool MayUpload => list.Count > 0 && SecondsToNextUpload <= 0;

    /// <summary>Draws the upload ready again once the wait after the last one is over.</summary>
    void WaitForUpload()
    {
        if (SecondsToNextUpload > 0) After(SecondsToNextUpload, UpdateView);
    }

    void AskTeamName()
    {
        if (list.Count == 0) gm.Refuse("请至少添加一个弟子");
        else if (SecondsToNextUpload > 0) gm.Refuse("已经上传过了，请稍后再上传");
        else new ChangeNamePopup { title = "给阵容名称取个名称吧", submitAction = SyncData }.Open();
    }

    void SyncData(string teamName)
    {
        if (fetch.loading) return;
        fetch.loading = true;
        var record = new UserBattleArray
        {
            teamName = teamName,
            userId = Util.GetUserInfo().id,
            power = TeamPower,
            battleArray = Util.ToJson(list),
            level = gm.myAsset.level,
        };
        HttpUtil.Post<object>(this, Ranking + "/sync", record, _ => Uploaded(), fetch.Failed);
    }

    void Uploaded()
    {
        fetch.loading = false;
        // The stamp comes before the redraw and the timer, since both read it through
        // SecondsToNextUpload.
        Util.SetStore(SyncTimeKey, Util.UnixNow);
        gm.ShowMsg("上传成功");
        UpdateView();
        WaitForUpload();
        GetBattleList();
    }
}
