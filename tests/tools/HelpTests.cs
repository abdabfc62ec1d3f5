/*
 * Runs the repository's shell scripts with --help through bash, and checks their exit status,
 * error output and usage text. Those that take the game's options must also name each option found
 * in GameOptions.Help.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Tuckaway.Desktop;

namespace Tuckaway.Tests;

public sealed partial class HelpTests
{
    /// <summary>Each script answers at once: none builds, installs or plays anything first.</summary>
    [LinuxTheory]
    [InlineData("run.sh", true)]
    [InlineData("playtest.sh", true)]
    [InlineData("test.sh", false)]
    [InlineData("bench.sh", false)]
    [InlineData("content.sh", false)]
    [InlineData("publish.sh", false)]
    public void EachScriptAnswersHelpWithItsUsage(string script, bool takesTheGamesOptions)
    {
        var (status, output, errors) = Run(script, "--help");

        // Any error output fails the test, even with status 0.
        Assert.Equal((0, ""), (status, errors));
        Assert.Contains($"./{script}", output);
        if (takesTheGamesOptions)
        {
            // Taken from the game's own help text, so an option added there must show up in these
            // scripts' output too.
            var options = OptionName().Matches(GameOptions.Help).Select(match => match.Value).Where(o => o != "--help");
            Assert.All(options, option => Assert.Contains(option, output));
        }
    }

    private static (int Status, string Output, string Errors) Run(string script, string argument)
    {
        var start = new ProcessStartInfo("bash", [Path.Combine(Repository.Root, script), argument])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        using var process = Process.Start(start)!;
        // A script that tries to read input meets its end at once instead of waiting.
        process.StandardInput.Close();
        // Both pipes are drained together: a script that filled the error pipe would otherwise
        // block while this side waited for the end of its output.
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }

    [GeneratedRegex(@"--[a-z]+")]
    private static partial Regex OptionName();
}
