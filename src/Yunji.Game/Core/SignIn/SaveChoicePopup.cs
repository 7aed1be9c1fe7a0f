using System.Globalization;

namespace Yunji.Game;

/// <summary>Lets the player choose when this computer and the cloud each hold play that the other lacks.</summary>
public sealed class SaveChoicePopup(SaveStamp local, SaveStamp cloud, Action keepLocal, Action takeCloud) : View
{
    protected override Node Template() => PopupFrame("选择存档",
        Prose("Why", "这位掌门在两处各有新的进度，只能保留一份。", 14).Aligned(Align.Center).Pad(0, 6),
        Choice("Local", "本机存档", "Icons/Nav/Home", local, keepLocal),
        Choice("Cloud", "云端存档", "Icons/Menu/Cloud", cloud, takeCloud),
        Note("未选中的一份将被覆盖"));

    Node Choice(string name, string caption, string icon, SaveStamp save, Action choose) => Card(name,
            Icon("Icon", icon, 48),
            Column(
                    Label("Title", caption, 15, Palette.GoldLight),
                    Label("Progress", $"掌门{save.level}级　已过{save.stageIndex}关", 12, Palette.Accent),
                    Label("Time", Util.ToLocal(save.time).ToString("yyyy年M月d日 HH:mm", CultureInfo.InvariantCulture), 12, Palette.Muted))
                .FillWidth().Left().Spaced(3),
            Button("Btn", "保留", () => Choose(choose)).Small())
        .High(80);

    void Choose(Action choice)
    {
        Close();
        choice();
    }
}
