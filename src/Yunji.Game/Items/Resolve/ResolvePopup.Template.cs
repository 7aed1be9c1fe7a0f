namespace Yunji.Game;

public partial class ResolvePopup
{
    const string Help = "1. 归虚石可进行<color=green>遣散弟子、放生宠物、分解装备、分解绝学</color>等操作\n"
        + "2. 上阵中、资源区作业中、游历中、锁定的弟子不可遣散\n"
        + "3. 锁定的装备、绝学不可分解\n";

    // Every name has room for two lines, so that the rows are alike: the list shows three whole rows, and a drag comes to rest
    // on whole rows.
    const float CellSize = 57, NameRoom = 2 * 12 * Engine.Label.LineHeight, RowHeight = CellSize + 1 + NameRoom;
    const int RowsShown = 3;

    Node wrapper = null!, qualityBox = null!, resultBox = null!;
    ScrollList scroll = null!;
    Label title = null!;
    Button resolveBtn = null!;

    protected override Node Template() => PopupFrame("",
            Tabs("Mesh", index => ChangeType(Kinds[index]), Kinds.Select(kind => (kind.Name, kind.Noun))),
            Scroll(Grid("Wrapper", 5, Entry).As(out wrapper), empty: "").WholeRows(RowsShown, RowHeight).As(out scroll),
            Row(
                Label("Chosen", "", 12, Palette.Muted).FillWidth().Left(),
                Text("按品质全选", 12, Palette.Muted),
                Row("QualityBox", Enumerable.Range(1, Qualities.Red).Select(QualityButton)).As(out qualityBox)).Pad(3, 0),
            // The picture takes the room that the whole rows leave.
            Vignette("Scenes/Popup/Boss", 104,
                Column("Hint", Icon("", "UI/Taiji", 54), Pill("", "万物归虚 · 轻点选择，长按查看", 12)).Spaced(4),
                Row("ResultBox").Spaced(14).Of(() => NamedItemCell().Pad(8, 6, 8, 3).Skinned(Skins.Smoke)).As(out resultBox)).Fill(),
            Button("ResolveBtn", "", HandleResolve, Tone.Red).Large().As(out resolveBtn))
        .Tall(600).WithHelp("归虚石说明", Help).With(frame => title = frame.Title);

    static Node Entry() => NamedItemCell(CellSize, "ResolveName").With(cell => cell["ResolveName"].MinSize = new(0, NameRoom));

    Button QualityButton(int quality) =>
        new Button($"{quality}", QualitySwatch(quality), QualityTick()).Sized(32).Tapped(() => SwitchQuality(quality));
}
