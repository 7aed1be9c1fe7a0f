/*
 * Does the part of a quest that remains after the guide's pointer has been followed. CarryOn
 * chooses an action by quest type, and the helpers carry it out with taps and waits. Achieve calls
 * it once in each attempt and then compares the quest's progress, so an action may stop short: the
 * next attempt goes on from there.
 */
namespace Yunji.Dev;

// What is left to do where the pointer ends.
public sealed partial class Bot
{
    void CarryOn(QuestType type)
    {
        // The arms only build actions, so nothing is tapped until the chosen one is invoked. A
        // type without an arm gives null and needs nothing more.
        Action? rest = type switch
        {
            QuestType.Upgrade10 or QuestType.UpgradeAll30 or QuestType.Upgrade => () => LevelUp(Quest.targetValue),
            QuestType.Advance31 => () => LevelUp(31),
            QuestType.BattleArray5 => FillLineUp,
            QuestType.Stage1 or QuestType.Stage10 or QuestType.Stage or QuestType.CatchPet or QuestType.Tower =>
                () => Fight("StageDetailPopup/SubmitBtn"),
            QuestType.Challenge => () => Fight("ChallengePopup/SubmitBtn"),
            QuestType.Arena => () => Fight("UserWrapper/Btn"),
            QuestType.Crafting or QuestType.AlchemyAttack => () => game.Wait(1.5),
            QuestType.UseElixir => () => game.Tap("InventoryPopup/Opt/Btn"),
            QuestType.MoneyTree20 or QuestType.MoneyTree => () => Repeat("MoneyBtn"),
            QuestType.Travel1 => ChooseTravellers,
            QuestType.Travel => Travel,
            QuestType.ContributeAttr => () => game.Tap("AttrWrapper/Btn"),
            QuestType.HeroBuilder => () => game.Tap("SubmitBtn"),
            QuestType.Wish => () => game.Tap("WishPopup/\"祈福\""),
            QuestType.PushPet => () => game.Taps("PetBtn", "HeroPopup/InventoryItem", "HeroPopup/SubmitBtn"),
            QuestType.Recruit => () => game.Tap("BatchRecruit"),
            QuestType.Library => () => Repeat("AttrBtn"),
            _ => null,
        };
        rest?.Invoke();
    }

    /// <summary>Taps for as long as it brings the quest nearer.</summary>
    void Repeat(string button)
    {
        // Quest is checked afresh on each pass. Starting from -1 lets the first tap happen at
        // progress 0. If progress then reads 1, it taps again, and if it still reads 1, the loop
        // ends.
        for (var before = -1; Quest is { completeFlag: false } quest && quest.currentValue > before;)
        {
            before = quest.currentValue;
            game.Wait(1);
            while (!game.CanTap(button) && game.Has("Modal")) game.Escape();
            game.Tap(button);
        }
    }

    /// <summary>Raises the disciple on the dais, through breakthroughs too, until the level is reached or the pills run out.</summary>
    void LevelUp(int level)
    {
        var disciple = game.Find<HeroPanel>().heroInfo;
        // The disciple is looked up once, so the loop counts on the taps raising the level of this
        // same object.
        while (disciple.level < level)
        {
            // A breakthrough that is due comes before more pills. Without its elixir the method
            // gives up, and the level may stay below the one asked for.
            if (game.Has("AdvanceBtn"))
            {
                if (gm.myInventory.Count(Breakthrough.GetAdvanceElixir(disciple).id) == 0) return;
                game.Tap("AdvanceBtn");
                game.Wait(3);
                ClosePopups();
            }
            else if (ExpPills.GetExpElixirList().Count > 0) game.Tap("Upgrade");
            else return;
        }
    }

    void FillLineUp()
    {
        foreach (var cell in game.FindAll("Bench/Wrapper/InventoryItem").Take(MyHero.PetSlot)) game.Tap(cell);
    }

    /// <summary>
    /// Also called by Travel, straight after the tap that should open the popup. If none opened,
    /// there is nothing to choose.
    /// </summary>
    void ChooseTravellers()
    {
        if (!game.Has("HeroPopup")) return;
        // Picks only as many as are still lacking: a target of 3 with 1 done takes two cells. Take
        // gives none for zero or less.
        foreach (var cell in game.FindAll("HeroPopup/InventoryItem").Take(Quest.targetValue - Quest.currentValue)) game.Tap(cell);
        game.Tap("HeroPopup/SubmitBtn");
    }

    /// <summary>
    /// Collects a finished journey first and closes its award, which would otherwise lie over the
    /// button for the next one.
    /// </summary>
    void Travel()
    {
        game.Tap("ReceiveBtn");
        game.Wait(0.3);
        if (game.Has("AwardPanel")) game.Escape();
        game.Tap("AddHero");
        ChooseTravellers();
    }

    void Fight(string startButton)
    {
        game.Tap(startButton);
        // The tap may not have led to a fight. Waiting on would then never end, as no result would
        // appear.
        if (game.Scene != "Combat") return;
        // Whatever the fight offers is answered one thing per pass, the choice of an addition
        // first, with a quarter of a second between looks.
        while (!game.Has("ResultWrapper"))
        {
            if (game.Has("ChallengeAdditionPopup")) game.Tap("ChallengeAdditionPopup/Item");
            else if (game.CanTap("SkipBtn")) game.Tap("SkipBtn");
            else if (game.CanTap("SeizeBtn")) game.TapAt(Sight.Middle(game.Find("SeizeBtn")));
            game.Wait(0.25);
        }
        game.Tap("ResultWrapper/SubmitBtn");
    }
}
