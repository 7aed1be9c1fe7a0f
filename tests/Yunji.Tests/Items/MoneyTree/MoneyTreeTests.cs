/*
 * Shakes the money tree through its popup and through MoneyTree.Shake, and checks the pay, the
 * bonuses and the timed auto mode. Keep plants the stored counters: moneyTreeData for the day's
 * shakes, moneyTreeTime for the seconds of auto mode. The popup tests call it before they open the
 * popup.
 */
namespace Yunji.Tests;

public sealed class MoneyTreeTests : IDisposable
{
    readonly Driver game = Driver.NewGame();

    static int Shakes => gm.gameProgress.moneyTreeTimes;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ShakesPayLessOnceEnergyAndThenTheDaysShakesRunOut()
    {
        game.Wait(2);
        game.Do(() => (gm.myAsset.energy, gm.myAsset.fairyStone) = (2, 0));
        Keep("moneyTreeData", maxTimes: 12000, currentTimes: 11999);
        game.Tap("MyAsset/FairyStone");
        // Two shakes use up the energy at 500 each, the third takes the one shake left of the
        // day's 12000 for 50, and the fourth falls to 5: 1055 in all.
        foreach (var amount in new[] { 500, 500, 50, 5 })
        {
            game.Tap("MoneyBtn");
            // This tap lands while the first shake is still running and must not count, so eight
            // taps make four shakes.
            game.Tap("MoneyBtn");
            game.Expect($"单次收益：+{amount}灵石");
            game.Wait(2.5);
        }

        game.Restart();
        Assert.Equal((1055, 0, 4), (gm.myAsset.fairyStone, gm.myAsset.energy, Shakes));
    }

    [Fact]
    public void AutoModeRunsOutAndIsRefilledByAVideo()
    {
        // Shakes at the lowest rate bring no award panel to cover the switch.
        game.Do(() => gm.myAsset.energy = 0);
        Keep("moneyTreeData", maxTimes: 0);
        Keep("moneyTreeTime", maxTimes: 10);
        game.Tap("MyAsset/FairyStone");
        game.Tap("Auto");
        game.Wait(15);
        game.Expect("00:00");
        // Auto mode had time for only 10 of the 15 seconds, at a little under 0.6 seconds a shake.
        Assert.InRange(Shakes, 17, 18);

        // Switched off and on while the reward is on its way, it still runs only once.
        for (var i = 0; i < 3; i++) game.Tap("Auto");
        game.Wait(4.2);
        game.Tap("Auto");
        var shaken = Shakes;
        game.Wait(3);
        Assert.Equal(shaken, Shakes);

        game.Restart();
        game.Tap("MyAsset/FairyStone");
        // The refill is ten minutes. About three seconds of it ran before Auto was switched off,
        // and the rest survives the restart.
        game.Expect("09:57");
    }

    /// <summary>
    /// Energy for all 4000 shakes brings full pay and a bonus about once in ten; without energy it
    /// is about once in a hundred.
    /// </summary>
    [Theory]
    [InlineData(4000, 500, 340, 460)]
    [InlineData(0, 50, 20, 60)]
    public void BonusesFallAtTheirRateAndAreGranted(int energy, int pay, int fewest, int most)
    {
        const int shakes = 4000;
        gm.myInventory.list.Clear();
        (gm.myAsset.energy, gm.myAsset.fairyStone, gm.myAsset.jade) = (energy, 0, 0);
        var bonuses = Enumerable.Range(0, shakes).Select(_ => MoneyTree.Shake().Bonus).OfType<InventoryItem>().ToList();

        Assert.InRange(bonuses.Count, fewest, most);
        Assert.Equal(
            ["BookFragment 5", "EnhancementStone 5", "Jade 20", "LibraryTicket_0 1", "RecruitTicket_0 1", "Spirit 1", "StarStone 5"],
            bonuses.Select(bonus => $"{bonus.id} {bonus.count}").Distinct().Order());
        Assert.Equal(shakes * pay, gm.myAsset.fairyStone);
        // Jade goes to the wallet and the other bonuses to the bag, which starts empty, so the two
        // together must equal what Shake returned.
        Assert.Equal(bonuses.Sum(bonus => bonus.count), gm.myAsset.jade + gm.myInventory.list.Sum(entry => entry.count));
    }

    [Fact]
    public void ARefillThatArrivesAfterLeavingShakesNothing()
    {
        Keep("moneyTreeTime", maxTimes: 0);
        game.Taps("MyAsset/FairyStone", "Auto", "MoneyTreePopup/CloseBtn");
        // The refill arrives during this wait, with the popup closed: its ten minutes are
        // credited, but nothing shakes.
        game.Wait(5);
        game.Tap("MyAsset/FairyStone");
        game.Expect("10:00");
        Assert.Equal(0, Shakes);
    }

    void Keep(string key, int maxTimes, int currentTimes = 0) =>
        game.Do(() => RefreshData.Set(key, new RefreshData { date = Util.Today, maxTimes = maxTimes, currentTimes = currentTimes }));
}
