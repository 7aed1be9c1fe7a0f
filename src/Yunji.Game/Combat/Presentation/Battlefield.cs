namespace Yunji.Game;

/// <summary>Shows what the rules decide, and tells them how long that takes. While a battle is skipped it shows nothing.</summary>
public sealed partial class Battlefield(CombatSystem combat, string ground) : View
{
    const float BannerSeconds = 1.5f, GiantZoom = 1.5f, PetZoom = 0.8f;

    // Fighters stand in the order of their depth. One who acts comes before them all, and before the dimming. Their bars and
    // marks come over the effects, which would hide them.
    internal const int DimLayer = 1000, ActorLayer = 1001, EffectLayer = 1002, PlateLayer = 1003, TextLayer = 1004;

    /// <summary>
    /// The middle of each of the enemy's fighters, by slot. The player's side is the mirror image. The back row stands far enough
    /// from the edge for a shield, which is 96 units across, to show whole.
    /// </summary>
    static readonly Vector2[] Places = [new(60, 40), new(60, -92), new(134, 106), new(134, -26), new(134, -158), new(66, -222)];

    static readonly Vector2 SideCenter = new(100, -26), Center = new(0, -26);

    readonly Dictionary<Hero, FighterView> fighters = [];
    Node modal = null!, effects = null!, plates = null!, texts = null!;
    ScreenShake shake = null!;

    bool Muted => combat.skipFlag;

    /// <summary>Clears the field of the last fight, and puts the new one's fighters on it.</summary>
    public void Deploy()
    {
        foreach (var fighter in fighters.Values) fighter.Close();
        fighters.Clear();
        effects.DestroyChildren();
        texts.DestroyChildren();
        for (var slot = 0; slot < CombatSystem.Slots; slot++)
        {
            if (combat.myTeam[slot] is { } mine) Deploy(mine, slot, onLeft: true);
            if (combat.enemyTeam[slot] is { } theirs) Deploy(theirs, slot, onLeft: false);
        }
    }

    public void ShowStartBanner()
    {
        var glow = Glow(Palette.Gold.Faded(0.5f), 300, 110).At(Anchor.Center);
        var banner = texts.Add(Stack("StartAction", glow, Title("Text", "战斗开始", 38))
            .Sized(Stage.Width, 72).Skinned(Skins.RedRibbon).At(Anchor.Center, 0, 20));
        Sweep(banner, banner["Text"], BannerSeconds, fromLeft: true);
    }

    public void ShowEnd(List<Hero> winners, bool won)
    {
        foreach (var winner in winners.Where(hero => !hero.isDead && !hero.heroInfo.isMonster))
            fighters[winner].Play(Stage.Cosmetic.Next(2) == 0 ? "Success" : "Hail");
        PlaySoundEffect(won ? "Success" : "Fail");
    }

    public void PlaySoundEffect(string name)
    {
        if (!Muted) Sfx.Play(name, channel: "battle");
    }

    // The ground overhangs the screen, so that shaking it bares no edge.
    protected override Node Template() => Stack("Position",
            Backdrop(ground).Sized(Stage.Width + 12, Stage.Height + 12).With(shake = new ScreenShake()),
            new Node("Modal") { Background = Palette.Veil, Alpha = 0, Z = DimLayer }.Cover().As(out modal),
            new Node("Effects") { Z = EffectLayer }.Cover().As(out effects),
            new Node("Plates") { Z = PlateLayer }.Cover().As(out plates),
            new Node("Texts") { Z = TextLayer }.Cover().As(out texts))
        .Cover();

    protected override void Update(float seconds)
    {
        if (!combat.completeFlag) Stage.Hurry();
        foreach (var (hero, fighter) in fighters) fighter.Acting = hero == combat.actionHero && !hero.isDead && !combat.completeFlag;
    }

    /// <summary>A band fades in and out while its content rushes in, lingers and rushes on.</summary>
    static void Sweep(Node band, Node content, float seconds, bool fromLeft) => band.Tween(seconds, t =>
    {
        var (come, go) = (Ease.Phase(t, 0, 0.2f), Ease.Phase(t, 0.85f, 1));
        band.Alpha = Math.Min(1, 2 * come) - go;
        content.X = (fromLeft ? 220 : -220) * (Ease.Out(come) - 1 + Ease.In(go));
    }, band.Destroy);

    static Vector2 Mirrored(Vector2 place, bool onLeft) => onLeft ? place with { X = -place.X } : place;

    void Deploy(Hero hero, int slot, bool onLeft)
    {
        var giant = !onLeft && gm.battleType is BattleType.Boss or BattleType.Pet;
        var home = Mirrored(giant ? Places[slot] with { X = SideCenter.X } : Places[slot], onLeft);
        var zoom = giant ? GiantZoom : hero.heroInfo.isPet ? PetZoom : 1;
        Node.Add((fighters[hero] = new FighterView(hero, onLeft, home, zoom, plates, texts)).Build());
        if (!onLeft && hero.heroInfo.seizable) fighters[hero].Node.Add(new SeizeHandler(combat, hero).Build());
    }
}
