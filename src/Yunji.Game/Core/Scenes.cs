namespace Yunji.Game;

/// <summary>Every scene of the game, by name.</summary>
public static class Scenes
{
    public const string First = "Login";

    public static void Define(Stage stage) => stage.DefineScene(First, () => new Label("Title") { Text = "云笈册", FontSize = 48 });
}
