/*
 * Runs the arena screen: it loads the ranking, offers opponents and starts fights within the day's
 * attempts. Start shows an empty board and asks the server; the reply sets the player's entry and
 * the ranking, draws opponents and starts the one-second updates. Attempts and watched videos are
 * kept locally under the arena's own day, the points come from the server. A challenge checks the
 * rules, fetches the opponent's line-up, checks again and only then counts and starts the fight.
 */
namespace Yunji.Game;

/// <summary>The arena: fights against published line-ups, for points that the server keeps season by season.</summary>
public sealed partial class Arena : View
{
    const string FightsKey = "ArenaBattleTimes", VideosKey = "ArenaRefreshData";
    /// <summary>
    /// maxTimes limits both the free fights and the videos of a day, so 5 + 2 * 5 = 15 fights are
    /// possible.
    /// </summary>
    const int maxTimes = 5, FightsPerVideo = 2, SeasonOver = 0;

    /// <summary>With every video watched.</summary>
    public const int MostFightsADay = maxTimes + FightsPerVideo * maxTimes;

    readonly LineUpFetch fetch;
    /// <summary>
    /// battleList is the whole ranking, currentList the opponents drawn from it for the board.
    /// </summary>
    List<UserBattleArray> battleList = [], currentList = [];
    /// <summary>
    /// An empty entry until the server replies, so the view can read it from the start.
    /// </summary>
    UserBattleArray myBattleArray = new();

    public Arena() => fetch = new LineUpFetch(this);

    /// <summary>The fights started in the arena's day, and how many there may be.</summary>
    public static RefreshData BattleTimes => RefreshData.Get(FightsKey, maxTimes, ArenaDay.Today);

    static RefreshData Videos => RefreshData.Get(VideosKey, maxTimes, ArenaDay.Today);

    /// <summary>The player's index in the ranking, or -1.</summary>
    int myRank => battleList.FindIndex(entry => entry.IsMine);

    string MyRankText => "我的排名 " + (myRank < 0 ? "-" : $"{myRank + 1}");

    /// <summary>
    /// Made afresh at each use, so it follows the end time of the latest entry.
    /// </summary>
    ArenaSeason Season => new(myBattleArray.endTime);

    protected override void Start()
    {
        gm.fromScene = "Arena";
        ArenaReports.Resume();
        UpdateView();
        GetBattleList();
    }

    void GetBattleList() => HttpUtil.Get<List<UserBattleArray?>>(this, "/userBattleArray/listTopByIntegral", reply =>
    {
        // The first element is the player's own entry and the rest is the ranking. A null or empty
        // reply, or one without that entry, leaves the screen as it was.
        if (reply is not [{ } mine, .. var ranking]) return;
        (myBattleArray, battleList) = (mine, [.. ranking.OfType<UserBattleArray>()]);
        // Comes before Refresh, so the attempts shown already include those known to the server.
        TakeServersDay(mine);
        // Ranks count from 1 and a smaller one is better, so the record only ever goes down. An
        // unranked player, with -1, leaves it alone.
        if (myRank >= 0 && myRank + 1 < gm.gameProgress.arenaMaxRank) gm.gameProgress.arenaMaxRank = myRank + 1;
        Refresh();
        Init();
    }, HttpUtil.TellIfUnreachable);

    /// <summary>Fights that another computer, or this one before it knew the server's day, played today count here too.</summary>
    static void TakeServersDay(UserBattleArray mine)
    {
        // Only raises the local count: 3 fights on the server against 1 here give 3, but 4 here
        // stay 4. Learn runs first because BattleTimes is read for the arena's day.
        if (ArenaDay.Learn(mine) && mine.battleTimes > BattleTimes.currentTimes)
            RefreshData.Change(FightsKey, maxTimes, fights => fights.currentTimes = mine.battleTimes, ArenaDay.Today);
    }

    void Init()
    {
        // Zip stops at the shorter side, so at most the three plinths are filled.
        foreach (var (place, record) in topRank.Children.Zip(battleList)) ShowChampion(place, record);
        Node["NoChampion"].Active = battleList.Count == 0;
        Node.SetText("MyIntegral", $"我的积分 {myBattleArray.integral}");
        Node.SetText("MyRank", MyRankText);
        Node.SetText("TotalTimes", $"本赛季挑战次数：{Season.GetTotalTimes()}");
        awardTrack.Show(Season);
        UpdateEndTime();
        // Both repeat each second: one ends the season on time, the other follows a change of day
        // while the screen is open.
        Every(1, UpdateEndTime);
        Every(1, ShowTimesLeft);
    }

    void ShowChampion(Node place, UserBattleArray record)
    {
        place["HeroWrapper"].Active = true;
        place.Get<AvatarController>().avatar = record.GetAvatar();
        place.SetText("HeroNameTop", Util.ShownName(record.nickName));
        place["Tap"].OnClick = () => fetch.ShowDetail(record);
    }

    /// <summary>
    /// Once less than a second is left, the local state is set to over, without waiting for the
    /// server. ShowTimesLeft and MayFight go by that state.
    /// </summary>
    void UpdateEndTime()
    {
        var left = myBattleArray.endTime - Util.Now;
        var over = left.TotalSeconds < 1;
        if (over) myBattleArray.state = SeasonOver;
        endTime.Text = "结束时间：" + (over ? "已结束" : Durations.Roughly((long)left.TotalSeconds));
    }

    void Refresh()
    {
        currentList = ArenaOpponents.Draw(myBattleArray, battleList);
        UpdateView();
    }

    /// <summary>
    /// Also ends with ShowTimesLeft, because the rows may be new and their buttons need the right
    /// state.
    /// </summary>
    void UpdateView()
    {
        userWrapper.ShowRows(currentList, (row, opponent) =>
        {
            row.Get<RankRow>().Show(opponent, fetch);
            row["Btn"].OnClick = () => Challenge(opponent);
        });
        ShowTimesLeft();
    }

    // Midnight refills both.
    void ShowTimesLeft()
    {
        addTimesBtn.SetText("Text", $"增加次数({Videos.currentTimes}/{maxTimes})");
        addTimesBtn.Ready(Videos.HasTimesLeft, Tone.Jade);
        spuTimes.Text = $"今日剩余挑战次数：{Math.Max(0, BattleTimes.TimesLeft)}";
        // The buttons are dimmed by the same two conditions that MayFight checks, but MayFight has
        // the last word when one is tapped.
        var mayFight = myBattleArray.state != SeasonOver && BattleTimes.HasTimesLeft;
        foreach (var challenge in userWrapper.Descendants().OfType<Button>().Where(button => button.Name == "Btn")) challenge.Ready(mayFight);
    }

    // The season may end while the opponent's line-up is on its way.
    void Challenge(UserBattleArray opponent)
    {
        // Checked before the request, so a fight that cannot take place does not load a line-up.
        if (!gm.RequireLineUp() || !MayFight()) return;
        fetch.GetOpponent(opponent, () =>
        {
            if (MayFight()) StartFight(opponent);
        });
    }

    /// <summary>
    /// Tells the player the reason as it refuses, and what Refuse returns is the answer.
    /// </summary>
    bool MayFight()
    {
        if (myBattleArray.state == SeasonOver) return gm.Refuse("本赛季已结束");
        return BattleTimes.HasTimesLeft || gm.Refuse("今日挑战次数已用完");
    }

    void StartFight(UserBattleArray opponent)
    {
        gm.arenaStartTime = Util.Now;
        // Counted before the battle begins, so a fight uses up an attempt however it ends.
        RefreshData.Change(FightsKey, maxTimes, fights => fights.currentTimes++, ArenaDay.Today);
        // The season's total is separate from the daily count and is the number that the award
        // track is shown with.
        Season.SetTotalTimes(Season.GetTotalTimes() + 1);
        gm.myBattleArray = myBattleArray;
        opponent.Challenge(BattleType.Arena);
        gm.syncData.Sync();
    }

    /// <summary>
    /// The attempts are added by AddTimes, which is handed to the ad system and not called here.
    /// </summary>
    void HandleAddTimes()
    {
        if (!Videos.HasTimesLeft) gm.ShowMsg("今日增加次数已用完");
        else gm.adSystem.Exec(AddTimes);
    }

    void AddTimes()
    {
        // One video turns 5 allowed fights into 7 and is itself counted under the other key.
        // Fights already used stay used.
        RefreshData.Change(FightsKey, maxTimes, fights => fights.maxTimes += FightsPerVideo, ArenaDay.Today);
        RefreshData.Change(VideosKey, maxTimes, videos => videos.currentTimes++, ArenaDay.Today);
        // The screen may be gone when the ad ends. The attempts are stored all the same, and only
        // the display is skipped.
        if (!Destroyed) ShowTimesLeft();
    }
}
