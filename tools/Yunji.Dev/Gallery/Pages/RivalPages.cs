/*
 * Covers boss, gate, ranking and arena screens, both bare and with other players present. Crowded
 * fills the shared world with the six named rivals and some arena history before it taps its way
 * to a screen, and AddRival plays one rival's part in a game of its own. The long-name team page
 * borrows its line-up from RosterPages.
 */
namespace Yunji.Dev;

/// <summary>The bosses, the sect gate, the arena and the rankings.</summary>
sealed class RivalPages : IGalleryPages
{
    static readonly string[] Rivals = ["青莲剑仙", "十个字的超长掌门名号", "云游子", "南宫婉儿", "铁冠道人", "白鹤童子"];

    public IEnumerable<Page> Pages() =>
    [
        Page.InGame("rivals/boss-empty", game => game.EnterTrialPlace("BossChallenge")),
        Crowded("rivals/boss", "Nav/Trial", "Main/BossChallenge", "FiveElementList/Huo"),
        Page.Tapped("rivals/boss-help", "Nav/Trial", "Main/BossChallenge", "HelpBtn"),
        Page.Tapped("rivals/boss-attributes", "Nav/Trial", "Main/BossChallenge", "AttrDetailBtn"),
        Page.InGame("rivals/gate-quiet", game =>
        {
            game.Tap("InvadeBtn");
            game.Wait(12);
        }),
        Page.InGame("rivals/gate-siege", game =>
        {
            game.ArrangeLineUp();
            // The line-up is arranged before the invaders are sought, so the gate has a team to
            // defend it.
            game.FindInvaders();
            game.Wait(11);
        }),
        Page.Tapped("rivals/power-empty", "RankBtn"),
        Crowded("rivals/power", "RankBtn"),
        Crowded("rivals/team", "RankBtn", "UserWrapper/User[1]"),
        Page.InGame("rivals/team-long-names", game => RosterPages.LongNamed(RosterPages.Grown(game)).Do(() => new UserDetailPopup
        {
            userBattleArray = new UserBattleArray { nickName = "十个字的超长掌门名号", heroList = gm.myHero.GetBattleArray() },
        }.Open())),
        Page.Tapped("rivals/arena-new", "Nav/Trial", "Main/Arena"),
        Page.InGame("rivals/arena-no-server", game =>
        {
            // The refusal is set before the arena opens, so the first request for the list already
            // fails.
            game.Network.Refuse("listTopByIntegral");
            game.EnterTrialPlace("Arena");
        }),
        Crowded("rivals/arena", "Nav/Trial", "Main/Arena", "TimesAward/Marker[5]"),
        Crowded("rivals/arena-ranking", "Nav/Trial", "Main/Arena", "RankBtn"),
        Crowded("rivals/arena-records", "Nav/Trial", "Main/Arena", "RecordBtn"),
        Page.Tapped("rivals/arena-records-empty", "Nav/Trial", "Main/Arena", "RecordBtn"),
        Page.Tapped("rivals/arena-help", "Nav/Trial", "Main/Arena", "TipBtn"),
    ];

    static Page Crowded(string name, params string[] taps) => Page.InGame(name, game =>
    {
        game.Publish("凌虚真人", level: 150).WinArenaFights(10);
        // The index gives each rival a distinct seed, 10 to 15, and also its strength in AddRival.
        foreach (var (index, nickName) in Rivals.Index()) AddRival(game.World.NewGame(seed: 10 + index), nickName, index);
        // Of the five fights only the one with index 3 is lost, so the records hold both outcomes.
        game.ChallengeNearest(5, won: index => index != 3);
        game.Do(() => new ArenaSeason(World.Beginning.AddDays(6)).SetTotalTimes(24));
        game.Taps(taps);
    });

    static void AddRival(Driver rival, string nickName, int index)
    {
        // Levels fall from 240 to 40 and arena wins from 15 to 5 across the six rivals; a seventh
        // would drop to level 0.
        rival.Publish(nickName, level: 240 - 40 * index).WinArenaFights(15 - 2 * index);
        // Damage shrinks by a growing divisor: 260 million for index 0, 65 million for index 1 and
        // 16.25 million for index 5.
        rival.Do(() => HttpUtil.Post<object>(gm, "/bossDamageRank/add",
            new BossDamageRank { fiveElement = FiveElement.Huo, damage = 2.6e8f / (1 + 3 * index) }));
    }
}
