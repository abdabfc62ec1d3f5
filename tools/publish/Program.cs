/*
 * Runs one publishing pass and reports it as an exit code: 0 after the write, or 1 with a message
 * on standard error.
 */
using Tuckaway.Game;

namespace Tuckaway.Publish;

/// <summary>Writes the cloud content as a folder for any static web server.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        // Exactly two arguments match, the content root before the output folder; one or three end
        // in the usage text.
        if (arguments is not [var content, var folder])
            return Fail("usage: content.sh publish FOLDER");

        // Only exceptions that the filter accepts become a short message; others leave Main
        // unhandled, with their stack trace.
        try
        {
            ContentFiles.Root = content;
            int files = ContentPublisher.Write(GameContent.Entries(), folder);
            Console.WriteLine($"Serve {folder} and set contentUrl to its address. Files listed: {files}.");
            return 0;
        }
        catch (Exception failure) when (AtomicFile.IsStorageFailure(failure))
        {
            return Fail(failure.Message);
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
