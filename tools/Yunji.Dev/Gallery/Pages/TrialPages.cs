/*
 * Opens the trial hub, the tower at several heights, and the ten-realm trial with its boons. Tower
 * pages go through Climb, which differs only in progress and closing taps.
 */
namespace Yunji.Dev;

/// <summary>The trial hub, the tower and the ten-realm trial.</summary>
sealed class TrialPages : IGalleryPages
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Tapped("trial/hub", "Nav/Trial"),
        new("trial/hub-offline", game =>
        {
            // The changed copy of the settings takes the place of the old one before the restart,
            // so the game starts up offline.
            game.Settings = game.Settings with { Offline = true };
            game.Restart();
            game.PlayOpening().Tap("Nav/Trial");
        }),
        Page.InGame("trial/tower-foot", game => Climb(game, 0)),
        Page.InGame("trial/tower", game => Climb(game, 127)),
        Page.InGame("trial/tower-top", game => Climb(game, TowerDesign.maxIndex)),
        Page.InGame("trial/tower-floor", game => Climb(game, 127, "CombatBtn")),
        Page.InGame("trial/tower-milestones", game => Climb(game, 47, "AwardBtn")),
        Page.InGame("trial/ten-realms", game => game.EnterTrialPlace("Challenge")),
        Page.InGame("trial/boons", game =>
            game.Do(() => new ChallengeAdditionPopup { list = ChallengeDesign.GetChallengeAddition() }.Open())),
    ];

    static void Climb(Driver game, int cleared, params string[] taps)
    {
        // Progress is set before the tower is entered, so the screen is built for it.
        game.Do(() => gm.gameProgress.towerIndex = cleared);
        game.EnterTrialPlace("Tower");
        game.Taps(taps);
    }
}
