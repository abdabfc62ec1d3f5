/*
 * Runs the game from its arguments to its exit status: 0 after a normal end, 1 when the start
 * fails. Main answers the two special uses first, then folds the arguments into options and hands
 * them to Play, which builds the app and the window and loops until the runtime is quitting.
 * Window events and process signals both end that loop through the runtime.
 */
using System.Runtime.InteropServices;

namespace Tuckaway.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        // Comes before the parsing, which would reject this option as unknown.
        if (args is [FailureBox.Option, var message])
            return FailureBox.Show(message);

        // Found anywhere, it wins over bad options beside it.
        if (args.Contains("--help"))
        {
            Console.WriteLine($"Tuckaway, a cosy sticker-book game.\n\nOptions:\n{GameOptions.Help}");
            return 0;
        }

        try
        {
            Play(ParseOptions(new Queue<string>(args)));
            return 0;
        }
        catch (StartException failure)
        {
            Console.Error.WriteLine(failure.Message);
            FailureBox.ShowApart(failure.Message);
            return 1;
        }
    }

    private static GameOptions ParseOptions(Queue<string> args)
    {
        var options = new GameOptions();
        while (args.TryDequeue(out string? option))
            options = options.With(option, args);
        return options;
    }

    private static void Play(GameOptions options)
    {
        Log.Written += (_, text) => Console.WriteLine(text);
        // The window comes after the app, whose constructor sets the screen size that the window
        // is fitted to. Disposal runs backwards, so the runtime stops last.
        using var app = new App(options, TimeProvider.System);
        using var window = new GameWindow();
        using var onInterrupt = QuitOn(PosixSignal.SIGINT);
        using var onTerminate = QuitOn(PosixSignal.SIGTERM);
        app.Platform.Browser = GameWindow.OpenInBrowser;
        app.Launch();
        while (!Runtime.IsQuitting)
        {
            window.HandleEvents();
            // Events are handled during a pause too, since one of them has to end it.
            if (!Runtime.IsPaused)
                RunFrame(window);
            window.WaitForNextFrame();
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Asked twice, the game is evidently stuck, and the signal takes its course.
        context.Cancel = !Runtime.IsQuitting;
        // Follows the check above, so that the first signal does not count as the second.
        Runtime.Quit();
    });

    private static void RunFrame(GameWindow window)
    {
        Runtime.Step();
        window.Present(FramePainter.Draw);
        if (Clock.Frame == 1)
            Console.WriteLine("The first frame is on screen.");
    }
}
