/*
 * Follows a new player from the first recruits through line-up, fights and awards, and in a second
 * test through the capture of a pet. The helpers are steps of one story and pass their results on
 * through the game and gm, so their order matters: fights need the line-up, and the awards need
 * the frontier that the last win of the chapter reaches.
 */
namespace Yunji.Tests;

/// <summary>A new player's first hour, by taps.</summary>
public class MainRoadTests
{
    /// <summary>During this quest every monster can be captured.</summary>
    const int CaptureQuest = 24;

    [Fact]
    public void FromTenRecruitsToTheFirstMilestone()
    {
        using var game = Driver.NewGame();
        RecruitAndLineUp(game);
        WinTheFirstStages(game);
        LoseAndWinTheChaptersLastStage(game);
        CollectWhatTheRoadPays(game);
    }

    [Fact]
    public void AWornDownMonsterIsCapturedAndJoinsTheLineUp()
    {
        using var game = Driver.NewGame();
        RecruitAndLineUp(game);
        gm.gameProgress.questIndex = CaptureQuest;
        game.Tap("Nav/Adventure");
        for (var fights = 0; gm.myPet.list.Count == 0 && fights < 20; fights++)
        {
            // A win would move the frontier on, so each try goes back to the first stage.
            gm.gameProgress.stageIndex = 0;
            StartFight(game);
            // The condition also acts: at each check it taps SeizeBtn if it can, until the result
            // appears.
            game.WaitUntil(() =>
            {
                if (game.CanTap("SeizeBtn")) game.Tap("SeizeBtn");
                return game.Has("ResultWrapper");
            }, seconds: 600);
            game.Tap("ResultWrapper/SubmitBtn");
        }

        game.Restart();
        // Read after the restart, because Assert.Same below wants the very object that the running
        // game holds.
        var pet = gm.myPet.list[0];
        game.Taps("Nav/Follower", "BattleArrayBtn", "PetBtn", pet.id, "SubmitBtn", "Back", "Nav/Adventure");
        Assert.Same(pet, game.Find("HeroWrapper/Pet").Get<HeroFigure>().hero);
    }

    static void RecruitAndLineUp(Driver game)
    {
        game.Grant("RecruitTicket_0", 10);
        game.Taps("RecruitBtn", "BatchRecruit", "收下", "RecruitPopup/CloseBtn", "Nav/Follower", "BattleArrayBtn");
        foreach (var hero in HeroFilter.Roster().Take(5)) game.Tap(hero.id);
        game.Drag("Position/1/Handle", "Position/4");
        game.Taps("Page1", "UpdateBtn", gm.myHero.Leader!.id, "UseBtn", "Back");
        // Positions on the screen count from 1 and the array from 0, so Position/4 is index 3. The
        // ten recruits join the one disciple of a new game, which makes 11.
        Assert.Equal((11, gm.myHero.Leader), (gm.myHero.list.Count, gm.myHero.GetBattleArray()[3]));
    }

    static void WinTheFirstStages(Driver game)
    {
        gm.myHero.Leader!.SetLevel(10);
        game.Tap("Nav/Adventure");
        StartFight(game);
        game.WaitFor("战斗胜利");
        Assert.Equal<long>(500, gm.myAsset.fairyStone);
        game.Tap("NextBtn");
        game.WaitFor("战斗胜利");
        game.Tap("ResultWrapper/SubmitBtn");
        game.Expect("仙灵岛1-3");
    }

    static void LoseAndWinTheChaptersLastStage(Driver game)
    {
        // Index 19 is stage 1-20. The line-up is too weak for it at first, and a defeat must leave
        // the index alone; the win after the rise to level 90 opens 2-1.
        gm.gameProgress.stageIndex = 19;
        StartFight(game);
        game.WaitFor("战斗失败");
        Assert.Equal<int>(19, gm.gameProgress.stageIndex);
        gm.myHero.list.ForEach(hero => hero.SetLevel(90));
        game.Tap("RetryBtn");
        game.WaitFor("战斗胜利");
        game.Tap("ResultWrapper/SubmitBtn");
        game.Expect("碧波潭2-1");
    }

    static void CollectWhatTheRoadPays(Driver game)
    {
        long stones = gm.myAsset.fairyStone;
        game.Restart(TimeSpan.FromDays(1));
        game.Tap("Nav/Adventure");
        foreach (var targets in new string[][] { ["Offline"], ["Batch"], ["Award", "ReceiveBtn"] })
        {
            game.Taps(targets);
            game.WaitFor("恭喜您获得", 1);
            game.Escape();
        }
        // The day away is capped at 720 minutes and the sweep pays for 120. At frontier 20 a
        // minute is worth 30 / 5 = 6 stones, so 5040 are added.
        Assert.Equal<long>(stones + (720 + 120) * 30 / 5, gm.myAsset.fairyStone);
        // The milestone gives ten tickets; the offline income and the sweep may add a few by
        // chance.
        Assert.InRange(gm.myInventory.Count("RecruitTicket_4"), 10, 12);
    }

    static void StartFight(Driver game) => game.Taps("Main/Combat", "SubmitBtn");
}
