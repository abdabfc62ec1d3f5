/*
 * Runs a playtest script from the command line. Main parses the options, opens the script file or
 * standard input, and hands both to Play, which drives the game through a Driver and prints what
 * the steps return. Expected failures, such as a step that does not hold or a malformed number,
 * become a message on standard error and exit code 1; other exceptions pass through.
 */
using System.Globalization;
using Tuckaway.Desktop;

namespace Tuckaway.Playtest;

internal static class Program
{
    private const string Help = $"""
        Plays a script against the real game; the steps are listed in docs/playtest.md.

        Usage: ./playtest.sh [options] [FILE]     (without FILE, the script is read from standard input)
          --window          play in the real window, in real time
          --hurry           with --window: simulate the clocks, and skip most frames' drawing
          --seed N          for all chance in the run (default: 1)
          --date ISO-8601   the wall clock at the start; simulated, its offset is the device's time zone
        {GameOptions.Help}
        Without --data the game starts on a new temporary folder.
        """;

    private static int Main(string[] args)
    {
        if (args.Contains("--help"))
        {
            Console.WriteLine(Help);
            return 0;
        }

        // Made before the options are parsed, because it is their default data path. It is deleted
        // at the end of the run, even when another path was chosen.
        var temporary = Directory.CreateTempSubdirectory("tuckaway-");
        try
        {
            var (options, file) = ParseOptions(new Queue<string>(args), temporary.FullName);
            using var script = file is null ? Console.In : File.OpenText(file);
            Play(options, script);
            return 0;
        }
        catch (Exception failure) when (failure is StepException or StartException or FormatException or IOException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            temporary.Delete(recursive: true);
        }
    }

    private static void Play(DriverOptions options, TextReader script)
    {
        Log.Written += (_, text) => Console.WriteLine(text);
        var driver = new Driver(options);
        // The driver is disposed before its exceptions are checked, so the check also sees what it
        // logged while shutting down.
        using (driver)
        {
            driver.Play(script, value => Console.WriteLine($"= {value}"));
            driver.Launch();
        }

        // A script whose steps all held still fails if the driver collected an exception.
        if (driver.Exceptions is [var first, ..] all)
            throw new StepException($"{all.Count} exception(s) were logged. The first: {first}");
    }

    private static (DriverOptions Options, string? File) ParseOptions(Queue<string> args, string defaultDataPath)
    {
        var options = new DriverOptions { Game = new GameOptions { DataPath = defaultDataPath } };
        string? file = null;
        while (args.TryDequeue(out string? option))
        {
            // A word without a leading dash is the script's file; if there are several, the last
            // one wins.
            if (!option.StartsWith('-'))
            {
                file = option;
                continue;
            }

            // Options with a value read it from the same queue. A date without an offset counts as
            // UTC, so 12:00 means 12:00+00:00. Options unknown here go to the game's own.
            options = option switch
            {
                "--window" => options with { Window = true },
                "--hurry" => options with { Hurry = true },
                "--seed" => options with { Seed = int.Parse(GameOptions.ValueOf(option, args)) },
                "--date" => options with
                {
                    Date = DateTimeOffset.Parse(GameOptions.ValueOf(option, args), null, DateTimeStyles.AssumeUniversal),
                },
                _ => options with { Game = options.Game.With(option, args) },
            };
        }

        return (options, file);
    }
}
