global using Yunji.Engine;
global using static Yunji.Game.GameManager;
global using static Yunji.Game.Kit;
global using Color = SkiaSharp.SKColor;
global using Vector2 = System.Numerics.Vector2;
