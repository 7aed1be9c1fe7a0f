namespace Yunji.Game;

/// <summary>Draw order under the canvas. Scenes and popups lie at 0, in the order they were opened.</summary>
public static class Layer
{
    public const int Guide = 600, Loading = 700, BlockingDialog = 900, Toast = 1000;
}
