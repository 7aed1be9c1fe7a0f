/*
 * Plays whole games through Bot on seeded drivers; one run is judged by its last line of output,
 * the other by whether the date has moved on.
 */
namespace Yunji.Tests;

public class BotTests
{
    // The bot fails when the pointer misses a button of a quest's way.
    [Fact]
    public void ANewcomerFollowsThePointerThroughEveryQuest()
    {
        using var output = new StringWriter();
        Bot.Run(seed: 1, output);
        Assert.EndsWith("quests_done 35", output.ToString().TrimEnd());
    }

    [Fact]
    public void ANewcomerWhoWastedTheirPillsCatchesUpOverTheFollowingDays()
    {
        using var game = Driver.NewGame(seed: 2);
        var bot = new Bot(game, TextWriter.Null);
        bot.Play(quests: (int)QuestType.UpgradeAll30);
        var firstDay = Util.Today;
        // With the experience pills gone, the bot can reach Library10 only by playing into a later
        // date than firstDay.
        game.Do(() => ExpPills.GetExpElixirList().ForEach(pills => gm.myInventory.Remove(pills.id, pills.count)));
        bot.Play(quests: (int)QuestType.Library10);
        Assert.NotEqual(firstDay, Util.Today);
    }
}
