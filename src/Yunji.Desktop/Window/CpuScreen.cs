using SDL;
using SkiaSharp;
using Yunji.Engine;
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

    public void Show(Stage stage, Viewport viewport, bool whole)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null) return;
        if (picture.Info.Size != viewport.Pixels)
        {
            picture.Dispose();
            picture = new SKBitmap(viewport.Pixels.Width, viewport.Pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            whole = true;
        }
        using var canvas = new SKCanvas(picture);
        if (whole) viewport.Draw(stage, canvas);
        Present(target, whole ? [picture.Info.Rect] : viewport.DrawChanges(stage, canvas));
    }

    public void Dispose() => picture.Dispose();

    void Present(SDL_Surface* target, SKRectI[] changed)
    {
        var shared = SKRectI.Intersect(picture.Info.Rect, SKRectI.Create(target->w, target->h));
        SDL_Rect[] areas =
        [
            .. from area in changed
               let part = SKRectI.Intersect(area, shared)
               where part is { Width: > 0, Height: > 0 }
               select new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height },
        ];
        // Whole rows only: between equal pitches SDL copies rows times pitch in one go, which from mid-row runs past the last one.
        foreach (var area in areas)
        {
            SDL_ConvertPixels(shared.Width, area.h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, picture.GetAddress(0, area.y),
                picture.RowBytes, target->format, target->pixels + area.y * target->pitch, target->pitch);
        }
        fixed (SDL_Rect* first = areas)
        {
            if (first is not null) SDL_UpdateWindowSurfaceRects(window, first, areas.Length);
        }
    }
}
