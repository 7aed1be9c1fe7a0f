using System.Globalization;

namespace Yunji.Game;

/// <summary>Lets the player choose when this computer and the cloud each hold play that the other lacks.</summary>
public sealed class SaveChoicePopup(SaveSummary local, SaveSummary cloud, Action keepLocal, Action takeCloud) : View
{
    protected override Node Template() => PopupFrame("选择存档",
        Prose("Why", "这位掌门在两处各有新的进度，只能保留一份。", 14).Aligned(Align.Center).Pad(0, 6),
        Choice("Local", "本机存档", "Icons/Nav/Home", local, cloud, keepLocal),
        Choice("Cloud", "云端存档", "Icons/Menu/Cloud", cloud, local, takeCloud),
        Note("未选中的一份将被覆盖"));

    Node Choice(string name, string caption, string icon, SaveSummary save, SaveSummary other, Action choose) => Card(name,
            Icon("Icon", icon, 48),
            Column(
                    Label("Title", caption, 15, Palette.GoldLight),
                    Label("Progress", $"掌门{save.level}级　已过{save.stageIndex}关", 12, Palette.Accent),
                    Prose("Beyond", Beyond(save, other), 12, Palette.Good),
                    Label("Time", "最后游玩 " + Util.ToLocal(save.time).ToString("yyyy年M月d日 HH:mm", CultureInfo.InvariantCulture), 12,
                        Palette.Muted))
                .FillWidth().Left().Spaced(3),
            Button("Btn", "保留", () => Choose(choose)).Small())
        .High(104);

    const int MostNamed = 3;

    // Each copy holds play that the other lacks, though the save may not be able to name it. The terms stand apart by spaces, where
    // a line breaks first, so that no name is cut in two.
    static string Beyond(SaveSummary save, SaveSummary other) => save.Beyond(other) switch
    {
        { Count: 0 } => "另有对方没有的进度",
        { Count: <= MostNamed } found => "独有：" + string.Join(" ", found),
        var found => "独有：" + string.Join(" ", found.Take(MostNamed)) + " 等",
    };

    void Choose(Action choice)
    {
        Close();
        choice();
    }
}
