/*
 * Lists the player's disciples and hands the tapped one to submitAction, then closes.
 * liveSkillType has to be set before opening, because the template and the sorting both read it.
 * The list itself changes no tasks.
 */
namespace Yunji.Game;

/// <summary>Picks a disciple for a gathering skill, those whom it favours first.</summary>
public sealed class HeroList : View
{
    public LiveSkillType liveSkillType;
    public Action<HeroInfo>? submitAction;

    Node rows = null!;

    protected override Node Template() => PopupFrame("选择弟子",
            Row(Icon("", SkillMeter.Emblem(liveSkillType), 24), Note($"五行相合的弟子{EnumUtil.GetName(liveSkillType)}产量更高", 12)),
            Scroll(Rows("Wrapper", Candidate).As(out rows), empty: "暂无弟子"))
        .Tall(604);

    protected override void Start() => SetHeroList();

    static Node Candidate() => CardButton("Hero",
        ItemCell(size: 46),
        Column(Label("Name", "", 14), Label("Add", "", 12)).FillWidth().Left().Spaced(3),
        Pill("State"));

    /// <summary>
    /// In descending order true comes before false, so a favoured disciple of power 10 stands above
    /// another of power 900; power only decides within each group.
    /// </summary>
    void SetHeroList() => rows.ShowRows(
        gm.myHero.list.OrderByDescending(hero => LiveSkillTask.IsFavoured(hero, liveSkillType)).ThenByDescending(hero => hero.power),
        ShowCandidate);

    void ShowCandidate(Node row, HeroInfo hero)
    {
        // Null means the disciple is free. Posted ones can be tapped too, which leaves their
        // former task to submitAction.
        var task = gm.liveSkillTask.TaskOf(hero);
        row.Get<InventoryItemPrefab>().Show(hero);
        row.SetText("Name", RichText.Literal(hero.name));
        row.SetText("Add", LiveSkillPopup.AdditionText(LiveSkillTask.GetAddition(hero, liveSkillType)));
        row["Add"].Active = LiveSkillTask.IsFavoured(hero, liveSkillType);
        row.SetText("State", task is null ? "空闲中" : $"{EnumUtil.GetName(task.liveSkillType)}中({task.liveSkillLevel}阶)");
        row.Get<Label>("State").Color = task is null ? Palette.Good : Palette.Muted;
        row.OnClick = () =>
        {
            submitAction?.Invoke(hero);
            Close();
        };
    }
}
