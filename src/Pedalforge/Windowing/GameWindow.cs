using System.Numerics;
using Pedalforge.Engine;
using Pedalforge.Engine.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pedalforge.Desktop.Windowing;

/// <summary>The native window and the canvas in it. There is one to a process, used from the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisplay, IDisposable
{
    public const string Title = "Pedalforge";
    public const int IconSize = 128;

    private readonly SDL_Window* handle;
    private readonly GlSurface surface;

    /// <summary>Opens the window at the given size, or at one that suits the screen.</summary>
    /// <exception cref="WindowException">There is no display, or no OpenGL.</exception>
    public GameWindow((int Width, int Height)? size = null)
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "pedalforge");

        // The click that brings the window forward also presses what it lands on.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // A finger is read as a finger, and must not press a second time as a mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself SDL falls back on a driver that draws to nowhere, and the game would run unseen.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw WindowException.FromSdl("Pedalforge needs a display, and found none");

        GlSurface.Configure();
        var (width, height) = size ?? SizeThatFitsTheScreen();
        handle = SDL_CreateWindow(
            Title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (handle is null)
            throw WindowException.FromSdl(GlSurface.Missing);

        SDL_SetWindowMinimumSize(handle, 480, 270);
        surface = new GlSurface(handle);
        SDL_GL_SetSwapInterval(0);
    }

    public int TargetFrameRate { get; set; } = 60;

    public bool VSync
    {
        get;
        set
        {
            field = value;
            SDL_GL_SetSwapInterval(value ? 1 : 0);
        }
    }

    /// <summary>The size of the picture, which on a dense display is larger than the size that the desktop gives the window.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Whether keys are turned into text, which may bring up an input method or an on-screen keyboard.</summary>
    public bool AcceptsText
    {
        get => SDL_TextInputActive(handle);
        set
        {
            if (value != AcceptsText)
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    /// <summary>The picture's pixels to one of the desktop's units, in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(handle, !SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Draws the game as it stands, and shows the picture.</summary>
    public void Show(Runtime runtime)
    {
        var (canvas, width, height) = BackBuffer();
        runtime.Draw(canvas, width, height);
        surface.Present();
    }

    /// <summary>Shows a picture drawn by other means than the game, on the same canvas and at the window's size in pixels.</summary>
    public void Show(Action<SKCanvas, int, int> draw)
    {
        var (canvas, width, height) = BackBuffer();
        draw(canvas, width, height);
        surface.Present();
    }

    /// <summary>Sets the icon from a square of RGBA pixels, <see cref="IconSize"/> to a side.</summary>
    public void SetIcon(byte[] icon)
    {
        fixed (byte* pixels = icon)
        {
            var image = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, IconSize * 4);
            SDL_SetWindowIcon(handle, image);
            SDL_DestroySurface(image);
        }
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private (SKCanvas Canvas, int Width, int Height) BackBuffer()
    {
        var size = PixelSize;
        var (width, height) = ((int)size.X, (int)size.Y);
        return (surface.CanvasOfSize(width, height), width, height);
    }

    // The canvas's own shape and at most its own size, with room left for the frame and the desktop's bars.
    private static (int Width, int Height) SizeThatFitsTheScreen()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable))
            return (1280, 720);

        var largest = 120 * Math.Max(SDL_GetDisplayContentScale(display), 1);
        var unit = (int)Math.Min(largest, 0.85f * Math.Min(usable.w / 16f, usable.h / 9f));
        return (16 * unit, 9 * unit);
    }
}
