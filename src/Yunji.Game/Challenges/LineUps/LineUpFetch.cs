namespace Yunji.Game;

/// <summary>Completes ranking rows with their line-ups, one request at a time. Each screen has its own.</summary>
/// <param name="ranking">The server's path for this kind of line-up.</param>
public sealed class LineUpFetch(StepOwner screen, string ranking = "/userBattleArray")
{
    public const string Unreadable = "获取用户信息失败";

    /// <summary>While set, taps that need the server are dropped. The screen may set it for its other requests.</summary>
    public bool loading;

    /// <summary>Calls back once the record has all that the server knows, even when its line-up cannot be read.</summary>
    public void GetBattleDetail(UserBattleArray record, Action callback)
    {
        if (!string.IsNullOrEmpty(record.battleArray))
        {
            // Disciples that came with the row itself have passed no check.
            record.ReadLineUp();
            callback();
            return;
        }
        if (loading) return;
        loading = true;
        HttpUtil.Get<UserBattleArray>(screen, $"{ranking}/getDetail?userId={record.userId}", detail =>
        {
            loading = false;
            (record.battleArray, record.addition) = (detail?.battleArray, detail?.addition);
            record.ReadLineUp();
            callback();
        }, Failed);
    }

    /// <summary>Ends a request of the screen's that has failed.</summary>
    public void Failed(string reason)
    {
        loading = false;
        HttpUtil.TellIfUnreachable(reason);
    }

    public void ShowDetail(UserBattleArray record) =>
        GetBattleDetail(record, () => new UserDetailPopup { userBattleArray = record }.Open());

    /// <summary>Calls back only with a line-up that can be fought; otherwise tells the player.</summary>
    public void GetOpponent(UserBattleArray record, Action callback) => GetBattleDetail(record, () =>
    {
        if (record.HasLineUp) callback();
        else gm.ShowMsg(Unreadable);
    });
}
