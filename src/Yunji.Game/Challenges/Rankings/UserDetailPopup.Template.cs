namespace Yunji.Game;

public partial class UserDetailPopup
{
    static readonly Vector2[] positionList = [new(79, -23), new(42, -79), new(-2, -10), new(-37, -50), new(-78, -90)];

    /// <summary>Opens the formation out until the name tags, of two lines at most, clear each other and the heads below them.</summary>
    static readonly Vector2 Spread = new(1.34f, 2.55f);

    /// <summary>The pet stands high at the left, where its name clears the disciple below it and the name beside it.</summary>
    static readonly Vector2 PetPlace = new(-110, 116);

    AvatarController portrait = null!;
    Node position = null!, petWrapper = null!;

    protected override Node Template() => PopupFrame("阵容详情",
        Card("Owner",
            RoundPortrait("AvatarRound", out portrait, 54),
            Column(
                Label("Name", RankRow.Caption(userBattleArray), 16).FillWidth().Left(),
                Row(Icon("", "Icons/Menu/Power", 19), Title("Power", Util.PowerText(userBattleArray.power), 15)).Spaced(3))
                .FillWidth().Left().Spaced(3)),
        Vignette("Map/Arena", 310,
            Stand("PetWrapper").At(Anchor.Center, PetPlace.X, PetPlace.Y).As(out petWrapper),
            Stack("Position", positionList.Select(Slot)).At(Anchor.Center, 0, 142).As(out position),
            userBattleArray.HasLineUp ? null : Pill("Empty", "阵容空空如也", 14)),
        Note("点击弟子或灵宠可查看详情"),
        userBattleArray.IsMine ? null : Actions(Button("BattleBtn", "切磋", Fight).Large()));

    static Node Stand(string name) =>
        Stack(name, Glow(Palette.Ink.Faded(0.7f), 84, 30).At(Anchor.Bottom, 0, -12), LineUpMember.Figure("Tap"));

    static Node Slot(Vector2 place, int slot) => Stand($"{slot + 1}").At(Anchor.Center, place.X * Spread.X, place.Y * Spread.Y);
}
