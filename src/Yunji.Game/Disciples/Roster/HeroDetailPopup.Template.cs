namespace Yunji.Game;

public partial class HeroDetailPopup
{
    static readonly Color ActiveBook = 0xFFCC4040, PassiveBook = 0xFF40CC40;
    static readonly StateType[] BaseAttrs = [StateType.Health, StateType.Attack, StateType.Defense, StateType.Speed];

    protected override Node Template() => PopupFrame(heroInfo.isMonster ? "妖兽详情" : "弟子详情",
        Row(
            Stack(Glow(Palette.Quality(heroInfo.quality).Faded(0.45f), 140, 170).At(Anchor.Center), HeroCard(heroInfo, 100)),
            Column("Info",
                Row(Label("HeroName", size: 19).Outlined().FillWidth().Left(), LockButton()).High(30),
                Row(Icon("", "Icons/Menu/Power", 22), Title("Power", size: 15).FillWidth().Left(),
                    SignButton("AttrDetailBtn", SignSkin.Right, ShowAttrs, 24)).Spaced(3),
                Grid("Attr", 2, BaseAttrs.Select(AttrLine)).Pad(6, 10).Skinned(Skins.Well)).FillWidth()).Spaced(10).Pad(4, 0),
        Section("SkillBox", "绝学", BookCell),
        Section("TalentStateBox", "天赋", () => new Button("State", Label("Val", size: 12)).High(28).Pad(12, 0).Skinned(Skins.JadePlaque)),
        Section("EquipmentBox", "装备", () => ItemCell(out var cell, 56).With(_ => cell.showLock = false)));

    static Node AttrLine(StateType type) =>
        Row(type.ToString(), Icon("Icon", "Icons/Attr/" + type, 17), Label("Val", size: 12).FillWidth().Left()).Spaced(2);

    static Node Section(string name, string title, Func<Node> entry) =>
        Column(name, Heading(title), Row("Box").Of(entry).Spaced(10), Note("暂无" + title, 12).Pad(0, 8)).FillWidth();

    static Node BookCell() => new Button("Book",
        Icon("Icon", null, 52),
        Stack("Type", Label("Val", size: 10).Outlined()).Pad(5, 1),
        Label("Name", size: 11).Wide(66).Inset(top: 9))
    { Flow = Flow.Column, Gap = -7 };

    Node LockButton() =>
        new Button("LockBtn", Icon("Lock", "Icons/Menu/Lock", 26), Icon("Unlock", "Icons/Menu/Unlock", 26)) { Active = showLock }
            .Tapped(ToggleLock);
}
