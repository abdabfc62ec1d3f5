using System.Collections.Concurrent;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tuckaway.Desktop;

/// <summary>
/// A hidden window of the game window's kind, where rehearsals are drawn on a thread of their own, each while the game
/// goes on, by a graphics context made for them. A software driver builds each new drawing program there and keeps it
/// in its program cache, from which the game's own context takes it at once when the look is first seen. The context
/// is let go once there is nothing to draw for a while: it holds much memory.
/// </summary>
internal sealed unsafe class RehearsalStage : IDisposable
{
    private const string Title = GameWindow.Title + " rehearsals";

    /// <summary>How long the stage keeps its context with no picture to draw.</summary>
    private const int IdleMs = 2000;

    private readonly SDL_Window* window;
    private readonly BlockingCollection<SKPicture> waiting = [];
    private readonly Thread thread;
    private readonly Vector2 size;
    private volatile bool isWorking = true;

    private RehearsalStage(SDL_Window* window, Vector2 size)
    {
        this.window = window;
        this.size = size;
        thread = new Thread(DrawAll) { IsBackground = true, Name = "Rehearsals" };
        thread.Start();
    }

    /// <summary>A stage as large as the game's window; null when the system gives no second window or context.</summary>
    /// <param name="restore">Makes the game's own context current again on this thread.</param>
    public static RehearsalStage? Open(Vector2 size, Action restore)
    {
        var window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
            return null;

        // Tried once here, where a failure can still leave the rehearsals to the game's own frames.
        var gl = SDL_GL_CreateContext(window);
        restore();
        if (gl is null)
        {
            SDL_DestroyWindow(window);
            return null;
        }

        SDL_GL_DestroyContext(gl);
        return new RehearsalStage(window, size);
    }

    /// <summary>False once the stage has failed to make a context, and takes no more pictures.</summary>
    public bool IsWorking => isWorking;

    /// <summary>Has the stage draw the picture, once those handed over before it are drawn. It takes the picture.</summary>
    public void Draw(SKPicture picture) => waiting.Add(picture);

    public void Dispose()
    {
        waiting.CompleteAdding();
        thread.Join();
        SDL_DestroyWindow(window);
        waiting.Dispose();
    }

    private void DrawAll()
    {
        try
        {
            DrawUntilClosed();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            isWorking = false;
        }
    }

    private void DrawUntilClosed()
    {
        while (NextPicture() is { } first)
        {
            var gl = SDL_GL_CreateContext(window);
            if (gl is null)
            {
                Log.Warning($"Rehearsals are drawn with the game's frames from now on: {SDL_GetError()}");
                isWorking = false;
                first.Dispose();
                foreach (var picture in waiting.GetConsumingEnumerable())
                    picture.Dispose();
                return;
            }

            try
            {
                DrawWhileBusy(first);
            }
            finally
            {
                SDL_GL_MakeCurrent(window, null);
                SDL_GL_DestroyContext(gl);
            }
        }
    }

    /// <summary>Null once the stage is closed.</summary>
    private SKPicture? NextPicture()
    {
        try
        {
            return waiting.Take();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Draws pictures until none has come for a while.</summary>
    private void DrawWhileBusy(SKPicture first)
    {
        using var functions = GRGlInterface.Create(GlSurface.FindFunction);
        using var context = functions is null ? null : GRContext.CreateGl(functions);
        var (target, surface) = context is null ? default : GlSurface.OnBackBuffer(context, (int)size.X, (int)size.Y);
        using (target)
        using (surface)
            DrawOn(context, surface, first);
        context?.AbandonContext(releaseResources: true);
    }

    private void DrawOn(GRContext? context, SKSurface? surface, SKPicture first)
    {
        for (var picture = first; picture is not null;)
        {
            if (context is not null && surface is not null)
            {
                surface.Canvas.Clear();
                surface.Canvas.DrawPicture(picture);
                context.Flush(submit: true, synchronous: true);

                // What it drew is of no further use: only the programs are kept.
                context.PurgeUnlockedResources(scratchResourcesOnly: false);
            }

            picture.Dispose();
            picture = waiting.TryTake(out var next, IdleMs) ? next : null;
        }
    }
}
