using SDL;
using Yunji.Engine;
using static SDL.SDL3;

namespace Yunji.Desktop;

// The window opens where the player left it, on a screen that is still there. F11 and Alt+Enter take it to full screen and back.
public sealed unsafe partial class GameWindow
{
    /// <summary>SDL's word for a place that the window manager chooses.</summary>
    const int Anywhere = 0x1FFF0000;

    // The window manager puts the bar that moves a window at its top, so that must be on a screen for the player to reach it.
    const int TopStrip = 8;

    const SDL_WindowFlags Stretched =
        SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;

    readonly string placeFile;
    WindowPlace? ownPlace;

    public bool FullScreen => Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !FullScreen);

    /// <summary>Follows the window while it has a place of its own, which it takes back after maximising and full screen.</summary>
    public void FollowPlace()
    {
        if (Is(Stretched)) return;
        int x, y, width, height;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_GetWindowSize(window, &width, &height);
        ownPlace = new(x, y, width, height, Maximized: false);
    }

    void RememberPlace()
    {
        if (ownPlace is not null) (ownPlace with { Maximized = Is(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) }).Write(placeFile);
    }

    void Open(WindowPlace place)
    {
        if (place.X != Anywhere) SDL_SetWindowPosition(window, place.X, place.Y);
        SDL_ShowWindow(window);
        FollowPlace();
        if (place.Maximized) SDL_MaximizeWindow(window);
    }

    /// <summary>The kept place, or a new one on the main screen when there is none or no screen shows the window's top.</summary>
    static WindowPlace PlaceToOpen(WindowPlace? kept)
    {
        var screen = kept is null ? 0 : ScreenShowingTopOf(kept);
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(screen == 0 ? SDL_GetPrimaryDisplay() : screen, &usable)) usable = default;
        if (kept is null) return FirstPlace(usable);
        var size = (Width: Fit(kept.Width, usable.w), Height: Fit(kept.Height, usable.h));
        return screen == 0 ? new(Anywhere, Anywhere, size.Width, size.Height, kept.Maximized) : kept with { Width = size.Width, Height = size.Height };
    }

    /// <summary>As large as fits in most of the screen, in the canvas's shape.</summary>
    static WindowPlace FirstPlace(SDL_Rect usable)
    {
        var height = usable.h > 0 ? MathF.Floor(Math.Min(usable.h, usable.w / Shape) * ShareOfScreen) : Stage.Height;
        return new(Anywhere, Anywhere, (int)MathF.Ceiling(height * Shape), (int)height, Maximized: false);
    }

    static SDL_DisplayID ScreenShowingTopOf(WindowPlace place)
    {
        var top = new SDL_Point { x = place.X + place.Width / 2, y = place.Y + TopStrip };
        // This is the nearest screen, which need not show the point.
        var screen = SDL_GetDisplayForPoint(&top);
        SDL_Rect bounds;
        var shown = screen != 0 && SDL_GetDisplayBounds(screen, &bounds)
            && top.x >= bounds.x && top.x < bounds.x + bounds.w && top.y >= bounds.y && top.y < bounds.y + bounds.h;
        return shown ? screen : 0;
    }

    static int Fit(int length, int room) => room > 0 ? Math.Min(length, room) : length;
}
