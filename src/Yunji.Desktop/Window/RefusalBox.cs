/*
 * Shows a start-up failure in a window that runs its own event loop, apart from GameLoop. Show
 * falls back on SDL's message box when there is no Chinese font or TryShow returns false. TryShow
 * starts SDL's video, sizes the window from the broken lines, then blocks until Dismisses accepts
 * an event, and shuts SDL down. Painting and clicks both take the button's place from Button, so
 * they agree.
 */
using SDL;
using SkiaSharp;
using Yunji.Engine;
using Yunji.Game;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Yunji.Desktop;

/// <summary>
/// Says why the game cannot start, in a small window of its own, drawn in the game's typeface: the system's boxes under X11 draw in the
/// X server's fonts, which seldom hold Chinese. Enter, Esc, the button or the window's close take it away.
/// </summary>
static unsafe class RefusalBox
{
    const int Width = RefusalLayout.Width, Margin = RefusalLayout.Margin, TextSize = RefusalLayout.TextSize;
    const int ButtonWidth = RefusalLayout.ButtonWidth, ButtonHeight = RefusalLayout.ButtonHeight;

    /// <summary>Shows the message until the player has read it. Without a display or a Chinese font it falls back on SDL's box.</summary>
    public static void Show(string message)
    {
        if (!Fonts.HasChinese || !TryShow(message))
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
    }

    /// <summary>
    /// False means that no window was made, so the caller must still show the message; true comes
    /// after the window has gone.
    /// </summary>
    static bool TryShow(string message)
    {
        try
        {
            GameWindow.StartVideo();
        }
        catch (CannotStartException)
        {
            return false;
        }
        // Set before the window is created, because SDL reads the type at creation.
        SDL_SetHint(SDL_HINT_X11_WINDOW_TYPE, "_NET_WM_WINDOW_TYPE_DIALOG");
        // The driver's name is known only once StartVideo has run, and the hint must precede the
        // first window surface.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var lines = RefusalLayout.Lines(message);
        var height = RefusalLayout.Height(lines.Count);
        // Created hidden, so that it has its X11 names before it appears.
        var window = SDL_CreateWindow(GameWindow.Title, Width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null) return false;
        X11Names.Give(window, GameWindow.Name, GameWindow.Title);
        SDL_ShowWindow(window);
        SDL_RaiseWindow(window);
        Draw(window, lines, height);
        // A failed wait also ends the loop, so the box can't hang on it.
        for (SDL_Event happened; SDL_WaitEvent(&happened) && !Dismisses(happened, height);)
        {
            // Draw fetches the surface anew, as a change of size makes the old one invalid.
            if (happened.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED) Draw(window, lines, height);
        }
        SDL_DestroyWindow(window);
        SDL_Quit();
        return true;
    }

    /// <summary>
    /// Space dismisses too. The mouse counts on release, with any button, if it is over the drawn
    /// button.
    /// </summary>
    static bool Dismisses(SDL_Event happened, int height) => happened.Type switch
    {
        SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED => true,
        SDL_EVENT_KEY_DOWN => happened.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_SPACE,
        SDL_EVENT_MOUSE_BUTTON_UP => Button(height).Contains(happened.button.x, happened.button.y),
        _ => false,
    };

    /// <summary>
    /// For a height of 180 the button spans 152 to 248 across and 132 to 168 down, half a margin
    /// above the foot.
    /// </summary>
    static SKRect Button(int height) => SKRect.Create((Width - ButtonWidth) / 2f, height - Margin / 2f - ButtonHeight, ButtonWidth, ButtonHeight);

    static void Draw(SDL_Window* window, List<string> lines, int height)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null) return;
        using var picture = new SKBitmap(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(picture))
        {
            // Layout units are stretched to the surface's pixels: a surface 800 wide gives a scale
            // of 2.
            canvas.Scale(target->w / (float)Width, target->h / (float)height);
            Paint(canvas, lines, height);
        }
        // Skia's BGRA bytes are read as XRGB, which ignores alpha, and converted to whatever
        // format the surface has.
        SDL_ConvertPixels(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, picture.GetPixels(), picture.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    static void Paint(SKCanvas canvas, List<string> lines, int height)
    {
        canvas.Clear(Palette.Lacquer);
        using var font = new SKFont(Fonts.Typeface, TextSize) { Subpixel = true, Edging = SKFontEdging.Antialias };
        using var ink = new SKPaint { Color = Palette.Paper, IsAntialias = true };
        // Text is placed by its baseline, so the first line sits at 24 + 16 = 40 and the next at
        // 64.
        float y = Margin + TextSize;
        foreach (var line in lines)
        {
            canvas.DrawText(line, Margin, y, SKTextAlign.Left, font, ink);
            y += RefusalLayout.LineStep;
        }
        using var gold = new SKPaint { Color = Palette.Gold, IsAntialias = true };
        var button = Button(height);
        canvas.DrawRoundRect(button, 8, 8, gold);
        ink.Color = Palette.OnGold;
        // The baseline goes 5.6 units below the button's middle, which makes the glyphs look
        // centred.
        canvas.DrawText("确定", button.MidX, button.MidY + TextSize * 0.35f, SKTextAlign.Center, font, ink);
    }
}
