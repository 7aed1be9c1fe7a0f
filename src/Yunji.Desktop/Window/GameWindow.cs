using SDL;
using SkiaSharp;
using Yunji.Engine;
using static SDL.SDL3;

namespace Yunji.Desktop;

/// <summary>The native window, and what the engine asks of the desktop.</summary>
public sealed unsafe partial class GameWindow : IHost, IDisposable
{
    public const string Title = "云笈册", Name = "yunji";
    const float ShareOfScreen = 0.9f, Shape = Stage.Width / Stage.Height;

    readonly SDL_Window* window;
    readonly IScreen screen;
    volatile bool called;

    /// <param name="placeFile">Where the window's place is kept from one start to the next.</param>
    public GameWindow(Renderer renderer, string placeFile)
    {
        StartVideo();
        this.placeFile = placeFile;
        var place = PlaceToOpen(WindowPlace.Read(placeFile));
        var card = TryCard(renderer, place, out window);
        if (card is null) window = Create(0, place);
        if (window is null) throw new CannotStartException("游戏窗口打不开。", SDL_GetError());
        screen = card ?? (IScreen)new CpuScreen(window);
        SDL_SetWindowMinimumSize(window, (int)Stage.Width / 2, (int)Stage.Height / 2);
        SetIcon();
        X11Names.Give(window, Name, Title);
        Open(place);
    }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(new SKSizeI(Math.Max(1, width), Math.Max(1, height)), SDL_GetWindowPixelDensity(window));
        }
    }

    public bool Focused => Is(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    /// <summary>Minimised or taken off the screen, which pauses the game.</summary>
    public bool PutAway => Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    public bool Seen => !PutAway && !Is(SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    public Renderer Renderer => screen is GlScreen ? Renderer.Gl : Renderer.Cpu;

    public bool QuitAsked { get; private set; }

    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    public void Show(Stage stage, bool whole) => screen.Show(stage, Viewport, whole);

    /// <summary>Takes the window off the screen at the end, and remembers where it stood.</summary>
    public void Hide()
    {
        RememberPlace();
        SDL_HideWindow(window);
    }

    public void StartTextInput(SKRect field, float caretX)
    {
        var (from, to) = (Viewport.ToWindow(field.Left, field.Top), Viewport.ToWindow(field.Right, field.Bottom));
        var area = new SDL_Rect { x = from.X, y = from.Y, w = to.X - from.X, h = to.Y - from.Y };
        SDL_SetTextInputArea(window, &area, Viewport.ToWindow(caretX, 0).X - from.X);
        if (!SDL_TextInputActive(window)) SDL_StartTextInput(window);
    }

    public void StopTextInput() => SDL_StopTextInput(window);

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void OpenLink(string url) => SDL_OpenURL(url);

    public void Quit() => QuitAsked = true;

    /// <summary>Asks, from any thread, that the window come to the front at the next frame.</summary>
    public void CallForward() => called = true;

    /// <summary>Brings the window back and to the front, if it has been called.</summary>
    public void AnswerCall()
    {
        if (!called) return;
        called = false;
        if (Is(SDL_WindowFlags.SDL_WINDOW_HIDDEN)) SDL_ShowWindow(window);
        if (Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) SDL_RestoreWindow(window);
        // The player asked for it, so the window may take the focus from whatever has it.
        SDL_SetHint(SDL_HINT_FORCE_RAISEWINDOW, "1");
        SDL_RaiseWindow(window);
    }

    public void Dispose()
    {
        screen.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    internal static void StartVideo()
    {
        SDL_SetAppMetadata(Title, null, Name);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Under a window manager that holds each click to focus by it, XInput2 reports a quick one twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Searching for a Wayland session that is not there makes its library print a complaint.
        if (OperatingSystem.IsLinux() && SDL_getenv("WAYLAND_DISPLAY") is null) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // With no display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new CannotStartException("这里没有可以打开窗口的桌面。请在桌面中启动云笈册。");
    }

    static GlScreen? TryCard(Renderer renderer, WindowPlace place, out SDL_Window* window)
    {
        window = null;
        if (renderer == Renderer.Cpu || (renderer == Renderer.Auto && !GlScreen.MayHaveCard)) return null;
        GlScreen.AskForPixelFormat();
        window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL, place);
        if (window is null) return null;
        var card = GlScreen.TryOpen(window, evenInSoftware: renderer == Renderer.Gl);
        if (card is null) SDL_DestroyWindow(window);
        return card;
    }

    static SDL_Window* Create(SDL_WindowFlags flags, WindowPlace place)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, place.Width, place.Height, flags);
    }

    void SetIcon()
    {
        using var file = SKCodec.Create(Path.Combine(AssetFolder.Find(), "Icons", "App.webp"));
        if (file is null) return;
        using var icon = SKBitmap.Decode(file, file.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul));
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    bool Is(SDL_WindowFlags flags) => (SDL_GetWindowFlags(window) & flags) != 0;
}
