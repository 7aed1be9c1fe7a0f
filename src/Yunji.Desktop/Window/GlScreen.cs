using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Yunji.Engine;
using static SDL.SDL3;

namespace Yunji.Desktop;

/// <summary>Draws with the graphics card.</summary>
sealed unsafe class GlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : IScreen
{
    const uint GlRenderer = 0x1F01, GlRgba8 = 0x8058;
    const int StencilBits = 8;
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "gdi generic", "basic render"];

    /// <summary>False where there plainly is no card, which spares loading a software GL only to turn it down.</summary>
    public static bool MayHaveCard => !OperatingSystem.IsLinux() || new[] { "/dev/dri", "/dev/nvidia0", "/dev/dxg" }.Any(Path.Exists);

    /// <summary>To be called before the window is made.</summary>
    public static void AskForPixelFormat()
    {
        foreach (var colour in new[] { SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE })
            SDL_GL_SetAttribute(colour, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GlScreen? TryOpen(SDL_Window* window, bool evenInSoftware)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null) return null;
        if ((evenInSoftware || !IsSoftware()) && GRGlInterface.Create(Function) is { } gl && GRContext.CreateGl(gl) is { } skia)
        {
            // The loop keeps its own pace. Waiting for the display could stall it for as long as the window is covered.
            SDL_GL_SetSwapInterval(0);
            return new GlScreen(window, context, skia);
        }
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Show(Stage stage, Viewport viewport, bool whole)
    {
        var pixels = viewport.Pixels;
        using (var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8)))
        using (var surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888))
        {
            if (surface is null) return;
            viewport.Draw(stage, surface.Canvas);
            skia.Flush();
        }
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // Under X11 the loader hands out a pointer for any name at all, and Skia would then call EGL functions that do not exist.
    static nint Function(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)Function("glGetString");
        var renderer = getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
        return renderer is null || SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }
}
