/*
 * Lists pictures of the adventure screens, reached through "Nav/Adventure" from games of different
 * progress, such as a new one or one advanced by GrowLate or RosterPages.Grown. The taps run in
 * order and build on each other: "ChangeStageBtn" is tapped only after "Combat" has opened the
 * stage.
 */
namespace Yunji.Dev;

/// <summary>The map, its stages, its milestones and its idle income.</summary>
sealed class AdventurePages : IGalleryPages
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Tapped("adventure/new", "Nav/Adventure"),
        Page.InGame("adventure/late", game => game.GrowLate().Taps("Nav/Adventure", "Combat")),
        Page.InGame("adventure/map", game => RosterPages.Grown(game).Taps("Nav/Adventure")),
        Page.InGame("adventure/stage", game => RosterPages.Grown(game).Taps("Nav/Adventure", "Combat")),
        Page.InGame("adventure/enemy", game => RosterPages.Grown(game).Taps("Nav/Adventure", "Combat", "BattleArray/InventoryItem")),
        Page.InGame("adventure/chooser", game => RosterPages.Grown(game).Taps("Nav/Adventure", "Combat", "ChangeStageBtn")),
        Page.InGame("adventure/milestones", game => RosterPages.Grown(game).Taps("Nav/Adventure", "Award")),
        RosterPages.After(1, "adventure/income", "Nav/Adventure", "Offline"),
    ];
}
