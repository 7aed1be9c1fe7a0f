namespace Yunji.Dev;

public sealed partial class Driver
{
    /// <summary>Takes a name and a line-up, and publishes both as the game does soon after it starts.</summary>
    public Driver Publish(string nickName, int level = 240, int star = 6)
    {
        ArrangeLineUp(level, star, withPet: true);
        Do(() =>
        {
            var role = Util.GetUserInfo();
            (role.nickName, role.avatar) = (nickName, Util.ToJson(AvatarBuilder.GetAvatar(Util.RandomValue<Gender>(), "")));
            Util.SetUserInfo(role);
            HttpUtil.Post<object>(Hub, "/user/updateById", role);
            Util.SetStore("syncTime", 0L);
        });
        Restart();
        WaitUntil(() => Util.GetStore<long>("syncTime") > 0, 10);
        return this;
    }

    /// <summary>Reports arena wins over made-up opponents, each worth ten points.</summary>
    public void WinArenaFights(int count) => Do(() =>
    {
        for (var i = 0; i < count; i++)
        {
            var report = new CombatSystem.BattleInfo { targetNickName = "散修", successFlag = true };
            HttpUtil.Post<object>(Hub, "/userBattleArray/battle", report);
        }
    });

    /// <summary>Reports fights against the nearest real players in points, as the arena offers them once the player has 1100.</summary>
    public void ChallengeNearest(int count, Func<int, bool> won) => Do(() =>
        HttpUtil.GetList<UserBattleArray>(Hub, "/userBattleArray/listTopByIntegral", served =>
        {
            var mine = served[0];
            var nearest = served.Skip(1).Where(entry => entry.userId != mine.userId)
                .OrderBy(entry => Math.Abs((long)entry.integral - mine.integral)).Take(count);
            foreach (var (index, rival) in nearest.Index())
            {
                var report = new CombatSystem.BattleInfo { targetUserId = rival.userId, targetNickName = rival.nickName, successFlag = won(index) };
                HttpUtil.Post<object>(Hub, "/userBattleArray/battle", report);
            }
        }));

    /// <summary>Opens the invasions and searches at the sect gate until one comes.</summary>
    public void FindInvaders()
    {
        Do(() => Hub.gameProgress.stageIndex = InvadeSystem.FirstStageIndex);
        Tap("InvadeBtn");
        for (var searches = 0; searches < 50 && !Has("CombatBtn"); searches++)
        {
            Tap("SearchBtn");
            Wait(1.1);
        }
    }
}
