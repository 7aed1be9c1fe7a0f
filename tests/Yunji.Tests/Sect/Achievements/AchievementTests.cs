/*
 * Plays through the achievement popup: two kinds are made claimable at once, their tiers are
 * claimed in turn, and a restart one day later must show the same marks and jade.
 */
namespace Yunji.Tests;

public sealed class AchievementTests : IDisposable
{
    readonly Driver game = Driver.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AchievementTiersAreClaimedOneByOneUpToTheLast()
    {
        var jade = gm.myAsset.jade;
        LiveSkillUtil.GetLiveSkill(LiveSkillType.Alchemy).level = 8;
        game.Do(() => gm.gameProgress.arenaMaxRank = 7);
        game.Tap("AchievementBtn");
        Assert.True(game.Has("Category/2/RedPoint"));
        game.Tap("Category/2");
        // The button path stays the same while the tier behind it moves on, so a kind is tapped
        // again for its next tier. Alchemy is claimed three times and Arena twice, at 300 jade a
        // time.
        foreach (var kind in new[] { "Alchemy", "Arena", "Alchemy", "Arena", "Alchemy" })
        {
            game.Tap($"AchievementList/{kind}/ReceiveBtn");
            game.WaitFor("恭喜您获得", 1);
            game.Escape();
        }

        game.Restart(TimeSpan.FromDays(1));
        game.Tap("AchievementBtn");
        game.Tap("Category/2");
        game.Tap("AchievementList/Alchemy/已领取");
        game.Tap("AchievementList/Arena/未完成");
        // With nothing left to claim, the button is drawn without a skin.
        Assert.All(["Alchemy", "Arena"], kind => Assert.Null(game.Find($"AchievementList/{kind}/ReceiveBtn").Skin));
        Assert.Equal(("独孤求败", "III"), (game.TextOf("AchievementList/Arena/Title"), game.TextOf("AchievementList/Arena/Tier")));
        Assert.Equal(jade + 5 * 300, gm.myAsset.jade);
        Assert.False(AchievementSystem.Remind());
        Assert.Equal(Enum.GetValues<AchievementType>(), AchievementSystem.GetAchievementList().Select(info => info.type));
    }
}
