/*
 * Feeds the shared milestone popup from the tower: towerIndex as progress, TowerDesign to load and
 * claim.
 */
namespace Yunji.Game;

/// <summary>The awards for every twentieth floor.</summary>
public sealed class TowerAwardPopup() : MilestonePopup<TowerInfo>("阶段奖励", RedPointType.Tower)
{
    protected override int Frontier => gm.gameProgress.towerIndex;

    protected override List<TowerInfo> Load() => TowerDesign.GetTowerStepAward();

    protected override void MarkReceived(TowerInfo milestone) => TowerDesign.ReceiveTowerStepAward(milestone);

    /// <summary>
    /// The index counts from 0, so 19 reads as floor 20.
    /// </summary>
    protected override string Goal(TowerInfo milestone) => $"通关第{milestone.index + 1}层";
}
