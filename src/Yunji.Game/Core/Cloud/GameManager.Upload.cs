/*
 * Runs a loop: SyncData posts the line-up, then AutoSyncData, whether the post succeeded or
 * failed, waits UploadPause seconds before the next post and cloud sync.
 */
namespace Yunji.Game;

// Every ten minutes the line-up is published for other players to fight, and the save goes to the cloud.
public partial class GameManager
{
    const int LeastUploadGap = 300, UploadPause = 600, UploadPollSeconds = 2;

    public readonly SyncData syncData = new();

    void SyncData()
    {
        var time = Util.UnixNow;
        // Polls until a role is chosen and the gap has passed: a stored syncTime of 1000 holds the
        // post back until 1300.
        if (Util.logoutFlag || time < Util.GetStore<long>("syncTime") + LeastUploadGap)
        {
            After(UploadPollSeconds, SyncData);
            return;
        }
        Stage.Log("同步数据");
        HttpUtil.Post<object>(this, "/userBattleArray/sync", PublishedLineUp(), _ =>
        {
            // Only a success moves the mark, to when the post began.
            Util.SetStore("syncTime", time);
            AutoSyncData();
        }, _ => AutoSyncData());
    }

    void AutoSyncData() => After(UploadPause, () =>
    {
        SyncData();
        syncData.Sync();
    });

    UserBattleArray PublishedLineUp() => new()
    {
        userId = Util.GetUserInfo().id,
        power = myHero.GetBattleArrayPower(),
        battleArray = Util.ToJson(myHero.GetBattleArray()),
        addition = Util.ToJson(Util.GetStore<Attr>(HallSystem.AttrLevelKey)),
        level = myAsset.level,
    };
}
