namespace Yunji.Game;

/// <summary>The grounds that the kit is made of.</summary>
public static class Skins
{
    const float Round = 999;

    public static readonly Skin Panel = new PanelSkin();

    /// <summary>A dark inset within a panel.</summary>
    public static readonly Skin Well = new BoxSkin(Palette.Well, Palette.Well, Palette.Bronze);

    /// <summary>A row of a list, and the same when chosen.</summary>
    public static readonly Skin Card = new BoxSkin(0xFF19282F, 0xFF101A20, Palette.Bronze),
        ChosenCard = new BoxSkin(0xFF2B2A1E, 0xFF17170F, Palette.Gold, EdgeWidth: 1.3f);

    /// <summary>A dark ground for text that stands on a picture.</summary>
    public static readonly Skin Smoke = new BoxSkin(0xDD0E161B, 0xDD0B1115, Palette.GoldDeep.Faded(0.8f), Radius: 6),
        Pill = new BoxSkin(0xE6070C10, 0xE6070C10, 0xFF7D6638, Round);

    /// <summary>A message over whatever is on the screen: edged, so that it never reads as part of what lies below.</summary>
    public static readonly Skin Toast = new BoxSkin(0xF21C2B33, 0xF20B1115, Palette.Gold, Radius: 8, EdgeWidth: 1.2f);

    /// <summary>A gold frame around something chosen.</summary>
    public static readonly Skin Highlight = new BoxSkin(Palette.Gold.Faded(0.05f), Palette.Gold.Faded(0.2f), Palette.GoldLight, 6, 2);

    public static readonly Skin Seal = new BoxSkin(Palette.Cinnabar, Palette.CinnabarDeep, Palette.Gold.Faded(0.6f), Radius: 2.5f);
    /// <summary>A seal that names what a tap would do, while it cannot be done.</summary>
    public static readonly Skin QuietSeal = new BoxSkin(0xFF22323A, Palette.LacquerDeep, Palette.Bronze, Radius: 2.5f);
    public static readonly Skin JadeSeal = new BoxSkin(Palette.Jade, Palette.JadeDeep, Palette.Gold.Faded(0.6f), Radius: 2.5f);
    public static readonly Skin Speech = new BoxSkin(0xFFFFFDF3, 0xFFE9E3CC, Palette.GoldDeep, Radius: 9);
    public static readonly Skin Dot = new BoxSkin(0xFFFF7A66, 0xFFD01F1F, 0xFFFFF0CF, Round);
    public static readonly Skin Tab = new BoxSkin(0xFF0B1216, 0xFF0B1216, Palette.Bronze, Radius: 3);
    public static readonly Skin ChosenTab = new BoxSkin(0xFFFFE9AC, 0xFFB88C42, Palette.GoldLight, Radius: 3);

    public static readonly Skin GoldPlaque = new PlaqueSkin(Palette.GoldLight, Palette.Gold, 0xFFA87A36),
        JadePlaque = Plaque(Palette.Jade, Palette.JadeDeep),
        RedPlaque = Plaque(Palette.Cinnabar, Palette.CinnabarDeep),
        DarkPlaque = Plaque(0xFF22323A, Palette.LacquerDeep);

    public static readonly Skin Medal = new MedalSkin(0xFF22323A, Palette.LacquerDeep),
        RedMedal = new MedalSkin(Palette.Cinnabar, Palette.CinnabarDeep),
        GoldMedal = new MedalSkin(Palette.GoldLight, 0xFFB88C42);

    public static readonly Skin Ribbon = new RibbonSkin(Palette.LacquerDeep.Faded(0.92f)), RedRibbon = new RibbonSkin(0xF08E2C22);
    public static readonly Skin Thread = new RibbonSkin(Palette.Gold.Faded(0.45f), Threads: false);
    public static readonly Skin TopRail = new RailSkin(AtTop: true), BottomRail = new RailSkin(AtTop: false);

    public static Skin Filling(Color color) =>
        new BoxSkin(color.Mix(Palette.White, 0.25f), color.Mix(Palette.Well, 0.35f), Palette.Well.Faded(0.7f), Round);

    static PlaqueSkin Plaque(Color top, Color bottom) => new(top, top.Mix(bottom, 0.5f), bottom);
}
