namespace Yunji.Dev;

/// <summary>
/// A newcomer who plays through the quest chain. It may read the game's state as a player reads the screen, but changes it by taps alone.
/// </summary>
public sealed partial class Bot(Driver game, TextWriter output)
{
    const int MostAttempts = 60, MostPopups = 10;

    static int QuestCount => Enum.GetValues<QuestType>().Length;

    /// <summary>The current quest as it stands now, wherever the player is.</summary>
    static QuestItem Quest
    {
        get
        {
            var quest = new QuestItem(gm.gameProgress.questIndex);
            quest.Check();
            return quest;
        }
    }

    public static int Run(int seed, TextWriter output)
    {
        using var game = Driver.NewGame(seed);
        try
        {
            new Bot(game, output).Play(QuestCount);
        }
        finally
        {
            output.WriteLine($"quests_done {game.Hub.gameProgress.questIndex}");
        }
        return 0;
    }

    public void Play(int quests)
    {
        while (game.Hub.gameProgress.questIndex < quests)
        {
            var (type, began) = (Quest.type, game.Clock.GetUtcNow());
            Achieve();
            var line = game.TextOf("CurrentQuest/Line");
            Claim();
            output.WriteLine($"{(int)type,2} {type,-21}{game.Clock.GetUtcNow() - began:d\\.hh\\:mm\\:ss}  {line}");
        }
    }

    void Achieve()
    {
        for (var attempt = 0; !Quest.completeFlag; attempt++)
        {
            if (attempt == MostAttempts) throw new DriverException($"The quest {Quest.type} cannot be finished.\n{game.Describe()}");
            var before = Quest;
            FollowPointer(before);
            CarryOn(before.type);
            if (Quest.currentValue == before.currentValue) Recover(before.type);
            GoHome();
        }
        game.WaitFor("领奖", seconds: 3);
    }

    void Claim()
    {
        var index = gm.gameProgress.questIndex;
        game.Tap("CurrentQuest");
        if (gm.gameProgress.questIndex == index) throw new DriverException($"The quest {Quest.type} paid nothing.\n{game.Describe()}");
        ClosePopups();
    }

    void FollowPointer(QuestItem quest)
    {
        game.Tap("CurrentQuest");
        var tapped = game.FollowGuide();

        // Levelling up and breaking through share one place on the screen, and the pointer takes whichever is due.
        var missed = quest.targetNames.Except(["Home", .. tapped]).ToList();
        if (missed is [] || (missed is ["Upgrade" or "AdvanceBtn"] && tapped[^1] is "Upgrade" or "AdvanceBtn")) return;
        throw new DriverException($"In the quest {quest.type} the pointer never came to {missed[0]}.\n{game.Describe()}");
    }

    void ClosePopups()
    {
        game.Wait(0.3);
        game.DismissGuide();
        for (var closed = 0; closed < MostPopups && game.Has("Modal"); closed++) game.Escape();
    }

    void GoHome() => Go("Home");

    /// <summary>Backs out to a scene with the navigation bar, and takes it to another.</summary>
    void Go(string scene)
    {
        ClosePopups();
        while (!game.Has("Nav"))
        {
            game.Tap(game.Scene == "BattleArray" ? "Back" : "BackBtn");
            ClosePopups();
        }
        game.Tap("Nav/" + scene);
        if (scene != "Home" || !Quest.completeFlag) game.DismissGuide();
    }
}
