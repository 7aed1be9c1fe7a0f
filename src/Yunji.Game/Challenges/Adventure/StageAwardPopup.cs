/*
 * Feeds the shared milestone popup with the chapter awards: StageDesign loads and receives them,
 * and the player's stage index tells how far he has come.
 */
namespace Yunji.Game;

/// <summary>The awards for clearing whole chapters.</summary>
public sealed class StageAwardPopup() : MilestonePopup<StageInfo>("通关奖励", RedPointType.Stage)
{
    protected override int Frontier => gm.gameProgress.stageIndex;

    protected override List<StageInfo> Load() => StageDesign.GetStageCompleteAward();

    protected override void MarkReceived(StageInfo milestone) => StageDesign.ReceiveStageCompleteAward(milestone);

    protected override string Goal(StageInfo milestone) => "通关" + StageDesign.GetStageName(milestone.index);
}
