using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tuckaway.Desktop;

/// <summary>A Skia surface on a window's OpenGL back buffer.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const long TextureCacheBytes = 192 << 20;
    private const long UnusedTextureLifeMs = 1000;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GlSurface(SDL_Window* window)
    {
        this.window = window;
        gl = SDL_GL_CreateContext(window);
        context = (gl is not null && GRGlInterface.Create(FindFunction) is { } functions ? GRContext.CreateGl(functions) : null)
            ?? throw new StartException($"Cannot draw: OpenGL is not available. {SDL_GetError()}");
        context.SetResourceCacheLimit(TextureCacheBytes);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>To be called before the window is made.</summary>
    public static void RequestAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (!OperatingSystem.IsMacOS())
            return;

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    public (SKCanvas Canvas, Vector2 Size) BeginFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (surface is null || target?.Width != width || target.Height != height)
        {
            ReleaseSurface();
            (target, surface) = OnBackBuffer(context, width, height);
        }

        return (surface.Canvas, new Vector2(width, height));
    }

    /// <summary>A surface on the back buffer of the window whose context is current. The caller owns both.</summary>
    internal static (GRBackendRenderTarget Target, SKSurface Surface) OnBackBuffer(GRContext context, int width, int height)
    {
        var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return (target, SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
    }

    /// <summary>Makes the window's context the current one on this thread.</summary>
    public void MakeCurrent() => SDL_GL_MakeCurrent(window, gl);

    /// <summary>Has the graphics card carry out what was drawn so far.</summary>
    public void Submit() => context.Flush();

    public void EndFrame()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
        context.PurgeUnusedResources(UnusedTextureLifeMs);
    }

    public void Dispose()
    {
        ReleaseSurface();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // Under X11 the loader hands out stubs for EGL's functions too, and Skia crashes calling them.
    internal static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
