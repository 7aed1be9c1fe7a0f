/*
 * Follows the guide from a new game to the last button of a path and expects that button's own
 * message; a refusal such as missing materials counts, since it shows the tap arrived.
 */
namespace Yunji.Tests;

public sealed class GuidedWorkTests
{
    [Theory]
    [InlineData("Trial ResourceArea HerbalismBtn AddAllBtn", "添加(1/4)")]
    [InlineData("Home CraftingBtn BuildBtn", "材料不足")]
    [InlineData("Home AlchemyBtn Attack BuildBtn", "材料不足")]
    [InlineData("Home LibraryBtn AttrBtn", "藏书券不足")]
    [InlineData("Home FairyStone MoneyBtn", "单次收益")]
    public void TheGuideLeadsAllTheWayToTheAction(string path, string outcome)
    {
        using var game = Driver.NewGame();
        var targets = path.Split(' ');
        game.Do(() => gm.guideHandler.Mask(targets));
        Assert.Equal(targets[^1], game.FollowGuide()[^1]);
        game.Expect(outcome);
    }
}
