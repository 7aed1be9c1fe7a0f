namespace Yunji.Game;

public static partial class Kit
{
    /// <summary>A quality's ground with the name of its colour, to cover a button.</summary>
    public static Node QualitySwatch(int quality) => Stack(
        Image("", "UI/bg_bag_icon_" + quality).Cover(),
        Text($"{"白蓝紫金红"[quality]}", 13, Palette.Quality(quality)).Outlined()).Cover();

    /// <summary>The hidden frame "Selected" with a tick at its corner, to lie over a swatch.</summary>
    public static Node QualityTick() => Selection().Holding(
        GoldSign(SignSkin.Tick, 9, 14).At(Anchor.TopRight, 4, 4));
}
