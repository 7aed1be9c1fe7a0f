namespace Yunji.Game;

/// <summary>Blocks the screen while a request runs. It fades in late, so that a quick reply shows no flicker.</summary>
public sealed class LoadingOverlay : View
{
    protected override Node Template() =>
        new Node("Loading", Column(Icon("", "UI/Taiji", 46).Spinning(1.4f), Text("加载中…").Outlined()))
        { Background = Palette.Veil.Faded(0.5f), Blocks = true, Z = Layer.Loading }.Cover();

    protected override void Start() => Tween(0.4, t => Node.Alpha = Ease.Phase(t, 0.4f, 1));
}
