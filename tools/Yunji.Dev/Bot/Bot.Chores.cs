namespace Yunji.Dev;

// What a player does when a quest has not moved: collects what the day offers, and grows stronger.
public sealed partial class Bot
{
    void Recover(QuestType type)
    {
        // A capture is a matter of luck, and a stronger team only makes it harder.
        if (type == QuestType.CatchPet) return;
        if (!WelfareSystem.Remind()) Sleep();
        TakeGifts();
        BrewPills();
        if (type is QuestType.Stage1 or QuestType.Stage10 or QuestType.Stage or QuestType.Tower or QuestType.Challenge) Train();
    }

    void Sleep()
    {
        game.Restart(TimeSpan.FromDays(1));
        game.WaitUntil(() => game.Scene == "Home" && gm.now > 0, 10);
        game.Wait(2);
        Go("Adventure");
        game.Tap("Offline");
    }

    void TakeGifts()
    {
        GoHome();
        game.Tap("WelfareBtn");
        foreach (var button in game.FindAll("WelfareBox/Btn"))
        {
            game.Tap(button);
            game.WaitUntil(() => !button.Active && !game.Has("Interlude"), 60);
        }
    }

    void BrewPills()
    {
        GoHome();
        game.Taps("AlchemyBtn", "TypeList/Exp");
        while (game.Has("Batch100Btn") && gm.myAsset.fairyStone >= 10_000)
        {
            game.Tap("Batch100Btn");
            game.Wait(1.5);
            game.Escape();
        }
    }

    /// <summary>Brings each fighter up to the level of the enemies ahead, in the best gear that the bag holds.</summary>
    void Train()
    {
        foreach (var place in Enumerable.Range(0, MyHero.PetSlot))
        {
            Go("Follower");
            game.Tap($"HeroItem[{place}]");
            LevelUp(Math.Max(gm.gameProgress.stageIndex, gm.gameProgress.towerIndex) + 5);
            game.Tap("ChangeAll");
        }
    }
}
