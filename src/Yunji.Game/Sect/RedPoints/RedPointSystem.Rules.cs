/*
 * Answers yes-or-no questions for the badge table from the player's inventory, heroes, tasks and
 * progress. The rules change nothing, so they can be run again at any time.
 */
namespace Yunji.Game;

// The rules that no feature states for itself.
public partial class RedPointSystem
{
    static bool Holds<T>() where T : Goods => gm.myInventory.list.Exists(entry => entry.detail is T);

    /// <summary>
    /// Tries each type at tiers 1 to tiers and stops at the first formula whose materials are all
    /// in stock. A formula without materials would count as makeable.
    /// </summary>
    static bool CanMake<T>(Func<T, int, BaseFormula> formulaOf, int tiers) where T : struct, Enum =>
        Enum.GetValues<T>()
            .SelectMany(type => Enumerable.Range(1, tiers).Select(tier => formulaOf(type, tier)))
            .Any(formula => formula.formulaItems.TrueForAll(item => gm.myInventory.Count(item.rawMaterialId) >= item.num));

    static bool HallHasWork() => Commissions.GetEntrustList().Exists(entry => !entry.completeFlag) || Donation.OfFairyStones.HasTimesLeft;

    /// <summary>
    /// Milestone indexes start below the cleared count: with 10 cleared, an unclaimed milestone at
    /// index 9 lights the dot and one at 10 does not.
    /// </summary>
    static bool HasMilestone(IEnumerable<LadderInfo> milestones, int cleared) =>
        milestones.Any(milestone => !milestone.receiveFlag && milestone.index < cleared);

    static bool LineUpHasRoom() => gm.myHero.list.Count >= MyHero.PetSlot && gm.myHero.GetBattleArray().Contains(null);

    /// <summary>Whether a gatherer could move up a tier, or an idle disciple could join.</summary>
    static bool CanGatherMore(LiveSkillType skill)
    {
        var tasks = gm.liveSkillTask.TasksOf(skill);
        return tasks.Exists(task => task.liveSkillLevel < LiveSkillUtil.GetLiveSkill(skill).level)
            || (tasks.Count < LiveSkillTask.maxTaskNum && gm.myHero.list.Exists(hero => gm.liveSkillTask.TaskOf(hero) is null));
    }
}
