/*
 * Sets up travel, welfare, discovery and achievement pages by changing the save first and then
 * opening the screen that reads it. Travellers are sent through SendOff, with pets borrowed from
 * PetPages.
 */
namespace Yunji.Dev;

/// <summary>Travel, the daily gifts, discovery and the achievements.</summary>
sealed class PastimePages : IGalleryPages
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Tapped("pastimes/travel-empty", "Nav/Trial", "Travel"),
        Page.InGame("pastimes/travel", game =>
        {
            foreach (var index in Enumerable.Range(0, 5))
            {
                // Indexes 0 to 2 send heroes; 3 and 4 send pets of levels 28 and 37.
                game.Do(() => SendOff(index < 3 ? HeroBuilder.RandomHero() : PetPages.NewPet(index)));
                // Spacing the departures 63 seconds apart leaves the five journeys at different
                // points.
                game.Wait(63);
            }
            game.EnterTrialPlace("Travel");
        }),
        Page.InGame("pastimes/welfare", game =>
        {
            game.Do(() => WelfareSystem.Claim(1));
            game.Tap("WelfareBtn");
        }),
        Page.InGame("pastimes/discovery", game => game.TapAt(new(60, 230))),
        .. Enumerable.Range(0, 3).Select(tab => Page.InGame($"pastimes/achievements-{tab}", game =>
        {
            game.Grant("Jade", 123456);
            game.Do(() => (game.Hub.gameProgress.stageIndex, game.Hub.gameProgress.arenaMaxRank) = (57, 7));
            game.Tap("AchievementBtn");
            game.Tap($"Category/{tab}");
        })),
    ];

    /// <summary>
    /// The traveller joins the inventory before it is dispatched.
    /// </summary>
    static void SendOff(HeroInfo traveller)
    {
        gm.myInventory.Add(traveller, 1);
        TravelSystem.Dispatch([traveller], notBefore: 0);
    }
}
