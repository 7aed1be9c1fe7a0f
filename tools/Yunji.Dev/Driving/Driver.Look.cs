using SkiaSharp;
using Yunji.Desktop;

namespace Yunji.Dev;

public sealed partial class Driver
{
    public const float UsualScale = 1.5f;

    /// <summary>Long enough for a popup to finish opening, and too short for a toast to leave.</summary>
    const double PoseSeconds = 0.35;

    static readonly Viewport Screen = ScreenAt(UsualScale);

    public Sight Sight => new(Stage);

    public IReadOnlyList<string> Texts => [.. Sight.Texts.Select(shown => shown.Text)];

    public static SKSurface NewSurface() => SurfaceFor(Screen);

    public bool Sees(string text) => Sight.Sees(text);

    public bool Has(string target) => FindAll(target).Count > 0;

    public IReadOnlyList<Node> FindAll(string target) => Sight.FindAll(target);

    public Node Find(string target) => FindAll(target) is [var node, ..] ? node : throw new DriverException(Sight.WhyUnreachable(target));

    /// <summary>The shown widget or component of a type that came last, such as the popup just opened.</summary>
    public T Find<T>() where T : class => Sight.Nodes.SelectMany(node => node.Components.Append<object>(node)).OfType<T>().LastOrDefault()
        ?? throw new DriverException($"There is no {typeof(T).Name} on the screen.\n{Describe()}");

    /// <summary>The shown texts in and under a target, joined by spaces.</summary>
    public string TextOf(string target) => string.Join(' ', Sight.TextsUnder(Find(target)).Select(shown => shown.Text));

    public void Expect(string text)
    {
        if (!Sees(text)) throw new DriverException($"No text holds \"{text}\".\n{Describe()}");
    }

    public void ExpectNo(string text)
    {
        if (Sees(text)) throw new DriverException($"A text holds \"{text}\".\n{Describe()}");
    }

    /// <summary>The scene's name, and every shown text with its node's path.</summary>
    public string Describe() => Sight.Describe();

    /// <summary>Lets a popup finish opening, as a picture of the screen shows it.</summary>
    public void Pose() => Wait(PoseSeconds);

    /// <summary>Lets a moment pass and saves a PNG of the screen.</summary>
    /// <param name="scale">Pixels to a unit of the canvas: 1 is a small window, 3 a HiDPI screen.</param>
    public void Shot(string file, double afterSeconds = PoseSeconds, float scale = UsualScale)
    {
        Wait(afterSeconds);
        var screen = ScreenAt(scale);
        using var surface = SurfaceFor(screen);
        screen.Draw(Stage, surface.Canvas);
        ThrowFaults();
        using var picture = surface.PeekPixels();
        using var png = picture.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>Draws the screen on a canvas from <see cref="NewSurface"/>.</summary>
    public void Draw(SKCanvas canvas)
    {
        Screen.Draw(Stage, canvas);
        ThrowFaults();
    }

    static Viewport ScreenAt(float scale) => new(new SKSizeI((int)MathF.Ceiling(Stage.Width * scale), (int)(Stage.Height * scale)), 1);

    static SKSurface SurfaceFor(Viewport screen) => SKSurface.Create(new SKImageInfo(screen.Pixels.Width, screen.Pixels.Height));
}
