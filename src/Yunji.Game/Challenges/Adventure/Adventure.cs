/*
 * Runs the adventure screen: it shows the player's place on the chapter map, moves the hero about
 * and leads to claims, sweeps and fights. Start fills the screen once and sets up the repeated
 * work. Wander only chooses a target, and Update walks the hero towards it frame by frame through
 * the shared targetPosition. A fight goes from HandleCombat through the detail popup, which sets
 * the current stage, to StartFight.
 */
namespace Yunji.Game;

/// <summary>The main road: the chapter's map, the next stage, the idle income and the milestones.</summary>
public sealed partial class Adventure : View
{
    const int speed = 100, RefreshSeconds = 10;

    /// <summary>
    /// Where the hero's group is heading. It equals the group's position when the hero stands
    /// still.
    /// </summary>
    Vector2 targetPosition;

    /// <summary>
    /// The income clock is started before anything reads it, for an unset start time would count as
    /// a full chest. The sweep button is refreshed with every asset event, since it depends on
    /// energy.
    /// </summary>
    protected override void Start()
    {
        OfflineIncome.Begin();
        ShowMap();
        gm.WhenTimeKnown(this, ShowOfflineTime);
        Every(RefreshSeconds, ShowOfflineTime);
        ShowSweep();
        Listen(gm.myAssetEvent, ShowSweep);
        Run(Wander());
        gm.redPointSystem.Init();
    }

    protected override void Update(float seconds)
    {
        var way = targetPosition - heroWrapper.Position;
        var stride = speed * seconds;
        if (way != Vector2.Zero) Stage.Hurry();
        // Within one stride the hero lands exactly on the target, so he neither overshoots nor
        // trembles around it. This also covers a zero way, which Normalize would turn into NaN. At
        // 100 units a second, a frame of 0.02 seconds moves him 2 units.
        heroWrapper.Position = way.Length() <= stride ? targetPosition : heroWrapper.Position + Vector2.Normalize(way) * stride;
    }

    /// <summary>
    /// Markers before the lit one are passed and show a tick, those after it show a lock. Only the
    /// lit one bobs and opens the fight.
    /// </summary>
    void ShowMarker(Node marker, bool passed, bool lit)
    {
        marker["Light"].Active = lit;
        marker["Medal"].Skin = lit ? Skins.RedMedal : Skins.Medal;
        marker["Sign"].Active = passed;
        marker.SetSprite("Icon", lit ? "Icons/Nav/Trial" : passed ? null : "Icons/Menu/Lock");
        if (lit) marker.Bobbing(2).OnClick = HandleCombat;
    }

    void ShowMap()
    {
        // Stage index 47 gives chapter 2 and stage 7: marker 2 is lit and the progress reads 8/20.
        // At 600, with all cleared, the chapter is 30 and Sprite falls back to the last picture.
        var (chapter, stage) = Math.DivRem(gm.gameProgress.stageIndex, StageDesign.ChapterLength);
        var lit = ChapterMap.MarkerOf(stage);
        Node.SetSprite("Bg", ChapterMap.Sprite(chapter));
        Node.SetSprite("Thumb", ChapterMap.Sprite(chapter));
        Node.SetText("StageName", StageDesign.GetStageName());
        Node.SetText("Progress", $"{stage + 1}/{StageDesign.ChapterLength}");
        Node.Get<Button>("Combat").ReadyToFight();
        foreach (var (index, marker) in pointBox.Children.Index()) ShowMarker(marker, index < lit, index == lit);
        hero.avatar = Util.GetUserInfo().GetAvatar();
        pet.hero = gm.myPet.GetCombatPet();
        StandBeside(ChapterMap.Markers[lit]);
    }

    void StandBeside(Vector2 marker)
    {
        // Position and target are set together, so Update starts no walk. The hero stands on the
        // inner side of the marker and faces it: for the first, at (-72, -176), he stands at (6,
        // -146) and looks left.
        heroWrapper.Position = targetPosition = marker + new Vector2(marker.X < 0 ? 78 : -58, 30);
        hero.FacesLeft = pet.FacesLeft = marker.X < 0;
    }

    /// <summary>
    /// Endless, but it yields a wait before each new target, so the hero first rests beside his
    /// marker. A new target may replace one he has not reached yet.
    /// </summary>
    IEnumerable<Wait> Wander()
    {
        while (true)
        {
            yield return Stage.Cosmetic.Next(3, 8);
            targetPosition = new Vector2(Stage.Cosmetic.Next(-150, 150), Stage.Cosmetic.Next(-300, 300));
            hero.FacesLeft = pet.FacesLeft = targetPosition.X < heroWrapper.X;
        }
    }

    void ShowOfflineTime()
    {
        // Until the clock is known, and in the first minute after a claim, there is nothing to collect.
        Node.Get<Button>("Offline").Ready(gm.now != 0 && OfflineIncome.Minutes > 0);
        // The time label keeps its "--:--" until the clock is known.
        if (gm.now == 0) return;
        var minutes = OfflineIncome.Minutes;
        Node.SetText("OfflineTime", Durations.Dial(minutes));
        Node.SetSprite("Chest", minutes > 0 ? "UI/ChestOpen" : "UI/Chest");
        // The cast prevents integer division, which would leave the bar empty until it is full:
        // 360 of 720 minutes gives 0.5.
        offlineSlider.Value = (float)minutes / OfflineIncome.GetMaxTimes();
    }

    void ShowSweep() => Node.Get<Button>("Batch").Ready(OfflineIncome.CanSweep);

    /// <summary>
    /// Refreshes at once instead of leaving the old time on show until the next ten-second tick.
    /// </summary>
    void HandleClaim()
    {
        OfflineIncome.Claim();
        ShowOfflineTime();
    }

    /// <summary>
    /// Without a line-up the player is pointed to it and no popup opens. The popup starts at the
    /// frontier but lets the player change the stage.
    /// </summary>
    void HandleCombat()
    {
        if (!gm.myHero.HasLineUp)
        {
            gm.PointToLineUp();
            return;
        }
        var detailPopup = new StageDetailPopup { changeable = true, submit = StartFight };
        detailPopup.SetStage(gm.gameProgress.stageIndex);
        detailPopup.Open();
    }

    static void StartFight(HeroInfo[] enemies)
    {
        // Reads currentStageIndex, which SetStage wrote, and not the frontier, so a replay still
        // works after every stage is cleared.
        if (gm.currentStageIndex >= StageDesign.maxIndex) gm.ShowMsg("已经通关啦");
        else gm.StartBattle(BattleType.Stage, enemies);
    }
}
