using System.Reflection;
using Tuckaway.Desktop;

namespace Tuckaway.Tests;

/// <summary>
/// Runs a test's body against a freshly loaded copy of the program, with static state of its own. What the body
/// captures is copied in; objects of the framework, such as lists of texts, are shared, and so can carry results out.
/// </summary>
public static class Sandbox
{
    private const int LogLinesOnFailure = 40;

    /// <summary>Fresh statics, and no engine started.</summary>
    public static void Run(Action body) => Invoke(body);

    /// <param name="body">Returns a value of the framework, not one of the program's types.</param>
    public static T Run<T>(Func<T> body) => (T)Invoke(body)!;

    /// <summary>Plays the whole game, and fails when it logs an exception. The body's first step launches it.</summary>
    public static void Play(Action<Driver> body) => Play(new Setup(), body);

    public static void Play(Setup setup, Action<Driver> body) => Run(() => Drive(setup, body));

    /// <summary>The engine, the stand-ins and the resources, with an empty scene for the body's own nodes.</summary>
    public static void Empty(Action<Driver> body) => Empty(new Setup(), body);

    public static void Empty(Setup setup, Action<Driver> body) => Play(setup, game =>
    {
        game.SkipLaunch();
        body(game);
    });

    private static void Drive(Setup setup, Action<Driver> body)
    {
        using var temporary = setup.Folder is null ? new TempFolder() : null;
        var folder = setup.Folder ?? temporary!;
        if (setup.Settings is not null)
            folder.Write(SettingsFile.DefaultName, setup.Settings);

        ContentFiles.Root = setup.Content ?? ContentFiles.Root;
        var game = new GameOptions { DataPath = folder.Path, Size = setup.Size };
        var driver = new Driver(new DriverOptions { Game = game, Seed = setup.Seed, Date = setup.Date });
        try
        {
            using (driver)
                body(driver);
            if (!setup.ExpectsExceptions)
                Assert.Empty(driver.Exceptions);
        }
        catch (Exception failure)
        {
            var lines = driver.LogLines.TakeLast(LogLinesOnFailure).Concat(driver.Exceptions.Take(1));
            Assert.Fail($"{failure}\n--- The end of the game's log, then its first exception ---\n{string.Join('\n', lines)}");
        }
    }

    private static object? Invoke(Delegate body)
    {
        var copy = (Delegate)new SandboxContext().Transplant(body)!;
        return copy.Method.Invoke(copy.Target, BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}
