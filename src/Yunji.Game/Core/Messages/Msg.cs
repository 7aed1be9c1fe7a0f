namespace Yunji.Game;

/// <summary>
/// A toast, resting <paramref name="restY"/> above the middle of the screen. Several can show at once: each new one pushes the
/// older ones up.
/// </summary>
public sealed class Msg(string content, float restY = Msg.RestY) : View
{
    /// <summary>Where toasts usually rest: above a popup's middle, below the top rail.</summary>
    public const float RestY = 140;

    const float Seconds = 1.5f;

    /// <summary>Whether it says why something cannot be done.</summary>
    public bool Refusal { get; init; }

    protected override Node Template() =>
        Stack(Label("Text", content, 14).With(text => (text.Wraps, text.Balances) = (true, true)))
            .Pad(22, 8).Skinned(Skins.Toast).At(Anchor.Center, 0, restY).With(toast => toast.Z = Layer.Toast);

    protected override void OnCreated()
    {
        var others = Stage.Canvas.Children.Where(node => node != Node && node.Components is [Msg]).ToList();
        others.ForEach(older => older.Y += Node.Size.Y + 4);
        Tween(Seconds, t => Node.Alpha = 1 - Ease.Phase(t, 0.85f, 1), Close);
    }
}
