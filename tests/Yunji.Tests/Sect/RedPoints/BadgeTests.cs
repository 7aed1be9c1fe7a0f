/*
 * Checks when each red point badge lights up and goes out. Recompute loads a scene and lets it run
 * briefly; IsLitAfter then makes one change, has the red point system check one kind and reads
 * that kind's flag. Changes are not undone between assertions, so within a test the steps build on
 * each other and their order matters.
 */
namespace Yunji.Tests;

public sealed class BadgeTests : IDisposable
{
    readonly Driver game = Driver.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryPlaceFindsItsBadgeInItsSceneAndShowsItsState()
    {
        game.GrowLate().Wait(2);
        var kinds = gm.redPointSystem.redPoints;
        // IsLitAfter uses a kind's number as its index into redPoints, so the list must keep the
        // order of the enum.
        Assert.Equal(Enum.GetValues<RedPointType>(), kinds.Select(kind => kind.type));
        // A path begins with its scene, as in Home.Home.ChatBtn, so grouping by the first part
        // loads each scene once for all its places.
        foreach (var places in kinds.SelectMany(kind => kind.tracks).Distinct().GroupBy(path => path.Split('.')[0]))
        {
            Recompute(places.Key);
            // Several kinds may share a place, so its badge has to show when any one of them is
            // lit.
            var lit = gm.redPointSystem.redPoints.Where(kind => kind.remindFlag).SelectMany(kind => kind.tracks).ToList();
            // A place whose badge is not found gives null, which equals neither true nor false, so
            // it fails whatever its state should be.
            Assert.All(places, path => Assert.Equal(lit.Contains(path), gm.redPointSystem.GetRedPointObj(path)?.Visible));
        }
    }

    /// <summary>
    /// Each rule has two steps on the same game: after JustShort the badge must be dark, after
    /// Enough it must be lit. Some steps set a value, as energy goes from 49 to 50; others add to
    /// what the first step left, as 7 herbs and then 1 more make 8, or 3 disciples and then 1 more
    /// make 4.
    /// </summary>
    [Fact]
    public void EachRuleTurnsOverAtItsThreshold()
    {
        (RedPointType Kind, Action JustShort, Action Enough)[] rules =
        [
            (RedPointType.Recruite, () => { }, () => gm.myInventory.Add(new RecruitTicket(4), 1)),
            (RedPointType.Library, () => { }, () => gm.myInventory.Add(new LibraryTicket(0), 1)),
            (RedPointType.Energy, () => { }, () => gm.myInventory.Add(new EnergyElixir(2), 1)),
            (RedPointType.StageSweep, () => gm.myAsset.energy = 49, () => gm.myAsset.energy = 50),
            (RedPointType.Stage, () => gm.gameProgress.stageIndex = 19, () => gm.gameProgress.stageIndex = 20),
            (RedPointType.Tower, () => gm.gameProgress.towerIndex = 19, () => gm.gameProgress.towerIndex = 20),
            (RedPointType.Alchemy, () => Stock(RawMaterialType.Herbs, 7), () => Stock(RawMaterialType.Herbs, 1)),
            (RedPointType.Crafting, () => Stock(RawMaterialType.Metal, 8), () => Stock(RawMaterialType.Wood, 5)),
            (RedPointType.BattleArray, () => game.AddDisciples(3), () => game.AddDisciples(1)),
            (RedPointType.Chat, () => { }, () => gm.chat.ResetUnread(3)),
            (RedPointType.Email, () => gm.email.Add(new EmailItem { readFlag = true }), ReadAMailWithoutClaimingIt),
            (RedPointType.Invade, () => { }, () => gm.invadeSystem.SetInvadeInfo(new InvadeInfo())),
            (RedPointType.Achievement, () => gm.gameProgress.travelTimes = 49, () => gm.gameProgress.travelTimes = 50),
            (RedPointType.BossChallenge, () => gm.myAsset.bossChallengeTimes = 0, () => gm.myAsset.bossChallengeTimes = 1),
        ];
        Recompute("Home");
        foreach (var (kind, justShort, enough) in rules)
        {
            Assert.False(IsLitAfter(justShort, kind), $"{kind} is lit too soon");
            Assert.True(IsLitAfter(enough, kind), $"{kind} stays dark");
        }
        // The three unread messages set by the Chat rule still stand, so the badge carries their
        // number.
        Assert.Equal("3", gm.redPointSystem.GetRedPointObj("Home.Home.ChatBtn")?.First<Label>()?.Text);
        Assert.Empty(game.Sight.MisshapenBadges());

        static void Stock(RawMaterialType type, int count) => gm.myInventory.Add(gm.liveSkillTask.GetRawMaterial(type), count);

        // The mail added by the step before is read and has nothing attached. This one is read as
        // well but holds a Jade, so only the unclaimed item can light the badge.
        static void ReadAMailWithoutClaimingIt() =>
            gm.email.Add(new EmailItem { readFlag = true, extList = [gm.myInventory.BuildItem(new Jade(), 1)] });
    }

    /// <summary>
    /// Takes each gathering skill through four states: nobody idle, room for three more, a full
    /// post with one left idle, and a second level that opens a higher tier. The disciple left idle
    /// at the end of a round is posted to the next skill at its start.
    /// </summary>
    [Fact]
    public void APostIsLitWhileAnIdleDiscipleCouldJoinOrAGathererMoveUp()
    {
        Recompute("Home");
        foreach (var skill in GatheringSite.All.Select(site => site.Skill))
        {
            var kind = Enum.Parse<RedPointType>(skill.ToString());
            Assert.False(IsLitAfter(() => PostTheIdle(skill), kind), $"{kind} is lit with nobody idle");
            Assert.True(IsLitAfter(() => game.AddDisciples(3), kind), $"{kind} stays dark with room");
            PostTheIdle(skill);
            Assert.False(IsLitAfter(() => game.AddDisciples(1), kind), $"{kind} is lit when full");
            Assert.True(IsLitAfter(() => game.SetSkillLevel(skill, 2), kind), $"{kind} stays dark with a tier to move up to");
        }

        static void PostTheIdle(LiveSkillType skill) => gm.myHero.list.FindAll(hero => gm.liveSkillTask.TaskOf(hero) is null)
            .ForEach(hero => gm.liveSkillTask.AddTask(new() { heroId = hero.id, liveSkillType = skill }));
    }

    [Fact]
    public void TheDaysChoresAreLitUntilTheLastIsDone()
    {
        Recompute("Home");
        // Gifts 0 to 6 leave one of the eight unclaimed, which is enough to keep the badge lit.
        Assert.True(IsLitAfter(() => Assert.All(Enumerable.Range(0, 7), gift => WelfareSystem.Claim(gift)), RedPointType.WelfareGoods));
        Assert.False(IsLitAfter(() => WelfareSystem.Claim(7), RedPointType.WelfareGoods));

        game.Grant("FairyStone", 60_000);
        // The hall's badge covers commissions and donations. With all commissions done the open
        // donations keep it lit, three donations put it out, and one commission set back to undone
        // lights it again.
        Assert.True(IsLitAfter(() => CompleteCommissions(8), RedPointType.Hall));
        Assert.False(IsLitAfter(() => Assert.All([1, 2, 3], _ => Donation.OfFairyStones.Give()), RedPointType.Hall));
        Assert.True(IsLitAfter(() => CompleteCommissions(7), RedPointType.Hall));

        game.AddDisciples(4);
        // Lit while somebody is still at home, dark once everybody is away, and lit again when
        // TripSeconds have passed and the trips can be collected.
        Assert.True(IsLitAfter(() => TravelSystem.Dispatch(gm.myHero.list[..4], notBefore: 0), RedPointType.Travel));
        Assert.False(IsLitAfter(() => TravelSystem.Dispatch(gm.myHero.list[4..], notBefore: 0), RedPointType.Travel));
        Assert.True(IsLitAfter(() => game.World.Clock.Advance(TimeSpan.FromSeconds(TravelSystem.TripSeconds)), RedPointType.Travel));

        static void CompleteCommissions(int count)
        {
            var list = Commissions.GetEntrustList();
            // Entries from position count onwards are set back to undone, which is how a later
            // call with 7 takes back one of the 8.
            foreach (var (index, entry) in list.Index()) entry.completeFlag = index < count;
            Util.SetStore("entrustList", list);
        }
    }

    [Theory]
    [InlineData(RedPointType.Shop, "shopRefreshData")]
    [InlineData(RedPointType.Wish, "wishRefreshTime")]
    [InlineData(RedPointType.Arena, "ArenaBattleTimes")]
    [InlineData(RedPointType.TowerSweep, "towerSweepTimes")]
    [InlineData(RedPointType.FairyStone, "moneyTreeData")]
    public void ADailyBadgeGoesOutWhenUsedUpAndReturnsNextDay(RedPointType kind, string key)
    {
        Recompute("Home");
        // The record keeps the date it was written for, so moving the clock on by a day is all it
        // takes to light the badge again.
        Assert.False(IsLitAfter(() => RefreshData.Set(key, new RefreshData { date = Util.Today, currentTimes = 1 }), kind));
        Assert.True(IsLitAfter(() => game.World.Clock.Advance(TimeSpan.FromDays(1)), kind));
    }

    /// <summary>
    /// Runs the change and the check as two separate actions in the game, then returns the flag.
    /// The change stays in force for whatever the test does next.
    /// </summary>
    bool IsLitAfter(Action change, RedPointType kind)
    {
        game.Do(change);
        game.Do(() => gm.redPointSystem.Check(kind));
        return gm.redPointSystem.redPoints[(int)kind].remindFlag;
    }

    void Recompute(string scene)
    {
        game.Load(scene);
        game.Wait(0.1);
    }
}
