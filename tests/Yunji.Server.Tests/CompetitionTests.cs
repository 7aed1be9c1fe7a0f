/*
 * Exercises the competitions between players through the game's own requests: the arena with its
 * points, rivals and daily limit, the wish line-ups, and the ranking of damage done to bosses.
 * Host.Contender gives a player who can be ranked, SignIn alone one without a line-up. In the
 * arena, asking for the ranking by points also settles whom a player may fight, so the order of
 * rankings and reports matters: Report sends a result on the offers as they stand, while Fight
 * also gets through where they had to be renewed first. Days and the age of records follow
 * Host.Clock, which the tests move by hand.
 */
using System.Globalization;

namespace Yunji.Server.Tests;

public class CompetitionTests
{
    [Fact]
    public async Task TwoPlayersMeetInTheArena()
    {
        await using var host = await Host.Start();
        var (one, two) = (await host.Contender("甲"), await host.Contender("乙"));
        await host.Contender("丙");
        var detail = (await one.Get($"/userBattleArray/getDetail?userId={two.Id}")).Data;
        Assert.Equal((Player.Team, """{"attack":"3"}"""), ((string)detail["battleArray"]!, (string)detail["addition"]!));
        await one.Climb();
        await two.Climb();
        await two.Fight(0);
        await two.Fight(0);

        // A battle number counts once for the player who reports it, so the repeat changes
        // nothing. 乙 later uses the same number for a fight of its own, and that one counts.
        await one.Fight(two.Id, battleNo: "SAME");
        await one.Fight(two.Id, battleNo: "SAME");
        // A climb ends at 1100. Two wins over passers-by, 10 points each, bring 乙 to 1120; 甲 then
        // gains 18 for beating someone not below it, and 乙 loses 10.
        Assert.Equal((1118, 1110), (await one.Points(), await two.Points()));
        await one.Fight(two.Id);
        await one.Fight(0);
        await two.Fight(one.Id, won: false);
        await two.Fight(one.Id, battleNo: "SAME");
        // 甲 gains 12 over a rival now below it and 10 from a passer-by, reaching 1140. 乙 falls to
        // 1100, its lost fight moves nobody, and its win gives it 18 and takes 10 from 甲.
        Assert.Equal((1130, 1118), (await one.Points(), await two.Points()));

        // The caller's own row comes first, ahead of the ranking, so 乙 appears twice.
        Assert.Equal(["乙", "甲", "乙", "丙"], await two.Names("/userBattleArray/listTopByIntegral"));
        Assert.Equal(["乙18 甲-10", "乙0 甲0", "甲10 路人-10", "甲12 乙-10", "甲18 乙-10", "甲10 路人-10"],
            (await one.List("/userBattleArray/record")).Take(6).Select(fight =>
                $"{fight["sourceNickName"]}{fight["sourceChangeIntegral"]} {fight["targetNickName"]}{fight["targetChangeIntegral"]}"));
        Assert.Empty(await (await host.SignIn("丁")).List("/userBattleArray/record"));
    }

    [Fact]
    public async Task OnlyAFightThatTheArenaCouldOfferCounts()
    {
        await using var host = await Host.Start();
        var ranked = await Contenders(host);
        var (climber, unasked, low) = (ranked[^1], ranked[0], ranked[1]);
        await climber.Climb();
        await unasked.Climb();
        await climber.List("/userBattleArray/listTopByIntegral");
        await low.List("/userBattleArray/listTopByIntegral");
        var before = await Standing(low, ranked);

        // The climber's six nearest, itself left out, are the other at 1100 and the five strongest of those still at 1000.
        (Player Reporter, Player Target)[] refused = [(low, climber), (climber, ranked[6]), (unasked, climber)];
        foreach (var (reporter, target) in refused)
        {
            var reply = await reporter.Report(target.Id);
            Assert.Equal((403, true), (reply.Status, reply.Msg is { Length: > 0 }));
        }
        Assert.Equal(before, await Standing(low, ranked));

        // Both rivals come from the one ranking asked for above: an offer serves for several
        // fights and still holds five minutes later. Each win over a player at 1000 brings 12,
        // hence 1124.
        _ = (await climber.Report(ranked[1].Id)).Data;
        host.Clock.Advance(TimeSpan.FromMinutes(5));
        _ = (await climber.Report(ranked[5].Id)).Data;
        Assert.Equal((1124, 990, 990), (await climber.Points(), await ranked[1].Points(), await ranked[5].Points()));
        // The climb took ten fights and the two rivals two more, so these three fill the day's
        // fifteen and the next is refused.
        for (var fight = 13; fight <= 15; fight++)
            await climber.Fight(0);
        Assert.Equal(403, (await climber.Report(0)).Status);
        Assert.Equal(1154, await climber.Points());

        // The new day has room for fights again, so this refusal is due to the offer, which has
        // grown too old. Fight gets through, and 1154 becomes 1166.
        host.Clock.Advance(TimeSpan.FromHours(25));
        Assert.Equal(403, (await climber.Report(ranked[2].Id)).Status);
        await climber.Fight(ranked[2].Id);
        Assert.Equal(1166, await climber.Points());
    }

    [Fact]
    public async Task ARivalWhoComesNearIsOfferedAtTheNextRanking()
    {
        await using var host = await Host.Start();
        var ranked = await Contenders(host);
        var (climber, riser) = (ranked[^1], ranked[^2]);
        await climber.Climb();
        await climber.List("/userBattleArray/listTopByIntegral");
        await riser.Climb();
        host.Clock.Advance(TimeSpan.FromMinutes(1));
        // The riser was the seventh and left out when the climber last asked. Its climb to 1100
        // doesn't alter that offer; a new ranking does, and a win between equals brings 18.
        Assert.Equal(403, (await climber.Report(riser.Id)).Status);
        await climber.Fight(riser.Id);
        Assert.Equal(1118, await climber.Points());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task AmongAFewFriendsEachIsARival(int friends)
    {
        await using var host = await Host.Start();
        var climber = await host.Contender("攀");
        var others = new List<Player>();
        for (var friend = 0; friend < friends; friend++)
            others.Add(await host.Contender($"友{friend}", 200 + friend));
        await climber.Climb();
        foreach (var friend in others)
            await climber.Fight(friend.Id);
        // With fewer than six others in the area nobody is left out, and each friend, still at
        // 1000, is worth 12.
        Assert.Equal(1100 + 12 * friends, await climber.Points());
    }

    [Fact]
    public async Task AFightCountsForTheDayItBeganAndNoDayForMoreThanFifteen()
    {
        await using var host = await Host.Start();
        var player = await host.Contender("甲");
        var midnight = new DateTimeOffset(2025, 1, 2, 0, 0, 0, TimeSpan.FromHours(8));
        // The host's clock starts at noon in UTC+8, so this is 23:50, and the 15 minutes added
        // below lead to 00:05 of the next day.
        host.Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromMinutes(10));
        for (var fight = 0; fight < 14; fight++)
            await player.Fight(0, began: host.Clock.GetUtcNow());
        host.Clock.Advance(TimeSpan.FromMinutes(15));
        await player.Fight(0, began: midnight.AddMinutes(-2));
        // The day before is full, and a fight said to have begun long ago began no earlier than a fight lasts.
        foreach (var began in new[] { midnight.AddMinutes(-1), midnight.AddHours(-5) })
            Assert.Equal(403, (await player.Report(0, began: began)).Status);
        Assert.Equal(("2025-01-03T00:00:00+08:00", 0), await Today(player));

        host.Clock.Advance(TimeSpan.FromHours(20));
        // It is now 20:05. A start given as 23:57 of the day before is too long ago to be
        // believed, and one an hour ahead hasn't come yet, so both count for today. Thirteen more
        // make fifteen.
        await player.Fight(0, began: midnight.AddMinutes(-3));
        await player.Fight(0, began: host.Clock.GetUtcNow().AddHours(1));
        for (var fight = 2; fight < 15; fight++)
            await player.Fight(0, began: host.Clock.GetUtcNow().AddMinutes(-2));
        Assert.Equal(403, (await player.Report(0, began: host.Clock.GetUtcNow())).Status);
        Assert.Equal(403, (await player.Report(0)).Status);
        Assert.Equal(("2025-01-03T00:00:00+08:00", 15), await Today(player));
        Assert.Equal(1000 + 10 * 30, await player.Points());
    }

    [Fact]
    public async Task FightsInAnOlderDatabaseCountForTheDayOfTheirReport()
    {
        await using var host = await Host.Start();
        var player = await host.Contender("甲");
        for (var fight = 0; fight < 14; fight++)
            await player.Fight(0);
        // Without the column, the 14 fights already stored have no day of their own. They must
        // still count for today, so that one more fits and the sixteenth is refused.
        await host.Alter("ALTER TABLE fights DROP COLUMN day");
        await player.Fight(0);
        Assert.Equal(403, (await player.Report(0)).Status);
        host.Clock.Advance(TimeSpan.FromDays(1));
        await player.Fight(0);
    }

    /// <summary>
    /// Havana's clocks go back from 01:00 to midnight, so that its first midnight begins the day; Santiago's jump from midnight to
    /// 01:00, which begins it.
    /// </summary>
    [Theory]
    [InlineData("America/Havana", "2026-11-01T00:00:00-04:00", "2026-11-02T00:00:00-05:00")]
    [InlineData("America/Santiago", "2026-09-06T01:00:00-03:00", "2026-09-07T00:00:00-03:00")]
    [InlineData("Asia/Shanghai", "2026-11-01T00:00:00+08:00", "2026-11-02T00:00:00+08:00")]
    public async Task ADayBeginsAtTheFirstInstantOfItsDate(string zone, string begins, string ends)
    {
        await using var host = new Host();
        host.Settings = host.Settings with { TimeZone = zone };
        await host.Restart();
        var player = await host.Contender("甲");
        var start = DateTimeOffset.Parse(begins, CultureInfo.InvariantCulture);
        foreach (var (now, end) in new[] { (start.AddMinutes(-30), begins), (start.AddMinutes(10), ends) })
        {
            host.Clock.SetUtcNow(now);
            Assert.Equal((end, 0), await Today(player));
            for (var fight = 0; fight < 15; fight++)
                await player.Fight(0, began: now);
            Assert.Equal(403, (await player.Report(0, began: now)).Status);
        }
        // In Havana this is 01:10 by the old offset and 00:10 by the new, so midnight has passed a
        // second time on the same date. The count must stay at 15; a day begun anew would show 0.
        host.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal((ends, 15), await Today(player));
        Assert.Equal(403, (await player.Report(0, began: host.Clock.GetUtcNow())).Status);
    }

    /// <summary>The server's day as the arena tells it to the game: when it ends, and the fights it has counted.</summary>
    static async Task<(string, int)> Today(Player player)
    {
        // The first row is the caller's own, whether or not it is ranked.
        var own = (await player.List("/userBattleArray/listTopByIntegral"))[0];
        return ((string)own["dayEndTime"]!, (int)own["battleTimes"]!);
    }

    /// <summary>
    /// These reports name no start. After 14 fights the one reported at 00:01 fills the old day and
    /// leaves 15 for the new; after 15 the old day is full, so it uses up one of the new day's and
    /// leaves 14.
    /// </summary>
    [Theory]
    [InlineData(14, 15)]
    [InlineData(15, 14)]
    public async Task TheFightUnderWayAtMidnightCountsForTheDayItBegan(int beforeMidnight, int afterIt)
    {
        await using var host = await Host.Start();
        var player = await host.Contender("甲");
        host.Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromMinutes(1));
        for (var fight = 0; fight < beforeMidnight; fight++)
            await player.Fight(0);
        host.Clock.Advance(TimeSpan.FromMinutes(2));
        await player.Fight(0);
        for (var fight = 0; fight < afterIt; fight++)
            await player.Fight(0);
        Assert.Equal(403, (await player.Report(0)).Status);
        host.Clock.Advance(TimeSpan.FromDays(1));
        await player.Fight(0);
    }

    [Fact]
    public async Task PointsStopAtZeroAndRecordsAtFifty()
    {
        await using var host = await Host.Start();
        var victim = await host.Contender("乙");
        var attackers = new List<Player>();
        for (var fight = 0; fight < 101; fight++)
        {
            // A climb uses ten of a player's fifteen fights for the day, so each attacker has five
            // left for the victim, and 101 fights need 21 attackers.
            if (fight % 5 == 0)
            {
                attackers.Add(await host.SignIn($"甲{fight}"));
                await attackers[^1].Climb();
            }
            await attackers[^1].Fight(victim.Id);
        }
        var records = await victim.List("/userBattleArray/record");
        // A hundred defeats at 10 points take the victim from 1000 to 0, and the last leaves it
        // there, though its record still says -10.
        Assert.Equal((0, 50, -10), (await victim.Points(), records.Length, (int)records[0]["targetChangeIntegral"]!));
    }

    [Fact]
    public async Task FightsAreForgottenAfterAMonth()
    {
        await using var host = await Host.Start();
        var (one, two) = (await host.Contender("甲"), await host.Contender("乙"));
        for (var fight = 0; fight < 3; fight++)
            await one.Fight(0);
        host.Clock.Advance(TimeSpan.FromDays(29));
        await one.Fight(0, battleNo: "late");
        Assert.Equal(4, (await one.List("/userBattleArray/record")).Length);

        host.Clock.Advance(TimeSpan.FromDays(2));
        await two.Fight(0);
        // The first three fights are 31 days old by now and are gone. The late one is two days
        // old, so its number is still known and the repeat adds no second record.
        await one.Fight(0, battleNo: "late");
        Assert.Equal(["late"], (await one.List("/userBattleArray/record")).Select(record => (string)record["battleNo"]!));
    }

    /// <summary>Eight players at 1000 points, the strongest first.</summary>
    static async Task<List<Player>> Contenders(Host host)
    {
        var ranked = new List<Player>();
        // All have the same points, so power alone decides their order, and the index in the list
        // is also the rank.
        for (var power = 8; power >= 1; power--)
            ranked.Add(await host.Contender($"{power}", power));
        return ranked;
    }

    /// <summary>Everyone's points and number of fights, as one who is offered nobody sees them.</summary>
    static async Task<string> Standing(Player observer, IEnumerable<Player> players)
    {
        // The observer's own leading row is skipped, as it would repeat one of the ranking.
        var ranking = (await observer.List("/userBattleArray/listTopByIntegral"))[1..].Select(row => $"{row["userId"]}:{row["integral"]}");
        var fights = await Task.WhenAll(players.Select(async player => (await player.List("/userBattleArray/record")).Length));
        return $"{string.Join(' ', ranking)} {string.Join(' ', fights)}";
    }

    [Fact]
    public async Task RankingsHoldTheAreasHundredBestWhoCanFight()
    {
        await using var host = await Host.Start();
        for (var power = 1; power <= 102; power++)
            await host.Contender($"{power}", power);
        await host.Contender("别区", 900, area: 2);
        var idle = await host.SignIn("闲人");
        var own = (await idle.List("/userBattleArray/listTopByIntegral"))[0];
        Assert.Equal((idle.Id, 1000, 1, Host.SeasonEnd),
            ((int)own["userId"]!, (int)own["integral"]!, (int)own["state"]!, (DateTimeOffset)own["endTime"]!));

        // A team with nobody but a pet can't fight, so even a power of 900 doesn't bring this
        // player into the ranking.
        await idle.Publish(900, team: """[null,null,null,null,null,{"isPet":true}]""");
        var ranking = await idle.List("/userBattleArray/listTopByPower");
        // Of the powers 1 to 102 the two weakest fall out, and 900 from the other area doesn't
        // appear.
        Assert.Equal(Enumerable.Range(3, 100).Reverse(), ranking.Select(row => (int)row["power"]!));
        Assert.All(ranking, row => Assert.Null(row["battleArray"]));
        Assert.Equal(101, (await idle.List("/userBattleArray/listTopByIntegral")).Length);
    }

    [Fact]
    public async Task AWishReplacesTheLastAndBorrowsTheSectArts()
    {
        await using var host = await Host.Start();
        var (one, two, far) = (await host.Contender("甲"), await host.SignIn("乙"), await host.SignIn("远", area: 2));
        var team = $$"""[{"desc":"{{new string('x', 1_200_000)}}"}]""";
        await one.Do("/wishBattleArray/sync", new { teamName = "旧", power = "90", battleArray = Player.Team });
        await two.Do("/wishBattleArray/sync", new { teamName = "", power = "50", battleArray = Player.Team });
        await one.Do("/wishBattleArray/sync", new { teamName = "新", power = "10", battleArray = team });

        // The rows go by power, the highest first. Had the old wish of 90 stayed, 甲 would stand
        // before 乙 with 50; the new one of 10 puts it behind.
        Assert.Equal(["", "新"], (await two.List("/wishBattleArray/listTop")).Select(row => (string)row["teamName"]!));
        var detail = (await two.Get($"/wishBattleArray/getDetail?userId={one.Id}")).Data;
        Assert.Equal((team, """{"attack":"3"}"""), ((string)detail["battleArray"]!, (string)detail["addition"]!));
        Assert.Null((await one.Get($"/wishBattleArray/getDetail?userId={two.Id}")).Data["addition"]);
        Assert.Empty(await far.List("/wishBattleArray/listTop"));
        Assert.Equal(404, (await far.Get($"/wishBattleArray/getDetail?userId={one.Id}")).Status);
    }

    [Fact]
    public async Task TheBossRankingKeepsEachRolesBest()
    {
        await using var host = await Host.Start();
        var (one, two, far) = (await host.Contender("甲"), await host.Contender("乙"), await host.Contender("远", area: 2));
        foreach (var (player, element, damage) in new[] { (one, 2, 50f), (two, 2, 70.5f), (one, 2, 3e8f), (two, 2, 1f), (far, 2, 9f) })
            await player.Strike(element, damage);
        // 60 would come third if it were ranked, but a role without a line-up is left out.
        await (await host.SignIn("无阵容")).Strike(2, 60);

        Assert.Equal([("甲", 3e8f), ("乙", 70.5f)],
            (await one.List("/bossDamageRank/listTop?fiveElement=2")).Select(row => ((string)row["nickName"]!, (float)row["damage"]!)));
        Assert.Empty(await one.List("/bossDamageRank/listTop?fiveElement=3"));
    }

    [Fact]
    public async Task NoReportRanksBeyondWhatABossCanTake()
    {
        await using var host = await Host.Start();
        var player = await host.Contender("甲");
        foreach (var element in Enumerable.Range(0, 5))
        {
            var most = BossDesigns.MostDamage(element);
            // One percent over the most is refused with 400, and the most itself is accepted. The
            // single row read back shows that neither refused report was kept.
            foreach (var damage in new[] { float.MaxValue, most * 1.01f })
                Assert.Equal(400, (await player.Post("/bossDamageRank/add", new { fiveElement = element, damage })).Status);
            await player.Strike(element, most);
            Assert.Equal(most, (float)(await player.List($"/bossDamageRank/listTop?fiveElement={element}")).Single()["damage"]!);
        }
    }
}
