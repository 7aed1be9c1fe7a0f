/*
 * Prepares the gathering valley, the proficiency popup, the forge and the alchemy room. The
 * gathering pages rest on PostEverywhere, which puts disciples to work, and Busy lets time pass
 * after it. The crafting pages rest on Stocked, which fills the stores and raises the two craft
 * skills. Both Busy and Stocked finish with the taps that lead to the wanted view.
 */
namespace Yunji.Dev;

/// <summary>Gathering, crafting and alchemy.</summary>
sealed class WorkshopPages : IGalleryPages
{
    public IEnumerable<Page> Pages() =>
    [
        Page.InGame("workshop/valley-empty", game => game.EnterTrialPlace("ResourceArea")),
        Page.InGame("workshop/valley", PostEverywhere),
        Page.InGame("workshop/skill-empty", game =>
        {
            game.EnterTrialPlace("ResourceArea");
            game.Tap("FishingBtn");
        }),
        Page.InGame("workshop/skill", game => Busy(game, "MiningBtn")),
        Page.InGame("workshop/skill-partly", game => Busy(game, "HerbalismBtn")),
        Page.InGame("workshop/skill-help", game => Busy(game, "HuntingBtn", "Help")),
        Page.InGame("workshop/picker", game => Busy(game, "HerbalismBtn", "AddBtn")),
        Page.InGame("workshop/offline", game =>
        {
            PostEverywhere(game);
            // Five hours pass while the game is closed, so the disciples must be posted before
            // this. The wait then holds until the offline income text appears.
            game.Restart(TimeSpan.FromHours(5));
            game.WaitFor("离线收益");
        }),
        Page.InGame("workshop/proficiency", game =>
        {
            Stocked(game);
            game.Grant("SkillExpBook", 12);
            game.Do(() => new LiveSkillExpPopup().Open());
            game.Tap("SkillList/Crafting");
        }),
        Page.Tapped("workshop/forge-empty", "CraftingBtn"),
        Page.InGame("workshop/forge", game => Stocked(game, "CraftingBtn", "LevelList/5", "QualityBox/1", "ExtBtn/InventoryItem",
            "InventoryPopup/InventoryItem")),
        Page.InGame("workshop/forge-charms", game => Stocked(game, "CraftingBtn", "ExtBtn/InventoryItem")),
        Page.InGame("workshop/forge-firing", game => Stocked(game, "CraftingBtn", "BatchBtn")),
        Page.Tapped("workshop/alchemy-empty", "AlchemyBtn"),
        Page.InGame("workshop/alchemy", game => Stocked(game, "AlchemyBtn", "TypeList/Resist", "LevelList/4", "Batch100Btn")),
    ];

    static void Stocked(Driver game, params string[] taps)
    {
        // Gives 2400 of each raw material, stocked before any tap so the workshop opens with them
        // in hand.
        game.Do(() => gm.liveSkillTask.rawMaterials.ForEach(material => gm.myInventory.Add(material, 2400)));
        game.Grant("FairyStone", 800_000);
        game.SetSkillLevel(LiveSkillType.Crafting, 6, 3200);
        game.SetSkillLevel(LiveSkillType.Alchemy, 4, 380);
        game.Taps(taps);
    }

    internal static void PostEverywhere(Driver game)
    {
        // Disciples must exist before "AddAllBtn" is tapped, as it has nobody to post otherwise.
        game.AddDisciples(17);
        game.SetSkillLevel(LiveSkillType.Mining, 6, 3200);
        game.EnterTrialPlace("ResourceArea");
        foreach (var site in GatheringSite.All)
        {
            // The button's name is built from the skill, so Mining gives "MiningBtn".
            game.Tap(site.Skill + "Btn");
            game.Tap("AddAllBtn");
            // Closes the site's panel, so the next site's button can be reached.
            game.Escape();
        }
    }

    static void Busy(Driver game, params string[] taps)
    {
        PostEverywhere(game);
        // Lets 200 seconds of gathering go by, so the opened site shows work under way.
        game.Wait(200);
        game.Taps(taps);
    }
}
