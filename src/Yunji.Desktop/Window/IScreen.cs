using SkiaSharp;

namespace Yunji.Desktop;

/// <summary>A way to get a picture into the window.</summary>
interface IScreen : IDisposable
{
    void Show(SKSizeI pixels, Action<SKCanvas> draw);
}
