/*
 * Checks when asking for a video pays its reward: at the end of the video, or about a second later
 * when a waiver applies. Ask passes a callback that counts into rewards, Watch sits through a
 * whole video, and ExpectWaiver checks the stated reason and exactly one new reward. Game age,
 * card and daily count decide which path is taken.
 */
namespace Yunji.Tests;

public sealed class VideoTests
{
    int rewards;

    [Fact]
    public void ANewcomerIsRewardedOnceAfterASecond()
    {
        using var game = Driver.NewGame();
        game.Restart(TimeSpan.FromDays(5) - TimeSpan.FromHours(1));
        Ask(game);
        // A second request while the first is pending must not add a second reward.
        Ask(game);
        Assert.Equal(0, rewards);
        ExpectWaiver(game, "新游福利，广告限免");
    }

    [Fact]
    public void AVideoRewardsOnlyAtItsEndAndTwentyADayAreEnough()
    {
        using var game = Driver.NewGame();
        game.Restart(TimeSpan.FromDays(5));
        Ask(game);
        game.Wait(4);
        game.Tap("Interlude/CloseBtn");
        // Four seconds and two more exceed the video's five, so a closed video must not go on
        // counting.
        game.Wait(2);
        Assert.Equal(0, rewards);

        // Starting at 18 of 20, the first video leaves one to go and the second reaches the limit,
        // after which the next request is waived.
        game.Do(() => RefreshData.Set("adRefreshTimes", new RefreshData { date = Util.Today, maxTimes = 20, currentTimes = 18 }));
        Watch(game);
        game.Expect("今日再看1个广告就免广啦");
        Watch(game);
        game.ExpectNo("今日再看");
        Assert.Equal(2, rewards);
        Ask(game);
        ExpectWaiver(game, "今日广告已达标，自动跳过");
    }

    [Fact]
    public void ACardWaivesUntilItExpires()
    {
        using var game = Driver.NewGame();
        game.Do(() => gm.myInventory.Add(new AdSkipCard(), 1));
        game.Restart(TimeSpan.FromDays(29));
        Ask(game);
        ExpectWaiver(game, "一卡在手，广告没有");
        game.Restart(TimeSpan.FromDays(2));
        // At 31 days the card has run out, so the video has to play again.
        Watch(game);
    }

    [Fact]
    public void OfflineNothingIsWaived()
    {
        using var game = Driver.NewGame(settings: settings => settings with { Offline = true });
        game.Do(() => gm.myInventory.Add(new AdSkipCard(), 1));
        // Both the newcomer's waiver and the card would apply here, yet offline the video plays in
        // full.
        Watch(game);
        Assert.Equal(1, rewards);
    }

    void Ask(Driver game) => game.Do(() => gm.adSystem.Exec(() => rewards++));

    void Watch(Driver game)
    {
        Ask(game);
        game.Expect("5秒后获得奖励");
        game.Wait(5.1);
    }

    void ExpectWaiver(Driver game, string reason)
    {
        var before = rewards;
        game.Expect(reason);
        game.Wait(1.1);
        Assert.Equal(before + 1, rewards);
    }
}
