using System.Globalization;

namespace Tuckaway.Engine;

/// <summary>The engine as its host sees it: start it, step it once a frame, tell it what happens, stop it.</summary>
public static class Runtime
{
    private static RuntimeOptions? options;

    public static bool IsPaused { get; private set; }
    public static bool IsFocused { get; private set; } = true;

    /// <summary>Set by <see cref="Quit"/>; the host then stops the engine.</summary>
    public static bool IsQuitting { get; private set; }

    internal static RuntimeOptions Options =>
        options ?? throw new InvalidOperationException("The engine has not been started.");

    public static void Start(RuntimeOptions startOptions)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        options = startOptions;
        Clock.Start(options.Time);
        if (options.Seed is { } seed)
            Rng.Seed(seed);
        Prefs.Load(options.DataPath);
    }

    /// <summary>Runs one frame, without drawing it. Not to be called while paused.</summary>
    public static void Step()
    {
        Clock.BeginFrame();
        Input.BeginFrame();
        Scenes.ActivatePending();
        Lifecycle.RunFirstFrames();
        MainThread.RunPosted();
        Background.CompleteFinished();
        Pointer.Dispatch();
        Lifecycle.RunForAll(Hook.Frame);
        Tweens.Advance();
        TimedTask.RunDue();
        Lifecycle.RunForAll(Hook.LateFrame);
        Lifecycle.EndFrame();
        Canvas.LayOutAll();
        Prefs.SaveWhenDue();
        SaveFailures.RetryWhenDue();
    }

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        if (paused)
        {
            Input.ReleaseAll();
            Pointer.CancelClick();
        }

        Lifecycle.RunForAll(paused ? Hook.Pause : Hook.Resume);
        Prefs.Flush();
    }

    public static void SetFocused(bool focused)
    {
        if (focused == IsFocused)
            return;

        IsFocused = focused;
        Lifecycle.RunForAll(focused ? Hook.Focus : Hook.Blur);
    }

    public static void ReportLowMemory() => Lifecycle.RunForAll(Hook.LowMemory);

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Ends the run as a phone would: a pause first, which is where programs save.</summary>
    public static void Stop()
    {
        SetPaused(true);
        Scenes.DestroyAll();
        Web.AbortAll();
        Background.WaitUntilIdle(TimeSpan.FromSeconds(2));
        Prefs.Flush();
    }
}
