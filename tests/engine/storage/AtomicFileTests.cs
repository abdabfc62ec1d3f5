/*
 * Checks that AtomicFile.Read calls its reader again after a refusal, here succeeding on the third
 * try, and that a refusal which lasts becomes an UnreadableFileException with the path and the
 * reason.
 */
namespace Tuckaway.Tests;

public class AtomicFileTests
{
    [Fact]
    public void A_refused_read_is_tried_again_and_a_lasting_refusal_names_the_file()
    {
        int tries = 0;
        Assert.Equal("text", AtomicFile.Read("held.gz", _ => ++tries < 3 ? throw new IOException("held") : "text"));

        var refused = Assert.Throws<UnreadableFileException>(() =>
            AtomicFile.Read<string>("locked.gz", _ => throw new UnauthorizedAccessException("Access is denied.")));
        Assert.Equal(("locked.gz", "locked.gz cannot be read (Access is denied)"), (refused.FilePath, refused.Message));
    }
}
