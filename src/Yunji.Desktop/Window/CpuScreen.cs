using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Yunji.Desktop;

/// <summary>Draws with the processor into the window's own surface, which is quicker than software GL.</summary>
sealed unsafe class CpuScreen : IScreen
{
    readonly SDL_Window* window;
    SKBitmap picture = new();

    public CpuScreen(SDL_Window* window)
    {
        this.window = window;
        // X11 can take pixels as they are; left to itself SDL would pass them through GL.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public void Show(SKSizeI pixels, Action<SKCanvas> draw)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null) return;
        if (picture.Info.Size != pixels)
        {
            picture.Dispose();
            picture = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }
        using (var canvas = new SKCanvas(picture)) draw(canvas);
        SDL_ConvertPixels(Math.Min(pixels.Width, target->w), Math.Min(pixels.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, picture.GetPixels(), picture.RowBytes, target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => picture.Dispose();
}
