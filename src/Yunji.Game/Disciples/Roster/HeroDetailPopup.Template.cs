/*
 * Lays out the detail popup: card, name, power and attributes above, then books, innate states and
 * equipment. It reads heroInfo while building, so that must be set beforehand.
 */
namespace Yunji.Game;

public partial class HeroDetailPopup
{
    protected override Node Template() => PopupFrame(heroInfo.isMonster ? "妖兽详情" : "弟子详情",
        Row(
            Stack(Glow(Palette.Quality(heroInfo.quality).Faded(0.45f), 140, 170).At(Anchor.Center), HeroCard(heroInfo, 100)),
            Column("Info",
                Row(Label("HeroName", size: 19).Outlined().FillWidth().Left(), LockButton(ToggleLock, 26)).High(30),
                Row(Icon("", "Icons/Menu/Power", 22), Title("Power", size: 15).FillWidth().Left(),
                    SignButton("AttrDetailBtn", SignSkin.Right, ShowAttrs, 24)).Spaced(3),
                BaseAttrGrid().Pad(6, 10).Skinned(Skins.Well)).FillWidth()).Spaced(10).Pad(4, 0),
        Section("SkillBox", "绝学", () => BookCell(52)),
        Section("TalentStateBox", "天赋", InnateStateChip),
        Section("EquipmentBox", "装备", () => LevelledCell(out var cell, 56).With(_ => cell.showLock = false)));

    /// <summary>
    /// Fill looks up Box and Note by name under the section's own name. The note is always built,
    /// and Fill shows it only when there are no entries.
    /// </summary>
    static Node Section(string name, string title, Func<Node> entry) =>
        Column(name, Heading(title), Row("Box").Of(entry).Spaced(10).Aligned(Align.Start), Note("暂无" + title, 12).Pad(0, 8)).FillWidth();
}
