/*
 * Shows the defenders' wounds between two invasion fights and offers the ways on. CombatSystem
 * supplies the three callbacks and closes the panel itself when the next fight starts or the
 * invasion ends, since the popup cannot be dismissed by the player.
 */
namespace Yunji.Game;

/// <summary>The breather between two fights of an invasion: how the defenders stand, and the ways on.</summary>
public sealed class InvadePanel(List<Hero> defenders, string remaining) : View
{
    public required Action arrange, next, concede;

    /// <summary>
    /// A pet alone cannot go on: the panel then offers surrender in place of the next fight, and
    /// highlights the change of line-up.
    /// </summary>
    bool AnyStanding => defenders.Exists(hero => hero is { isDead: false, heroInfo.isPet: false });

    protected override Node Template() => PopupFrame("守卫山门",
            Vignette("Scenes/Popup/Gate", 130, Pill("Remaining", remaining, 14).At(Anchor.Bottom, 0, 8)),
            Row("TeamWrapper", defenders.Select(Defender)).Spaced(5),
            Note(AnyStanding ? "弟子的伤势将带入下一场战斗" : "上阵弟子均已力竭，请另派弟子迎敌", 12),
            Actions(
                Button("BattleArrayBtn", "调整阵容", arrange, AnyStanding ? Tone.Jade : Tone.Gold),
                AnyStanding ? Button("NextBtn", "继续迎战", next) : Button("FailBtn", "认输", concede, Tone.Red)))
        .Named("InvadeWrapper").With(frame => frame.Popup.closeable = false);

    static Node Defender(Hero hero) => Column(
            ItemCell(InventoryItem.Showing(hero.heroInfo), 48)
                .Holding(new Node("DeadFlag", Seal("", "阵亡", 12)) { Background = Palette.Veil, Active = hero.isDead }.Cover()),
            Bar("Slider", Palette.Good, 7).With(bar => bar.Value = hero.HealthRatio))
        .Wide(48).Spaced(3);
}
