using System.Collections.Concurrent;
using Tuckaway.Desktop;

namespace Tuckaway.Playtest;

/// <summary>
/// Plays the real game through pointer and key events. Methods marked <see cref="StepAttribute"/> are the steps of a
/// script. The game's scene is loaded by the first step that lets time pass, so preferences can be set before that.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const float DefaultLimitSeconds = 30;

    private const int FrameRate = 60;
    private const int FramesPerHurriedDrawing = 20;

    private static readonly DateTimeOffset DefaultDate = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan BackgroundLimit = TimeSpan.FromSeconds(90);

    private readonly SimulatedTime? simulatedTime;
    private readonly GameWindow? window;
    private readonly FrameMeter meter = new();
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> log = [];
    private readonly Random chance;
    private bool isLaunched;

    public Driver(DriverOptions options)
    {
        Log.Written += (level, text) => log.Enqueue((level, text));
        chance = new Random(options.Seed);
        simulatedTime = options is { Window: true, Hurry: false } ? null : new SimulatedTime(options.Date ?? DefaultDate);
        var time = simulatedTime ?? (TimeProvider)new ShiftedTime(options.Date ?? DateTimeOffset.UtcNow);
        App = new App(options.Game, time, options.Seed);
        window = options.Window ? new GameWindow(Screen.Size / 2) : null;
    }

    public App App { get; }

    /// <summary>Everything that the game has logged.</summary>
    public IReadOnlyList<string> LogLines => [.. log.Select(line => line.Text)];

    public IReadOnlyList<string> Exceptions => [.. log.Where(line => line.Level == LogLevel.Exception).Select(line => line.Text)];

    /// <summary>Off, simulated frames go on while background work and web requests are under way.</summary>
    public bool AwaitsBackground { get; set; } = true;

    /// <summary>Loads the start scene, unless that has happened or been skipped.</summary>
    public void Launch()
    {
        if (isLaunched)
            return;

        isLaunched = true;
        App.Launch();
    }

    /// <summary>Leaves the scene empty, for a test that brings nodes of its own.</summary>
    public void SkipLaunch() => isLaunched = true;

    public void Step(int frames = 1)
    {
        Launch();
        for (int frame = 0; frame < frames; frame++)
        {
            if (simulatedTime is null)
                StepInWindow(window!);
            else
                StepSimulated();
        }
    }

    /// <summary>Closes the game as its window's close button would.</summary>
    public void Dispose()
    {
        window?.Dispose();
        App.Dispose();
    }

    private void StepSimulated()
    {
        if (AwaitsBackground && !Background.WaitUntilIdle(BackgroundLimit))
            throw Failure("Background work does not end");

        // Rounded up, so that 60 frames are a whole second.
        simulatedTime!.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / FrameRate + 1));
        Mixer.Skip(Mixer.SampleRate / FrameRate);
        meter.Begin();
        Runtime.Step();
        meter.EndUpdate();
        if (window is not null && Clock.Frame % FramesPerHurriedDrawing == 0)
        {
            window.HandleEvents();
            window.Present(FramePainter.Draw);
        }

        meter.EndFrame();
    }

    private void StepInWindow(GameWindow shown)
    {
        meter.Begin();
        shown.HandleEvents();
        if (Runtime.IsQuitting)
            throw Failure("The window was closed");

        if (!Runtime.IsPaused)
        {
            Runtime.Step();
            meter.EndUpdate();
            shown.Present(FramePainter.Draw);
            meter.EndFrame();
        }

        shown.WaitForNextFrame();
    }

    private static StepException Failure(string what) => new($"{what}. On screen: {Sight.Describe()}");
}
