/*
 * Checks how the player's assets change, refill and persist. The tests alter the shared gm state,
 * then read it back after a hub restart or through MyAsset.Init, so they judge what was stored and
 * not only what is in memory. The refill tests plant a last-refill time in the store and let
 * game.Wait run the timed tasks.
 */
namespace Yunji.Tests;

public class WalletTests
{
    readonly TestGame game = new();

    [Fact]
    public void GainsCountTowardsTheTotalsAndLoadingChangesNothing()
    {
        var raised = 0;
        gm.myAssetEvent.Add(() => raised++);
        gm.myAsset.jade += 50;
        // Spending 70 of 50 stops at 0, so the next 5 leave 5, while the total counts gains alone:
        // 50 + 5 = 55.
        gm.myAsset.jade -= 70;
        gm.myAsset.jade += 5;
        gm.myInventory.Add(new FairyStone(), 9);
        // A negative wish value ends as 0 and raises no event, which leaves three for jade and one
        // for the stones.
        gm.myAsset.wishVal = -1;
        Assert.Equal(4, raised);

        var stored = game.Preferences.Entries.ToDictionary();
        game.RestartHub();

        Assert.Equal(stored, game.Preferences.Entries);
        Assert.Equivalent(new { jade = 5L, fairyStone = 9L, energy = 200, wishVal = 0 }, gm.myAsset);
        Assert.Equivalent(new { jadeTotal = 55L, fairyStoneTotal = 9L, arenaMaxRank = 1000 }, gm.gameProgress);
    }

    [Theory]
    [InlineData(99, 1, 99)]
    [InlineData(100, 2, 0)]
    [InlineData(605, 4, 5)]
    public void TheSectMasterClimbsAsFarAsTheExperienceGoes(int gained, int level, int exp)
    {
        gm.myInventory.Add(new DirectExp(), gained);
        var stored = MyAsset.Init();
        // The last row spends 600 on three levels and keeps 5.
        Assert.Equal<(int, int)>((level, exp), (stored.level, stored.exp));
    }

    [Theory]
    [InlineData(8, 19990, 100, 8, 20000)]
    [InlineData(2, 150, 900, 3, 850)]
    [InlineData(1, 0, 99, 1, 99)]
    public void ALifeSkillGainsOneLevelAtMost(int level, int exp, int gained, int newLevel, int newExp)
    {
        var skill = LiveSkillUtil.GetLiveSkill(LiveSkillType.Mining);
        (skill.level, skill.exp) = (level, exp);
        LiveSkillUtil.Upgrade(LiveSkillUtil.GetLiveSkill(LiveSkillType.Mining), gained);

        // From 150 + 900 = 1050, one level costs 200 and the other 850 stay as experience. At
        // level 8 the experience stops at 20000.
        var stored = Assert.Single(MyAsset.Init().liveSkills);
        Assert.Equal<(int, int)>((newLevel, newExp), (stored.level, stored.exp));
    }

    [Theory]
    [InlineData(50, 1000, 53, 54)]
    [InlineData(199, 86400, 200, 200)]
    [InlineData(250, 1000, 250, 250)]
    [InlineData(50, -1000, 50, 50)]
    public void EnergyCatchesUpAndGoesOn(int energy, int secondsAway, int caughtUp, int after200Seconds)
    {
        gm.myAsset.energy = energy;
        // The extra second leaves the first wait one short of a point: 999 + 200 = 1199 seconds
        // give 3 points at 300 each, and the next second gives the fourth. A time in the future
        // gives nothing.
        Util.SetStore(MyAssetTask.EnergyTimeKey, Util.UnixNow + 1 - secondsAway);
        gm.now = Util.UnixNow;

        game.Wait(200);
        Assert.Equal(caughtUp, gm.myAsset.energy);
        game.Wait(1);
        Assert.Equal(after200Seconds, gm.myAsset.energy);
    }

    [Fact]
    public void BossAttemptsRefillByTheHourOnceTheClockIsTrusted()
    {
        game.Wait(5);
        Assert.Equal(0, gm.myAsset.bossChallengeTimes);
        gm.now = Util.UnixNow;
        game.Wait(1);
        Assert.Equal(10, gm.myAsset.bossChallengeTimes);

        gm.myAsset.bossChallengeTimes = 3;
        // After the wait 9000 seconds have passed: two full hours add 2 attempts, and the stored
        // time moves on by 7200, so the left-over 1800 still count.
        Util.SetStore(MyAssetTask.BossTimeKey, Util.UnixNow + 30 - 9000);
        game.Wait(30);
        Assert.Equal((5, Util.UnixNow - 1800), (gm.myAsset.bossChallengeTimes, Util.GetStore<long>(MyAssetTask.BossTimeKey)));
    }
}
