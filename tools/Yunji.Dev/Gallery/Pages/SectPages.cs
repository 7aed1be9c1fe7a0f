/*
 * Prepares the quest strip and the sect hall's donation, arts and commission tabs. Progress is
 * written into the save first, and the screen is loaded or tapped open afterwards so that it is
 * built from the new values. ShowQuest does this for the strip.
 */
namespace Yunji.Dev;

/// <summary>The sect hall, the quest strip and the guide's pointer.</summary>
sealed class SectPages : IGalleryPages
{
    public IEnumerable<Page> Pages() =>
    [
        Page.InGame("sect/quest-finished", game => game.Restart()),
        Page.InGame("sect/quest-open", game => ShowQuest(game, QuestType.HeroBuilder)),
        Page.InGame("sect/quest-pointer", game =>
        {
            ShowQuest(game, QuestType.Recruit10);
            game.Tap("CurrentQuest");
        }),
        Page.InGame("sect/quest-pointer-corner", game =>
        {
            ShowQuest(game, QuestType.EnhancementEquipment);
            game.Tap("CurrentQuest");
        }),
        Page.InGame("sect/hall-donations", game =>
        {
            // The stones are granted before the three donations that spend from them.
            game.Grant("FairyStone", 100_000);
            game.Tap("HallBtn");
            for (var gift = 0; gift < 3; gift++) game.Tap("ContributeBtn");
        }),
        Page.Tapped("sect/hall-arts-new", "HallBtn", "AttrType"),
        Page.InGame("sect/hall-arts", game =>
        {
            var levels = new Attr();
            // Each art sits three levels below the one before, starting at the maximum, so the tab
            // shows a spread of levels.
            foreach (var (index, art) in Attr.Fields.Index()) levels[art] = SectArts.maxLevel - 3 * index;
            game.Do(() => Util.SetStore(HallSystem.AttrLevelKey, levels));
            game.Grant("ContributeVal", 500);
            game.Taps("HallBtn", "AttrType");
        }),
        Page.Tapped("sect/hall-commissions-new", "HallBtn", "QuestType"),
        Page.InGame("sect/hall-commissions", game =>
        {
            game.GrowLate();
            game.Do(() => (gm.gameProgress.recruitTimes, gm.gameProgress.moneyTreeTimes) = (3, 20));
            var list = Commissions.GetEntrustList();
            // First throws if nothing can be claimed, so the progress set above must complete at
            // least one commission.
            game.Do(() => Commissions.HandIn(list.First(entry => entry.Claimable), list));
            game.Taps("HallBtn", "QuestType");
        }),
    ];

    static void ShowQuest(Driver game, QuestType type)
    {
        // The enum's numeric value serves as the quest index, and Home is loaded after it is set.
        game.Do(() => gm.gameProgress.questIndex = (int)type);
        game.Load("Home");
    }
}
