using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pedalforge.Desktop.Windowing;

/// <summary>A Skia canvas on a window's OpenGL back buffer.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    public const string Missing = "Pedalforge needs OpenGL, and this system offers none that works";

    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    // For Skia's own masks, gradients and glyphs: the pictures' rasters are held apart, in a budget of their own.
    private const long TextureCacheBytes = 48 << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GlSurface(SDL_Window* window)
    {
        this.window = window;
        context = SDL_GL_CreateContext(window);
        if (context is null)
            throw WindowException.FromSdl(Missing);

        // GLX answers every name with a stub, and Skia would call the EGL ones.
        functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))
            ?? throw new WindowException($"{Missing} (the driver is too old).");
        skia = GRContext.CreateGl(functions) ?? throw new WindowException($"{Missing} (the driver is too old).");
        skia.SetResourceCacheLimit(TextureCacheBytes);
    }

    /// <summary>Asks for the buffers that Skia needs. To be called before the window is created.</summary>
    public static void Configure()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        if (OperatingSystem.IsMacOS())
        {
            // Without a core profile macOS offers only OpenGL 2.1.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }
    }

    public SKCanvas CanvasOfSize(int width, int height)
    {
        if (surface is null || target?.Width != width || target.Height != height)
        {
            surface?.Dispose();
            target?.Dispose();
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new WindowException($"{Missing} (it cannot draw at {width} by {height}).");
        }

        return surface.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();

        // Pictures that outlive the window must not reach for its OpenGL context when they are finalised.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
