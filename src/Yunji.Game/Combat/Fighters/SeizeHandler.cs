namespace Yunji.Game;

/// <summary>Over a capturable monster: its mark, the button while an attempt is allowed, and the gourd that holds it.</summary>
public sealed class SeizeHandler(CombatSystem combatSystem, Hero hero) : View
{
    // The button hangs under the feet, over the soles only, so that the beast it would catch shows whole; below it there is room
    // before the plate of the fighter standing lower.
    const float ButtonHeight = 26, OverTheSoles = 2;

    Node seizeBtn = null!, seizable = null!, seized = null!;

    protected override Node Template() => Stack(
            Seal("Seizable", "可捕捉", 12).At(Anchor.Bottom, 0, -6).As(out seizable),
            Column("Seized", Icon("Gourd", "Effects/Gourd", 50).Bobbing(), Pill("Text", "已捕捉", 12)).Spaced(0).Hidden().As(out seized),
            Button("SeizeBtn", "捕捉", () => combatSystem.Seize(hero)).Small().At(Anchor.Bottom, 0, OverTheSoles - ButtonHeight).Hidden().As(out seizeBtn))
        .Cover();

    protected override void Update(float seconds) => CheckState();

    void CheckState()
    {
        var offered = combatSystem.CanSeize(hero);
        if (offered && !seizeBtn.Active) seizeBtn.Pulse();
        (seizeBtn.Active, seizable.Active, seized.Active) = (offered, !hero.isDead && !offered, hero.seized);
    }
}
