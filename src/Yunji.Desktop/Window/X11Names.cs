using System.Runtime.InteropServices;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace Yunji.Desktop;

/// <summary>
/// Names the window for X11 as SDL leaves it unnamed: SDL gives the first part of its class the program's file name, which is
/// "dotnet" under ./run, and writes its older title in UTF-8 while calling it Latin-1. Taskbars show both.
/// </summary>
static unsafe partial class X11Names
{
    const string Xlib = "libX11.so.6";
    const int EightBits = 8, Replace = 0;

    /// <summary>To be called before the window is first shown, when the window manager reads its class.</summary>
    public static void Give(SDL_Window* window, string name, string title)
    {
        if (SDL_GetCurrentVideoDriver() != "x11") return;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var xWindow = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || xWindow == 0) return;
        var utf8Name = Encoding.UTF8.GetBytes(name + '\0');
        var utf8Title = Encoding.UTF8.GetBytes(title);
        fixed (byte* named = utf8Name)
        fixed (byte* titled = utf8Title)
        {
            var classHint = new ClassHint(named, named);
            XSetClassHint(display, xWindow, &classHint);
            var text = XInternAtom(display, "UTF8_STRING", onlyIfExists: 0);
            foreach (var property in new[] { "WM_NAME", "WM_ICON_NAME" })
                XChangeProperty(display, xWindow, XInternAtom(display, property, 0), text, EightBits, Replace, titled, utf8Title.Length);
        }
        XFlush(display);
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly struct ClassHint(byte* name, byte* type)
    {
        readonly byte* name = name, type = type;
    }

    [LibraryImport(Xlib)]
    private static partial int XSetClassHint(nint display, nuint window, ClassHint* hint);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial int XChangeProperty(
        nint display, nuint window, nuint property, nuint type, int format, int mode, byte* data, int elements);

    [LibraryImport(Xlib)]
    private static partial int XFlush(nint display);
}
