using Yunji.Game;

namespace Yunji.Dev;

/// <summary>How a button looks to the player, read back from what <see cref="Kit.Ready"/> drew.</summary>
public static class ButtonLooks
{
    /// <summary>Whether a plaque, a menu's medal or a seal is drawn as one that a tap would carry out.</summary>
    public static bool LooksReady(this Button button) => Kit.Face(button) switch
    {
        Kit.ButtonFace.Menu => button.Get<Kit.Faced>() is var medal && medal.Emblem.Alpha == 1 && Live(medal.Caption),
        Kit.ButtonFace.Seal => button.Get<Kit.Faced>().Caption.Skin == Skins.Seal,
        _ => button.Skin is PlaqueSkin && Live(button.First<Label>()),
    };

    static bool Live(Label? caption) => caption?.Color is not { } color || !(color == Palette.Muted || color == Palette.Accent);
}
