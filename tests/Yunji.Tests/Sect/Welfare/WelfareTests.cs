/*
 * Claims daily gifts and explores the landscape by tapping, with restarts in between to show that
 * marks, payments and spent energy were stored. The discovery test works on the rules directly and
 * draws often enough to judge the range of finds.
 */
using SkiaSharp;

namespace Yunji.Tests;

public sealed class WelfareTests : IDisposable
{
    static readonly SKPoint Hillside = new(60, 230);

    readonly Driver game = Driver.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AGiftIsClaimedOnceADayAndYesterdaysMarksStayBehind()
    {
        var (jade, stones) = (gm.myAsset.jade, gm.myAsset.fairyStone);
        game.Tap("WelfareBtn");
        ClaimGift(0);
        game.Restart();
        game.Tap("WelfareBtn");
        game.Expect("今日已领 1/8");
        Assert.False(game.Has("WelfareBox/Gift[0]/Btn"));
        // The rule itself must refuse the second claim, not just the screen that hides the button.
        Assert.False(WelfareSystem.Claim(0));

        // Carries the running game past midnight with the welfare box still open, so the marks
        // have to clear without a restart.
        game.Wait(TimeSpan.FromHours(15));
        ClaimGift(1);
        ClaimGift(0);
        game.Expect("今日已领 2/8");
        // The totals cover three claims: gift 0 on both days and gift 1 on the second.
        Assert.Equal((jade + 2000, stones + 100000), (gm.myAsset.jade, gm.myAsset.fairyStone));
    }

    [Fact]
    public void ATapOnTheLandscapeExploresAndADragDoesNot()
    {
        var stones = gm.myAsset.fairyStone;
        // One point pays for one exploration: the drag must leave it, the first tap spends it and
        // the second is refused.
        game.Do(() => gm.myAsset.energy = 1);
        game.Drag(Hillside, Hillside with { X = 90 });
        Assert.Equal(1, gm.myAsset.energy);
        game.TapAt(Hillside);
        game.WaitFor("恭喜您获得", 1);
        game.Escape();
        game.TapAt(Hillside);
        game.Expect("体力不足");

        game.Restart();
        Assert.InRange(gm.myAsset.fairyStone - stones, 500, 999);
        Assert.Equal((0, 20), (gm.myAsset.energy, gm.myHero.Leader!.exp.GetValue()));
    }

    [Fact]
    public void DiscoveryNeedsNoLeaderAndFindsNoElixirAboveTheFourthGrade()
    {
        gm.myHero.list.Clear();
        LiveSkillUtil.GetLiveSkill(LiveSkillType.Alchemy).level = 8;
        var finds = Enumerable.Range(0, 200).SelectMany(_ => Discovery.RandomAward()).Select(find => find.detail).ToList();
        // Distinct must leave the single value 4, so a pill of a lower grade fails this as much as
        // one of a higher grade.
        Assert.Equal([4], finds.OfType<Elixir>().Select(pill => pill.level.GetValue()).Distinct());
        Assert.NotEmpty(finds.OfType<Equipment>());
    }

    void ClaimGift(int index)
    {
        game.Tap($"WelfareBox/Gift[{index}]/Btn");
        game.Wait(1.2);
        game.Expect("领取成功");
    }
}
