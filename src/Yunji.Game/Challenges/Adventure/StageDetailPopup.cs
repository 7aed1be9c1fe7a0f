namespace Yunji.Game;

/// <summary>What awaits in a stage or on a tower floor: the enemies, their power and the award.</summary>
public sealed class StageDetailPopup : View
{
    public string title = "";
    public HeroInfo[] heroList = [];
    public List<InventoryItem> awardList = [];
    public Action<HeroInfo[]>? submit;

    /// <summary>The ground on which the enemies stand.</summary>
    public string picture = "Map/Stage";

    /// <summary>Whether the player may choose another stage of the adventure.</summary>
    public bool changeable;

    Frame frame = null!;

    /// <summary>Takes the content of an adventure stage, and makes it the one to be fought.</summary>
    public void SetStage(int index)
    {
        var replay = index != gm.gameProgress.stageIndex;
        gm.currentStageIndex = index;
        title = StageDesign.GetStageName(index);
        heroList = StageDesign.GetBattleArray(index, newFlag: replay, isMonster: true);
        awardList = StageDesign.GetStageInfo(index, prevFlag: replay).awardList;
        if (Started) UpdateView();
    }

    protected override Node Template() => PopupFrame(title,
        Vignette(picture, 132,
            Row("Enemies").Of(() => HeroFigure.Figure("Enemy", out var figure, 74).With(_ => figure.FacesLeft = true))
                .Spaced(2).At(Anchor.Bottom, 0, 14),
            Row("Power", Icon("", "Icons/Menu/Power", 18), Text("敌方战力", 12), Label("Val", "", 14, Palette.Accent))
                .Pad(10, 2).Skinned(Skins.Pill).At(Anchor.Top, 0, -6))
            .With(view => view["Picture"].High(578).At(Anchor.Top, 0, 76)),
        Heading("敌方阵容"),
        Row("BattleArray").Of(() => ItemCell(size: 56)),
        Heading("通关奖励"),
        Row("ResultBox").Of(() => ItemCell()).Spaced(10),
        Actions(
            changeable ? Button("ChangeStageBtn", "切换关卡", ChangeStage, Tone.Jade) : null,
            Button("SubmitBtn", "挑战", () => submit?.Invoke(heroList)).Large().ReadyToFight()).Inset(top: 8)).As(out frame);

    protected override void Start() => UpdateView();

    void UpdateView()
    {
        var enemies = heroList.OfType<HeroInfo>().ToList();
        frame.Title.Text = title;
        Node["Enemies"].ShowRows(enemies, (node, enemy) => node.Get<HeroFigure>().hero = enemy);
        Node["BattleArray"].ShowRows(enemies, (InventoryItemPrefab cell, HeroInfo enemy) => cell.Show(enemy));
        Node.SetText("Power/Val", Util.FormatNum(enemies.Sum(enemy => (long)enemy.power)));
        Node["ResultBox"].ShowItems(awardList);
    }

    void ChangeStage() => new StageListPopup { submitAction = SetStage }.Open();
}
