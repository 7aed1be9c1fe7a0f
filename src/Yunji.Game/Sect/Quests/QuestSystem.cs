/*
 * Shows the quest at gm.gameProgress.questIndex as one button with its text, awards and a verb.
 * Start sets up a timer that measures progress every two seconds, then loads the quest. A tap
 * measures again and either pays the quest and moves the index on, or points the guide at the
 * buttons that lead to it. Features report nothing here, so the strip is as fresh as the last
 * check.
 */
namespace Yunji.Game;

/// <summary>The home screen's quest strip. A tap shows the way to an unfinished quest, or pays a finished one.</summary>
public sealed class QuestSystem : View
{
    const float CheckSeconds = 2;

    Label line = null!, verb = null!;
    Node awards = null!, light = null!;

    public QuestItem currentQuest { get; private set; } = null!;

    protected override Node Template() => Stack(
        new Button("CurrentQuest",
                Stack(Glow(Palette.GoldLight, 96, 96).At(Anchor.Center).As(out light), Icon("", "Icons/Menu/Quest", 42)),
                Column(
                    Label("Line", size: 14).FillWidth().Left().As(out line),
                    Row("Awards").Of(() => PriceTag("Award", size: 12)).Spaced(8).As(out awards)).FillWidth().Left().Spaced(1),
                Label("Verb").Sized(58, 28).As(out verb))
        { Flow = Flow.Row }
            .Sized(312, 48).Pad(4, 0, 8, 0).Spaced(5).Skinned(Skins.Smoke).Tapped(HandleTap));

    protected override void Start()
    {
        StartCheckQuest();
        SetCurrentQuest();
        if (currentQuest.completeFlag) gm.guideHandler.Mask("Home", "CurrentQuest");
    }

    /// <summary>
    /// Steps past quests that are out of reach and keeps the advanced index, so a skipped quest
    /// does not come back. The loop ends because each lap of the cycle holds kinds such as Recruit
    /// that are never out of reach.
    /// </summary>
    void SetCurrentQuest()
    {
        while ((currentQuest = new QuestItem(gm.gameProgress.questIndex)).OutOfReach) gm.gameProgress.questIndex++;
        awards.ShowRows(currentQuest.awardList, (tag, award) =>
        {
            tag.SetSprite("Icon", award.detail.icon);
            tag.SetText("Val", "×" + Util.FormatNum(award.count));
        });
        CheckQuest();
    }

    void StartCheckQuest() => Every(CheckSeconds, CheckQuest);

    void CheckQuest()
    {
        // A deed once seen done stays done for this quest object, while a counted value is read
        // afresh and may drop below the target again.
        currentQuest.Check();
        UpdateView();
    }

    void UpdateView()
    {
        line.Text = currentQuest.Line;
        light.Active = currentQuest.completeFlag;
        (verb.Text, verb.Skin, verb.Color) =
            currentQuest.completeFlag ? ("领奖", Skins.GoldPlaque, Palette.OnGold) : ("前往", Skins.JadePlaque, Palette.Paper);
    }

    void HandleTap()
    {
        // Progress may have changed since the last tick, so it is measured before choosing between
        // paying and guiding.
        CheckQuest();
        if (currentQuest.completeFlag) CompleteQuest();
        else gm.guideHandler.Mask(currentQuest.targetNames);
    }

    void CompleteQuest()
    {
        // Taken while currentQuest is still the finished quest; SetCurrentQuest replaces it below,
        // and needs the raised index to do so.
        var awardList = currentQuest.awardList;
        gm.myAsset.AddExp(QuestItem.exp);
        Awards.Grant(awardList);
        gm.gameProgress.questIndex++;
        SetCurrentQuest();
        gm.myAssetEvent.Raise();
    }
}
