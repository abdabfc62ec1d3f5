using System.ComponentModel;
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tuckaway.Desktop;

/// <summary>
/// A failed start's message in a native box, for a player who started the game from the desktop, where nobody reads
/// standard error.
/// </summary>
internal static unsafe partial class FailureBox
{
    /// <summary>With this option and a message, the program only shows the message in a box.</summary>
    public const string Option = "--show-failure";

    /// <summary>
    /// Has a copy of this program show the message, and returns without waiting for it: the caller of this process
    /// gets its status at once. Nothing is shown where there is no display, or where a terminal shows standard error.
    /// </summary>
    public static void ShowApart(string message)
    {
        if (!IsWanted || Environment.ProcessPath is not { } path)
            return;

        try
        {
            Process.Start(CopyThatShows(path, message))?.Dispose();
        }
        catch (Win32Exception)
        {
            // The message is on standard error already.
        }
    }

    /// <summary>Shows the message in a box, and returns when the player has closed it.</summary>
    public static int Show(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, InLines(message), null)
            ? 0
            : 1;

    // Someone who typed the command reads the message where they typed it. Started from the desktop on Windows, the
    // game has a console of its own, which closes with it.
    private static bool IsWanted => HasDisplay && (Console.IsErrorRedirected || OperatingSystem.IsWindows());

    private static bool HasDisplay =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    private static ProcessStartInfo CopyThatShows(string path, string message)
    {
        // Its own pipes, which nobody reads: on the caller's, a caller that reads them to their end would wait for
        // the box to be closed.
        var copy = new ProcessStartInfo(path)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // Run by the .NET host rather than as an executable of its own, the program is the host's first argument.
        string program = typeof(FailureBox).Assembly.Location;
        if (Path.GetFileNameWithoutExtension(copy.FileName) != Path.GetFileNameWithoutExtension(program))
            copy.ArgumentList.Add(program);
        copy.ArgumentList.Add(Option);
        copy.ArgumentList.Add(message);
        return copy;
    }
}
