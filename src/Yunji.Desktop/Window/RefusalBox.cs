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
    const int Width = 400, Height = 180, Margin = 24, TextSize = 16, ButtonWidth = 96, ButtonHeight = 36;

    /// <summary>Shows the message until the player has read it. Without a display or a Chinese font it falls back on SDL's box.</summary>
    public static void Show(string message)
    {
        if (!Fonts.HasChinese || !TryShow(message))
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
    }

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
        SDL_SetHint(SDL_HINT_X11_WINDOW_TYPE, "_NET_WM_WINDOW_TYPE_DIALOG");
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = SDL_CreateWindow(GameWindow.Title, Width, Height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null) return false;
        X11Names.Give(window, GameWindow.Name, GameWindow.Title);
        SDL_ShowWindow(window);
        SDL_RaiseWindow(window);
        Draw(window, message);
        for (SDL_Event happened; SDL_WaitEvent(&happened) && !Dismisses(happened);)
        {
            if (happened.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED) Draw(window, message);
        }
        SDL_DestroyWindow(window);
        SDL_Quit();
        return true;
    }

    static bool Dismisses(SDL_Event happened) => happened.Type switch
    {
        SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED => true,
        SDL_EVENT_KEY_DOWN => happened.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_SPACE,
        SDL_EVENT_MOUSE_BUTTON_UP => Button.Contains(happened.button.x, happened.button.y),
        _ => false,
    };

    static SKRect Button => SKRect.Create((Width - ButtonWidth) / 2f, Height - Margin / 2f - ButtonHeight, ButtonWidth, ButtonHeight);

    static void Draw(SDL_Window* window, string message)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null) return;
        using var picture = new SKBitmap(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Scale(target->w / (float)Width, target->h / (float)Height);
            Paint(canvas, message);
        }
        SDL_ConvertPixels(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, picture.GetPixels(), picture.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    static void Paint(SKCanvas canvas, string message)
    {
        canvas.Clear(Palette.Lacquer);
        using var font = new SKFont(Fonts.Typeface, TextSize) { Subpixel = true, Edging = SKFontEdging.Antialias };
        using var ink = new SKPaint { Color = Palette.Paper, IsAntialias = true };
        float y = Margin + TextSize;
        foreach (var line in Typesetting.Lines(message, TextSize, Width - 2 * Margin))
        {
            canvas.DrawText(line, Margin, y, SKTextAlign.Left, font, ink);
            y += TextSize * 1.5f;
        }
        using var gold = new SKPaint { Color = Palette.Gold, IsAntialias = true };
        canvas.DrawRoundRect(Button, 8, 8, gold);
        ink.Color = Palette.OnGold;
        canvas.DrawText("确定", Button.MidX, Button.MidY + TextSize * 0.35f, SKTextAlign.Center, font, ink);
    }
}
