namespace Yunji.Game;

/// <summary>The game's colours: dark lacquer, gold trim, cinnabar and jade.</summary>
public static class Palette
{
    public static readonly Color Lacquer = 0xFF18252C, LacquerDeep = 0xFF0B1115, Ink = 0xFF10181D, Well = 0xFF070B0E;
    public static readonly Color GoldLight = 0xFFFFF0BD, Gold = 0xFFDCB565, GoldDeep = 0xFF93682C, Bronze = 0xFF55492F;
    public static readonly Color Cinnabar = 0xFFB8402F, CinnabarDeep = 0xFF6C1B18, Jade = 0xFF2F8072, JadeDeep = 0xFF17443F;

    /// <summary>Text: ordinary, secondary, emphasised, and on gold.</summary>
    public static readonly Color Paper = 0xFFFAF2E4, Muted = 0xFFB0AB96, Accent = 0xFFEADB6E, OnGold = 0xFF33200A;

    public static readonly Color Good = 0xFF5FD86A, Bad = 0xFFFF6A5E, Spirit = 0xFF3596CC, White = 0xFFFFFFFF;

    /// <summary>What dims the screen behind a popup.</summary>
    public static readonly Color Veil = 0xB804080B;

    /// <summary>What dims the screen behind a gift, so that a popup under it reads as put aside.</summary>
    public static readonly Color DeepVeil = 0xE804080B;

    public static Color Quality(int quality) => Of(Util.GetQualityColor(quality));

    public static Color Element(FiveElement element) => Of(Util.GetFiveElementColor(element)).Readable();

    public static Color Of(string html) => Colors.Parse(html) ?? Paper;
}
