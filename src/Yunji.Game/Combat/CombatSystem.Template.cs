/*
 * Lays out the battle scene and handles its speed and skip buttons, team heads and round label.
 * Template fills the node fields that the other methods use, so it must run before them. ShowFight
 * sets up the view for a fight, OfferSkip and WithdrawSkip open and close the chance to skip, and
 * skipFlag carries the player's tap to the rest of the class.
 */
namespace Yunji.Game;

// The controls around the battlefield.
public sealed partial class CombatSystem
{
    const string TimeScaleKey = "combatTimeScale";
    const float FastTimeScale = 1.25f, SkipDelay = 3;

    Battlefield battlefield = null!;
    TeamHead myHead = null!, enemyHead = null!;
    Label round = null!;
    Button timeScaleBtn = null!, skipBtn = null!;
    Step? skipOffer;

    /// <summary>
    /// Types without a case of their own use their enum name: Tower gives Map/Tower, so renaming a
    /// member changes the path.
    /// </summary>
    static string Ground => gm.battleType switch
    {
        BattleType.Fight => "Map/Arena",
        BattleType.Pet => "Map/Boss",
        var type => $"Map/{type}",
    };

    protected override Node Template() => Scene("CombatSystem",
        new Battlefield(this, Ground).Build(out battlefield),
        Stack("Head",
                new TeamHead(onLeft: true).Build(out myHead).At(Anchor.Left, 8),
                Icon("Versus", "UI/Versus", 52),
                new TeamHead(onLeft: false).Build(out enemyHead).At(Anchor.Right, -8))
            .FillWidth().High(66).Skinned(Skins.TopRail).At(Anchor.Top),
        Title("Round", "", 15).Pad(34, 4).Skinned(Skins.Ribbon).At(Anchor.Top, 0, -72).As(out round),
        Stack("Opt",
                BackButton(HandleBack, 36).At(Anchor.Left, 12),
                Button("SkipBtn", "跳过战斗", HandleSkip).Hidden().As(out skipBtn),
                new Button("TimeScaleBtn", Title("Text", "", 16)) { OnClick = HandleTimeScale }
                    .Sized(38).Skinned(Skins.Medal).At(Anchor.Right, -12).As(out timeScaleBtn))
            .FillWidth().High(54).Skinned(Skins.BottomRail).At(Anchor.Bottom));

    /// <summary>
    /// The time scale belongs to the stage, so it would otherwise stay fast in the next scene.
    /// </summary>
    protected override void OnDisabled() => Stage.TimeScale = 1;

    void HandleSkip() => skipFlag = true;

    void HandleTimeScale()
    {
        SetTimeScale(Stage.TimeScale == 1 ? FastTimeScale : 1);
        Util.SetStore(TimeScaleKey, Stage.TimeScale);
    }

    void SetTimeScale(float scale)
    {
        // Only two speeds result: a stored 0 becomes 1, anything above 1 becomes 1.25.
        Stage.TimeScale = scale > 1 ? FastTimeScale : 1;
        timeScaleBtn.SetText("Text", "×" + (scale > 1 ? 2 : 1));
    }

    void ShowFight()
    {
        battlefield.Deploy();
        myHead.ShowPlayer();
        if (gm.battleType is BattleType.Arena or BattleType.Fight) enemyHead.ShowRival();
        else enemyHead.UpdateTeamInfo(GetEnemyTeamName(), EnemyTeamWithPet.FirstOrDefault()?.heroInfo);
        UpdateView();
    }

    // The quest that teaches capturing cannot be done in a skipped battle.
    void OfferSkip() => skipOffer = After(SkipDelay, () => skipBtn.Active = !StageDesign.QuestNeedsCapture);

    void WithdrawSkip()
    {
        // A pending offer is stopped first, or its timer could show the button again later.
        // Clearing skipFlag keeps the skip out of the next fight.
        skipOffer?.Stop();
        skipBtn.Active = skipFlag = false;
    }

    void UpdateView()
    {
        // Kept within the limit: round 0 shows as 1, round 16 as 15.
        round.Text = $"回合 {Math.Clamp(currentRound, 1, maxRound)}/{maxRound}";
        if (!skipFlag) round.Pulse();
    }
}
