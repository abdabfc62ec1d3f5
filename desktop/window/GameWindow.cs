using SDL;
using SkiaSharp;
using tolvex.sdk;
using static SDL.SDL3;

namespace Tuckaway.Desktop;

/// <summary>The native window, with the logical screen scaled into it, and the audio device.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    internal const string Title = "Tuckaway";
    private const float ShareOfDisplay = 0.9f;
    private const int SmallestSide = 200;
    private const int IconSide = 128;
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const int PausedFrameRate = 10;

    private static readonly SKColor BarColor = SKColor.Parse("#3a3340");

    private readonly SDL_Window* window;
    private readonly GlSurface surface;
    private readonly RehearsalStage? rehearsals;
    private readonly AudioOutput audio;
    private readonly IDisposable? heapTrimming = NativeHeap.StartTrimming();
    private ulong nextFrameAt;
    private bool keepsAwake;

    /// <param name="size">The window's first size; by default the largest that fits the display.</param>
    /// <exception cref="StartException">There is no display, or no OpenGL.</exception>
    public GameWindow(Vector2? size = null)
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, LinuxVideoDrivers);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartException("Cannot open a window: no display is available.");

        GlSurface.RequestAttributes();
        var first = size ?? SizeForDisplay();
        window = SDL_CreateWindow(Title, (int)first.X, (int)first.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
            SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
            throw new StartException($"Cannot open an OpenGL window: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        SDL_StartTextInput(window);
        SetIcon();
        surface = new GlSurface(window);
        rehearsals = RehearsalStage.Open(PixelSize, surface.MakeCurrent);
        audio = new AudioOutput();
    }

    // Left to choose, SDL falls back on drivers that show nothing, and the game would run unseen.
    private static string LinuxVideoDrivers =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ? "x11" : "wayland,x11";

    private Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public static void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Cannot open {address}: {SDL_GetError()}");
    }

    /// <summary>Shows a picture drawn in the logical screen's pixels, with bars where the window is larger.</summary>
    /// <remarks>
    /// A waiting rehearsal is handed to the rehearsal stage where it may be, or else drawn first and handed to the
    /// graphics card, and then covered.
    /// </remarks>
    public void Present(Action<SKCanvas> draw)
    {
        var (canvas, size) = surface.BeginFrame();
        var area = Letterbox(size);
        if (FramePainter.HasRehearsal && rehearsals is { IsWorking: true } && FramePainter.IsNextRehearsalPortable)
        {
            using var recorder = new SKPictureRecorder();
            DrawOnScreen(recorder.BeginRecording(SKRect.Create(size.X, size.Y)), area, FramePainter.DrawRehearsal);
            rehearsals.Draw(recorder.EndRecording());
        }
        else if (FramePainter.HasRehearsal)
        {
            DrawOnScreen(canvas, area, FramePainter.DrawRehearsal);
            surface.Submit();
        }

        canvas.Clear(BarColor);
        DrawOnScreen(canvas, area, draw);
        surface.EndFrame();
    }

    public void WaitForNextFrame()
    {
        ulong period = NanosecondsPerSecond / (ulong)(Runtime.IsPaused ? PausedFrameRate : Screen.TargetFrameRate);
        ulong now = SDL_GetTicksNS();
        nextFrameAt = Math.Max(nextFrameAt + period, now);
        SDL_DelayNS(nextFrameAt - now);
    }

    public void Dispose()
    {
        heapTrimming?.Dispose();
        rehearsals?.Dispose();
        audio.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private void SetIcon()
    {
        using var emblem = Emblem.Draw(IconSide);
        using var icon = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.Erase(SKColors.Transparent);
        emblem.Image.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, 0, (emblem.Image.Height - IconSide) / 2);
        var picture = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, picture);
        SDL_DestroySurface(picture);
    }

    private static Vector2 SizeForDisplay()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return Screen.Size / 2;
        return Vector2.Min(Letterbox(new Vector2(usable.w, usable.h) * ShareOfDisplay).Size, Screen.Size);
    }

    private static void DrawOnScreen(SKCanvas canvas, Rect area, Action<SKCanvas> draw)
    {
        canvas.Save();
        canvas.Translate(area.X, area.Y);
        canvas.Scale(area.Width / Screen.Width, area.Height / Screen.Height);
        draw(canvas);
        canvas.Restore();
    }

    /// <summary>The largest rectangle of the logical screen's shape in the middle of the room, on whole pixels.</summary>
    private static Rect Letterbox(Vector2 room)
    {
        var size = Vector2.Round(Screen.Size * MathF.Min(room.X / Screen.Width, room.Y / Screen.Height));
        return new Rect(Vector2.Round((room - size) / 2), size);
    }
}
