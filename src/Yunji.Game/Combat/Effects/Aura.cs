using SkiaSharp;

namespace Yunji.Game;

/// <summary>The colours that the white pictures of effects are tinted in.</summary>
static class Aura
{
    public static readonly SKColor Gold = 0xFFFFD255, Steel = 0xFF8FD4FF, Fire = 0xFFFF8030, Frost = 0xFFA8E8FF, Thunder = 0xFFB98AFF,
        Wood = 0xFF7FE86A, Earth = 0xFFE8B060, Water = 0xFF55BBFF, Wind = 0xFF9FF5D8, Jade = 0xFF66F0C0, Spirit = 0xFF7FF0F0;
}
