global using Yunji.Engine;
global using static Yunji.Game.GameManager;
global using Vector2 = System.Numerics.Vector2;
