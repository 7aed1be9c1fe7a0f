/*
 * Lets the player pick a chapter and a stage in it, and hands the stage index to submitAction.
 * Each choice is stored at once, before it is confirmed, and Start restores it within what is open
 * now. currentStep must be set before StagesOpen is read, as the number of open stages depends on
 * it.
 */
namespace Yunji.Game;

/// <summary>Chooses a stage up to the frontier, and remembers the choice for the day.</summary>
public sealed class StageListPopup : View
{
    const string StoreKey = "stageSelectStep";

    public Action<int>? submitAction;

    int currentStep, currentIndex;
    Dropdown stepList = null!, indexList = null!;

    /// <summary>
    /// Capped at the last name: a frontier of 600 gives step 30, the place beyond the final stage.
    /// </summary>
    static int FrontierStep => Math.Min(gm.gameProgress.stageIndex / StageDesign.ChapterLength, StageDesign.stageNames.Length - 1);

    /// <summary>
    /// Earlier chapters are open in full, the frontier's only up to the next stage to clear. A
    /// frontier of 47 opens 8 stages of step 2.
    /// </summary>
    int StagesOpen => currentStep == FrontierStep ? gm.gameProgress.stageIndex % StageDesign.ChapterLength + 1 : StageDesign.ChapterLength;

    protected override Node Template() => PopupFrame("选择关卡",
        ChapterMap.Thumb(274, 150),
        Row(Dropdown("StepList", null, ChooseStep).FillWidth().As(out stepList),
            Dropdown("IndexList", null, ChooseIndex).FillWidth().As(out indexList)),
        Actions(Button("SubmitBtn", "确定", HandleSubmit)).Inset(top: 6)).Narrow();

    protected override void Start()
    {
        // The record's two counters serve as storage here: maxTimes holds the chapter and
        // currentTimes the stage.
        var memory = RefreshData.Get(StoreKey, 0);
        currentStep = Math.Clamp(memory.maxTimes, 0, FrontierStep);
        // Clamped after the step, since the limit comes from it.
        currentIndex = Math.Clamp(memory.currentTimes, 0, StagesOpen - 1);
        stepList.Options = StageDesign.stageNames[..(FrontierStep + 1)];
        stepList.Value = currentStep;
        UpdateView();
    }

    void ChooseStep(int step)
    {
        currentStep = step;
        // The frontier chapter may have fewer stages open than the one chosen before, so the
        // choice goes back to its first stage. Full chapters keep it.
        ChooseIndex(step == FrontierStep ? 0 : currentIndex);
    }

    void ChooseIndex(int index)
    {
        currentIndex = index;
        RefreshData.Set(StoreKey, new RefreshData { date = Util.Today, maxTimes = currentStep, currentTimes = currentIndex });
        UpdateView();
    }

    void UpdateView()
    {
        indexList.Options = [.. Enumerable.Range(1, StagesOpen).Select(number => $"第{number}关")];
        indexList.Value = currentIndex;
        Node.SetSprite("Thumb", ChapterMap.Sprite(currentStep));
    }

    void HandleSubmit()
    {
        // Step 2 and index 7 give stage 47, the reverse of the division in FrontierStep and
        // StagesOpen.
        submitAction?.Invoke(currentIndex + currentStep * StageDesign.ChapterLength);
        Close();
    }
}
